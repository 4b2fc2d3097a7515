using ThreeTemples.LocalServer.Battle.Rules;

namespace ThreeTemples.LocalServer.Battle.Events;

/// <summary>A card asks its side to name the target of one of its skills now.</summary>
internal sealed record TargetAsked(BattleCard Source, string TargetCode, string Trigger) : BattleEvent;
