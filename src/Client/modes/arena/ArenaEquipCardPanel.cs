/*
 * Shows a drafted deck and lets the player close it or give up the run. It is driven by UI events
 * registered in OnAwake: ShowUI carries the deck and fills the panel but does not open it, which
 * is left to UIMgr. ShowDeck keeps the deck in m_cardGroupInfo, which the counter, the list rows
 * and the cost panel all read. Closing goes through the HideUI event, so the button and outside
 * callers share one path: out clip, cost panel hidden, then the real close. Depth of field is
 * switched on with opening and off with closing.
 */
using System.Globalization;
using ThreeTemples.Client.Cards;
using ThreeTemples.Client.Data;
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Client.Framework.Popups;
using ThreeTemples.Client.Framework.Scenes;
using ThreeTemples.Client.Framework.UI;
using ThreeTemples.Client.Look.Skins.Cards;
using ThreeTemples.Client.Net;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Modes.Arena;

/// <summary>The drafted deck, read-only, with the run's give-up button.</summary>
public sealed partial class ArenaEquipCardPanel : UIBase
{
    public const string TypeName = "ArenaEquipCardPanel", CostPanelType = "CardCostDistribution";
    public const string ClipIn = "EquipCardPanel_in", ClipOut = "EquipCardPanel_out", ClipFull = "EquipCardCountFull";

    public Label CardGroupName = null!;
    public Image[] CardGroupElements = [];
    public RecyclingList listView = null!;
    public Node EquipCardFullImage = null!, EquipCardCountImg = null!;
    public Label EquipCardCountText = null!;
    public ClipPlayer EquipCardCountImgAnim = null!, m_anim = null!;
    public Button CloseBtn = null!, GiveUpBtn = null!;
    public CardGroupInfo? m_cardGroupInfo;
    public Label[] captions = [];
    public string[] captionKeys = [];
    private bool _listReady;

    private static GameEventMgr Events => GameEventMgr.GetInstance();

    protected override void OnAwake()
    {
        UIShowType = EUIShowType.Normal;
        IsNeedTransition = false;
        IsNeedHeadAnim = false;
        Node.SetActive(false);
        GiveUpBtn.OnClick += OnGiveUpCallBack;
        CloseBtn.OnClick += OnCloseCallBack;
        RegisterEvent([UIArenaEquipCardPanel.ShowUI, UIArenaEquipCardPanel.HideUI, UIArenaEquipCardPanel.SetCanClose, UIArenaEquipCardPanel.ShowCardCostDistribution], ProcessMessage);
        for (var i = 0; i < captions.Length; i++) captions[i].Text = ArenaTexts.Get(captionKeys[i]);
    }

    public override void OnOpen()
    {
        base.OnOpen();
        SceneLoaderMain.GetInst()?.EnableDepthOfFiled(true);
    }

    public override void OnClose()
    {
        base.OnClose();
        SceneLoaderMain.GetInst()?.EnableDepthOfFiled(false);
    }

    private void ProcessMessage(EventData data)
    {
        // ShowUI and SetCanClose are matched together with their payload, so one with a missing or
        // wrong first argument is ignored.
        switch ((UIArenaEquipCardPanel)data.Cmd)
        {
            case UIArenaEquipCardPanel.ShowUI when data.ParaList is [CardGroupInfo deck, ..]: ShowDeck(deck); break;
            case UIArenaEquipCardPanel.HideUI:
                // A panel already hidden ignores the event, so no clip or delayed close is started
                // for it.
                if (!Node.ActiveSelf) break;
                m_anim.Play(ClipOut);
                Events.DispatchUIEvent(UICostDistrution.HideUI);
                // The close waits 0.2 s so the out clip can be seen; closing at once would cut it
                // off.
                Call(DelayClosePanel, 0.2f);
                break;
            // Only the button is locked; a HideUI event from elsewhere still closes the panel.
            case UIArenaEquipCardPanel.SetCanClose when data.ParaList is [bool can, ..]: CloseBtn.Interactable = can; break;
            case UIArenaEquipCardPanel.ShowCardCostDistribution: ShowCostPanel(); break;
        }
    }

    private void DelayClosePanel()
    {
        CancelCall(DelayClosePanel);
        UIMgr.GetInstance()?.Close(TypeName);
    }

    private void ShowDeck(CardGroupInfo deck)
    {
        Events.DispatchUIEvent(UICoverPanel.ShowUI);
        m_anim.Play(ClipIn);
        m_cardGroupInfo = deck;
        // Sorted before the cost panel and the list are filled, since rows are drawn by their
        // index in this list.
        deck.equipCardList = CardHelper.SortEquipCard(deck.equipCardList);
        DelayShowCardCostPanel();
        // The row binder is set once, with the first deck, and before the list is counted and
        // refreshed, which needs it to fill rows.
        if (!_listReady)
        {
            _listReady = true;
            listView.BindRow = OnGetItemByIndex;
        }
        SetEquipCardScrollView();
        for (var i = 0; i < CardGroupElements.Length; i++)
        {
            // Slots past the end of the deck's elements get 0, which hides them just as a stored 0
            // does.
            var element = i < deck.cardGroupElementList.Count ? deck.cardGroupElementList[i] : 0;
            CardGroupElements[i].Node.SetActive(element != 0);
            CardGroupElements[i].Art = CardArt.Emblem(element);
        }
        CardGroupName.Text = string.IsNullOrEmpty(deck.cardGroupName) ? ArenaTexts.Get(ArenaTexts.DeckName) : deck.cardGroupName;
    }

    private void DelayShowCardCostPanel()
    {
        Events.DispatchUIEvent(UICoverPanel.HideUI);
        ShowCostPanel();
    }

    private void ShowCostPanel()
    {
        UIMgr.GetInstance()?.Open(CostPanelType);
        // Falls back to an empty list when no deck has been shown yet, so the cost panel always
        // gets a list.
        Events.DispatchUIEvent(UICostDistrution.ShowUI, m_cardGroupInfo?.equipCardList ?? []);
    }

    private void SetEquipCardScrollView()
    {
        // The deck size comes from the config table; 30 stands in when the value does not parse as
        // a number.
        var max = CardRow.TryParseInt(ConfigData.GetValue("InitValues_Common", "CARDGROUP_EQUIPCARDCOUNT", "Value"), out var m) ? m : 30;
        // Counts copies, while the list below counts rows: 15 different cards with two copies each
        // give a sum of 30 but 15 rows. With a maximum of 30 that deck is full.
        var sum = m_cardGroupInfo?.equipCardList.Sum(c => c.cardCount) ?? 0;
        EquipCardCountText.Text = string.Format(CultureInfo.InvariantCulture, ArenaPanel.CounterFormat, sum, max);
        SetCardCountFullState(sum >= max);
        listView.Count = m_cardGroupInfo?.equipCardList.Count ?? 0;
        listView.Refresh();
    }

    private void SetCardCountFullState(bool full)
    {
        // The full picture and the counter text take each other's place, so exactly one of them is
        // on. The clip plays on every refill of a full deck.
        EquipCardFullImage.SetActive(full);
        EquipCardCountImg.SetActive(full);
        EquipCardCountText.Node.SetActive(!full);
        if (full) EquipCardCountImgAnim.Play(ClipFull);
    }

    private void OnGetItemByIndex(Node row, int index)
    {
        // The list may ask for a row that the current deck does not have, or pass a node without a
        // RunDeckRow; such a row is left as it is.
        if (m_cardGroupInfo is not { } deck || index < 0 || index >= deck.equipCardList.Count || row.GetComponent<RunDeckRow>() is not { } item) return;
        var card = deck.equipCardList[index];
        item.InitData(card.cardId, card.cardCount);
        item.SetCostBg(false);
        item.SetOracleImageVisible(false);
    }

    private void OnCloseCallBack() => Events.DispatchUIEvent(UIArenaEquipCardPanel.HideUI);

    /// <summary>
    /// The give-up command is handed to the message box as a callback, so pressing the button alone
    /// sends nothing to the server.
    /// </summary>
    private void OnGiveUpCallBack() =>
        MsgBoxPanel.ShowMsgBox("", ArenaTexts.Format(ArenaTexts.GiveUp, EntranceTicketPanel.PriceText), UIBtnType.AllBtn,
            () => CommonCommand.ExecuteLongMain(Client2ServerList.GetInst().C2S_ARENA_ABSTAIN));
}
