using ThreeTemples.LocalServer.Battle.Events;

namespace ThreeTemples.LocalServer.Battle.Effects;

/// <summary>Locks the hand of the player whose card set the trap off, for the rest of that player's turn.</summary>
internal sealed class LockHandEffect : Effect
{
    public override void Apply(EffectContext at)
    {
        foreach (var side in at.Targets.Select(t => t.Card?.Owner ?? t.Side).Distinct())
        {
            at.Rules.State.Side(side).HandLocked = true;
            at.Rules.Emit(new HandLocked(side));
        }
    }
}
