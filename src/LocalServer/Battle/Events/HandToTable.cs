using ThreeTemples.LocalServer.Battle.Rules;

namespace ThreeTemples.LocalServer.Battle.Events;

/// <summary>A troop went from its holder's hand straight onto the board, without being played.</summary>
/// <remarks>The place is taken when the event happens: a row that closes up later in the same answer must not move it.</remarks>
internal sealed record HandToTable(BattleCard Card, int Area, int Slot) : BattleEvent
{
    public HandToTable(BattleCard card)
        : this(card, card.Area, card.Slot)
    {
    }
}
