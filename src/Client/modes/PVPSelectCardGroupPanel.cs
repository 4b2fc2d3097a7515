/*
 * Runs the screen on which a player picks a battle kind and then a deck. OnOpen asks the server
 * for the decks, shows the first page from the stored ones and sets the toggles; later changes
 * arrive as events through ProcessMessage, which rebuilds the page, sets the relaxed, ladder or
 * friendly mode, or switches the kind. Two settings are kept apart: m_ePVPMode decides the title
 * and whether toggles show, while m_eSelectBattleMode decides which area shows and where a tapped
 * deck leads. Delayed calls let closing clips finish before nodes are hidden or the panel closes.
 */
using ThreeTemples.Client.Cards;
using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Client.Framework.Pools;
using ThreeTemples.Client.Framework.Scenes;
using ThreeTemples.Client.Framework.Singletons;
using ThreeTemples.Client.Framework.UI;
using ThreeTemples.Client.Net;
using ThreeTemples.Client.Tutorial;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Modes;

/// <summary>Where every battle outside the arena and the adventure begins: a battle kind, then a deck.</summary>
public sealed partial class PVPSelectCardGroupPanel : UIBase
{
    public const string TypeName = "PVPSelectCardGroupPanel";
    public const int PERPAGECOUNT = 12;
    public const string ClipHead = "HeadBG1", ClipRightIn = "RightPanel_In", ClipRightOut = "RightPanel_Out",
        ClipSignIn = "LadderSignPanel_In", ClipSignOut = "LadderSignPanel_Out",
        ClipGlowOn = "EftUIPVPSelectCardGroupGlowOn", ClipGlowOff = "EftUIPVPSelectCardGroupGlowOff";

    public Button PreBtn = null!, NextBtn = null!, BackBtn = null!, MyCollectBtn = null!;
    public BattleModeToggleItem[] modeToggleArr = [];
    public Node LadderSign = null!;
    public ClipPlayer m_ladderSignAnim = null!;
    public ClipPlayer m_eftUIPVPSelectCardGroup = null!;
    public ClipPlayer m_rightPanelAnim = null!;
    public Node Content = null!;
    public Image HeadBGImg = null!;
    public ClipPlayer HeadTitleAnim = null!;
    public Label HeadTitleTxt = null!;
    public Node tutorialPanel = null!;
    /// <summary>
    /// ShowPage takes tiles from the pool by this path but releases them by
    /// PVPCardGroupItem.TemplatePath, so the two must stay equal.
    /// </summary>
    public string _scrollItem = PVPCardGroupItem.TemplatePath;
    public int m_totalPage;
    public int m_curPage;
    public Node BGPanel = null!;
    public PVPModeEnum m_ePVPMode;
    public EPvpSelectMode m_eSelectBattleMode;
    /// <summary>
    /// True makes the next OnOpen start on battles against players; false keeps the kind last
    /// chosen. Going to the collection clears it, and going back sets it again.
    /// </summary>
    public bool bInitUI = true;
    /// <summary>
    /// Whether the ladder sign is wanted now. ApplySignShown reads it after a delay, so it must
    /// hold the newest choice.
    /// </summary>
    public bool bSignShow;

    /// <summary>Said when there is no deck to show, so an empty page explains itself.</summary>
    public Node EmptyHint = null!;
    public LadderInfoPanel SignLadder = null!;
    public Label[] captions = [];
    public string[] captionKeys = [];

    private static GameEventMgr Events => GameEventMgr.GetInstance();

    protected override void OnAwake()
    {
        UIShowType = EUIShowType.Reverse;
        Node.SetActive(false);
        Events.DispatchUIEvent(UIHeadPanel.HideUI);
        PreBtn.OnClick += OnPrevious;
        NextBtn.OnClick += OnNext;
        BackBtn.OnClick += OnBack;
        MyCollectBtn.OnClick += OnCollection;
        Events.DispatchUIEvent(UIHeadPanel.ShowUI);
        RegisterEvent([UIPVPSelectCardGroup.ShowCardGroup, UIPVPSelectCardGroup.NeedGetPvpMode, UIPVPSelectCardGroup.SetPvpMode,
            UIPVPSelectCardGroup.SetLadderSignAnim, UIPVPSelectCardGroup.PlayLadderSignAnim], ProcessMessage);
        // Texts are read once, on waking, and stay empty if the text tables are not loaded by
        // then.
        for (var i = 0; i < captions.Length; i++) captions[i].Text = ModeTexts.Get(captionKeys[i]);
    }

    protected override void OnDestroyCall()
    {
        // The flag is static and would outlive the panel, so a friendly match must not leave it
        // set for the next one.
        HoldsFriendlyMatch = false;
        PoolManager.UnLoadPool(PoolManager.NameOf(PVPCardGroupItem.TemplatePath));
    }

    /// <summary>
    /// The deck choice stands for a friendly match: the stored relaxed-or-ladder mode that a request sent before it
    /// opened brings back is not its mode.
    /// </summary>
    public static bool HoldsFriendlyMatch { get; private set; }

    protected override void OnShown() => AudioManager.GetInst()?.PlayMusic("bgm007", 0);

    public override void OnOpen()
    {
        base.OnOpen();
        // The deck list may have changed in the collection or after a battle; its reply rebuilds the page.
        CommonCommand.ExecuteLongMain(Client2ServerList.GetInst().C2S_CARD_GET_CARDGROUP);
        // Flattens the title plate before its clip grows it, so it is not seen at full height
        // first.
        var scale = HeadBGImg.Node.LocalScale;
        HeadBGImg.Node.LocalScale = scale with { Y = 0 };
        HeadTitleAnim.Play(ClipHead);
        m_rightPanelAnim.Play(ClipRightIn);
        var count = CardGroupData.GetInst().GetCardGroupDict().Count;
        // Rounds up: 24 decks make 2 pages, 25 make 3, and none make 0.
        m_totalPage = count / PERPAGECOUNT + (count % PERPAGECOUNT > 0 ? 1 : 0);
        m_curPage = 1;
        ShowPage();
        var kind = bInitUI ? EPvpSelectMode.BattlePVPMode : m_eSelectBattleMode;
        for (var i = 0; i < modeToggleArr.Length; i++) modeToggleArr[i].SetToggleOn(i == (int)kind);
        // ShowPage has just given the tiles the kind from before this opening, so the event brings
        // them to the one chosen here.
        Events.DispatchUIEvent(UIPVPCardGroupItem.SetSelectBattleMode, kind);
        // Clears the halo's alpha, so no glow from an earlier visit remains until a clip drives it
        // again.
        foreach (var glow in m_eftUIPVPSelectCardGroup.Node.Children)
            if (glow.GetComponent<Image>() is { } sprite) sprite.Color = new SkiaSharp.SKColor(255, 255, 255, 0);
        SignLadder.InitLadderInfo();
    }

    private void ProcessMessage(EventData data)
    {
        switch ((UIPVPSelectCardGroup)data.Cmd)
        {
            case UIPVPSelectCardGroup.ShowCardGroup: ShowPage(); break;
            // The event has two forms. A leading true asks the server for the stored mode; a
            // leading false must bring the mode with it, and without one no case matches and
            // nothing changes.
            case UIPVPSelectCardGroup.NeedGetPvpMode when data.Arg(0, false):
                HoldsFriendlyMatch = false;
                CommonCommand.ExecuteLongMain(Client2ServerList.GetInst().C2S_GET_PVP_MODE);
                break;
            case UIPVPSelectCardGroup.NeedGetPvpMode when data.ParaList is [false, PVPModeEnum mode, ..]:
                HoldsFriendlyMatch = mode == PVPModeEnum.FriendlyMode;
                m_ePVPMode = mode;
                // The mode is also put in the shared data here, whereas SetPvpMode changes only
                // this panel's copy.
                DataManager.Instance.ePVPMode = mode;
                UpdateUI();
                break;
            case UIPVPSelectCardGroup.SetPvpMode when data.ParaList is [PVPModeEnum mode, ..]:
                m_ePVPMode = mode;
                UpdateUI();
                break;
            case UIPVPSelectCardGroup.SetLadderSignAnim when data.ParaList is [int kind, ..]:
                SwitchKind((EPvpSelectMode)kind);
                break;
            case UIPVPSelectCardGroup.PlayLadderSignAnim:
                // The glow belongs to the sign, so a request to play it is ignored while another
                // kind is chosen.
                if (bSignShow) m_eftUIPVPSelectCardGroup.Play(ClipGlowOn);
                break;
        }
    }

    private void UpdateUI()
    {
        // A friendly match is already a battle between players, so there is no kind to choose and
        // the toggles go.
        var friendly = m_ePVPMode == PVPModeEnum.FriendlyMode;
        foreach (var toggle in modeToggleArr) toggle.Node.SetActive(!friendly);
        HeadTitleTxt.Text = ModeTexts.Get(friendly ? ModeTexts.ChooseDeckFriendly : ModeTexts.ChooseDeck);
    }

    private void SwitchKind(EPvpSelectMode kind)
    {
        // Set before the switch, since a delayed ApplySignShown from an earlier choice may still
        // be waiting and will read it.
        bSignShow = kind == EPvpSelectMode.BattlePVPMode;
        tutorialPanel.SetActive(false);
        m_eSelectBattleMode = kind;
        var deckArea = m_rightPanelAnim.Node;
        switch (kind)
        {
            case EPvpSelectMode.BattleGuideMode:
                deckArea.SetActive(false);
                NewbieMgr.IsForce = false;
                tutorialPanel.SetActive(true);
                break;
            case EPvpSelectMode.BattlePVPMode:
                deckArea.SetActive(true);
                // An earlier switch may have turned the sign off, so it is made active before its
                // clip plays.
                LadderSign.SetActive(true);
                m_ladderSignAnim.Play(ClipSignIn);
                m_eftUIPVPSelectCardGroup.Play(ClipGlowOn);
                break;
            case EPvpSelectMode.BattlePVEMode:
                deckArea.SetActive(true);
                m_ladderSignAnim.Play(ClipSignOut);
                m_eftUIPVPSelectCardGroup.Play(ClipGlowOff);
                // Waits for the closing clip before hiding the sign. If the player returns to
                // battles against players within 0.4 seconds, bSignShow is true again by then and
                // the sign stays.
                Call(ApplySignShown, 0.4f);
                break;
        }
    }

    private void ApplySignShown()
    {
        CancelCall(ApplySignShown);
        LadderSign.SetActive(bSignShow);
    }

    private void OnBack()
    {
        bInitUI = true;
        // The cover goes up for the 0.3 seconds of the closing clip, and Leave takes it down, so
        // the two must stay paired.
        Events.DispatchUIEvent(UICoverPanel.ShowUI);
        AudioManager.GetInst()?.PlayUI("ladder003");
        m_rightPanelAnim.Play(ClipRightOut);
        Call(Leave, 0.3f);
    }

    private void Leave()
    {
        CancelCall(Leave);
        Events.DispatchUIEvent(UICoverPanel.HideUI);
        UIMgr.GetInstance()?.Close(TypeName);
        // Only a friendly match has another player waiting on it, so only then is the server told
        // that it is off.
        if (m_ePVPMode == PVPModeEnum.FriendlyMode)
            CommonCommand.ExecuteLongMain(Client2ServerList.GetInst().C2S_FRIEND_CANCEL_FRIEND_FIGHT);
    }

    private void OnCollection()
    {
        // The panel is not closed here, and the cleared flag lets the chosen kind survive the
        // visit to the collection.
        bInitUI = false;
        AudioManager.GetInst()?.PlayUI("ladder004");
        SceneLoaderMain.GetInst()?.EnableDepthOfFiled(false);
        UIMgr.GetInstance()?.Open("DeckBuilderPanel");
    }
}
