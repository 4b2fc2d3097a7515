/*
 * Decodes the messages that end a battle into one result record each and hands it to
 * AppendAndPlay. Small readers describe the shape of one entry or one block, and the handlers
 * string them together in wire order. The ladder, friendly and arena handlers also set the PVP
 * mode in DataManager, after the fields are read and before the record is handed over.
 */
using ThreeTemples.Client.Framework.Singletons;

namespace ThreeTemples.Client.Battle.Flow;

public sealed partial class BattleService
{
    private static object[] Drop(MessageReader r) => [r.Int(), r.Str(), r.Int(), r.Int()];

    private static object[] CompletedTask(MessageReader r) => [r.Byte(), r.Int()];

    private static object[] ChangedTask(MessageReader r) => [r.Byte(), r.Int(), r.Int(), r.Byte()];

    /// <summary>A counted list of entries: the count, then all their fields in one nested list.</summary>
    private static void Counted(BattleRecord record, MessageReader r, Func<MessageReader, object[]> entry)
    {
        // The flat list has no borders, so a play needs the count as well: for Drop, n = 3 gives a
        // list of 12 values, and n = 0 an empty one.
        var n = r.Byte();
        record.Add(n);
        record.Add(Flat(r, n, entry));
    }

    private static void Standing(BattleRecord record, MessageReader r) => AddAll(record, [r.Byte(), r.Int(), r.Int(), r.Int()]);

    private static void Growth(BattleRecord record, MessageReader r) => AddAll(record, [r.Int(), r.Int(), r.Int(), r.Int()]);

    private static void AddSettlementHandlers(Dictionary<int, Handler> t)
    {
        t[BATTLE_RESULT] = (bm, r) =>
        {
            // Read first but left out of the record; it only picks the mode below. Each counted
            // list takes two elements however long it is, so the record has 26 elements and the
            // later indexes stay fixed.
            var ladder = r.Bool();
            var record = BattleRecord.Of(BATTLE_RESULT, r.Bool());
            Counted(record, r, Drop);
            Standing(record, r);
            Standing(record, r);
            Counted(record, r, CompletedTask);
            Counted(record, r, Drop);
            Counted(record, r, ChangedTask);
            Growth(record, r);
            Counted(record, r, Drop);
            AddAll(record, [r.Byte(), r.Byte()]);
            DataManager.Instance.ePVPMode = ladder ? PVPModeEnum.LadderMode : PVPModeEnum.RelaxMode;
            AppendAndPlay(bm, record);
        };
        t[PVE_SETTLEMENT_SYNC] = (bm, r) =>
        {
            var record = BattleRecord.Of(PVE_SETTLEMENT_SYNC, r.Bool());
            Growth(record, r);
            Counted(record, r, Drop);
            AppendAndPlay(bm, record);
        };
        t[WATCH_BATTLE_RESULT] = (bm, r) => AppendAndPlay(bm, BattleRecord.Of(WATCH_BATTLE_RESULT, r.Byte()));
        t[GUIDE_SETTLEMENT_SYNC] = (bm, r) => AppendAndPlay(bm, BattleRecord.Of(GUIDE_SETTLEMENT_SYNC, r.Bool(), r.Int()));
        t[FRIEND_SETTLEMENT_SYNC] = (bm, r) =>
        {
            var record = BattleRecord.Of(FRIEND_SETTLEMENT_SYNC, r.Bool());
            DataManager.Instance.ePVPMode = PVPModeEnum.FriendlyMode;
            AppendAndPlay(bm, record);
        };
        t[ADVENTURE_RESULT] = (bm, r) =>
        {
            var win = r.Bool();
            var record = BattleRecord.Of(ADVENTURE_RESULT, win);
            // A loss ends at element 1 and a win without award at element 3, so a play must check
            // both flags before it reads on.
            if (win)
            {
                record.Add(r.Byte());
                var award = r.Bool();
                record.Add(award);
                if (award)
                {
                    Counted(record, r, Drop);
                }
            }

            AppendAndPlay(bm, record);
        };
        t[ARENA_SETTLEMENT_SYNC] = (bm, r) =>
        {
            var record = BattleRecord.Of(ARENA_SETTLEMENT_SYNC, r.Bool());
            Counted(record, r, CompletedTask);
            Counted(record, r, Drop);
            Counted(record, r, ChangedTask);
            Growth(record, r);
            Counted(record, r, Drop);
            DataManager.Instance.ePVPMode = PVPModeEnum.ArenaMode;
            AppendAndPlay(bm, record);
        };
        // The int comes before the bool here, the reverse of GUIDE_SETTLEMENT_SYNC.
        t[GUIDE_SETTLEMENT_SYNC_NEW] = (bm, r) => AppendAndPlay(bm, BattleRecord.Of(GUIDE_SETTLEMENT_SYNC_NEW, r.Int(), r.Bool()));
    }
}
