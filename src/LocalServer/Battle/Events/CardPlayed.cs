using ThreeTemples.LocalServer.Battle.Rules;

namespace ThreeTemples.LocalServer.Battle.Events;

/// <summary>A card played from its owner's hand: a troop, trap or artifact onto the board, or a spell cast.</summary>
/// <remarks>The place is taken when the event happens: a row that closes up later in the same answer must not move it.</remarks>
internal sealed record CardPlayed(BattleCard Card, int Area, int Slot) : BattleEvent
{
    public CardPlayed(BattleCard card)
        : this(card, card.Area, card.Slot)
    {
    }

    /// <summary>Another card was played before it this turn, so its chain clause holds.</summary>
    public bool Chain { get; init; }
}
