using ThreeTemples.LocalServer.Battle.Rules;

namespace ThreeTemples.LocalServer.Battle.Effects;

/// <summary>Takes enemy troops under the source's player's control until that player's turn ends.</summary>
internal sealed class ControlEffect : Effect
{
    public override void Apply(EffectContext at)
    {
        foreach (var troop in at.Targets.Select(t => t.Card).OfType<BattleCard>())
        {
            at.Rules.TakeControl(at.Source.Owner, troop);
        }
    }
}
