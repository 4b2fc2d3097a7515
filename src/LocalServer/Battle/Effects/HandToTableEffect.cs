namespace ThreeTemples.LocalServer.Battle.Effects;

/// <summary>Puts a random troop of the owner's hand onto a free slot, the card's own area first.</summary>
internal sealed class HandToTableEffect : Effect
{
    public override void Apply(EffectContext at) => at.Rules.HandToTable(at.Source);
}
