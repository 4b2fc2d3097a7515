/*
 * Runs the hub: its buttons open feature panels, and each opening asks the server again for counts
 * and card packs. OnAwake subscribes to clicks and UIMainPanel events, OnOpen handles music and
 * the entry animation and then calls InitUI, and OnShown releases boxes that waited for the hub.
 * Server results arrive as events in ProcessMessage. If the hub is off screen when season results
 * come in, a flag keeps them for the next InitUI.
 */
using System.Numerics;
using ThreeTemples.Client.Data;
using ThreeTemples.Client.Framework;
using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Client.Framework.RedDots;
using ThreeTemples.Client.Framework.Singletons;
using ThreeTemples.Client.Framework.UI;
using ThreeTemples.Client.Framework.Widgets;
using ThreeTemples.Client.Net;
using ThreeTemples.Client.Tutorial;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Time;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Account;

/// <summary>The hub of the main scene: every feature starts here; it refreshes what it shows each time it opens.</summary>
public sealed partial class MainPanel : UIBase
{
    /// <summary>
    /// Names the template's root node and is also the key under which WhenOnScreen looks the hub
    /// up, so both must stay the same.
    /// </summary>
    public const string TypeName = "MainPanel";
    public const string ClipIn = "MainPanel_In";
    public static readonly Vector2 MailDotAt = new(79.1f, -29.6f), PackDotAt = new(65.2f, 14f);

    /// <summary>Sends the paid orders the server has not confirmed yet; the store's order record fills it.</summary>
    public static Action ResendOrders { get; set; } = Unfilled.Action(nameof(ResendOrders), "the pending orders");

    /// <summary>Whether the friends button bar is shown; the settings button stands on the hub only beside it.</summary>
    public static Func<bool> FriendBarShown { get; set; } = Unfilled.Func(nameof(FriendBarShown), "the friends button bar", true);

    public Button StartBtn = null!, CardBtn = null!, CardPackageBtn = null!, ShopBtn = null!, WebBtn = null!, TaskBtn = null!,
        MailBtn = null!, ArenaBtn = null!, AdventureBtn = null!;
    public ClipPlayer anim = null!;
    public Label[] captions = [];
    public string[] captionKeys = [];

    /// <summary>
    /// False skips the friend state message for one opening only; InitUI then sets it back to true.
    /// </summary>
    public bool bUpdateFriendState { get; set; } = true;
    public int lastTallestLadderLevel, currentLadderLevel;
    public List<DropItem> lastLadderLevelDropList = [];
    /// <summary>
    /// True while the season and friend requests are still due. OnAwake schedules them and clears
    /// it, and the SetGetData event sets it again for InitUI to use after a guide.
    /// </summary>
    public bool b_GetData = true;
    /// <summary>
    /// Season results have arrived but their animation has not been played, because the hub was off
    /// screen.
    /// </summary>
    public bool showLastActivityAnim;
    public bool showLastLadderLevelEndPanel;

    // Boxes that belong to the hub but were answered while another screen stood over it.
    private readonly List<Action> _waitingForScreen = [];

    private static GameEventMgr Events => GameEventMgr.GetInstance();
    private static Client2ServerList Commands => Client2ServerList.GetInst();

    protected override void OnAwake()
    {
        UIShowType = EUIShowType.Reverse;
        Node.SetActive(false);
        StartBtn.OnClick += OnStart;
        CardBtn.OnClick += () => OpenWithSound("main006", "DeckBuilderPanel");
        CardPackageBtn.OnClick += () =>
        {
            // The panel is opened before the event is sent, since the event tells that panel what
            // to show. The mail, arena, adventure and start buttons keep the same order.
            OpenWithSound("main007", "CardPackagePanel");
            Events.DispatchUIEvent(UICardPackage.ShowAllCardPack);
        };
        ShopBtn.OnClick += () => OpenWithSound("main008", "ShopPanel");
        WebBtn.OnClick += OnWeb;
        TaskBtn.OnClick += () =>
        {
            AudioManager.GetInst()?.PlayUI("main005");
            CommonCommand.ExecuteLongMain(Commands.C2S_QUEST_INFO);
            UIMgr.GetInstance()?.Open("TaskPanel");
        };
        MailBtn.OnClick += () =>
        {
            OpenWithSound("main009", "MailPanel");
            Events.DispatchUIEvent(UIMailPanel.ShowUI);
        };
        ArenaBtn.OnClick += () =>
        {
            OpenWithSound("main002", "ArenaPanel");
            CommonCommand.ExecuteLongMain(Commands.C2S_ARENA_SETTLEMENT);
            CommonCommand.ExecuteLongMain(Commands.C2S_ARENA_GET_ARENAINFO, [false]);
        };
        AdventureBtn.OnClick += () =>
        {
            OpenWithSound("main001", "AdventurePanel");
            Events.DispatchUIEvent(UIAdventurePanel.ShowMainUI);
        };
        ResendOrders();
        // An event must be in this list to reach ProcessMessage; a new case there needs its entry
        // here as well.
        RegisterEvent([UIMainPanel.ShowPanel, UIMainPanel.UpdateFriendState, UIMainPanel.OnStart, UIMainPanel.ShowMailRedDot,
            UIMainPanel.ShowCardPackRedDot, UIMainPanel.ShowLastSeason, UIMainPanel.GetProtocolData, UIMainPanel.SetGetData,
            UIMainPanel.SetNextPanel], ProcessMessage);
        // Delays the requests by half a second and marks them as taken, so that InitUI does not
        // schedule them a second time.
        if (b_GetData)
        {
            Call(GetProtocolData, 0.5f);
            b_GetData = false;
        }
        for (var i = 0; i < captions.Length; i++) captions[i].Text = TextKeys.Get(captionKeys[i]);
    }

    private static void OpenWithSound(string sound, string panel)
    {
        AudioManager.GetInst()?.PlayUI(sound);
        UIMgr.GetInstance()?.Open(panel);
    }

    public override void OnOpen()
    {
        if (OpenParam == 1)
        {
            // The entry clip, music and cover are left out while a battle relogin address is set
            // or the guide is unfinished. The colour animations below are sent in either case.
            if (ApplicationConst.sReloginIp.Length == 0 && NewbieMgr.currGuideId == NewbieMgr.GuideDone)
            {
                anim.Play(ClipIn);
                AudioManager.GetInst()?.PlayMusic("bgm002", 0);
                // The cover shown here is taken away by GetProtocolData, or by the event of that
                // name when season results are played instead.
                Events.DispatchUIEvent(UICoverPanel.ShowUI);
            }
            Events.DispatchUIEvent(UISettingBtnCommon.PlayColorChangeAnim);
            Events.DispatchUIEvent(UIFriendBtnCommon.PlayColorChangeAnim);
            Events.DispatchUIEvent(UIHeadPanel.PlayColorChangeAnim);
        }
        else
        {
            AudioManager.GetInst()?.PlayMusic("bgm002", 0);
        }
        InitUI();
    }

    /// <summary>
    /// Also false when a parent node is inactive, not just the hub's own.
    /// </summary>
    private bool OnScreen => Node.ActiveInHierarchy;

    /// <summary>
    /// Shows a box that belongs to the hub: at once while the hub is on screen (or there is none), otherwise the next
    /// time the hub comes back, so that a late answer never opens it over a screen the player has gone on to.
    /// </summary>
    public static void WhenOnScreen(Action show)
    {
        // A hub that is missing or destroyed would never come back to release the box, so the box
        // is shown at once.
        if (UIMgr.GetInstance()?.GetViewByType(TypeName) is MainPanel { IsDestroyed: false } hub && !hub.OnScreen) hub._waitingForScreen.Add(show);
        else show();
    }

    protected override void OnShown()
    {
        base.OnShown();
        if (_waitingForScreen.Count == 0) return;
        // Works on a copy and empties the list first. A box may call WhenOnScreen again while it
        // is being shown, and changing the list during the loop would throw.
        var waiting = _waitingForScreen.ToArray();
        _waitingForScreen.Clear();
        foreach (var show in waiting) show();
    }

    private void InitUI()
    {
        // Season results go before the requests due after a guide. With the hub off screen the
        // flag stays set, so the next InitUI tries again; on screen the routine starts and the
        // flag is cleared.
        if (showLastActivityAnim)
        {
            if (OnScreen)
            {
                StartRoutine(ShowLastActivityAnim(0.5f));
                showLastActivityAnim = false;
            }
        }
        else if (NewbieMgr.isGuide && b_GetData)
        {
            Call(GetProtocolData, 0.5f);
            NewbieMgr.isGuide = false;
        }
        // The settings button appears beside the friends bar only, while OnClose hides it without
        // checking.
        if (FriendBarShown()) Events.DispatchUIEvent(UISettingBtnCommon.ShowUI);
        Events.DispatchUIEvent(UIHeadPanel.ShowUI);
        Events.DispatchUIEvent(UIHeadIconPanel.ShowUI);
        if (bUpdateFriendState) CommonCommand.ExecuteLongMain(Commands.C2S_FRIEND_UPDATE_PLAYER_STATE, [(int)FriendStateEnum.MainLayer]);
        else bUpdateFriendState = true;
        CommonCommand.ExecuteLongMain(Commands.C2S_FRIEND_GET_APPLY_FRIEND_COUNT);
        CommonCommand.ExecuteLongMain(Commands.C2S_MAIL_GET_MAIL_COUNT);
        CommonCommand.ExecuteLongMain(Commands.C2S_GET_CARD_PACK);
        // A nationality of 0 is treated as not chosen yet, so the player is sent to the initial
        // set-up.
        if (RoleData.Nationality == 0) GuideHandOver.ShowPlayerInit();
    }

    public override void OnClose()
    {
        Events.DispatchUIEvent(UISettingBtnCommon.HideUI);
        Events.DispatchUIEvent(UIHeadIconPanel.HideUI);
    }

    public void GetProtocolData()
    {
        // Drops a call that is still scheduled, so that calling this directly does not lead to the
        // same requests being sent again half a second later.
        CancelCall(GetProtocolData);
        CommonCommand.ExecuteLongMain(Commands.C2S_BATTLEPASS_LAST_SEASON_INFO);
        CommonCommand.ExecuteLongMain(Commands.C2S_FRIEND_GET_FRIEND);
        CommonCommand.ExecuteLongMain(Commands.C2S_FRIEND_GET_APPLY_FRIEND);
        // The cover goes as soon as the requests are handed over, without waiting for their
        // answers.
        Events.DispatchUIEvent(UICoverPanel.HideUI);
    }

    public void OnStart()
    {
        AudioManager.GetInst()?.PlayUI("main001");
        UIMgr.GetInstance()?.Open("PVPSelectCardGroupPanel");
        Events.DispatchUIEvent(UIPVPSelectCardGroup.NeedGetPvpMode, true);
        Events.DispatchUIEvent(UIPVPSelectCardGroup.PlayLadderSignAnim);
    }

    private static void OnWeb() => WebPanel.OpenSetting("OFFICIAL_WEBSITE_EN", "OFFICIAL_WEBSITE_CN");

    /// <summary>
    /// With a delay of 0.5 the season panel opens at 0.5 s and gives way to the activity panel at
    /// 3.5 s. The result fields are read at that later moment, so values that arrive during the
    /// wait are the ones shown.
    /// </summary>
    public IEnumerator<Wait?> ShowLastActivityAnim(float delay)
    {
        yield return Wait.Seconds(delay);
        var ui = UIMgr.GetInstance();
        ui?.Open("LastSeasonEndPanel");
        yield return Wait.Seconds(3);
        ui?.Close("LastSeasonEndPanel");
        ui?.Open("LastActivityEndPanel");
        Events.DispatchUIEvent(UILastActivityEndPanel.ShowPanel, lastTallestLadderLevel, currentLadderLevel,
            lastLadderLevelDropList, showLastLadderLevelEndPanel);
    }

    /// <summary>
    /// Cases that need values match on their number and type. ShowMailRedDot with an empty list, or
    /// with a text in place of the int, matches no case and is ignored.
    /// </summary>
    private void ProcessMessage(EventData data)
    {
        switch ((UIMainPanel)data.Cmd)
        {
            case UIMainPanel.ShowPanel: Node.SetActive(true); break;
            case UIMainPanel.UpdateFriendState when data.ParaList is [bool on, ..]: bUpdateFriendState = on; break;
            case UIMainPanel.OnStart: OnStart(); break;
            case UIMainPanel.ShowMailRedDot when data.ParaList is [int count, ..]: RedDotOn(MailBtn.Node, count, MailDotAt); break;
            case UIMainPanel.ShowCardPackRedDot when data.ParaList is [int count, ..]: RedDotOn(CardPackageBtn.Node, count, PackDotAt); break;
            // The values are stored before the routine starts, because ShowLastActivityAnim reads
            // them from the fields. Off screen, only the flag is set and InitUI plays the
            // animation later.
            case UIMainPanel.ShowLastSeason when data.ParaList is [int high, int current, List<DropItem> drops, ..]:
                (lastTallestLadderLevel, currentLadderLevel, lastLadderLevelDropList) = (high, current, drops);
                if (OnScreen) StartRoutine(ShowLastActivityAnim(0));
                else showLastActivityAnim = true;
                break;
            case UIMainPanel.GetProtocolData:
                // Without waiting results the requests go out after half a second. With results
                // waiting and the hub on screen, the animation plays and the cover is hidden here,
                // since GetProtocolData is not called. Off screen nothing happens and the flag
                // remains.
                if (!showLastActivityAnim) Call(GetProtocolData, 0.5f);
                else if (OnScreen)
                {
                    StartRoutine(ShowLastActivityAnim(0));
                    showLastActivityAnim = false;
                    Events.DispatchUIEvent(UICoverPanel.HideUI);
                }
                break;
            case UIMainPanel.SetGetData: b_GetData = true; break;
            case UIMainPanel.SetNextPanel: showLastLadderLevelEndPanel = true; break;
        }
    }

    /// <summary>
    /// A count of zero or less removes the dot, so the server can clear it by reporting 0.
    /// </summary>
    private static void RedDotOn(Node button, int count, Vector2 at)
    {
        if (count <= 0) RedDotMgr.GetInst().RemoveRedDot(button);
        else RedDotMgr.GetInst().AddRedDot(button, count, at);
    }
}
