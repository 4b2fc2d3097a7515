using ThreeTemples.LocalServer.Battle.Rules;

namespace ThreeTemples.LocalServer.Battle.Events;

/// <summary>Copies of a hand card shuffled into its holder's deck; only the holder sees which card was copied.</summary>
internal sealed record HandCopiedToDeck(int Side, BattleCard Original, IReadOnlyList<BattleCard> Copies) : BattleEvent;
