using ThreeTemples.LocalServer.Battle.Rules;

namespace ThreeTemples.LocalServer.Battle.Events;

/// <summary>Deck cards offered to a side, whole to it and as bare uuids to the opponent.</summary>
internal sealed record DeckCheckOffered(PendingChoice Choice) : BattleEvent;
