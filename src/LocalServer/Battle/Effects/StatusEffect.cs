using ThreeTemples.LocalServer.Battle.Events;
using ThreeTemples.LocalServer.Battle.Rules;

namespace ThreeTemples.LocalServer.Battle.Effects;

/// <summary>Gives troops one yes-or-no status and tells both sides through that status's message.</summary>
internal sealed class StatusEffect(byte message, Action<BattleCard, bool> set) : Effect
{
    public override void Apply(EffectContext at)
    {
        foreach (var troop in at.Targets.Select(t => t.Card).OfType<BattleCard>())
        {
            set(troop, true);
            at.Rules.Emit(new StatusSynced(message, troop.Uuid, true));
        }
    }
}
