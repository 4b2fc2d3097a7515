using System.Globalization;
using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Client.Framework.Platform;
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

    /// <summary>A guide battle has begun: the rounds count from the start, the intro's curtain and the title play.</summary>
    public static void BattleBegun()
    {
        NewbieMgr.InitRound();
        if (!NewbieMgr.IsInGuide) return;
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

    /// <summary>The battle's last record has played: on to the next battle, the chain's end curtain or the lesson's.</summary>
    public static void AfterBattle(int guideId)
    {
        if (guideId > LastBattle)
        {
            if (GuideEndPanel.GetInst() is not { } end)
            {
                LeaveTutorial();
                return;
            }
            end.Call(ShowEnd, end.StartTransOnly());
            return;
        }
        CloseOverlay();
        NewbieMgr.ClearStates();
        if (guideId == 0)
        {
            AudioManager.GetInst()?.PlayMusic("bgm009", 0);
            var curtain = GuideEndPanel.GetInst();
            var seconds = curtain?.StartTransOnly() ?? 0;
            NewbieMgr.RemoveGuide(true);
            if (curtain == null) NewbieMgr.QuitGuide();
            else curtain.Call(NewbieMgr.QuitGuide, seconds);
            return;
        }
        var transition = GuideTransitionPanel.GetInst();
        var closing = transition?.StartTransOnly() ?? 0;
        NewbieMgr.RemoveGuide(false);
        if (transition == null) AskNextBattle();
        else transition.Call(AskNextBattle, closing);
    }

    /// <summary>Asks the server for the next guide battle and tells the platform which one the player reached.</summary>
    public static void AskNextBattle()
    {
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
