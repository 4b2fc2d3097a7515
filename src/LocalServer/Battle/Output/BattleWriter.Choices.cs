/*
 * Turns events about card choices, their answers and some related card changes into message frames
 * for one viewer at a time. ChoiceFrames selects by event type and, where a case has a guard, by
 * side: a guarded event yields nothing for the other viewer, an unguarded one yields a frame for
 * both. Where both are served, a leading flag often tells whether the viewer is the side
 * concerned, and hidden cards shrink to their uuids. Fields are appended in call order, so that
 * order is the message's layout and must not change on its own.
 */
using ThreeTemples.LocalServer.Battle.Events;
using ThreeTemples.LocalServer.Battle.Rules;
using static ThreeTemples.LocalServer.Battle.Output.BattleMessageIds;

namespace ThreeTemples.LocalServer.Battle.Output;

internal static partial class BattleWriter
{
    /// <summary>The messages of the choices a card asks for and of their answers, as <paramref name="viewer"/> sees them.</summary>
    private static IEnumerable<byte[]> ChoiceFrames(BattleEvent e, int viewer)
    {
        // As an iterator this builds each frame only when the caller enumerates it, and reads the
        // cards as they are at that moment. An event that matches no case, or whose guard fails,
        // yields nothing.
        switch (e)
        {
            case LookTopShown l when l.Side == viewer:
                yield return Message(StackLookTop).Full(l.Card).ToFrame();
                break;
            case LookTopReturned l when l.Side == viewer:
                yield return Message(LookTopReturn).Int(l.Uuid).ToFrame();
                break;
            case DeckCheckOffered d:
                var mine = d.Choice.Side == viewer;
                var check = Message(StackDeckCheck).Bool(mine).Int(d.Choice.Source.Uuid).Byte(d.Choice.Offered.Count).Byte(1);
                foreach (var card in d.Choice.Offered)
                {
                    // The chooser gets whole cards, the opponent only uuids, after the same count.
                    // The discard is there because C# does not allow a conditional expression as a
                    // statement; both branches append to the same writer.
                    _ = mine ? check.Full(card) : check.Int(card.Uuid);
                }
                yield return check.ToFrame();
                break;
            case DeckCheckChosen d:
                yield return Message(StackDeckCheckEnd).Bool(d.Side == viewer).Byte(d.Index).ToFrame();
                break;
            case ConstructOffered c:
                // Switch sections share one scope, so this flag needs another name than the one in
                // the deck check case.
                var own = c.Choice.Side == viewer;
                var offer = Message(StackConstruct).Bool(own).Int(c.Choice.Source.Uuid).Bool(c.Choice.Output).Byte(c.Choice.Offered.Count);
                foreach (var card in c.Choice.Offered)
                {
                    // The builder gets uuid, card id and cost for each offered card, the opponent
                    // the uuid alone.
                    _ = own ? offer.Int(card.Uuid).Utf(card.CardId).Byte(card.Cost) : offer.Int(card.Uuid);
                }
                yield return offer.ToFrame();
                break;
            case ConstructBuilt b:
                yield return Built(b, viewer);
                break;
            // The event has no side of its own, so the source card's owner decides who is asked.
            case TargetAsked t when t.Source.Owner == viewer:
                yield return Message(StackServerChoose).Byte((byte)t.Source.Type).Int(t.Source.Uuid).Utf(t.TargetCode).Utf(t.Trigger).ToFrame();
                break;
            case EnemyHandOffered h when h.Choice.Side == viewer:
                var shown = Message(StackServerChooseEnemy).Byte(h.Choice.Offered.Count);
                foreach (var card in h.Choice.Offered)
                {
                    shown.Short(card);
                }
                yield return shown.ToFrame();
                break;
            case MoveAsked m when m.Troop.Owner == viewer:
                yield return Message(StackServerMove).Byte((byte)m.Troop.Type).Int(m.Troop.Uuid).Utf("").Bool(true).ToFrame();
                break;
            case DeckSummonOffered d when d.Choice.Side == viewer:
                var deck = Message(StackServerChooseDeck).Byte(d.Choice.Offered.Count);
                foreach (var card in d.Choice.Offered)
                {
                    deck.Short(card);
                }
                yield return deck.ToFrame();
                break;
            case SummonedToDeck s:
                var shuffled = Message(StackSummonToDeck).Bool(s.Side == viewer).Byte((byte)s.Source.Type).Int(s.Source.Uuid).Byte(s.Cards.Count);
                foreach (var card in s.Cards)
                {
                    shuffled.Full(card);
                }
                yield return shuffled.ToFrame();
                break;
            case HandCopiedToDeck h when h.Side == viewer:
                // The copies follow the original as bare uuids, with no card id sent for them.
                var copied = Message(StackHandCopyToDeck).Int(h.Original.Uuid).Byte(h.Copies.Count);
                foreach (var copy in h.Copies)
                {
                    copied.Int(copy.Uuid);
                }
                yield return copied.ToFrame();
                break;
            case CardIdChanged c:
                yield return Message(StackTroopChangeCardId).Int(c.Card.Uuid).Utf(c.Card.CardId).Byte(c.Card.Pathfinder).ToFrame();
                break;
            case TypedStatusSynced t:
                // The event brings its own message id, so this one case serves several statuses;
                // the type byte goes ahead of the uuid because the card need not be a troop.
                yield return Message(t.Message).Byte((byte)t.Type).Int(t.Uuid).Bool(t.Value).ToFrame();
                break;
            case CardMoved m:
                // Area, slot and owner come from the event and not from the card, so a later
                // change to the card's place does not alter this frame.
                yield return Message(StackCardMove).Byte((byte)m.Card.Type).Int(m.Card.Uuid).Byte(m.Area).Byte(m.Slot)
                    .Bool(m.Owner == viewer).Bool(false).ToFrame();
                break;
            case SummonReplaceAsked s when s.Side == viewer:
                yield return Message(StackTroopSummonReplace).Byte(s.Area).Byte((byte)s.Card.Type).Int(s.Card.Uuid).Utf(s.Card.CardId)
                    .Byte(s.Card.Cost).Byte(s.Card.Pathfinder).ToFrame();
                break;
            case DescriptionDisabled d when d.Side == viewer:
                yield return Message(StackDisableDescription).Int(d.Uuid).Byte(d.Clause).ToFrame();
                break;
            case DrawButtonSynced d:
                yield return Message(StackSyncDrawButton).Bool(d.Side == viewer).Byte(d.State).ToFrame();
                break;
            case HandLocked h when h.Side == viewer:
                yield return Message(StackServerLock).ToFrame();
                break;
        }
    }

    /// <summary>The built trap: whole to its builder; to the opponent whole only when it burns, else its uuid alone.</summary>
    private static byte[] Built(ConstructBuilt b, int viewer)
    {
        // The three flags come first in both views because they tell which shape follows. For a
        // card put and not burnt, the builder gets true, true, false and the short card; the
        // opponent gets false, true, false and the uuid.
        var w = Message(StackConstructEnd).Bool(b.Side == viewer).Bool(b.Put).Bool(b.Burnt);
        var c = b.Card;
        if (b.Side == viewer || b.Burnt)
        {
            w.Short(c);
            // Attack and health are added only when the opponent sees a burnt troop; the builder's
            // frame ends after the short card, as does that of a burnt card of another type.
            if (b.Side != viewer && c.Type == CardType.Troop)
            {
                w.Int(c.Attack).Int(c.Health);
            }
            return w.ToFrame();
        }
        return w.Int(c.Uuid).ToFrame();
    }
}
