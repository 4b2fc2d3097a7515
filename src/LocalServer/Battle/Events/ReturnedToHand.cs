using ThreeTemples.LocalServer.Battle.Rules;

namespace ThreeTemples.LocalServer.Battle.Events;

/// <summary>A board card back in its owner's hand with its uuid; torn up when the hand was full.</summary>
internal sealed record ReturnedToHand(BattleCard Card, bool TornUp) : BattleEvent;
