using ThreeTemples.Client.Battle.Panels;
using ThreeTemples.Client.Framework.Scenes;
using ThreeTemples.Client.Tutorial;

namespace ThreeTemples.Client.Battle.Flow;

// A guide battle's start and its two result records, handed to the tutorial's chain.
public sealed partial class BattleManager
{
    /// <summary>A guide battle has begun: the first one hides the enemy's portrait, and the title plays.</summary>
    public void GuideBegun()
    {
        if (NewbieMgr.IsInGuide && NewbieMgr.currGuideId == GuideChain.FirstBattle)
        {
            m_HeroMgr.GetHeroCard(false)?.HideIcon();
        }
        GuideChain.BattleBegun();
    }

    /// <summary>The guide battle's result: its result step, then the next guide id.</summary>
    public void GuideSettled(bool win, int nextGuideId) => GuideChain.ShowResult(win, nextGuideId);

    /// <summary>
    /// The guide battle is over: the chain's next curtain comes down. Returns its seconds and what follows once it is
    /// down; the battle is torn down after that (<see cref="GuideTeardown"/>).
    /// </summary>
    public (float Seconds, Action Then) GuideBattleOver(int guideId)
    {
        if (guideId <= GuideChain.LastBattle)
        {
            BattleCommonMask.GetInst()?.Show(false);
        }
        return GuideChain.AfterBattle(guideId);
    }

    /// <summary>The guide battle's scene, interface and connection go.</summary>
    public static void GuideTeardown()
    {
        SceneLoader.UnloadBattleScene();
        SceneLoaderMain.DestroyBattleUI();
        if (Net.SocketHandler.GetConnection(1) != null)
        {
            Net.SocketHandler.LongClose(1);
        }
    }
}
