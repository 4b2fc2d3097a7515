namespace ThreeTemples.Client.Battle.Flow;

/// <summary>A record that cannot be applied: a wrong value kind, a missing element, an unknown uuid or an index off the board.</summary>
public sealed class BattleRecordException(string message) : Exception(message);
