using ThreeTemples.LocalServer.Battle.Rules;

namespace ThreeTemples.LocalServer.Battle.Events;

/// <summary>A troop asks its side where it is to move.</summary>
internal sealed record MoveAsked(BattleCard Troop) : BattleEvent;
