using System.Globalization;
using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Client.Framework.Platform;
using ThreeTemples.Client.Framework.Scenes;
using ThreeTemples.Client.Framework.UI;
using ThreeTemples.Client.Net;
using ThreeTemples.Engine.Hosting;

namespace ThreeTemples.Client.Tutorial;

/// <summary>
/// What happens between guide battles: the start of one (title, curtains), its result step, and after its
/// last record the next battle, the end of the chain or the end of a lesson. The guide ids all come from the server.
/// </summary>
public static class GuideChain
{
    /// <summary>The first guide battle, whose enemy shows no portrait.</summary>
    public const int FirstBattle = 101;

    /// <summary>The last guide id that is a battle of the chain.</summary>
    public const int LastBattle = 108;

    /// <summary>Closes the guide overlay.</summary>
    public static void CloseOverlay() => GuidePanel.Existing()?.ClosePanel();

    /// <summary>Closes the objective banner, with its tick unless the player gave up.</summary>
    public static void CloseObjective(bool gaveUp)
    {
        if (SuspendTargetPanel.Existing() is not { } banner) return;
        if (gaveUp) banner.Close();
        else banner.InvokeClose();
    }

    // The friends button was put away for the guide battles and comes back with the main screen.
    private static bool _friendsHidden;

    // A guide battle has been asked for and has not begun; a lesson also keeps the tutorial state it replaced.
    private static bool _entering;
    private static (bool InGuide, int GuideId)? _beforeLesson;

    // A login that is given up asks for nothing any more; the next login reply tells the tutorial state afresh.
    static GuideChain() => SocketHandler.ConnectForceHide += () => (_entering, _beforeLesson) = (false, null);

    /// <summary>Whether a guide battle has been asked for and has not begun yet.</summary>
    public static bool IsEntering => _entering;

    /// <summary>
    /// A guide battle is about to be asked for. A lesson calls this before it takes over the tutorial state,
    /// which comes back if its battle never begins.
    /// </summary>
    public static void AskingForBattle(bool lesson)
    {
        _entering = true;
        _beforeLesson = lesson ? (NewbieMgr.IsInGuide, NewbieMgr.currGuideId) : null;
    }

    /// <summary>
    /// The guide battle asked for will not begin (a server refused it): the battle connection closes, the curtains
    /// over the screen part and the main screen comes back with the lesson menu, from where the player can go on.
    /// A lesson's tutorial state is put back as it was before the lesson was chosen.
    /// </summary>
    public static void EntryFailed()
    {
        if (!_entering) return;
        _entering = false;
        Log.Warning($"guide battle {NewbieMgr.currGuideId.ToString(CultureInfo.InvariantCulture)} did not begin; back to the main screen");
        if (SocketHandler.GetConnection(CommonCommand.BattleConnection) != null) SocketHandler.LongClose(CommonCommand.BattleConnection);
        if (_beforeLesson is { } before)
        {
            (NewbieMgr.IsInGuide, NewbieMgr.currGuideId, NewbieMgr.indieGuideId) = (before.InGuide, before.GuideId, 0);
            _beforeLesson = null;
        }
        if (PreGuidePanel.Current is { IsActive: true } intro) intro.EndTransOnly();
        GuideTransitionPanel.GetInst()?.EndTransOnly();
        SceneLoaderMain.ShowMainScene(false);
        if (UIMgr.GetInstance() is not { } ui) return;
        if (!ui.CheckUIIsShow("MainPanel")) ui.Open("MainPanel");
        if (NewbieMgr.IsInGuide && !ui.CheckUIIsShow(TutorialPanel.TypeName)) ui.Open(TutorialPanel.TypeName, 0, -1);
    }

    /// <summary>A guide battle has begun: the rounds count from the start, the intro's curtain and the title play.</summary>
    public static void BattleBegun()
    {
        NewbieMgr.InitRound();
        (_entering, _beforeLesson) = (false, null);
        if (!NewbieMgr.IsInGuide) return;
        // A player inside the tutorial has no friends to turn to yet, and the button would lead off the guide's road.
        GameEventMgr.GetInstance().DispatchUIEvent(UIFriendBtnCommon.HideUI);
        _friendsHidden = true;
        if (PreGuidePanel.Current is { IsActive: true } intro) intro.EndTransOnly();
        GuideTitlePanel.GetInst()?.ShowTitle(NewbieMgr.currGuideId, true);
    }

    /// <summary>The result step of the battle just played, then the next guide id the server gave.</summary>
    public static void ShowResult(bool win, int nextGuideId)
    {
        var id = NewbieMgr.currGuideId.ToString(CultureInfo.InvariantCulture);
        var position = string.Format(CultureInfo.InvariantCulture, win ? "FightSucc{0}" : "FightFail{0}", id);
        NewbieMgr.ShowGuideByStep(GuideCI.GetGuideStepByPos(position, id, "", "", ""));
        NewbieMgr.currGuideId = nextGuideId;
    }

    /// <summary>
    /// The battle's last record has played: the curtain of what follows comes down (the transition to the next
    /// battle, the chain's end or the lesson's end). Returns the curtain's seconds and what follows once it is down,
    /// which the battle runs before it is torn down.
    /// </summary>
    public static (float Seconds, Action Then) AfterBattle(int guideId)
    {
        if (guideId > LastBattle)
        {
            if (GuideEndPanel.GetInst() is not { } end) return (0, LeaveTutorial);
            return (end.StartTransOnly(), ShowEnd);
        }
        CloseOverlay();
        NewbieMgr.ClearStates();
        if (guideId == 0)
        {
            AudioManager.GetInst()?.PlayMusic("bgm009", LessonEndFadeSeconds);
            var seconds = GuideEndPanel.GetInst()?.StartTransOnly() ?? 0;
            NewbieMgr.RemoveGuide(true);
            return (seconds, NewbieMgr.QuitGuide);
        }
        var closing = GuideTransitionPanel.GetInst()?.StartTransOnly() ?? 0;
        NewbieMgr.RemoveGuide(false);
        return (closing, AskNextBattle);
    }

    /// <summary>The seconds over which the tutorial's music comes in after a lesson.</summary>
    public const float LessonEndFadeSeconds = 1;

    /// <summary>
    /// The main screen is back: the end curtain parts, and the friends button the guide battles put away returns,
    /// at once, or with the end curtain's own return when that curtain is still down.
    /// </summary>
    public static void MainSceneShown()
    {
        var end = GuideEndPanel.Current;
        var curtainDown = end is { IsShown: true };
        end?.EndTransOnly();
        if (!_friendsHidden) return;
        _friendsHidden = false;
        if (!curtainDown) GameEventMgr.GetInstance().DispatchUIEvent(UIFriendBtnCommon.ShowUI);
    }

    /// <summary>Asks the server for the next guide battle and tells the platform which one the player reached.</summary>
    public static void AskNextBattle()
    {
        AskingForBattle(lesson: false);
        CommonCommand.ExecuteLongMain(Client2ServerList.GetInst().C2S_ASSIGN_GUIDE_INSTANCE_SERVER);
        PlatformBase.sdkInterface.OnTutorialEvent("{}", NewbieMgr.currGuideId.ToString(CultureInfo.InvariantCulture), 1);
    }

    // The tutorial's end step finishes by leaving the tutorial; tables without one must not leave the curtain down.
    private static void ShowEnd()
    {
        NewbieMgr.ShowEndGuide();
        if (!NewbieMgr.isGuiding)
        {
            Log.Warning("the tutorial has no end step; it is left at once");
            LeaveTutorial();
        }
    }

    private static void LeaveTutorial()
    {
        CloseOverlay();
        NewbieMgr.QuitGuide();
        GuideEndPanel.GetInst()?.EndTransOnly();
    }
}
