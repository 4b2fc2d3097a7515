using ThreeTemples.LocalServer.Battle.Rules;

namespace ThreeTemples.LocalServer.Battle.Events;

/// <summary>Troops of a side's deck offered to it, one of which it summons.</summary>
internal sealed record DeckSummonOffered(PendingChoice Choice) : BattleEvent;
