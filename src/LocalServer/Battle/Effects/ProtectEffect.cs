using ThreeTemples.LocalServer.Battle.Events;
using ThreeTemples.LocalServer.Battle.Output;
using ThreeTemples.LocalServer.Battle.Rules;

namespace ThreeTemples.LocalServer.Battle.Effects;

/// <summary>Keeps troops out of the enemy's attacks until their player's next turn.</summary>
internal sealed class ProtectEffect : Effect
{
    public override void Apply(EffectContext at)
    {
        foreach (var troop in at.Targets.Select(t => t.Card).OfType<BattleCard>())
        {
            troop.CanBeAttacked = false;
            at.Rules.Emit(new StatusSynced(BattleMessageIds.StackSyncCanBeAttack, troop.Uuid, false));
        }
    }
}
