/*
 * Encodes one rules event at a time into framed battle messages for one viewer, given as a side
 * index. Frames chooses the message by the event's type and writes its fields in a fixed order;
 * cards drawn, played or created and spell effects go through their own helpers, and an event that
 * no case takes goes to ChoiceFrames. The viewer is compared with the event's side or the card's
 * owner, both to set flags and to decide whether a card goes out whole or as a bare uuid. Nothing
 * is remembered between calls, so the same event is encoded afresh for each viewer. The snapshot
 * code shares Message, Short, LevelByte, LogEntryTo and HiddenCardId, so a change to their layout
 * reaches a rejoining client as well.
 */
using ThreeTemples.LocalServer.Battle.Events;
using ThreeTemples.LocalServer.Battle.Rules;
using ThreeTemples.LocalServer.Wire;
using static ThreeTemples.LocalServer.Battle.Output.BattleMessageIds;

namespace ThreeTemples.LocalServer.Battle.Output;

/// <summary>
/// Turns the rules' events into module-102 messages as one side sees them: "mine" flags from that side, the
/// opponent's hidden cards as bare uuids, the opponent's face-down traps without their card id.
/// </summary>
internal static partial class BattleWriter
{
    /// <summary>The id a face-down trap shows to the opponent.</summary>
    public const string HiddenCardId = "0";

    /// <summary>The messages of one event for <paramref name="viewer"/>; none when the event is not theirs to see.</summary>
    public static IEnumerable<byte[]> Frames(BattleEvent e, int viewer)
    {
        // This is an iterator, so nothing is encoded until the caller enumerates it, and an
        // event's cards are read at that moment. A case whose guard fails does not end the switch:
        // a PlayEnded of the other side matches no later case and lands in the default, so
        // ChoiceFrames has to accept events that are not its own.
        switch (e)
        {
            case ResourceSynced r:
                yield return Message(StackSyncResource).Bool(r.Side == viewer).Byte(r.Current).Byte(r.Max).Bool(true).ToFrame();
                break;
            case DeckCounted d:
                yield return Message(StackDeckCardCount).Bool(d.Side == viewer).Int(d.Count).Bool(false).ToFrame();
                break;
            case CardDrawn d:
                yield return Drawn(d, viewer);
                break;
            case FatigueTaken f:
                yield return Message(StackTired).Bool(f.Side == viewer).Byte(f.Count).ToFrame();
                break;
            case HeroHealthChanged h:
                yield return Message(StackSyncHeroHp).Bool(h.Side == viewer).Int(h.Health).Bool(h.LifeDrain).ToFrame();
                break;
            case UpgradeCostSynced u:
                yield return Message(AreaUpgradeCost).Bool(u.Side == viewer).Byte(u.Cost).ToFrame();
                break;
            // Only the side concerned gets this message, which therefore carries no side flag;
            // adding a receiver would mean changing the layout too.
            case CanPlayArtiTrapSynced c when c.Side == viewer:
                yield return Message(StackSyncCanPlayArtiTrap).Bool(c.CanPlay).ToFrame();
                break;
            case CardPlayed p:
                yield return Played(p, viewer);
                break;
            case PlayEnded p when p.Side == viewer:
                yield return Message(StackPlayCardEnd).Byte((byte)p.Type).ToFrame();
                break;
            case PlayCancelled p when p.Side == viewer:
                yield return Message(StackPlayCancel).Bool(true).Int(p.Uuid).Bool(false).ToFrame();
                break;
            case MagicEffect m:
                yield return Effect(m, viewer);
                break;
            case TroopValueSynced v:
                // Troops are named by uuid alone, so both viewers get the same bytes here.
                yield return Message(StackSyncTroopValue).Int(v.Uuid).Int(v.Attack).Int(v.Health).ToFrame();
                break;
            case TroopsDied d:
                yield return Uuids(Message(StackTroopDead), d.Uuids).ToFrame();
                break;
            case Attacked a:
                yield return Message(StackAttackReturn).Int(a.AttackerUuid).Int(a.AttackerHealth).Int(a.DefenderUuid).Int(a.DefenderHealth).Byte(a.Level).ToFrame();
                break;
            case AttackPaused a:
                yield return Message(StackAttackPause).Int(a.AttackerUuid).Int(a.DefenderUuid).Byte(a.Level).ToFrame();
                break;
            case AttackCancelled a:
                yield return Message(StackAttackCancel).Int(a.AttackerUuid).ToFrame();
                break;
            case AreaLevelChanged a:
                // The level goes through LevelByte because it can be negative, which the plain
                // byte fields around it do not provide for.
                yield return Message(StackAreaLevelEnd).Bool(a.Side == viewer).Byte(a.Area).Byte(LevelByte(a.Level)).Bool(a.UpgradedThisTurn).Bool(true).ToFrame();
                break;
            case StatusSynced s:
                // The event brings its own message id, so this one case serves every status sent
                // as a uuid and a flag; CountSynced below does the same for a uuid and a number.
                yield return Message(s.Message).Int(s.Uuid).Bool(s.Value).ToFrame();
                break;
            case CountSynced c:
                yield return Message(c.Message).Int(c.Uuid).Int(c.Value).ToFrame();
                break;
            case GlobalValueSynced g:
                yield return Message(StackSyncGlobalValue).Bool(g.Side == viewer).Byte(g.Kind).Int(g.Value).ToFrame();
                break;
            case BuffSourceAdded b:
                yield return Message(StackBuffSource).Byte(1).Int(b.BuffedUuid).Int(b.SourceUuid).Int(b.Value).ToFrame();
                break;
            case BuffSourceRemoved b:
                yield return Message(StackBuffSourceRemove).Byte(1).Int(b.BuffedUuid).Int(b.SourceUuid).ToFrame();
                break;
            case StunSynced s:
                yield return Message(StackSyncStun).Int(s.Uuid).Int(s.Turns).ToFrame();
                break;
            case Summoned s:
                // Only a trap of the other side is masked. Its owner, and both viewers for any
                // other card type, get the real card id.
                var faceDown = s.Card.Type == CardType.Trap && s.Card.Owner != viewer;
                yield return Message(StackSummon).Bool(s.Card.Owner == viewer).Byte((byte)s.Card.Type).Int(s.Card.Uuid).Utf(faceDown ? HiddenCardId : s.Card.CardId)
                    .Byte(s.Area).Byte(s.Slot).Int(s.Card.Attack).Int(s.Card.Health).ToFrame();
                // The mark that ends the summon, which the client's playback waits for.
                yield return Message(StackSummonEnd).ToFrame();
                break;
            case ReturnedToHand r:
                yield return Message(StackReturnToHand).Int(r.Card.Uuid).Byte((byte)r.Card.Type).Bool(r.Card.Owner == viewer).Bool(r.TornUp).Bool(false).ToFrame();
                break;
            case CardDestroyed d:
                yield return Message(StackDestroyCard).Byte((byte)d.Type).Int(d.Uuid).ToFrame();
                break;
            // A warcry message has the card type before the uuid, unlike the other triggers. This
            // case must stay above the unguarded one, which would otherwise match it first.
            case CardTriggered t when t.Message == StackWarcry:
                yield return Message(t.Message).Byte((byte)t.Type).Int(t.Uuid).ToFrame();
                break;
            case CardTriggered t:
                yield return Message(t.Message).Int(t.Uuid).ToFrame();
                break;
            case EnemyTrapsHidden h when h.Side == viewer:
                yield return Message(StackTrapEnemyUnshow).ToFrame();
                break;
            // The owner is sent nothing from here, since its own trap already reached it with the
            // real card id; the opponent learns the id only now, for a uuid it was given earlier.
            case TrapRevealed t when t.Card.Owner != viewer:
                yield return Message(StackTrapEnemyShow).Byte(1).Int(t.Card.Uuid).Utf(t.Card.CardId).ToFrame();
                break;
            case Transformed t:
                yield return Message(StackTroopTransform).Bool(t.Card.Owner == viewer).Int(t.FromUuid).Int(t.Card.Uuid).Utf(t.Card.CardId)
                    .Int(t.Card.Attack).Int(t.Card.Health).ToFrame();
                break;
            case TableToDeck d:
                yield return Message(StackTableToDeck).Bool(d.Card.Owner == viewer).Byte((byte)d.Card.Type).Int(d.Card.Uuid).ToFrame();
                break;
            case AreaDestroyed a:
                yield return Message(StackAreaDestroy).Bool(a.Side == viewer).Byte(a.Area).ToFrame();
                break;
            case DeckDiscarded d:
                // Cards thrown from a deck are written in full for both viewers; only the side
                // flag differs.
                var discarded = Message(StackDeckDiscard).Bool(d.Side == viewer).Byte(d.Cards.Count);
                foreach (var card in d.Cards)
                {
                    discarded.Full(card);
                }
                yield return discarded.ToFrame();
                break;
            case FindOffered f:
                // The count and the header are the same for both viewers, so the opponent learns
                // how many cards are offered but not which.
                var offer = Message(StackFind).Bool(f.Find.Side == viewer).Int(f.Find.SourceUuid).Byte(f.Find.Offered.Count).Byte(0);
                foreach (var card in f.Find.Offered)
                {
                    // The conditional only chooses what is appended. The writer changes in place,
                    // so the returned reference can be dropped and the same writer framed after
                    // the loop.
                    _ = f.Find.Side == viewer ? offer.Short(card) : offer.Int(card.Uuid);
                }
                yield return offer.ToFrame();
                break;
            case FindChosen c:
                yield return Message(StackFindEnd).Bool(c.Side == viewer).Byte(c.Index).Bool(c.TornUp).Bool(true).ToFrame();
                break;
            case HandStolen h:
                var stolen = Message(StackHandSteal).Bool(h.Thief == viewer).Byte(h.Cards.Count);
                foreach (var (card, tornUp) in h.Cards)
                {
                    // The thief sees each stolen card whole, while the side that lost it gets only
                    // the uuid. The torn-up flag comes first in both layouts.
                    _ = h.Thief == viewer ? stolen.Bool(tornUp).Full(card) : stolen.Bool(tornUp).Int(card.Uuid);
                }
                yield return stolen.ToFrame();
                break;
            case HandDiscarded d:
                var thrownAway = Message(StackHandDiscard).Bool(d.Side == viewer).Byte(d.Cards.Count);
                foreach (var card in d.Cards)
                {
                    // The reverse of a find or a theft: the discarding side already knows its
                    // cards and needs only the uuids, while the opponent has seen only uuids until
                    // now and is sent each card whole.
                    _ = d.Side == viewer ? thrownAway.Int(card.Uuid) : thrownAway.Full(card);
                }
                yield return thrownAway.ToFrame();
                break;
            case HandCopyHeld h when h.Side == viewer:
                yield return Message(StackHandCopy).Full(h.Card).ToFrame();
                break;
            case HandValueSynced h when h.Side == viewer:
                yield return Message(StackHandSyncValue).Int(h.Uuid).Int(h.Attack).Int(h.Health).ToFrame();
                break;
            case HandCostSynced h when h.Side == viewer:
                yield return Message(StackHandSyncCost).Int(h.Uuid).Byte(h.Cost).ToFrame();
                break;
            case HandCreated h:
                foreach (var frame in Created(h, viewer))
                {
                    yield return frame;
                }
                break;
            case HandToDeck h:
                yield return Message(StackHandToDeck).Bool(h.Side == viewer).Int(h.Uuid).ToFrame();
                break;
            case HandToTable h:
                yield return Message(StackHandToTable).Bool(h.Card.Owner == viewer).Byte((byte)h.Card.Type).Int(h.Card.Uuid).Utf(h.Card.CardId)
                    .Byte(h.Area).Byte(h.Slot).Int(h.Card.Attack).Int(h.Card.Health).ToFrame();
                break;
            case HandShown h:
                yield return Message(StackHandShow).Bool(h.Card.Owner == viewer).Full(h.Card).ToFrame();
                break;
            case HandTransformed h:
                var turned = Message(StackHandTransform).Bool(h.Side == viewer).Byte(1).Int(h.FromUuid);
                // The old uuid is common to both layouts. The holder then gets the new card's
                // identity without attack and health, the opponent just its new uuid.
                yield return (h.Side == viewer ? turned.Short(h.Card) : turned.Int(h.Card.Uuid)).ToFrame();
                break;
            case AreaTroopsBarred a when a.Side == viewer:
                yield return Message(StackAreaCanPlayTroop).Byte(a.Area).Bool(a.CanPlay).ToFrame();
                break;
            case ExtraTurnGained x:
                yield return Message(StackSyncExtraTurn).Bool(x.Side == viewer).ToFrame();
                break;
            case Logged l:
                yield return LogEntryTo(Message(StackBattleLog), l.Entry, viewer).ToFrame();
                break;
            default:
                // Events of pending choices are written by ChoiceFrames, as is whatever the guards
                // above turned away; if it yields nothing, the viewer is sent nothing.
                foreach (var frame in ChoiceFrames(e, viewer))
                {
                    yield return frame;
                }
                break;
        }
    }

    /// <summary>
    /// New hand cards, copies among them: their holder sees each whole, the opponent only their uuids; a card torn
    /// up over the hand limit is shown to its holder as it goes.
    /// </summary>
    private static IEnumerable<byte[]> Created(HandCreated h, int viewer)
    {
        var cards = h.Cards;
        // Holder and opponent get different message ids, which takes the place of the side flag
        // other messages begin with. The source card's type and uuid go to both.
        var w = Message(h.Side == viewer ? StackHandSummonMine : StackHandSummonEnemy).Byte((byte)h.Source.Type).Int(h.Source.Uuid).Byte(cards.Count);
        foreach (var (card, tornUp) in cards)
        {
            // The opponent's flag is written as false whatever tornUp says; the holder's is 1 for
            // a torn-up card and 0 for one that stays.
            _ = h.Side == viewer ? w.Byte(tornUp ? 1 : 0).Full(card) : w.Bool(false).Int(card.Uuid);
        }
        yield return w.ToFrame();
    }

    /// <summary>An area level as the wire carries it: unsigned, so a destroyed area travels as 255.</summary>
    public static byte LevelByte(int level) => unchecked((byte)level);

    public static PayloadWriter Message(byte id) => new(ModuleIds.Battle, id);

    /// <summary>
    /// Extends the Short layout with attack and health in that order, so a field added to Short
    /// shifts every full card as well.
    /// </summary>
    public static PayloadWriter Full(this PayloadWriter w, BattleCard c) => w.Short(c).Int(c.Attack).Int(c.Health);

    /// <summary>
    /// Chosen over the writer's own Short, which writes a 16-bit number, by the BattleCard argument
    /// alone. It carries the card id, so call it only for a viewer who may know the card.
    /// </summary>
    public static PayloadWriter Short(this PayloadWriter w, BattleCard c) =>
        w.Byte((byte)c.Type).Int(c.Uuid).Utf(c.CardId).Byte(c.Cost).Byte(c.Pathfinder);

    /// <summary>
    /// Appends to the writer it is given and returns it, so one layout serves both a single live
    /// entry and the list sent on rejoining.
    /// </summary>
    public static PayloadWriter LogEntryTo(PayloadWriter w, LogEntry entry, int viewer)
    {
        w.Bool(entry.Side == viewer).Byte(entry.Kind).Utf(entry.CardId).Byte(entry.HealthKind).Int(entry.Change).Byte(entry.Groups.Count);
        foreach (var group in entry.Groups)
        {
            // The count is one byte, so it and the Take below share the limit of 255: a group with
            // 300 touches announces 255 and writes 255. Changing just one of them would make the
            // reader take later fields for touches.
            w.Int(group.Key).Byte(Math.Min(group.Touches.Count, byte.MaxValue));
            foreach (var touch in group.Touches.Take(byte.MaxValue))
            {
                w.Utf(touch.Id).Byte(touch.Kind).Int(touch.Value);
            }
        }
        return w;
    }

    private static PayloadWriter Uuids(PayloadWriter w, IReadOnlyList<int> uuids)
    {
        // The count goes first so that the reader knows how many uuids follow; an empty list is
        // just a zero.
        w.Byte(uuids.Count);
        foreach (var uuid in uuids)
        {
            w.Int(uuid);
        }
        return w;
    }

    private static byte[] Drawn(CardDrawn d, int viewer)
    {
        if (d.Side == viewer)
        {
            // The drawer gets the card's identity whether or not it was torn up, with the flag
            // written before it.
            return Message(StackHandDrawMine).Bool(true).Byte(1).Byte(d.TornUp ? 1 : 0).Short(d.Card).ToFrame();
        }
        // The flag also tells the reader which layout follows: a torn-up card is revealed whole to
        // the opponent, while one that reaches the hand stays a bare uuid.
        var w = Message(StackHandDrawEnemy).Bool(true).Byte(1).Bool(d.TornUp);
        return (d.TornUp ? w.Full(d.Card) : w.Int(d.Card.Uuid)).ToFrame();
    }

    private static byte[] Played(CardPlayed p, int viewer)
    {
        var c = p.Card;
        var mine = c.Owner == viewer;
        // Troops and spells show their card id to both sides. The last arm takes traps and
        // artifacts alike, and there only an opponent's trap has its id replaced by HiddenCardId;
        // its area and slot are still sent.
        return c.Type switch
        {
            CardType.Troop => Message(StackPlayTroop).Bool(mine).Utf(c.CardId).Int(c.Uuid).Byte(p.Area).Byte(p.Slot)
                .Int(c.Attack).Int(c.Health).Bool(false).Bool(p.Chain).ToFrame(),
            CardType.Spell => Message(StackPlaySpell).Bool(mine).Utf(c.CardId).Int(c.Uuid).ToFrame(),
            _ => Message(c.Type == CardType.Trap ? StackPlayTrap : StackPlayArtifact).Bool(mine)
                .Utf(mine || c.Type != CardType.Trap ? c.CardId : HiddenCardId).Int(c.Uuid).Byte(p.Area).Byte(p.Slot).Bool(false).ToFrame(),
        };
    }

    private static byte[] Effect(MagicEffect m, int viewer)
    {
        // The source is named by type, uuid and card id for both viewers. With no targets the
        // message ends at a zero count.
        var w = Message(StackMagicEffect).Bool(m.Side == viewer).Byte((byte)m.SourceType).Int(m.SourceUuid).Utf(m.SourceId).Byte(m.Targets.Count);
        foreach (var t in m.Targets)
        {
            w.Byte((byte)t.Type).Int(t.Uuid).Int(t.Health);
        }
        return w.ToFrame();
    }
}
