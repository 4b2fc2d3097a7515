/*
 * Sends each targeted card back to the hand through the rules, passing over targets without a
 * card.
 */
namespace ThreeTemples.LocalServer.Battle.Effects;

internal sealed class ReturnEffect : Effect
{
    public override void Apply(EffectContext at)
    {
        foreach (var card in at.Targets.Select(t => t.Card).OfType<Rules.BattleCard>())
        {
            at.Rules.ReturnToHand(card);
        }
    }
}
