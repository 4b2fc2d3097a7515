/*
 * Carries out effects that change cards on the board, the level of an area or the deck, apart from
 * attacks. The methods change the state first or alongside and emit the events that let the
 * clients follow, with the deck count sent after the deck has changed. Transform puts a new card
 * with a new uuid in a troop's place, while Become keeps the card and its uuid and swaps its
 * values. Cards that leave play for good are marked CardPlace.Gone.
 */
using ThreeTemples.LocalServer.Battle.Events;

namespace ThreeTemples.LocalServer.Battle.Rules;

internal sealed partial class BattleRules
{
    internal void Transform(BattleCard troop, string cardId)
    {
        if (cards.Find(cardId) is not { Type: CardType.Troop } info)
        {
            WarnOnce($"a transform into {cardId}, which is no troop");
            return;
        }
        var area = state.Side(troop.Owner).Areas[troop.Area];
        // Asleep is set whatever the new card's keywords, so even one with speed cannot attack at
        // once.
        var changed = new BattleCard(state.NewUuid(), troop.Owner, info) { Asleep = true };
        // The new card takes the old one's place in the row.
        area.Put(changed, troop.Slot);
        troop.Place = CardPlace.Gone;
        Emit(new Transformed(troop.Uuid, changed));
    }

    internal void Become(BattleCard troop, string cardId)
    {
        if (cards.Find(cardId) is not { Type: CardType.Troop } info)
        {
            WarnOnce($"card {troop.CardId} becomes {cardId}, which is no troop");
            return;
        }
        if (troop.Place != CardPlace.Board)
        {
            return;
        }
        troop.Become(info);
        Emit(new CardIdChanged(troop));
        Emit(new TroopValueSynced(troop.Uuid, troop.Attack, troop.Health));
        Emit(new StatusSynced(Output.BattleMessageIds.StackSyncFlight, troop.Uuid, troop.Flight));
        Emit(new StatusSynced(Output.BattleMessageIds.StackSyncTaunt, troop.Uuid, troop.Taunt));
        // Become leaves Stun, Asleep and AttackedThisTurn alone, so a troop that has already
        // struck stays unable to attack under its new card.
        Emit(new StatusSynced(Output.BattleMessageIds.StackSyncCanAttack, troop.Uuid, troop.CanAttack));
    }

    internal void ShuffleIntoDeck(BattleCard card)
    {
        var side = state.Side(card.Owner);
        // The area must be read before Reset, which sets it to -1. Reset keeps the current Info,
        // so a troop that became another card goes into the deck as that card.
        side.Areas[card.Area].Remove(card);
        Emit(new TableToDeck(card));
        card.Reset();
        card.Place = CardPlace.Deck;
        // The upper bound of Next is exclusive, so Count + 1 lets the card land anywhere from the
        // top to the very bottom: a deck of 10 has 11 places.
        side.Deck.Insert(state.Random.Next(side.Deck.Count + 1), card);
        Emit(new DeckCounted(side.Index, side.Deck.Count));
    }

    /// <summary>
    /// A temple falls to an open area, losing its trap, artifact and the troops beyond the first slot; an open
    /// area falls to ruin with everything on it, and nothing can be played there again.
    /// </summary>
    internal void LowerEnemyArea(int owner)
    {
        var enemy = state.Opponent(owner);
        var standing = enemy.Areas.Where(a => a.Level >= BattleArea.Open).ToList();
        if (standing.Count == 0)
        {
            return;
        }
        var area = standing[state.Random.Next(standing.Count)];
        // Chosen by the old level and copied to a list before anything changes, since Remove
        // alters the row and renumbers it. A temple with troops in slots 0 to 2 and a trap loses
        // slots 1 and 2 and the trap.
        var lost = area.Level == BattleArea.Temple
            ? area.Cards.Where(c => c.Type != CardType.Troop || c.Slot > 0).ToList()
            : [.. area.Cards];
        area.Level = area.Level == BattleArea.Temple ? BattleArea.Open : BattleArea.Destroyed;
        foreach (var card in lost)
        {
            area.Remove(card);
            card.Place = CardPlace.Gone;
            Emit(new CardDestroyed(card.Type, card.Uuid));
        }
        // The level is already lowered here, so Destroyed means the area was open before.
        Emit(area.Level == BattleArea.Destroyed ? new AreaDestroyed(enemy.Index, area.Index) : new AreaLevelChanged(enemy.Index, area.Index, area.Level, false));
        Emit(new CanPlayArtiTrapSynced(enemy.Index, HasTemple(enemy)));
    }

    internal void DiscardFromDeck(int index, int count)
    {
        var side = state.Side(index);
        // Take stops at the deck's end: asked for 5 with 3 left, it throws 3 away. That is why
        // RemoveRange goes by thrown.Count, as the asked count could run past the end and throw.
        var thrown = side.Deck.Take(count).ToList();
        if (thrown.Count == 0)
        {
            return;
        }
        side.Deck.RemoveRange(0, thrown.Count);
        thrown.ForEach(c => c.Place = CardPlace.Gone);
        Emit(new DeckDiscarded(index, thrown));
        Emit(new DeckCounted(index, side.Deck.Count));
    }
}
