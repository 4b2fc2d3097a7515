using ThreeTemples.LocalServer.Battle.Rules;

namespace ThreeTemples.LocalServer.Battle.Events;

/// <summary>A face-down trap shown to its owner's opponent as it goes off.</summary>
internal sealed record TrapRevealed(BattleCard Card) : BattleEvent;
