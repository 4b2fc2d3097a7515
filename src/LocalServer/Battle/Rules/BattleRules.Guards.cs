using ThreeTemples.LocalServer.Battle.Events;
using ThreeTemples.LocalServer.Battle.Output;

namespace ThreeTemples.LocalServer.Battle.Rules;

/// <summary>Effects that keep a side from acting somewhere for a while: a barred area, a hero out of reach.</summary>
internal sealed partial class BattleRules
{
    /// <summary>One of the side's open areas takes no troops until the end of that side's next turn.</summary>
    internal void BarArea(int index)
    {
        var side = state.Side(index);
        var open = side.Areas.Where(a => a.Level >= BattleArea.Open && !a.TroopsBarred).ToList();
        if (open.Count == 0)
        {
            return;
        }
        var area = open[state.Random.Next(open.Count)];
        area.TroopsBarred = true;
        Emit(new AreaTroopsBarred(index, area.Index, CanPlay: false));
    }

    internal void ProtectHero(int index)
    {
        var side = state.Side(index);
        side.HeroCanBeAttacked = false;
        Emit(new StatusSynced(BattleMessageIds.StackSyncHeroCanBeAttack, side.HeroUuid, false));
    }

    /// <summary>At the end of a side's turn its barred areas open again.</summary>
    private void LiftBars(BattleSide side)
    {
        foreach (var area in side.Areas.Where(a => a.TroopsBarred))
        {
            area.TroopsBarred = false;
            Emit(new AreaTroopsBarred(side.Index, area.Index, CanPlay: true));
        }
    }
}
