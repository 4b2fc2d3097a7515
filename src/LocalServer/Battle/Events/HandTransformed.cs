using ThreeTemples.LocalServer.Battle.Rules;

namespace ThreeTemples.LocalServer.Battle.Events;

/// <summary>A hand card became another card, under a new uuid.</summary>
internal sealed record HandTransformed(int Side, int FromUuid, BattleCard Card) : BattleEvent;
