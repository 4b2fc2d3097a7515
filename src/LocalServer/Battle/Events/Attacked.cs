namespace ThreeTemples.LocalServer.Battle.Events;

/// <summary>A fight's outcome: both fighters' health afterwards; level 1 marks a heavy blow.</summary>
internal sealed record Attacked(int AttackerUuid, int AttackerHealth, int DefenderUuid, int DefenderHealth, int Level) : BattleEvent;
