using ThreeTemples.LocalServer.Battle.Rules;

namespace ThreeTemples.LocalServer.Battle.Events;

/// <summary>A troop summoned into a full area waits for its player to name the own troop of that area it replaces.</summary>
internal sealed record SummonReplaceAsked(int Side, int Area, BattleCard Card) : BattleEvent;
