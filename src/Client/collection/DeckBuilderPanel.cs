/*
 * Runs the life cycle of the deck book: one-time setup, each opening, each closing and the guarded
 * close button. OnAwake wires the buttons and events, builds the deck list and editor, fills the
 * captions and requests the card data. OnOpen requests the cards again and resets the side panels
 * by dispatching events, and OnClose undoes that state the same way. The panels talk through
 * GameEventMgr, so the order of the dispatches matters more than any direct call.
 */
using ThreeTemples.Client.Cards;
using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Client.Framework.Popups;
using ThreeTemples.Client.Framework.UI;
using ThreeTemples.Client.Net;
using ThreeTemples.Client.Tutorial;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Collection;

/// <summary>The collection book: the owned cards eight to a page, grouped by element, with the deck list and editor beside it.</summary>
public sealed partial class DeckBuilderPanel : UIBase
{
    public const string TypeName = "DeckBuilderPanel";
    public const string ClipHead = "HeadBG1";
    /// <summary>
    /// Must equal the four by two grid that Book lays out.
    /// </summary>
    public const int PERPAGECOUNT = 8;
    public const string FilterPanelType = "CardSearchFilterPanel";

    public ElementToggle[] ToggleArr = [];
    public Button PreBtn = null!, NextBtn = null!, CloseBtn = null!;
    public Node CardRoot = null!;
    public Node CardGroupPanelRoot = null!;
    public Node CardPanelCo = null!;
    public Image HeadBGImg = null!;
    public ClipPlayer HeadTitleAnim = null!;
    public CardGroupHeadBtnCtrl HeadBtns = null!;
    public Label PageText = null!, EmptyText = null!;
    public Label[] captions = [];
    public string[] captionKeys = [];

    public int m_curPage = 1;
    public int m_currentPage = 1;
    /// <summary>
    /// Static and stored in CraftedCard, as is buyCardID, so the value outlives this panel's
    /// closing and is shared with whatever else reads CraftedCard.
    /// </summary>
    public static bool b_Buy
    {
        get => CraftedCard.Pending;
        set => CraftedCard.Pending = value;
    }
    public int m_totalPage = 1;
    public int m_currentPageBeforeBuy = 1;
    /// <summary>
    /// The index is the tab number, matching TabArt; entries 1 to 4 are the visible tabs.
    /// </summary>
    public readonly CardEnum.ElementType[] _elementTypeArr =
    [
        CardEnum.ElementType.NULL, CardEnum.ElementType.HOT, CardEnum.ElementType.LAND,
        CardEnum.ElementType.WATER, CardEnum.ElementType.WIND, CardEnum.ElementType.MULTI,
    ];
    public List<CardInfo> m_totalCardList = [];
    public List<CardInfo> m_currCardList = [];
    public List<CardInfo> m_cardMonoBlackList = [];
    public List<CardInfo> m_currEquipCardList = [];
    public List<CardInfo> m_currCardInfoList = [];
    public CardEnum.CardState _cardState;
    public readonly Dictionary<CardEnum.ElementType, List<int>> m_pageDict = [];
    public readonly Dictionary<CardEnum.ElementType, List<CardInfo>> m_currLocationCardDict = [];
    public readonly Dictionary<int, Node> m_cardItemObjectDict = [];
    public static string buyCardID
    {
        get => CraftedCard.Id;
        set => CraftedCard.Id = value;
    }
    public string findCardID = "";

    /// <summary>
    /// Starts on the element of the first visible tab, since index 0 belongs to a hidden one.
    /// </summary>
    public CardEnum.ElementType m_currElementType { get; set; } = CardEnum.ElementType.HOT;

    private static GameEventMgr Events => GameEventMgr.GetInstance();


    protected override void OnAwake()
    {
        Node.SetActive(false);
        UIShowType = EUIShowType.Reverse;
        IsNeedHeadAnim = true;
        UIMgr.GetInstance()?.InitialPanel(CardDetailPanel.TypeName);
        PreBtn.OnClick += () => TurnPage(-1);
        NextBtn.OnClick += () => TurnPage(1);
        CloseBtn.OnClick += OnCloseButton;
        // Stops at the shorter array, so a mismatch in length leaves tabs without an element
        // rather than throwing.
        for (var i = 0; i < ToggleArr.Length && i < _elementTypeArr.Length; i++) ToggleArr[i].ElementType = _elementTypeArr[i];
        RegisterEvent([UIDeckBuilderPanel.ShowUI, UIDeckBuilderPanel.SearchCard, UIDeckBuilderPanel.ElementLocation,
            UIDeckBuilderPanel.UpdateCardCount, UIDeckBuilderPanel.MonoBlack, UIDeckBuilderPanel.SetCardState,
            UIDeckBuilderPanel.UpdateShowCard, UIDeckBuilderPanel.SetCurrentPage, UIDeckBuilderPanel.RecordCurrentPageBeforeBuy], ProcessMessage);
        // RightPanelCtrl listens to the same event and pops its stack; this handler closes the
        // filter panel itself.
        RegisterEvent([UICardGroupRightPanelCtrl.HideCardFilterPanel], _ => UIMgr.GetInstance()?.Close(FilterPanelType));
        BuildDeckColumn();
        for (var i = 0; i < captions.Length; i++) captions[i].Text = CollectionTexts.Get(captionKeys[i]);
        var list = Client2ServerList.GetInst();
        CommonCommand.ExecuteLongMain(list.C2S_CARD_GET_CARDGROUP);
        CommonCommand.ExecuteLongMain(list.C2S_CARD_GET_CARD);
    }

    public override void OnOpen()
    {
        base.OnOpen();
        // Flattens only Y and keeps the other axes, so the plate does not flash at full size
        // before the clip's first key applies.
        var scale = HeadBGImg.Node.LocalScale;
        HeadBGImg.Node.LocalScale = scale with { Y = 0 };
        HeadTitleAnim.Play(ClipHead);
        var list = Client2ServerList.GetInst();
        CommonCommand.ExecuteLongMain(list.C2S_CARD_GET_CARD);
        CommonCommand.ExecuteLongMain(list.C2S_GUIDE_INFO);
        // The editor is told to hide before InitPanel, because RightPanelCtrl also plays the
        // editor's clip when it finds the editor active.
        Events.DispatchUIEvent(UIEquipCardPanel.HideUI);
        Events.DispatchUIEvent(UIMyCardGroupPanel.ShowUI);
        Events.DispatchUIEvent(UIMyCardGroupPanel.InitScrollView);
        Events.DispatchUIEvent(UICardGroupRightPanelCtrl.InitPanel);
        AudioManager.GetInst()?.PlayMusic("bgm003", 1);
    }

    public override void OnClose()
    {
        base.OnClose();
        // The slots are only deactivated and stay in the dictionary.
        foreach (var slot in m_cardItemObjectDict.Values) slot.SetActive(false);
        // Notifying would run each tab's handler, which dispatches ElementLocation and would move
        // the book while it closes.
        foreach (var tab in ToggleArr) tab.toggle.SetIsOnWithoutNotify(false);
        NewbieMgr.RemoveGuide(true);
        Events.DispatchUIEvent(UICardSearchFilter.ClearUI);
        Events.DispatchUIEvent(UICardGroupHeadBtnCtrl.ClearUI);
        // Empties the right column's stack, so that InitPanel on the next opening starts from
        // nothing instead of stacking the deck area on itself.
        Events.DispatchUIEvent(UICardGroupRightPanelCtrl.ClearUI);
        Events.DispatchUIEvent(UIImportBtnPanel.ResetPos);
        Events.DispatchUIEvent(UICoverPanel.HideUI);
    }

    private void OnCloseButton()
    {
        AudioManager.GetInst()?.PlayUI("deck001");
        // Asks only when there is something to lose: editing with one card equipped brings up the
        // question, while editing an empty deck closes at once.
        if (_cardState == CardEnum.CardState.Edit && EquipCardPanelData.GetInst().m_currEquipCardInfoList.Count > 0)
        {
            MsgBoxPanel.ShowMsgBox("", CollectionTexts.Get(CollectionTexts.CloseWhileEditing), UIBtnType.AllBtn, () =>
            {
                // The cover goes up for the half second before closing, and OnClose takes it down
                // again.
                Events.DispatchUIEvent(UICoverPanel.ShowUI);
                Call(DelayClosePanel, 0.5f);
            }, singleMark: TypeName);
            return;
        }
        UIMgr.GetInstance()?.Close(TypeName);
    }

    // The deck list and the deck editor live in the right-hand column, made once with the book.
    private void BuildDeckColumn()
    {
        var resources = Engine.Game.Resources;
        // Both panels share one root, and RightPanelCtrl later finds the editor beneath it by
        // name. OnAwake runs this once, so reopening the book does not add second copies.
        resources.Instantiate(MyCardGroupPanel.TemplatePath, CardGroupPanelRoot);
        resources.Instantiate(EquipCardPanel.TemplatePath, CardGroupPanelRoot);
        DropZones.Add(CardPanelCo);
        // Searches after the editor exists, since its zones are part of the new nodes. DragCard
        // compares the zone under the pointer with this same name to decide whether a drop equips
        // the card.
        foreach (var zone in CardGroupPanelRoot.Descendants().Where(n => n.Name == DropZones.EquipPanel)) DropZones.Add(zone);
    }

    private void DelayClosePanel()
    {
        // Clears any call still scheduled for this method before closing.
        CancelCall(DelayClosePanel);
        UIMgr.GetInstance()?.Close(TypeName);
    }
}
