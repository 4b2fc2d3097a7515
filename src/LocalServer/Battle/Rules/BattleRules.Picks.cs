/*
 * Takes cards out of decks and hands when an effect asks for it. A pick spans two steps: OfferFind
 * parks the top cards of a deck in state.PendingFind, and ChooseFound later checks the player's
 * answer against that offer. Theft and discard finish at once, drawing cards at random and
 * emitting one event for the whole batch.
 */
using ThreeTemples.LocalServer.Battle.Events;

namespace ThreeTemples.LocalServer.Battle.Rules;

internal sealed partial class BattleRules
{
    internal void OfferFind(BattleCard source, int count)
    {
        var side = state.Side(source.Owner);
        if (side.Deck.Count == 0)
        {
            return;
        }
        // The cards are listed but not removed, so they keep their deck places until one is
        // chosen. A deck shorter than count offers what it has.
        state.PendingFind = new PendingFind(side.Index, source.Uuid, [.. side.Deck.Take(count)]);
        Emit(new FindOffered(state.PendingFind));
    }

    /// <summary>The side takes the offered card at <paramref name="index"/> into its hand; the others stay in the deck.</summary>
    public List<BattleEvent> ChooseFound(int index, int pick) => Run(() =>
    {
        var find = state.PendingFind;
        Require(find is not null && find.Side == index, "no pick is pending for this side");
        var offered = find!.Offered;
        Require(pick >= 0 && pick < offered.Count, "no such offered card");
        // Cleared only after both checks, so a refused pick leaves the offer standing.
        state.PendingFind = null;
        var side = state.Side(index);
        var card = offered[pick];
        side.Deck.Remove(card);
        var tornUp = side.Hand.Count >= BattleSide.HandLimit;
        card.Place = tornUp ? CardPlace.Gone : CardPlace.Hand;
        if (!tornUp)
        {
            side.Hand.Add(card);
        }
        Emit(new FindChosen(index, pick, tornUp));
        Emit(new DeckCounted(index, side.Deck.Count));
    });

    internal void StealFromHand(int thief, int count)
    {
        var own = state.Side(thief);
        var victim = state.Opponent(thief);
        var taken = new List<(BattleCard, bool)>();
        for (var i = 0; i < count && victim.Hand.Count > 0; i++)
        {
            var card = victim.Hand[state.Random.Next(victim.Hand.Count)];
            victim.Hand.Remove(card);
            // Measured again for each card: with one free place, stealing three keeps the first
            // and tears up the other two, which still leave the victim's hand and change owner.
            var tornUp = own.Hand.Count >= BattleSide.HandLimit;
            card.Place = tornUp ? CardPlace.Gone : CardPlace.Hand;
            card.Owner = thief;
            if (!tornUp)
            {
                own.Hand.Add(card);
            }
            taken.Add((card, tornUp));
        }
        if (taken.Count > 0)
        {
            Emit(new HandStolen(thief, taken));
        }
    }

    internal void DiscardFromHand(int index, int count)
    {
        var side = state.Side(index);
        var thrown = new List<BattleCard>();
        // Stops early once the hand is empty, so count may exceed what is held.
        for (var i = 0; i < count && side.Hand.Count > 0; i++)
        {
            var card = side.Hand[state.Random.Next(side.Hand.Count)];
            side.Hand.Remove(card);
            card.Place = CardPlace.Gone;
            thrown.Add(card);
        }
        if (thrown.Count > 0)
        {
            Emit(new HandDiscarded(index, thrown));
        }
    }
}
