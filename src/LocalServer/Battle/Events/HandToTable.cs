using ThreeTemples.LocalServer.Battle.Rules;

namespace ThreeTemples.LocalServer.Battle.Events;

/// <summary>A troop went from its holder's hand straight onto the board, without being played.</summary>
internal sealed record HandToTable(BattleCard Card) : BattleEvent;
