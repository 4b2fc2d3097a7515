/*
 * Shows the friends list and keeps it in step with FriendData by destroying and rebuilding its
 * rows on opening and on each UpdateFriendList or SetState event. Rebuild goes through the
 * applications and then the friends, and Place stacks each title and row below the last one. The
 * menu is instantiated under this panel's node, but the two talk only through events, which set
 * m_bDeleteFriend and bFriendMgrParam here.
 */
using System.Numerics;
using ThreeTemples.Client.Data;
using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Client.Framework.UI;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Social;

/// <summary>The friends list: applications (when there are any) above the friends, rebuilt whenever the store changes.</summary>
public sealed partial class FriendPanel : UIBase
{
    public const string TypeName = "FriendPanel";
    public const string ClipIn = "FriendPanel_In", ClipOut = "FriendPanel_Out";

    public Node root = null!;
    public Button AddRemoveBtn = null!, CloseBtn = null!;
    public ClipPlayer anim = null!;
    public Label emptyTxt = null!, titleTxt = null!;
    public bool m_bDeleteFriend;
    /// <summary>
    /// Distance from the top of root to the next free place. Rebuild sets it to zero, Place adds to
    /// it, and its final value becomes the height of the scroll content.
    /// </summary>
    public float height;
    /// <summary>
    /// Follows the menu's own reports of being shown or hidden, and decides whether the manage
    /// button sends HideUI or ShowUI.
    /// </summary>
    public bool bFriendMgrParam;

    private readonly List<FriendItem> _rows = [];
    private readonly List<Node> _titles = [];

    private static GameEventMgr Events => GameEventMgr.GetInstance();

    protected override void OnAwake()
    {
        UIShowType = EUIShowType.Normal;
        IsNeedTransition = false;
        Node.SetActive(false);
        ResourceLoader.LoadAssetAndInstantiate(FriendMgrBtnPanel.TemplatePath, Node);
        m_bDeleteFriend = false;
        titleTxt.Text = SocialTexts.Get(SocialTexts.FriendsTitle);
        CloseBtn.OnClick += OnCloseBtn;
        AddRemoveBtn.OnClick += () =>
        {
            AudioManager.GetInst()?.PlayUI("friend010");
            Events.DispatchUIEvent(bFriendMgrParam ? UIFriendMgrBtnPanel.HideUI : UIFriendMgrBtnPanel.ShowUI);
        };
        RegisterEvent([UIFriendPanel.UpdateFriendList, UIFriendPanel.SetState, UIFriendPanel.SetFriendMgrParam], data =>
        {
            switch ((UIFriendPanel)data.Cmd)
            {
                case UIFriendPanel.UpdateFriendList: Rebuild(); break;
                // The list pattern checks the payload: an event whose first parameter is not a
                // bool matches no case and changes nothing.
                case UIFriendPanel.SetState when data.ParaList is [bool on, ..]:
                    m_bDeleteFriend = on;
                    // Rows receive the delete mode only while they are built, so a new mode needs
                    // a rebuild to become visible.
                    Rebuild();
                    break;
                case UIFriendPanel.SetFriendMgrParam when data.ParaList is [bool shown, ..]: bFriendMgrParam = shown; break;
            }
        });
    }

    public override void OnOpen()
    {
        base.OnOpen();
        Node.SetAsLastSibling();
        Rebuild();
        anim.Play(ClipIn);
    }

    public override void OnClose()
    {
        base.OnClose();
        Events.DispatchUIEvent(UIFriendMgrBtnPanel.HideUI);
    }

    private void OnCloseBtn()
    {
        AudioManager.GetInst()?.PlayUI("main015");
        anim.Play(ClipOut);
        foreach (var row in _rows) row.HideWatchBorder();
        // Closing waits 0.2 seconds so that the out clip can be seen, while the watch borders are
        // hidden at once.
        Call(CloseSelf, 0.2f);
    }

    private void CloseSelf() => UIMgr.GetInstance()?.Close(TypeName);

    /// <summary>Applications first, left out when there are none; then the friends, whose section always has its title.</summary>
    public void Rebuild()
    {
        height = 0;
        foreach (var row in _rows) Node.Destroy(row.Node);
        foreach (var title in _titles) Node.Destroy(title);
        // Both lists must be emptied with the nodes, or the next Rebuild and OnCloseBtn would work
        // on destroyed rows.
        _rows.Clear();
        _titles.Clear();
        var data = FriendData.Instance;
        foreach (var kind in new[] { FriendListTypeEnum.Invite, FriendListTypeEnum.Friend })
        {
            var n = data.GetFriendCountByType(kind);
            if (kind == FriendListTypeEnum.Invite && n == 0) continue;
            var title = Place(FriendTitleItem.TemplatePath, 2, FriendTitleItem.Height);
            title.GetComponent<FriendTitleItem>()?.Init(kind, n);
            _titles.Add(title);
            // A kind without a stored list keeps its title and gets no rows.
            if (!data.GetFriendData().TryGetValue(kind, out var list)) continue;
            foreach (var record in data.SortFriendList(kind, list))
            {
                if (Place(FriendItem.TemplatePath, 3.56f, FriendItem.Height).GetComponent<FriendItem>() is not { } row) continue;
                row.Init(kind, record);
                row.SetDeleteMode(m_bDeleteFriend);
                _rows.Add(row);
            }
        }
        // Only friends are counted, so the text for an empty list also appears when applications
        // are listed above.
        emptyTxt.Node.SetActive(data.GetFriendCountByType(FriendListTypeEnum.Friend) == 0);
        root.Size = new Vector2(root.Size.X, height);
    }

    private Node Place(string template, float x, float rowHeight)
    {
        var node = ResourceLoader.LoadAssetAndInstantiate(template, root);
        node.LocalScale = Vector3.One;
        // Y is negative because the list grows downwards. With one application, its title lies at
        // 0, its row at -72, and the friends title at -(72 + FriendItem.Height).
        node.LocalPosition = new Vector3(x, -height, node.LocalPosition.Z);
        height += rowHeight;
        return node;
    }
}
