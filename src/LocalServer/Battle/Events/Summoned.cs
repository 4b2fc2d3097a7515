using ThreeTemples.LocalServer.Battle.Rules;

namespace ThreeTemples.LocalServer.Battle.Events;

/// <summary>A troop put onto the board by an effect, not from a hand.</summary>
internal sealed record Summoned(BattleCard Card) : BattleEvent;
