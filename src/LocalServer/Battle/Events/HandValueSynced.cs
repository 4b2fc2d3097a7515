namespace ThreeTemples.LocalServer.Battle.Events;

/// <summary>A hand card's attack and health changed; only its holder sees the card.</summary>
internal sealed record HandValueSynced(int Side, int Uuid, int Attack, int Health) : BattleEvent;
