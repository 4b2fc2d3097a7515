namespace ThreeTemples.LocalServer.Battle.Effects;

/// <summary>Shuffles board cards back into their owners' decks.</summary>
internal sealed class ToDeckEffect : Effect
{
    public override void Apply(EffectContext at)
    {
        foreach (var card in at.Targets.Select(t => t.Card).OfType<Rules.BattleCard>())
        {
            at.Rules.ShuffleIntoDeck(card);
        }
    }
}
