using ThreeTemples.LocalServer.Battle.Rules;

namespace ThreeTemples.LocalServer.Battle.Events;

/// <summary>Cards taken from the opponent's hand into the thief's, keeping their uuids; torn up over the limit.</summary>
internal sealed record HandStolen(int Thief, IReadOnlyList<(BattleCard Card, bool TornUp)> Cards) : BattleEvent;
