using ThreeTemples.LocalServer.Battle.Rules;

namespace ThreeTemples.LocalServer.Battle.Events;

/// <summary>A board card shuffled back into its owner's deck.</summary>
internal sealed record TableToDeck(BattleCard Card) : BattleEvent;
