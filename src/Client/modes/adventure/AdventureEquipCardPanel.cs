/*
 * Shows a deck as a scrolling card list, with or without a confirm button, and sends the player's
 * choice or surrender to the server. OnOpen reads the deck from AdventureData and groups its
 * cards, and the ShowUI message then binds the list and draws it, so the deck must be stored
 * before the panel opens and the panel opened before ShowUI is sent. Confirming only sends a
 * request; the HideUI message closes the panel and starts the timed steps that lead the adventure
 * panel to the boss.
 */
using System.Globalization;
using ThreeTemples.Client.Cards;
using ThreeTemples.Client.Data;
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Client.Framework.Popups;
using ThreeTemples.Client.Framework.Scenes;
using ThreeTemples.Client.Framework.UI;
using ThreeTemples.Client.Look.Skins.Cards;
using ThreeTemples.Client.Modes.Arena;
using ThreeTemples.Client.Net;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Modes.Adventure;

/// <summary>The run deck card by card: a starting deck's preview with its confirm button, or the run deck during a run.</summary>
public sealed partial class AdventureEquipCardPanel : UIBase
{
    public const string TypeName = "AdventureEquipCardPanel", CostPanelType = "CardCostDistribution";
    public const string ClipIn = "EquipCardPanel_in", ClipOut = "EquipCardPanel_out", ClipFull = "EquipCardCountFull";
    /// <summary>
    /// The list is 100 units shorter while the confirm button is up, which leaves room for the
    /// button at the column's foot.
    /// </summary>
    public const float heightHaveSelectCardGroupBtn = DeckColumn.FullListHeight - 100, heightNotSelectCardGroupBtn = DeckColumn.FullListHeight;

    public Label CardGroupName = null!, EquipCardCountText = null!;
    public Image[] CardGroupElements = [];
    public RecyclingList listView = null!;
    public Node scrollViewRect = null!, EquipCardFullImage = null!, fullMark = null!, scrollViewHaveBtnBg = null!, scrollViewNotBtnBg = null!;
    public float rectWidth;
    public Button CloseBtn = null!, GiveUpBtn = null!, SelectCardGroupBtn = null!;
    public ClipPlayer m_anim = null!, fullAnim = null!;
    public List<CardInfo> cardInfoList = [], cardInfoList1 = [], cardInfoList2 = [], cardInfoList3 = [];
    public int position;
    public string groupName = "";
    public List<int> elements = [];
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
        // The width must be read before SetBtn runs, because SetBtn writes rectWidth back as the
        // list's width and would otherwise set it to 0.
        rectWidth = scrollViewRect.Rect!.SizeDelta.X;
        SetBtn(false);
        SelectCardGroupBtn.OnClick += OnConfirm;
        CloseBtn.OnClick += Hide;
        // The click only opens the message box; the abstain command, shared with the arena, is
        // sent from the callback handed to it.
        GiveUpBtn.OnClick += () => MsgBoxPanel.ShowMsgBox("", AdventureTexts.Format(AdventureTexts.GiveUp, EntranceTicketPanel.PriceText), UIBtnType.AllBtn,
            () => CommonCommand.ExecuteLongMain(Client2ServerList.GetInst().C2S_ARENA_ABSTAIN));
        RegisterEvent([UIAdventureEquipCardPanel.ShowUI, UIAdventureEquipCardPanel.HideUI, UIAdventureEquipCardPanel.HideSelectCardGroupBtn], ProcessMessage);
        for (var i = 0; i < captions.Length; i++) captions[i].Text = AdventureTexts.Get(captionKeys[i]);
    }

    /// <summary>
    /// Switches the button, the matching background marker and the list height together, so the
    /// three cannot disagree.
    /// </summary>
    private void SetBtn(bool show)
    {
        SelectCardGroupBtn.Node.SetActive(show);
        scrollViewHaveBtnBg.SetActive(show);
        scrollViewNotBtnBg.SetActive(!show);
        var size = scrollViewRect.Rect!.SizeDelta;
        scrollViewRect.Rect.SizeDelta = size with { X = rectWidth, Y = show ? heightHaveSelectCardGroupBtn : heightNotSelectCardGroupBtn };
    }

    public override void OnOpen()
    {
        base.OnOpen();
        PrepareList();
        m_anim.Play(ClipIn);
        SceneLoaderMain.GetInst()?.EnableDepthOfFiled(true);
    }

    public override void OnClose()
    {
        base.OnClose();
        SceneLoaderMain.GetInst()?.EnableDepthOfFiled(false);
    }

    // The run deck's own list is put in three blocks, the first intensify kind, the second, then the rest, each in deck order.
    private void PrepareList()
    {
        var deck = AdventureData.Ins.GetGroupData();
        // This is the list object the deck hands out, not a copy made here, so the Clear and
        // AddRange below work on it in place. Without a deck it is a fresh empty list, and the
        // panel shows no cards.
        cardInfoList = deck?.cardInfoLists ?? [];
        (cardInfoList1, cardInfoList2, cardInfoList3) = ([], [], []);
        foreach (var entry in cardInfoList)
        {
            // The type picks the block: cards A, B and C with types "2", "1" and anything else end
            // up as B, A, C.
            var copy = new CardInfo(entry.cardId, entry.cardCount);
            (AdventureTables.IntensifyType(entry.cardId) switch { "1" => cardInfoList1, "2" => cardInfoList2, _ => cardInfoList3 }).Add(copy);
        }
        // Clearing is only possible now that each entry has a copy in one of the three lists; done
        // earlier, the cards would be lost.
        cardInfoList.Clear();
        cardInfoList1 = CardHelper.SortEquipCard(cardInfoList1);
        cardInfoList2 = CardHelper.SortEquipCard(cardInfoList2);
        cardInfoList3 = CardHelper.SortEquipCard(cardInfoList3);
        cardInfoList.AddRange(cardInfoList1.Concat(cardInfoList2).Concat(cardInfoList3));
        elements = deck?.elements ?? [];
        groupName = deck?.groupName ?? "";
    }

    private void ProcessMessage(EventData data)
    {
        switch ((UIAdventureEquipCardPanel)data.Cmd)
        {
            // The first parameter must be an int, the chosen tile's position; otherwise the
            // message is ignored. ShowUI turns the confirm button on, so HideSelectCardGroupBtn
            // has to come after it to show a deck without the button.
            case UIAdventureEquipCardPanel.ShowUI when data.ParaList is [int at, ..]:
                position = at;
                SetBtn(true);
                if (!_listReady)
                {
                    _listReady = true;
                    listView.BindRow = OnGetItemByIndex;
                }
                ShowDeck();
                break;
            case UIAdventureEquipCardPanel.HideUI:
                Hide();
                // Hide closes the panel after 0.2 s, the tile's farewell starts at 0.3 s and the
                // boss follows at 1.9 s, which gives the farewell 1.6 s. The close button calls
                // Hide alone and so starts neither.
                Call(PlayGroupFarewell, 0.3f);
                Call(ShowBoss, 1.9f);
                break;
            case UIAdventureEquipCardPanel.HideSelectCardGroupBtn: SetBtn(false); break;
        }
    }

    private void ShowDeck()
    {
        for (var i = 0; i < CardGroupElements.Length; i++)
        {
            // Slots past the end of the element list count as 0 and are hidden.
            var element = i < elements.Count ? elements[i] : 0;
            CardGroupElements[i].Node.SetActive(element != 0);
            CardGroupElements[i].Art = CardArt.Emblem(element);
        }
        // The counter adds up copies while the list has one row per entry: entries with 2 and 1
        // copies give a total of 3 but two rows. The maximum falls back to 30 when the configured
        // value does not parse.
        var total = cardInfoList.Sum(c => c.cardCount);
        var max = CardRow.TryParseInt(ConfigData.GetValue("InitValues_Common", "CARDGROUP_EQUIPCARDCOUNT", "Value"), out var m) ? m : 30;
        EquipCardCountText.Text = string.Format(CultureInfo.InvariantCulture, ArenaPanel.CounterFormat, total, max);
        listView.Count = cardInfoList.Count;
        listView.Refresh();
        CardGroupName.Text = groupName;
    }

    /// <summary>
    /// Fills one recycled row, so both marks are set on each bind, even to false, or a row would
    /// keep those of its previous card. They depend on which block holds the card id: the first
    /// sets the cost background, the second the oracle image, the third neither.
    /// </summary>
    private void OnGetItemByIndex(Node row, int index)
    {
        if (index < 0 || index >= cardInfoList.Count || row.GetComponent<RunDeckRow>() is not { } item) return;
        var card = cardInfoList[index];
        item.InitData(card.cardId, card.cardCount);
        item.SetCostBg(cardInfoList1.Any(c => c.cardId == card.cardId));
        item.SetOracleImageVisible(cardInfoList2.Any(c => c.cardId == card.cardId));
    }

    /// <summary>
    /// Passes the elements to the adventure panel, then asks the server for this deck by position
    /// and name. Nothing is hidden here; the panel stays up until HideUI arrives or the player
    /// closes it.
    /// </summary>
    private void OnConfirm()
    {
        Events.DispatchUIEvent(UIAdventurePanel.GetElements, elements);
        CommonCommand.ExecuteLongMain(Client2ServerList.GetInst().C2S_ADVENTURE_SEND_ADVENTURE_INFO, [position, groupName]);
    }

    private void Hide()
    {
        m_anim.Play(ClipOut);
        Events.DispatchUIEvent(UICostDistrution.HideUI);
        Call(DelayClose, 0.2f);
    }

    /// <summary>
    /// The close waits 0.2 s after Hide so that the slide-out clip is seen.
    /// </summary>
    private void DelayClose()
    {
        CancelCall(DelayClose);
        UIMgr.GetInstance()?.Close(TypeName);
    }

    private void PlayGroupFarewell()
    {
        CancelCall(PlayGroupFarewell);
        Events.DispatchUIEvent(UIAdventurePanel.PlaySelectGroupEft, position);
    }

    private void ShowBoss()
    {
        CancelCall(ShowBoss);
        Events.DispatchUIEvent(UIAdventurePanel.ShowBossPanel, false, true);
    }

    /// <summary>Shows the deck's cost chart over the list; a control of the template may call it.</summary>
    public void ShowCardCostDistribution()
    {
        Events.DispatchUIEvent(UICoverPanel.HideUI);
        UIMgr.GetInstance()?.Open(CostPanelType);
        Events.DispatchUIEvent(UICostDistrution.ShowUI, cardInfoList);
    }
}
