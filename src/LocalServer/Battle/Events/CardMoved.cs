using ThreeTemples.LocalServer.Battle.Rules;

namespace ThreeTemples.LocalServer.Battle.Events;

/// <summary>A board card moved to another place of its side.</summary>
internal sealed record CardMoved(BattleCard Card) : BattleEvent;
