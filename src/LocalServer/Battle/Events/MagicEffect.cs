using ThreeTemples.LocalServer.Battle.Rules;

namespace ThreeTemples.LocalServer.Battle.Events;

/// <summary>A card's effect reaching its targets, each with its health afterwards.</summary>
internal sealed record MagicEffect(int Side, CardType SourceType, int SourceUuid, string SourceId, IReadOnlyList<EffectTarget> Targets) : BattleEvent;
