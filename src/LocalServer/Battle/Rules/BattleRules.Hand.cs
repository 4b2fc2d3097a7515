/*
 * Changes the cards in one side's hand, mostly picking them at random with the battle's own
 * generator, and emits events describing the result. New cards and copies enter through AddToHand,
 * which applies the hand limit and tells the caller whether the card was torn up. Cards bound for
 * the deck or the table bypass it, and TransformInHand swaps a card in its place, so the hand's
 * size stays the same. A card's Place has to agree with the list that holds it.
 */
using ThreeTemples.LocalServer.Battle.Events;

namespace ThreeTemples.LocalServer.Battle.Rules;

/// <summary>Effects on the cards in a hand: their values, new cards, copies, and cards leaving the hand.</summary>
internal sealed partial class BattleRules
{
    internal void DiscountHand(int index, int amount)
    {
        var side = state.Side(index);
        // Cards that already cost nothing are left out, so the discount is not spent on one of
        // them.
        var priced = side.Hand.Where(c => c.Cost > 0).ToList();
        if (priced.Count == 0)
        {
            return;
        }
        var card = priced[state.Random.Next(priced.Count)];
        card.CostChange -= amount;
        Emit(new HandCostSynced(index, card.Uuid, card.Cost));
    }

    internal void BuffHandTroops(int index, int attack, int health)
    {
        foreach (var card in state.Side(index).Hand.Where(c => c.Type == CardType.Troop))
        {
            card.Attack += attack;
            card.Health += health;
            // The maximum rises with the health, or a later Heal would cap the troop at its old
            // value: 2/3 given +1/+2 becomes 3/5 with a maximum of 5.
            card.MaxHealth += health;
            Emit(new HandValueSynced(index, card.Uuid, card.Attack, card.Health));
        }
    }

    internal void CreateInHand(BattleCard source, string cardId)
    {
        if (cards.Find(cardId) is not { } info)
        {
            WarnOnce($"card {source.CardId} makes {cardId}, which no table holds");
            return;
        }
        // The event is emitted even when the hand is full; the flag paired with the card then says
        // it was torn up.
        Emit(new HandCreated(source.Owner, source, [AddToHand(new BattleCard(state.NewUuid(), source.Owner, info))]));
    }

    internal void CopyHandCards(BattleCard source, int count)
    {
        var side = state.Side(source.Owner);
        // At most the whole hand is copied, each card once: a hand of 2 with count 3 gives 2
        // copies.
        var originals = side.Hand.OrderBy(_ => state.Random.Next()).Take(count).ToList();
        if (originals.Count == 0)
        {
            return;
        }
        // Copies keep the original's changed values and cost. Each meets the hand limit in turn,
        // so with one place left the first of two goes in and the second is torn up.
        var copies = originals.Select(o => AddToHand(new BattleCard(state.NewUuid(), side.Index, o.Info)
        {
            Attack = o.Attack,
            Health = o.Health,
            MaxHealth = o.MaxHealth,
            CostChange = o.CostChange,
        })).ToList();
        Emit(new HandCreated(side.Index, source, copies));
    }

    internal void CopyHandToDeck(int index, int count)
    {
        var side = state.Side(index);
        if (side.Hand.Count == 0)
        {
            return;
        }
        var original = side.Hand[state.Random.Next(side.Hand.Count)];
        // All copies come from one hand card, which stays in the hand. They are built from its
        // card info alone, so buffs and discounts are not carried over.
        var copies = Enumerable.Range(0, count).Select(_ => new BattleCard(state.NewUuid(), index, original.Info)).ToList();
        foreach (var copy in copies)
        {
            side.Deck.Insert(state.Random.Next(side.Deck.Count + 1), copy);
        }
        Emit(new HandCopiedToDeck(index, original, copies));
        Emit(new DeckCounted(index, side.Deck.Count));
    }

    /// <summary>Random cards of the side's hand go back into its deck at random places, keeping their uuids.</summary>
    internal void HandIntoDeck(int index, int count)
    {
        var side = state.Side(index);
        // Stops early once the hand is empty. Each card leaves the hand before the next pick, so
        // none is drawn twice.
        for (var i = 0; i < count && side.Hand.Count > 0; i++)
        {
            var card = side.Hand[state.Random.Next(side.Hand.Count)];
            side.Hand.Remove(card);
            // Drops the changes the card gathered, as for a card returned from the board.
            card.Reset();
            card.Place = CardPlace.Deck;
            side.Deck.Insert(state.Random.Next(side.Deck.Count + 1), card);
            Emit(new HandToDeck(index, card.Uuid));
        }
        // Sent once after the loop, even when no card moved.
        Emit(new DeckCounted(index, side.Deck.Count));
    }

    internal void RevealHand(int index)
    {
        var hand = state.Side(index).Hand;
        if (hand.Count > 0)
        {
            // Only an event; the card stays in the hand unchanged.
            Emit(new HandShown(hand[state.Random.Next(hand.Count)]));
        }
    }

    internal void TransformInHand(int index, string cardId)
    {
        var hand = state.Side(index).Hand;
        // Checked before the hand, so an unknown id is warned about even when the hand is empty.
        if (cards.Find(cardId) is not { } info)
        {
            WarnOnce($"a hand card turned into {cardId}, which no table holds");
            return;
        }
        if (hand.Count == 0)
        {
            return;
        }
        var at = state.Random.Next(hand.Count);
        var old = hand[at];
        old.Place = CardPlace.Gone;
        // Takes over the old card's position under a new uuid; the event names the old uuid so
        // that the two can be matched.
        hand[at] = new BattleCard(state.NewUuid(), index, info) { Place = CardPlace.Hand };
        Emit(new HandTransformed(index, old.Uuid, hand[at]));
    }

    /// <summary>A random troop of the hand goes onto the first free slot, the source's area first; it is not played, so no warcry.</summary>
    internal void HandToTable(BattleCard source)
    {
        var side = state.Side(source.Owner);
        var troops = side.Hand.Where(c => c.Type == CardType.Troop).ToList();
        // Without room anywhere, FirstOrDefault yields a default tuple whose Area is null, which
        // the next check relies on.
        var slot = side.Areas.OrderBy(a => a.Index == source.Area ? 0 : 1)
            .Where(a => a.HasRoom).Select(a => (Area: a, Slot: a.NextSlot)).FirstOrDefault();
        if (troops.Count == 0 || slot.Area is null)
        {
            return;
        }
        var card = troops[state.Random.Next(troops.Count)];
        side.Hand.Remove(card);
        slot.Area.Put(card, slot.Slot);
        // Only a troop with Speed arrives awake.
        card.Asleep = !card.Speed;
        Emit(new HandToTable(card));
    }

    /// <summary>
    /// Emits nothing itself: the caller must report the returned pair. A torn-up card is marked
    /// Gone and never joins the hand.
    /// </summary>
    private (BattleCard, bool) AddToHand(BattleCard card)
    {
        var side = state.Side(card.Owner);
        var tornUp = side.Hand.Count >= BattleSide.HandLimit;
        card.Place = tornUp ? CardPlace.Gone : CardPlace.Hand;
        if (!tornUp)
        {
            side.Hand.Add(card);
        }
        return (card, tornUp);
    }
}
