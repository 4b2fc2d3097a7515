using ThreeTemples.LocalServer.Battle.Rules;

namespace ThreeTemples.LocalServer.Battle.Events;

/// <summary>A troop turned into another card in its place, under a new uuid.</summary>
internal sealed record Transformed(int FromUuid, BattleCard Card) : BattleEvent;
