namespace ThreeTemples.LocalServer.Battle.Events;

/// <summary>A value a side keeps for the whole battle: a pact (kinds 1 to 4, by element) or its amplify (kind 5).</summary>
internal sealed record GlobalValueSynced(int Side, int Kind, int Value) : BattleEvent;
