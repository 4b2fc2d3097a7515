using ThreeTemples.LocalServer.Battle.Rules;

namespace ThreeTemples.LocalServer.Battle.Events;

/// <summary>A hand card shown face up to both players.</summary>
internal sealed record HandShown(BattleCard Card) : BattleEvent;
