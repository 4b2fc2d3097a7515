/*
 * Reveals won cards one after another and moves on to the next award once the player closes the
 * panel. An InitData event fills _cardItemList with hidden pooled faces; OnOpen, a ShowPanel event
 * or InitBornAnim then runs ShowCardItem over that list, so the data must arrive first for cards
 * to appear. The close button plays the leaving clip, after which DelayClosePanel clears up and
 * calls AwardPanelMgr. Cover is raised while cards appear or leave, and dropped at the end of
 * each.
 */
using System.Globalization;
using System.Numerics;
using ThreeTemples.Client.Framework;
using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Client.Framework.Awards;
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Client.Framework.Overlays;
using ThreeTemples.Client.Framework.Pools;
using ThreeTemples.Client.Framework.UI;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Time;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Cards;

/// <summary>The card reward panel: the won cards appear one by one as card faces and then spread out in a row.</summary>
public sealed partial class CardAwardPanel : UIBase
{
    /// <summary>
    /// DrawClip is only a prefix: ShowCardItem appends 1, 2 or 3, and the result must match a clip
    /// name registered by CardClips.
    /// </summary>
    public const string DrawClip = "BattleResultCardItem_Draw", OutClip = "BattleResultCardItem_Out";

    public Button CloseBtn = null!;
    private List<Node>? _cardItemList;
    private Node _ownObject = null!;

    /// <summary>The card objects of the current display.</summary>
    public IReadOnlyList<Node> Cards => _cardItemList ?? [];

    protected override void OnAwake()
    {
        UIShowType = EUIShowType.Reverse;
        IsNeedTransition = false;
        IsNeedHeadAnim = false;
        _ownObject = Node;
        _ownObject.SetActive(false);
        CloseBtn.OnClick += OnCloseCallBack;
        RegisterEvent([UICardAwardPanel.ShowPanel, UICardAwardPanel.HidePanel, UICardAwardPanel.InitData], ProcessMessage);
    }

    private void ProcessMessage(EventData data)
    {
        switch ((UICardAwardPanel)data.Cmd)
        {
            case UICardAwardPanel.InitData:
                InitCard(data.Arg<List<DropItem>>(0, []));
                break;
            case UICardAwardPanel.ShowPanel:
                StartRoutine(ShowCardItem());
                break;
        }
    }

    /// <summary>
    /// Builds one hidden face per drop. A drop for which the pool returns no node is skipped, so
    /// the row is later laid out by the length of _cardItemList, not of cardList.
    /// </summary>
    public void InitCard(List<DropItem> cardList)
    {
        // Cards left from an earlier display go first, so none pile up under the award root.
        DestroyCards();
        _cardItemList = [];
        var root = CardRootMgr.GetInst()?.CardAwardRoot;
        foreach (var drop in cardList)
        {
            var node = PoolManager.GetPrefabFromCachePool(CardCommonUI.Template3DPath, root);
            if (node == null) continue;
            // A pooled node can carry the pose of its last use, so the transform is reset before
            // the face is filled.
            node.LocalScale = Vector3.One;
            node.LocalPosition = Vector3.Zero;
            node.LocalEulerAngles = Vector3.Zero;
            if (node.GetComponent<CardCommonUI>() is { } face)
            {
                face.InitCard(drop.name, CardEnum.CardEntityType.VirtualCard);
                // Has to follow InitCard, which shows the count again through SetCardCount when it
                // is above zero.
                face.HideCardCount();
            }
            // Unrevealed cards wait hidden; each shows as its draw clip starts.
            node.SetActive(false);
            _cardItemList.Add(node);
        }
    }

    public override void OnOpen()
    {
        base.OnOpen();
        BlackBgPanel.GetInst()?.ShowPanel(false);
        var roots = CardRootMgr.GetInst();
        roots?.Show(true);
        roots?.CardAwardRoot.SetActive(true);
        StartRoutine(ShowCardItem());
    }

    public void InitBornAnim() => StartRoutine(ShowCardItem());

    private IEnumerator<Wait?> ShowCardItem()
    {
        Cover.Raise();
        // The local keeps this run on one list even if DestroyCards clears the field during a
        // wait.
        var cards = _cardItemList ?? [];
        for (var i = 0; i < cards.Count; i++)
        {
            AudioManager.GetInst()?.PlayBattleCommon("gameend010");
            var node = cards[i];
            // A destroyed card is passed over without the 0.2 s pause.
            if (node.IsDestroyed) continue;
            node.SetActive(true);
            node.SetAsLastSibling();
            if (node.GetComponent<CardCommonUI>() is { } face)
            {
                face.SetCoreTexture();
                face.ShowEffect(true, "UI");
                face.anim?.Play(DrawClip + DrawIndex(i).ToString(CultureInfo.InvariantCulture));
            }
            yield return Wait.Seconds(0.2f);
        }
        // With the 0.2 s after the last card this makes 0.5 s, longer than the 0.45 s draw clip,
        // so the row spreads only when the last card has finished turning.
        yield return Wait.Seconds(0.3f);
        SetCardPos();
        Cover.Drop();
    }

    /// <summary>The draw clip of the i-th card: 1, 2, 3, 1, 1, 2, ...</summary>
    public static int DrawIndex(int i)
    {
        var k = (i + 1) % 4;
        return k == 0 ? 1 : k;
    }

    /// <summary>The resting x of card i of n: a row centred on the root, 2 units apart.</summary>
    public static float RowX(int i, int n) => 2 * i + 1 - n;

    private void SetCardPos()
    {
        // Three cards glide to x = -2, 0 and 2, two cards to -1 and 1. A destroyed card still
        // counts towards the width, leaving its place empty.
        var cards = _cardItemList ?? [];
        for (var i = 0; i < cards.Count; i++)
            if (!cards[i].IsDestroyed) cards[i].TweenLocalPosition(new Vector3(RowX(i, cards.Count), 0, 0), 0.5f);
    }

    private void OnCloseCallBack()
    {
        Cover.Raise();
        foreach (var node in _cardItemList ?? [])
            if (!node.IsDestroyed) node.GetComponent<CardCommonUI>()?.anim?.Play(OutClip);
        // The leaving clip fades out in 0.28 s, so clearing up at 0.3 s does not cut it short.
        Call(DelayClosePanel, 0.3f);
    }

    private void DelayClosePanel()
    {
        CancelCall(DelayClosePanel);
        // Matches the Raise in OnCloseCallBack.
        Cover.Drop();
        _ownObject.SetActive(false);
        DestroyCards();
        AwardPanelMgr.GetInst().ShowNextUI();
    }

    public override void OnClose()
    {
        base.OnClose();
        var roots = CardRootMgr.GetInst();
        roots?.Show(false);
        roots?.CardAwardRoot.SetActive(false);
        DestroyCards();
    }

    /// <summary>
    /// Releases the cards through the pool by template name, not node by node. The null check lets
    /// DelayClosePanel and OnClose both call it for the same display.
    /// </summary>
    private void DestroyCards()
    {
        if (_cardItemList == null) return;
        PoolManager.UnLoadPoolObject(PoolManager.NameOf(CardCommonUI.Template3DPath));
        _cardItemList = null;
    }
}
