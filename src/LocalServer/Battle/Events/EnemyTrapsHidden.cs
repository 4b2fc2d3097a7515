namespace ThreeTemples.LocalServer.Battle.Events;

/// <summary>The enemy's traps that a side saw revealed turn face down again for it.</summary>
internal sealed record EnemyTrapsHidden(int Side) : BattleEvent;
