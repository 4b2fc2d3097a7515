namespace ThreeTemples.LocalServer.Battle.Effects;

/// <summary>What one kind of skill does to its targets; chosen by the skill row's type.</summary>
internal abstract class Effect
{
    public abstract void Apply(EffectContext at);
}
