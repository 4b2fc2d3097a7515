namespace ThreeTemples.LocalServer.Battle.Events;

/// <summary>A hand card's rules-text clause that does not hold now, shown greyed to its holder (0: every clause holds).</summary>
internal sealed record DescriptionDisabled(int Side, int Uuid, int Clause) : BattleEvent;
