using ThreeTemples.Client.Account;
using ThreeTemples.Client.Data;
using ThreeTemples.Client.Framework.Scenes;
using ThreeTemples.Client.Framework.UI;
using ThreeTemples.Client.Net;
using ThreeTemples.Client.Tutorial;

namespace ThreeTemples.Client.App;

/// <summary>The tutorial's hand-offs: the login's road into it, the main scene's start inside it and the lesson of the battle login.</summary>
public static class GuideSeams
{
    public static void Wire()
    {
        GuideHandOver.StartGuide = () => PreGuidePanel.GetInst()?.StartGuide();
        GuideHandOver.StartTransOnly = () => PreGuidePanel.GetInst()?.StartTransOnly();
        GuideHandOver.PlayerInitSucc = bSucc => PreGuidePanel.GetInst()?.PlayerInitSucc(bSucc);
        GuideHandOver.ShowPlayerInit = () => PlayerInitPanel.GetInst()?.Show();
        ConnectionLinks.GuideBattleId = () => NewbieMgr.indieGuideId;
        SceneLoaderMain.PanelLoadedHook = PanelLoaded;
        SceneLoaderMain.MainSceneShown = GuideChain.MainSceneShown;
        NewbieMgr.HideTitle = () => GuideTitlePanel.Current?.HideTitle();
        NewbieMgr.EndCurtain = () => GuideEndPanel.Current?.EndTransOnly();
    }

    /// <summary>
    /// The main panel is open: inside the tutorial the lesson menu opens too and the main panel fetches its data once;
    /// then a battle still running is resumed, or the tutorial asks for its next guide battle.
    /// </summary>
    public static void PanelLoaded()
    {
        if (NewbieMgr.IsInGuide) UIMgr.GetInstance()?.Open(TutorialPanel.TypeName, 0, -1);
        NewbieMgr.isGuide = true;
        if (ApplicationConst.sReloginIp.Length > 0)
        {
            BattleResume.ResumeRunningBattle();
            return;
        }
        if (!NewbieMgr.IsInGuide) return;
        GuideChain.AskingForBattle(lesson: false);
        CommonCommand.ExecuteLongMain(Client2ServerList.GetInst().C2S_ASSIGN_GUIDE_INSTANCE_SERVER);
    }
}
