using ThreeTemples.Client.Progression.Pass;

namespace ThreeTemples.Playthroughs.Harness;

public abstract partial class Playthrough
{
    /// <summary>
    /// The battle pass's growth, the changed tasks and the rewards of completed ones follow a battle's end, each
    /// handing over to the next: the player waits each out, closes the rewards, and goes on once none has come for a while.
    /// </summary>
    protected void WaitOutBattleAwards()
    {
        string[] waited = [ActivityGrowthPanel.TypeName, ChangeTaskPanel.TypeName];
        for (var round = 0; round < 6; round++)
        {
            if (!Host.RunUntil(() => waited.Any(p => FindShown(p) != null) || FindShown("GetAwardUtilPanel") != null, 3)) break;
            if (FindShown("GetAwardUtilPanel") != null) CloseAward(round == 0 ? "battle-rewards" : null);
            else WaitUntil(() => waited.All(p => FindShown(p) == null), "the battle's awards closing", 15);
        }
        WaitCoverDown();
        Idle(1.5f);
        WaitCoverDown();
    }
}
