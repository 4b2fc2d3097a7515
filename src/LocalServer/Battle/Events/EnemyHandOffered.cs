using ThreeTemples.LocalServer.Battle.Rules;

namespace ThreeTemples.LocalServer.Battle.Events;

/// <summary>Enemy hand cards shown to the side that may take one of them.</summary>
internal sealed record EnemyHandOffered(PendingChoice Choice) : BattleEvent;
