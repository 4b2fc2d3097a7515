/*
 * Lists the friends watching the battle as rows of names under a count. ObserverChanged pulls the
 * current list from FriendData, reuses or adds rows under Group, then sets OberserverCount and
 * calls SetBgHeight, which sizes Group from that count. An empty list hides the whole panel, and
 * the next non-empty one brings it back.
 */
using System.Numerics;
using ThreeTemples.Client.Battle.Panels;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Input;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Social;

/// <summary>The friends watching the player's own battle; pressing the panel opens the list, releasing folds it.</summary>
public sealed partial class BattleObserverPanel : BattlePanel<BattleObserverPanel>, IPointerDownHandler, IPointerUpHandler
{
    public const string ClipIn = "BattleObserverPanel_In", ClipOut = "BattleObserverPanel_Out";
    public const float RowHeight = 60, GroupPadding = 30;

    public string ItemRes = ObserverRowPath;
    public Label ObserverCount = null!;
    public Node Group = null!;
    public ClipPlayer animGroupParent = null!;

    /// <summary>
    /// Holds each row's name label, not the row itself, which is the label's parent node.
    /// ObserverChanged only appends here, so surplus rows stay hidden for reuse.
    /// </summary>
    private readonly List<Label> _lstItems = [];
    private List<FriendInfo> _lstObserver = [];
    private int _iObserverCount;

    public int OberserverCount
    {
        get => _iObserverCount;
        set
        {
            _iObserverCount = value;
            ObserverCount.Text = SocialTexts.Get(SocialTexts.Observers) + " " + value.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }

    public void ObserverChanged()
    {
        FriendData.Instance.GetObserver(ref _lstObserver);
        if (_lstObserver.Count == 0)
        {
            Node.SetActive(false);
            return;
        }
        foreach (var row in _lstItems) row.Node.Parent!.SetActive(false);
        for (var i = 0; i < _lstObserver.Count; i++)
        {
            if (i >= _lstItems.Count)
            {
                var row = Data.ResourceLoader.LoadAssetAndInstantiate(ItemRes, Group);
                _lstItems.Add(row.FindDeep("TextPlayerName")!.GetComponent<Label>()!);
            }
            _lstItems[i].Text = _lstObserver[i].playerName;
            _lstItems[i].Node.Parent!.SetActive(true);
            // Rows run downward from half the padding: y is -15, -75 and -135 for the first three.
            _lstItems[i].Node.Parent!.LocalPosition = new Vector3(0, -GroupPadding / 2 - i * RowHeight, 0);
        }
        // Set before SetBgHeight, which reads the stored count: three observers give 60 * 3 + 30 =
        // 210.
        OberserverCount = _lstObserver.Count;
        Node.SetActive(true);
        SetBgHeight();
    }

    public void SetBgHeight() => Group.Size = new Vector2(Group.Size.X, RowHeight * _iObserverCount + GroupPadding);

    public void OnPointerDown(PointerEventData e) => animGroupParent.Play(ClipIn);

    public void OnPointerUp(PointerEventData e) => animGroupParent.Play(ClipOut);
}
