namespace ThreeTemples.LocalServer.Battle.Events;

/// <summary>The state of a side's draw button, shown to both players: 0 hidden, 1 upright, 2 turned over.</summary>
internal sealed record DrawButtonSynced(int Side, int State) : BattleEvent;
