namespace ThreeTemples.LocalServer.Battle.Events;

/// <summary>Cards offered to a side to pick one from; its opponent sees only their uuids.</summary>
internal sealed record FindOffered(Rules.PendingFind Find) : BattleEvent;
