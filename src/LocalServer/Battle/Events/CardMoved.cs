using ThreeTemples.LocalServer.Battle.Rules;

namespace ThreeTemples.LocalServer.Battle.Events;

/// <summary>A board card moved to another place, of its side or, taken under control, of the other side.</summary>
/// <remarks>The place and side are taken when the event happens: a row that closes up later in the same answer must not move it.</remarks>
internal sealed record CardMoved(BattleCard Card, int Area, int Slot, int Owner) : BattleEvent
{
    public CardMoved(BattleCard card)
        : this(card, card.Area, card.Slot, card.Owner)
    {
    }
}
