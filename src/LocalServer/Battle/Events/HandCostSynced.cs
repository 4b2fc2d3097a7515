namespace ThreeTemples.LocalServer.Battle.Events;

/// <summary>A hand card's cost changed; only its holder sees the card.</summary>
internal sealed record HandCostSynced(int Side, int Uuid, int Cost) : BattleEvent;
