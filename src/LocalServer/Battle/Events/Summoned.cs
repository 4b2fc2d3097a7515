using ThreeTemples.LocalServer.Battle.Rules;

namespace ThreeTemples.LocalServer.Battle.Events;

/// <summary>A troop put onto the board by an effect, not from a hand.</summary>
/// <remarks>The place is taken when the event happens: a row that closes up later in the same answer must not move it.</remarks>
internal sealed record Summoned(BattleCard Card, int Area, int Slot) : BattleEvent
{
    public Summoned(BattleCard card)
        : this(card, card.Area, card.Slot)
    {
    }
}
