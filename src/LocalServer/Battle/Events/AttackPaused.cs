namespace ThreeTemples.LocalServer.Battle.Events;

/// <summary>An attack held while a trap answers it; <see cref="AttackCancelled"/> or <see cref="Attacked"/> follows.</summary>
internal sealed record AttackPaused(int AttackerUuid, int DefenderUuid, int Level) : BattleEvent;
