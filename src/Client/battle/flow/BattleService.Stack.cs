/*
 * Fills the message table with decoders that mostly turn a server message into a playback record.
 * A decoder reads its fields from the MessageReader in message order, builds a record headed by
 * the message id and hands it to Append, which queues it without starting playback. The player's
 * own resource can skip the queue and go straight to the cost manager. Lists go through Entries or
 * Repeat with a count read beforehand, so the order of the reads is the message format and must
 * not change.
 */
namespace ThreeTemples.Client.Battle.Flow;

public sealed partial class BattleService
{
    private static void AddStackHandlers(Dictionary<int, Handler> t)
    {
        t[STACK_BATTLE_LOG] = (bm, r) => Append(bm, BattleRecord.Of(STACK_BATTLE_LOG, ReadLogEntry(r)));
        t[STACK_SYNC_RESOURCE] = (bm, r) =>
        {
            // All four fields are read before the branch, and the queued flag only picks the path.
            // Own, 3, 5, false goes straight to SetResource; own, 3, 5, true is recorded as own,
            // 3, 5 without the flag.
            var (bMine, cur, max, queued) = (r.Bool(), r.Byte(), r.Byte(), r.Bool());
            // The player's own resource shows at once, ahead of whatever still plays.
            if (bMine && !queued)
            {
                bm.m_CostMgr.SetResource(true, cur, max);
                return;
            }

            Append(bm, BattleRecord.Of(STACK_SYNC_RESOURCE, bMine, cur, max));
        };
        t[STACK_TIRED] = (bm, r) => Append(bm, BattleRecord.Of(STACK_TIRED, r.Bool(), r.Byte()));
        t[STACK_SYNC_GLOBAL_VALUE] = (bm, r) => Append(bm, BattleRecord.Of(STACK_SYNC_GLOBAL_VALUE, r.Bool(), r.Byte(), r.Int()));
        t[STACK_SYNC_DRAW_BUTTON] = (bm, r) => Append(bm, BattleRecord.Of(STACK_SYNC_DRAW_BUTTON, r.Bool(), r.Byte()));
        t[STACK_SYNC_CAN_PLAY_ARTI_TRAP] = (bm, r) => Append(bm, BattleRecord.Of(STACK_SYNC_CAN_PLAY_ARTI_TRAP, r.Bool()));
        t[STACK_TRAP_ENEMY_SHOW] = (bm, r) =>
        {
            var n = r.Byte();
            var record = BattleRecord.Of(STACK_TRAP_ENEMY_SHOW, n);
            AddAll(record, Entries(r, n, e => BattleValues.Of(e.Int(), e.Str())));
            Append(bm, record);
        };
        t[STACK_TRAP_ENEMY_UNSHOW] = SyncEmpty(STACK_TRAP_ENEMY_UNSHOW);
        t[STACK_BUFF_SOURCE] = (bm, r) =>
        {
            var record = new BattleRecord(STACK_BUFF_SOURCE);
            // The count is used up here and not stored, unlike in STACK_TRAP_ENEMY_SHOW, so the
            // entries follow the id directly and a consumer has to go by the record's length.
            AddAll(record, Entries(r, r.Byte(), e => BattleValues.Of(e.Int(), e.Int(), e.Int())));
            Append(bm, record);
        };
        t[STACK_BUFF_SOURCE_REMOVE] = (bm, r) =>
        {
            var record = new BattleRecord(STACK_BUFF_SOURCE_REMOVE);
            AddAll(record, Entries(r, r.Byte(), e => BattleValues.Of(e.Int(), e.Int())));
            Append(bm, record);
        };
        t[STACK_SUMMON_TO_DECK] = (bm, r) =>
        {
            var record = BattleRecord.Of(STACK_SUMMON_TO_DECK, r.Bool(), r.Byte(), r.Int());
            AddAll(record, Repeat(r.Byte(), () => r.Card()));
            Append(bm, record);
        };
        t[STACK_SYNC_EXTRA_TURN] = (bm, r) => Append(bm, BattleRecord.Of(STACK_SYNC_EXTRA_TURN, r.Bool()));
        t[STACK_DECK_DISCARD] = (bm, r) =>
        {
            var record = BattleRecord.Of(STACK_DECK_DISCARD, r.Bool());
            AddAll(record, Repeat(r.Byte(), () => r.Card()));
            Append(bm, record);
        };
        t[STACK_SERVER_LOCK] = SyncEmpty(STACK_SERVER_LOCK);
        t[STACK_DECK_CHECK] = (bm, r) =>
        {
            var (bMine, source, n, second) = (r.Bool(), r.Int(), r.Byte(), r.Byte());
            var record = BattleRecord.Of(STACK_DECK_CHECK, bMine, source, n, second);
            // Only n sets the length; second is just stored. Own cards arrive as full cards and
            // the other side's as plain ints, so the wrong branch would misread the rest of the
            // message.
            AddAll(record, Repeat(n, bMine ? () => r.Card() : () => r.Int()));
            Append(bm, record);
        };
        t[STACK_DECK_CHECK_END] = (bm, r) => Append(bm, BattleRecord.Of(STACK_DECK_CHECK_END, r.Bool(), r.Byte()));
        t[STACK_SERVER_CHOOSE_DECK] = (bm, r) => Append(bm, Candidates(STACK_SERVER_CHOOSE_DECK, r));
        t[STACK_MAGIC_EFFECT] = (bm, r) =>
        {
            var record = BattleRecord.Of(STACK_MAGIC_EFFECT, r.Bool(), r.Byte(), r.Int(), r.Str());
            // The count follows the string in the message and is stored at index 5, after the id
            // at 0 and four fields at 1 to 4, so the entries start at index 6.
            var n = r.Byte();
            record.Add(n);
            AddAll(record, Entries(r, n, e => BattleValues.Of(e.Byte(), e.Int(), e.Int())));
            Append(bm, record);
        };
        t[STACK_DESTROY_CARD] = SyncByteInt(STACK_DESTROY_CARD);
        t[STACK_TABLE_TO_DECK] = (bm, r) => Append(bm, BattleRecord.Of(STACK_TABLE_TO_DECK, r.Bool(), r.Byte(), r.Int()));
        t[STACK_CARD_MOVE] = (bm, r) => Append(bm, BattleRecord.Of(STACK_CARD_MOVE, r.Byte(), r.Int(), r.Byte(), r.Byte(), r.Bool(), r.Bool()));
        t[STACK_DECK_CARD_COUNT] = (bm, r) => Append(bm, BattleRecord.Of(STACK_DECK_CARD_COUNT, r.Bool(), r.Int(), r.Bool()));
    }

    /// <summary>A counted list of candidates [type, uuid, card id, cost, pathfinder], one nested list each.</summary>
    private static BattleRecord Candidates(int id, MessageReader r)
    {
        // The count is stored ahead of the entries and also drives the loop. The record is
        // returned unqueued, so the caller has to append it.
        var n = r.Byte();
        var record = BattleRecord.Of(id, n);
        AddAll(record, Entries(r, n, e => BattleValues.Of(e.Byte(), e.Int(), e.Str(), e.Byte(), e.Byte())));
        return record;
    }
}
