/*
 * Holds the arena screen's state and decides which of its three views is visible. OnAwake wires
 * the buttons, resets the run and registers ProcessMessage, so from then on the arena's events
 * drive the screen. ShowPanel picks the ticket entry, the record or the draft, and PlayInAnim
 * times the draft's entrance up to the moment the cards appear. The run's state lives in plain
 * fields shared by the draft, slot and event code; InitData resets it on waking, on closing and on
 * the ClearData event.
 */
using ThreeTemples.Client.Cards;
using ThreeTemples.Client.Data;
using ThreeTemples.Client.Data.Shared;
using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Client.Framework.Popups;
using ThreeTemples.Client.Framework.UI;
using ThreeTemples.Client.Look;
using ThreeTemples.Client.Net;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Modes.Arena;

/// <summary>
/// The arena's screen: the ticket entry, the draft and the record view replace each other as the run's state,
/// carried by the arena service's events, asks.
/// </summary>
public sealed partial class ArenaPanel : UIBase
{
    public const string TypeName = "ArenaPanel";
    public const string ClipHead = "HeadBG1", ClipDraftIn = "SelectCardBg_In", ClipShock = "ArenaPanel_Shock", ClipShock1 = "ArenaPanel_Shock1";
    public const string Music = "bgm008";

    public Image HeadBGImg = null!;
    public ClipPlayer HeadTitleAnim = null!;
    public Node EntranceTicketPanel = null!, ArenaRecordPanel = null!, SelectCardPanel = null!, WatchCardPanel = null!, LeftBottomBar = null!;
    public Button SelectCardBtn = null!, RevokeBtn = null!, CloseBtn = null!;
    public Image SelectCardImg = null!;
    public Label SelectCardTxt = null!;
    public ArenaCardItem[] cardItemArr = [];
    public Image[] elementArr = [];
    public readonly bool[] m_bElementEffArr = new bool[3];
    /// <summary>
    /// Halos waiting to be destroyed, by slot; null where there is none.
    /// </summary>
    public readonly Node?[] m_ElementEffObj = new Node?[3];

    /// <summary>
    /// The pick not yet sent, keyed by its position in the offer. It holds one entry at most, since
    /// the second pick goes straight to the server.
    /// </summary>
    public Dictionary<int, string> m_selectCardDict = [];
    public int m_currSelctCardCount;
    public List<CardInfo> m_equipCardInfoList = [];
    public List<string> m_currCardIdList = [];
    public List<string> m_currMonoBlackList = [];
    /// <summary>
    /// The deck's element slots, with 0 for an empty one. AddCardGroupElement fills existing
    /// entries but does not lengthen the list, so it has to start with three zeros.
    /// </summary>
    public List<int> m_elementList = [];
    public int m_maxCount;
    public ClipPlayer m_Anim = null!, m_revokeBtnAnim = null!, m_shakeAnim = null!;
    public bool bFinish;
    public Node EftJJCCardCrash = null!, EftUIJJCDeckLight = null!;
    public int _lastEquipCount;
    public EntranceTicketPanel ticketView = null!;
    public ArenaRecordPanel recordView = null!;
    public Label[] captions = [];
    public string[] captionKeys = [];

    public bool m_bPlayArenaRecordAnim { get; set; }

    private static GameEventMgr Events => GameEventMgr.GetInstance();

    protected override void OnAwake()
    {
        UIShowType = EUIShowType.Reverse;
        IsNeedTransition = true;
        IsNeedHeadAnim = true;
        Node.SetActive(false);
        InitUI();
        InitData();
        // Registers the whole run of commands from ShowUI up to but not including MaxValue, so a
        // new command placed between them is delivered without a change here. With 100 and 103 as
        // the bounds, it would register 100, 101 and 102.
        RegisterEvent(Enumerable.Range((int)UIArenaPanel.ShowUI, UIArenaPanel.MaxValue - UIArenaPanel.ShowUI).Select(i => (UIArenaPanel)i).ToArray(), ProcessMessage);
        // A deck size that is missing or does not parse as a number falls back to 30.
        m_maxCount = CardRow.TryParseInt(ConfigData.GetValue("InitValues_Common", "CARDGROUP_EQUIPCARDCOUNT", "Value"), out var max) ? max : 30;
        for (var i = 0; i < captions.Length; i++) captions[i].Text = ArenaTexts.Get(captionKeys[i]);
    }

    /// <summary>
    /// Must run once per panel: the handlers are added with +=, so a second run would make a click
    /// act twice.
    /// </summary>
    private void InitUI()
    {
        EntranceTicketPanel.SetActive(false);
        SelectCardPanel.SetActive(false);
        ArenaRecordPanel.SetActive(false);
        WatchCardPanel.SetActive(false);
        SelectCardBtn.OnClick += OnSelectCardCallBack;
        RevokeBtn.OnClick += OnRevokeBtnCallBack;
        CloseBtn.OnClick += OnCloseCallBack;
        foreach (var card in cardItemArr) card.Node.SetActive(false);
        foreach (var icon in elementArr) icon.Node.SetActive(false);
        // The currency bar, under the title at the right, where the entry's price can be weighed against the gold.
        ResourceLoader.LoadAssetAndInstantiate(GloablDefine.MainUIPath + "HeadPanel", Node).At(1, 1, -TypeScale.Edge, -158);
    }

    /// <summary>
    /// New lists are assigned instead of clearing the old ones, because m_equipCardInfoList may be
    /// a list received with a SetEquipCard event and still held by its sender.
    /// </summary>
    public void InitData()
    {
        m_bPlayArenaRecordAnim = false;
        m_equipCardInfoList = [];
        m_elementList = [0, 0, 0];
        m_currCardIdList = [];
        m_currMonoBlackList = [];
        m_selectCardDict = [];
        m_currSelctCardCount = 0;
    }

    public override void OnOpen()
    {
        base.OnOpen();
        // Flattens the title plate before the clip unfolds it, so it is not seen at full height
        // first.
        SetAnimInit(0);
        HeadTitleAnim.Play(ClipHead);
        CommonCommand.ExecuteLongMain(Client2ServerList.GetInst().C2S_FRIEND_UPDATE_PLAYER_STATE, [(int)Framework.Singletons.FriendStateEnum.MainLayer]);
    }

    public override void OnClose()
    {
        base.OnClose();
        foreach (var card in cardItemArr) card.Node.SetActive(false);
        InitData();
    }

    private void SetAnimInit(float y)
    {
        var scale = HeadBGImg.Node.LocalScale;
        HeadBGImg.Node.LocalScale = scale with { Y = y };
    }

    /// <summary>
    /// Closes the deck panel as well, which is a separate panel and would otherwise stay open. The
    /// close button and the end of an award claim both come through here.
    /// </summary>
    public void OnCloseCallBack()
    {
        Events.DispatchUIEvent(UIArenaEquipCardPanel.HideUI);
        UIMgr.GetInstance()?.Close(TypeName);
    }

    /// <summary>
    /// Sends the request and opens nothing itself; the deck panel opens when a ShowArenaEquipPanel
    /// event brings the deck.
    /// </summary>
    private void OnSelectCardCallBack() => CommonCommand.ExecuteLongMain(Client2ServerList.GetInst().C2S_ARENA_GET_CARDGROUP);

    /// <summary>Asks for the run again; invoked by name from a clip event, nothing schedules it.</summary>
    public void DelaySendMsg()
    {
        CancelCall(DelaySendMsg);
        CommonCommand.ExecuteLongMain(Client2ServerList.GetInst().C2S_ARENA_GET_ARENAINFO, [false]);
    }

    /// <summary>
    /// Moves the Stage node, not a camera.
    /// </summary>
    public void CameraShake() => m_shakeAnim.Play(ClipShock);

    /// <summary>
    /// The first flag is true once the run has been entered, so false is what leads to the ticket
    /// view. After that, a complete deck leads to the record and an incomplete one to the draft.
    /// </summary>
    private void ShowPanel(bool bEntranceTicket, bool bEnableCardGroup, bool bIsAbstain)
    {
        if (!bEntranceTicket)
        {
            EntranceTicketPanel.SetActive(true);
            // For a run that is over, the ticket view's entrance waits until the message box is
            // confirmed.
            if (!bFinish)
                ShowEntranceTicketPanel();
            else
                MsgBoxPanel.ShowMsgBox("", ArenaTexts.Get(ArenaTexts.RunOver), UIBtnType.OnlyOK, ShowEntranceTicketPanel);
            return;
        }
        LeftBottomBar.SetActive(true);
        WatchCardPanel.SetActive(true);
        EntranceTicketPanel.SetActive(false);
        if (bEnableCardGroup)
        {
            SelectCardPanel.SetActive(false);
            ArenaRecordPanel.SetActive(true);
            if (!m_bPlayArenaRecordAnim)
                recordView.ShowArenaRecordPanel(bIsAbstain);
            else
            {
                // Cleared before use, so the record's entrance plays once and later ShowUI events
                // show it directly.
                m_bPlayArenaRecordAnim = false;
                recordView.PlayInAnim(bIsAbstain);
            }
            return;
        }
        // Hides the cards of an earlier offer, which would otherwise stand in the row until
        // DelayShowCard lays out the new one.
        foreach (var card in cardItemArr) card.Node.SetActive(false);
        ArenaRecordPanel.SetActive(false);
        SelectCardPanel.SetActive(true);
        PlayInAnim();
    }

    private void ShowEntranceTicketPanel()
    {
        ticketView.PlayInAnim();
        SelectCardPanel.SetActive(false);
        ArenaRecordPanel.SetActive(false);
        WatchCardPanel.SetActive(false);
        LeftBottomBar.SetActive(false);
    }

    /// <summary>
    /// The stage shock runs from 0.1 to 0.34 seconds and the row has settled by 0.45, so the cards
    /// appear at 0.8 on a still stage. The offer should be stored by then, as an empty list lays
    /// out no cards. The crash halo is hidden at 2 seconds.
    /// </summary>
    private void PlayInAnim()
    {
        m_Anim.Play(ClipDraftIn);
        EftJJCCardCrash.SetActive(true);
        AudioManager.GetInst()?.PlaySpecialEffect("EftJJCCardCrash");
        Call(DelayCameraShake, 0.1f);
        Call(DelayShowCard, 0.8f);
        Call(DelayHideEff, 2f);
    }

    private void DelayCameraShake()
    {
        CancelCall(DelayCameraShake);
        CameraShake();
    }

    private void DelayShowCard()
    {
        CancelCall(DelayShowCard);
        ShowCardBornEff();
    }

    private void DelayHideEff()
    {
        CancelCall(DelayHideEff);
        EftJJCCardCrash.SetActive(false);
    }
}
