using ThreeTemples.LocalServer.Battle.Rules;

namespace ThreeTemples.LocalServer.Battle.Events;

/// <summary>Traps offered to be built by a side.</summary>
internal sealed record ConstructOffered(PendingChoice Choice) : BattleEvent;
