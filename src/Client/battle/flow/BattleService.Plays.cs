/*
 * Decodes the messages about playing cards and about the hand: plays, draws, steals, copies,
 * transforms, discards and returns. Each handler reads its message in full and then passes a
 * BattleRecord to Append. For an own play the hand manager is called already during decoding, and
 * a troop, trap or artifact record then keeps little more than the seconds to wait. Several lists
 * have two shapes, full card or bare int, so a record's flags decide how its later elements are
 * read.
 */
using ThreeTemples.Client.Framework.Singletons;
using ThreeTemples.Client.Tutorial;

namespace ThreeTemples.Client.Battle.Flow;

public sealed partial class BattleService
{
    private static void AddPlayHandlers(Dictionary<int, Handler> t)
    {
        t[STACK_PLAY_TROOP] = PlayTroop;
        t[STACK_PLAY_SPELL] = (bm, r) =>
        {
            var (bMine, cardId, uuid) = (r.Bool(), r.Str(), r.Int());
            if (bMine)
            {
                // The hand answers at once, but unlike a troop or trap play the record keeps the
                // same three fields for both sides.
                bm.m_HandCardMgr.PlaySpellReturn(true, cardId, uuid);
                bm.AlreadyPlay = true;
            }

            Append(bm, BattleRecord.Of(STACK_PLAY_SPELL, bMine, cardId, uuid));
        };
        t[STACK_PLAY_TRAP] = (bm, r) => PlayTrapArti(bm, r, STACK_PLAY_TRAP);
        t[STACK_PLAY_ARTIFACT] = (bm, r) => PlayTrapArti(bm, r, STACK_PLAY_ARTIFACT);
        t[STACK_PLAY_CARD_END] = (bm, r) =>
        {
            // The pending play is over even while earlier records still play.
            bm.ToPlayHandUUID = -1;
            bm.SelectedCardToReplace = null;
            Append(bm, BattleRecord.Of(STACK_PLAY_CARD_END, r.Byte()));
        };
        t[STACK_PLAY_CANCEL] = (bm, r) => Append(bm, BattleRecord.Of(STACK_PLAY_CANCEL, r.Bool(), r.Int(), r.Bool()));
        t[STACK_DISABLE_DESCRIPTION] = (bm, r) => Append(bm, BattleRecord.Of(STACK_DISABLE_DESCRIPTION, r.Int(), r.Byte()));
        t[STACK_HAND_COPY_TO_DECK] = (bm, r) =>
        {
            var (source, n) = (r.Int(), r.Byte());
            var record = BattleRecord.Of(STACK_HAND_COPY_TO_DECK, source, n);
            AddAll(record, Repeat(n, () => r.Int()));
            Append(bm, record);
        };
        t[STACK_HAND_SYNC_VALUE] = (bm, r) => Append(bm, BattleRecord.Of(STACK_HAND_SYNC_VALUE, r.Int(), r.Int(), r.Int()));
        t[STACK_HAND_SYNC_COST] = (bm, r) => Append(bm, BattleRecord.Of(STACK_HAND_SYNC_COST, r.Int(), r.Byte()));
        t[STACK_HAND_STEAL] = (bm, r) =>
        {
            var (bMine, n) = (r.Bool(), r.Byte());
            var record = BattleRecord.Of(STACK_HAND_STEAL, bMine, n);
            // With bMine set each entry holds a whole card, otherwise an int; the lambda tests the
            // flag read above, not the entry's own bool.
            AddAll(record, Entries(r, n, e => BattleValues.Of(e.Bool(), bMine ? e.Card() : e.Int())));
            Append(bm, record);
        };
        t[STACK_HAND_COPY] = (bm, r) => Append(bm, BattleRecord.Of(STACK_HAND_COPY, r.Card()));
        t[STACK_HAND_TRANSFORM] = (bm, r) =>
        {
            var (bMine, n) = (r.Bool(), r.Byte());
            var record = BattleRecord.Of(STACK_HAND_TRANSFORM, bMine, n);
            AddAll(record, Entries(r, n, e => BattleValues.Of(e.Int(), bMine ? e.ShortCard() : e.Int())));
            Append(bm, record);
        };
        t[STACK_HAND_DRAW_MINE] = (bm, r) =>
        {
            // The bool must be read in this statement, before the count that r.Byte() takes in the
            // next one.
            var record = BattleRecord.Of(STACK_HAND_DRAW_MINE, r.Bool());
            AddAll(record, Entries(r, r.Byte(), e => BattleValues.Of(e.Byte(), e.ShortCard())));
            Append(bm, record);
        };
        t[STACK_HAND_DRAW_ENEMY] = DrawEnemy;
        t[STACK_HAND_TO_DECK] = (bm, r) => Append(bm, BattleRecord.Of(STACK_HAND_TO_DECK, r.Bool(), r.Int()));
        t[STACK_HAND_TO_TABLE] = (bm, r) =>
            Append(bm, BattleRecord.Of(STACK_HAND_TO_TABLE, r.Bool(), r.Byte(), r.Int(), r.Str(), r.Byte(), r.Byte(), r.Int(), r.Int()));
        t[STACK_HAND_DISCARD] = (bm, r) =>
        {
            var (bMine, n) = (r.Bool(), r.Byte());
            var record = BattleRecord.Of(STACK_HAND_DISCARD, bMine);
            if (bMine)
            {
                // The whole list is one element, at index 2, and Cast unboxes the ints that Repeat
                // returns as objects.
                record.Add(Repeat(n, () => r.Int()).Cast<int>().ToList());
            }
            else
            {
                // Here each card is an element of its own, from index 2 on; no count is stored, so
                // the record's length gives the number.
                AddAll(record, Repeat(n, () => r.Card()));
            }

            Append(bm, record);
        };
        t[STACK_HAND_SHOW] = (bm, r) => Append(bm, BattleRecord.Of(STACK_HAND_SHOW, r.Bool(), r.Card()));
        t[STACK_LOOK_TOP] = (bm, r) => Append(bm, BattleRecord.Of(STACK_LOOK_TOP, r.Card()));
        t[STACK_RETURN_TO_HAND] = (bm, r) => Append(bm, BattleRecord.Of(STACK_RETURN_TO_HAND, r.Int(), r.Byte(), r.Bool(), r.Bool(), r.Bool()));
        t[STACK_HAND_SUMMON_MINE] = (bm, r) =>
        {
            var (type, source, n) = (r.Byte(), r.Int(), r.Byte());
            var record = BattleRecord.Of(STACK_HAND_SUMMON_MINE, type, source, n);
            AddAll(record, Entries(r, n, e => BattleValues.Of(e.Byte(), e.Card())));
            Append(bm, record);
        };
        t[STACK_HAND_SUMMON_ENEMY] = (bm, r) =>
        {
            var (type, source, n) = (r.Byte(), r.Int(), r.Byte());
            var record = BattleRecord.Of(STACK_HAND_SUMMON_ENEMY, type, source, n);
            AddAll(record, Entries(r, n, ShownOrHidden));
            Append(bm, record);
        };
    }

    /// <summary>A card sent in the open comes whole; one that stays hidden comes as a bare uuid.</summary>
    private static BattleValues ShownOrHidden(MessageReader r)
    {
        // The flag is kept at index 0 of the entry, where DrawEnemy counts it and a play can learn
        // whether a card or an int follows.
        var shown = r.Bool();
        return shown ? BattleValues.Of(true, r.Card()) : BattleValues.Of(false, r.Int());
    }

    /// <summary>The own play moves its card at once; the record keeps only the seconds of its animation.</summary>
    private static void PlayTroop(BattleManager bm, MessageReader r)
    {
        var (bMine, cardId, uuid, area, slot) = (r.Bool(), r.Str(), r.Int(), r.Byte(), r.Byte());
        var (atk, hp, fell, bChain) = (r.Int(), r.Int(), r.Bool(), r.Bool());
        // A spectator gets false here whichever side plays, while PlayTrapArti passes its flag on
        // unchanged.
        var bFalled = fell && !RoleData.IsWatching();
        if (!bMine)
        {
            // The opponent's card is not touched here, so the record carries every field for its
            // playback.
            Append(bm, BattleRecord.Of(STACK_PLAY_TROOP, false, cardId, uuid, area, slot, atk, hp, bFalled, bChain));
            return;
        }

        // The returned seconds go to element 3 of the record, so this call must come before the
        // record is built.
        var seconds = bm.m_HandCardMgr.PlayTroopReturnMine(cardId, uuid, area, slot, atk, hp, bFalled, bChain);
        bm.AlreadyPlay = true;
        NewbieMgr.GuideCallBack(true);
        Append(bm, BattleRecord.Of(STACK_PLAY_TROOP, true, cardId, seconds));
    }

    private static void PlayTrapArti(BattleManager bm, MessageReader r, int id)
    {
        var (bMine, cardId, uuid, area, slot, bFalled) = (r.Bool(), r.Str(), r.Int(), r.Byte(), r.Byte(), r.Bool());
        if (!bMine)
        {
            Append(bm, BattleRecord.Of(id, false, cardId, uuid, area, slot, bFalled));
            return;
        }

        var seconds = bm.m_HandCardMgr.PlayTrapArtiReturnMine(cardId, uuid, area, slot, bFalled);
        bm.AlreadyPlay = true;
        // The own record is shorter than a troop's: it has no card id, so the seconds stand at
        // index 2.
        Append(bm, BattleRecord.Of(id, true, seconds));
    }

    private static void DrawEnemy(BattleManager bm, MessageReader r)
    {
        var record = BattleRecord.Of(STACK_HAND_DRAW_ENEMY, r.Bool());
        var entries = Entries(r, r.Byte(), ShownOrHidden);
        AddAll(record, entries);
        // The two totals close the record, hidden first: three entries with one shown fill
        // elements 2 to 4, then come 2 at index 5 and 1 at index 6. With no entries both are 0.
        var shown = entries.Count(e => e.Bool(0));
        record.Add(entries.Count - shown);
        record.Add(shown);
        Append(bm, record);
    }
}
