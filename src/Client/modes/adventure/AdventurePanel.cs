/*
 * Runs the adventure screen by reacting to UIAdventurePanel events. OnAwake wires the buttons,
 * registers ProcessMessage for the event range and fills the captions; OnOpen and OnClose then
 * switch the node on and off. Buttons that need run data only send a request, and the screen
 * changes when AdventureService has read the reply and dispatched events. Some events merely store
 * values, such as the elements, the awards or a boss id, while others move between the child views
 * or start their effects.
 */
using ThreeTemples.Client.Framework;
using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Client.Framework.UI;
using ThreeTemples.Client.Net;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Modes.Adventure;

/// <summary>
/// The adventure's screen: every stage of a run is a child view, and the adventure service's events move between
/// them; it also keeps the run's awards until the award box is claimed.
/// </summary>
public sealed partial class AdventurePanel : UIBase
{
    public const string TypeName = "AdventurePanel";
    public const string ClipTitleIn = "TitleBg_In", ClipHead = "HeadBG1", Music = "bgm009";
    public const string IntensifyLines = "Intensify";

    public Button closeBtn = null!, selectCardBtn = null!, showBossMapPanelBtn = null!;
    public Node panelBg = null!, selectCardGroupPanel = null!, selectIntensifyPanel = null!, showBossPanel = null!, watchCardPanel = null!;
    public Node entranceAdventurePanel = null!, bossMapPanel = null!, linesPanel = null!, headBG = null!;
    public SelectCardGroupPanel selectCardGroupPanelCtrl = null!;
    public SelectIntensifyPanel selectIntensifyPanelCtrl = null!;
    public ShowBossPanel showBosspanelCtrl = null!;
    public LinesPanel linesPanelCtrl = null!;
    public BossMapPanel bossMapPanelCtrl = null!;
    public EntranceAdventurePanel entranceCtrl = null!;
    public Label cardCountTxt = null!, titletxt = null!;
    public ClipPlayer titleAnim = null!, headTitleAnim = null!;
    public Image[] elementArr = [];
    /// <summary>
    /// SetAwardInfo replaces this count and the drop list together, so the two come from the same
    /// message.
    /// </summary>
    public int dropCount;
    public List<DropItem> dropList = [];
    public List<int> elements = [];
    public Node? EftUIJJCDeckLight;
    public Node deckLightParent = null!;
    public bool bGoMainPanel = true, bSelectIntensifyPanel, bShowLines, bShowBossAnim;
    public string showBossLinesBossId = "", showLinesId = "";
    public Label[] captions = [];
    /// <summary>
    /// Text keys for captions, matched by index; the loop in OnAwake relies on this array being at
    /// least as long.
    /// </summary>
    public string[] captionKeys = [];

    private static GameEventMgr Events => GameEventMgr.GetInstance();

    /// <summary>
    /// Needs the fields that Template fills, since it subscribes to the buttons and to
    /// entranceCtrl.EnterBtn at once. The node is switched off here and stays so until OnOpen.
    /// </summary>
    protected override void OnAwake()
    {
        UIShowType = EUIShowType.Reverse;
        Node.SetActive(false);
        closeBtn.OnClick += OnClose_Click;
        selectCardBtn.OnClick += () =>
        {
            // The panel is opened before the two events because they are addressed to it. The 0
            // stands where a starting deck's tile sends its own position.
            UIMgr.GetInstance()?.Open(AdventureEquipCardPanel.TypeName);
            Events.DispatchUIEvent(UIAdventureEquipCardPanel.ShowUI, 0);
            Events.DispatchUIEvent(UIAdventureEquipCardPanel.HideSelectCardGroupBtn);
        };
        // Nothing is shown yet: the map appears when the reply reaches AdventureService.BossMap,
        // which stores the statuses and dispatches ShowBossMapPanel.
        showBossMapPanelBtn.OnClick += () => CommonCommand.ExecuteLongMain(Client2ServerList.GetInst().C2S_ADVENTURE_GET_BOSS_MAP);
        entranceCtrl.EnterBtn.OnClick += () =>
        {
            // The reply decides what comes next: AdventureService.Info leads to the starting
            // decks, an offer or the boss.
            CommonCommand.ExecuteLongMain(Client2ServerList.GetInst().C2S_ADVENTURE_GET_ADVENTURE_INFO);
            Events.DispatchUIEvent(UISettingBtnCommon.HideUI);
        };
        // Registers the values from ShowMainUI up to but not including MaxValue. If they were 100
        // and 120, the 20 ids 100 to 119 would be covered. An event added between them is
        // registered without a change here, but still needs its case in ProcessMessage.
        RegisterEvent(Enumerable.Range((int)UIAdventurePanel.ShowMainUI, UIAdventurePanel.MaxValue - UIAdventurePanel.ShowMainUI).Select(i => (UIAdventurePanel)i).ToArray(), ProcessMessage);
        for (var i = 0; i < captions.Length; i++) captions[i].Text = AdventureTexts.Get(captionKeys[i]);
    }

    public override void OnOpen()
    {
        base.OnOpen();
        Node.SetActive(true);
        AudioManager.GetInst()?.PlayMusic(Music, 1);
    }

    public override void OnClose()
    {
        base.OnClose();
        Node.SetActive(false);
    }

    /// <summary>
    /// The list patterns check the number, order and types of the parameters. A message that does
    /// not fit, or has no parameters where some are needed, matches no case and is ignored without
    /// an error; extra parameters at the end are allowed.
    /// </summary>
    private void ProcessMessage(EventData data)
    {
        var p = data.ParaList ?? [];
        switch ((UIAdventurePanel)data.Cmd)
        {
            case UIAdventurePanel.ShowMainUI: InitUI(); break;
            case UIAdventurePanel.ShowSelectCardGroupPanel:
                // Takes the heading away before the transition is started, not as part of it.
                SetBack(false);
                Transition(ShowSelectCardGroup);
                break;
            case UIAdventurePanel.GetElements when p is [List<int> list, ..]: elements = list; break;
            case UIAdventurePanel.ShowBossPanel when p is [bool transition, bool entrance, ..]: ShowBoss(transition, entrance); break;
            case UIAdventurePanel.ShowWatchCardPanel: ShowWatchCardPanel(); break;
            case UIAdventurePanel.SetBack when p is [bool back, ..]: SetBack(back); break;
            // AdventureService sends (true, lines, true) for single cards found on entry, (false,
            // false, true) for card sets found on entry, and (false, false, false) for sets
            // offered during the run.
            case UIAdventurePanel.ShowSelectIntensifyPanel when p is [bool single, bool lines, bool transition, ..]: ShowIntensify(single, lines, transition); break;
            case UIAdventurePanel.ShowBossMapPanel: bossMapPanelCtrl.Show(); break;
            case UIAdventurePanel.SetAwardInfo when p is [int count, List<DropItem> drops, ..]: (dropCount, dropList) = (count, drops); break;
            case UIAdventurePanel.ReceiveAward: ReceiveAward(); break;
            case UIAdventurePanel.ShowBossLines when p is [string key, ..]:
                showLinesId = key;
                // The introduction arrives right after the starting decks are called up, so it
                // waits 1.2 seconds; other lines show at once.
                if (key == AdventureService.IntroductionKey) Call(ShowLines, 1.2f);
                else ShowLines();
                break;
            case UIAdventurePanel.SetBossLinesInfo when p is [string bossId, ..]: showBossLinesBossId = bossId; break;
            case UIAdventurePanel.PlaySelectGroupEft when p is [int position, ..]: selectCardGroupPanelCtrl.PlayEff(position); break;
            case UIAdventurePanel.PlayIntensifyElementEft: selectIntensifyPanelCtrl.PlayOtherIntensifyElementOutEft(); break;
            case UIAdventurePanel.PlayIntensifyGroupEft: selectIntensifyPanelCtrl.PlayOtherIntensifyGroupOutEft(); break;
            case UIAdventurePanel.SetTitle:
                // The title stays empty when its table is not loaded or has no text for the key.
                titletxt.Text = Data.ConfigData.m_ConfigData.ContainsKey("Lan_AdventureTitle_Client") ? Data.ConfigData.GetAdventureTitleText("1") ?? "" : "";
                break;
            case UIAdventurePanel.ShowTextEff: ShowTextEff(); break;
            case UIAdventurePanel.PlayShowBossAnim:
                // The animation is skipped when the boss view or one of its parents is switched
                // off.
                if (showBossPanel.ActiveInHierarchy) showBosspanelCtrl.PlayAnimAndShake();
                break;
        }
    }

    private void ShowLines()
    {
        // ShowLines can run directly while a delayed call is still waiting; cancelling it keeps
        // the lines from opening a second time. The id is read only now, so the latest key wins.
        CancelCall(ShowLines);
        linesPanel.SetActive(true);
        linesPanelCtrl.SetUIData(showLinesId);
    }

    private void SetBack(bool back)
    {
        bGoMainPanel = back;
        headBG.SetActive(back);
        // Played after the heading is switched on, so the unfolding runs on a visible node.
        if (back) headTitleAnim.Play(ClipHead);
    }
}
