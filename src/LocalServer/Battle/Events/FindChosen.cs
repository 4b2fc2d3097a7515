namespace ThreeTemples.LocalServer.Battle.Events;

/// <summary>The offered card a side picked, now in its hand; torn up when the hand was full.</summary>
internal sealed record FindChosen(int Side, int Index, bool TornUp) : BattleEvent;
