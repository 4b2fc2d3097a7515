using ThreeTemples.LocalServer.Battle.Rules;

namespace ThreeTemples.LocalServer.Battle.Events;

/// <summary>A card drawn from its owner's deck; a torn-up one met a full hand and is gone.</summary>
internal sealed record CardDrawn(int Side, BattleCard Card, bool TornUp) : BattleEvent;
