/*
 * Turns the fields of a MessageReader into hand cards, records and nested lists for the handlers
 * of this class. The Sync builders return a handler bound to one id, while Entries, Flat, Repeat
 * and AddAll serve messages with a counted list. Reads happen in the order they are written, so
 * the order of arguments here is the wire order.
 */
using ThreeTemples.Client.Data.Shared;

namespace ThreeTemples.Client.Battle.Flow;

public sealed partial class BattleService
{
    public static HandCardData SetHandCardData(MessageReader r)
    {
        var (type, uuid, cardId, cost, pathfinder) = ((BattleEnum.CardType)r.Byte(), r.Int(), r.Str(), r.Byte(), r.Byte());
        return new HandCardData(type, uuid, cardId, cost, pathfinder, r.Int(), r.Int());
    }

    /// <summary>
    /// Reads two ints fewer than SetHandCardData and puts -1 in both places, so the two are not
    /// interchangeable on one message.
    /// </summary>
    public static HandCardData SetHandCardDataNoValue(MessageReader r) =>
        new((BattleEnum.CardType)r.Byte(), r.Int(), r.Str(), r.Byte(), r.Byte(), -1, -1);

    // The generic record builders: every field is read before the record is appended.
    private static Handler SyncEmpty(int moduleId) => (bm, _) => Append(bm, new BattleRecord(moduleId));

    private static Handler SyncByteInt(int moduleId) => (bm, r) => Append(bm, BattleRecord.Of(moduleId, r.Byte(), r.Int()));

    private static Handler SyncByteIntBoolean(int moduleId) => (bm, r) => Append(bm, BattleRecord.Of(moduleId, r.Byte(), r.Int(), r.Bool()));

    private static Handler SyncInt(int moduleId) => (bm, r) => Append(bm, BattleRecord.Of(moduleId, r.Int()));

    private static Handler SyncIntBoolean(int moduleId) => (bm, r) => Append(bm, BattleRecord.Of(moduleId, r.Int(), r.Bool()));

    private static Handler SyncIntInt(int moduleId) => (bm, r) => Append(bm, BattleRecord.Of(moduleId, r.Int(), r.Int()));

    /// <summary>n entries of one shape, each as one nested list.</summary>
    private static List<BattleValues> Entries(MessageReader r, int n, Func<MessageReader, BattleValues> entry)
    {
        var list = new List<BattleValues>(n);
        for (var i = 0; i < n; i++)
        {
            list.Add(entry(r));
        }

        return list;
    }

    /// <summary>n entries flattened into one nested list.</summary>
    private static BattleValues Flat(MessageReader r, int n, Func<MessageReader, object[]> entry)
    {
        // Keeps no borders between entries: two entries of four fields give one list of eight
        // values.
        var list = new BattleValues();
        for (var i = 0; i < n; i++)
        {
            foreach (var value in entry(r))
            {
                list.Add(value);
            }
        }

        return list;
    }

    private static void AddAll(BattleRecord record, IEnumerable<object> values)
    {
        foreach (var value in values)
        {
            record.Add(value);
        }
    }

    private static IEnumerable<object> Repeat(int n, Func<object> read)
    {
        // The list is filled before returning; a lazy sequence would put off the reads until it is
        // enumerated, possibly after fields that follow on the wire.
        var values = new List<object>(n);
        for (var i = 0; i < n; i++)
        {
            values.Add(read());
        }

        return values;
    }
}
