using ThreeTemples.Client.Net;
using ThreeTemples.Engine.Hosting;

namespace ThreeTemples.Client.Battle.Flow;

/// <summary>
/// Module 102: the battle server's results. Each message acts at once, becomes a playback
/// record, or both; the brackets and round messages start playback. Keeps no state of its own.
/// </summary>
public sealed partial class BattleService : IService
{
    private delegate void Handler(BattleManager bm, MessageReader r);

    private const int LastMessageId = ROUND_FINISH_END;

    private static readonly Dictionary<int, Handler> Handlers = BuildHandlers();

    /// <summary>Whether the decoder reads the message id; the others are dropped unread.</summary>
    public static bool IsHandled(int id) => Handlers.ContainsKey(id);

    public override void ProcessMessage(ConnectBase conn, ByteBuffer buff)
    {
        var reader = new MessageReader(buff);
        if (reader.Available < 1)
        {
            return;
        }

        var id = reader.Byte();
        if (id == 0 || id > LastMessageId || !Handlers.TryGetValue(id, out var handler))
        {
            return;
        }

        var bm = BattleManager.GetInst();
        if (bm == null)
        {
            // After a forced exit the server may still be talking; there is no board to show it on.
            Log.Warning($"battle: message {id} arrived with no battle; dropped");
            return;
        }

        try
        {
            handler(bm, reader);
        }
        catch (BattleRecordException e)
        {
            Log.Warning($"battle: message {id} dropped: {e.Message}");
        }
    }

    private static Dictionary<int, Handler> BuildHandlers()
    {
        var table = new Dictionary<int, Handler>();
        AddStartHandlers(table);
        AddSettlementHandlers(table);
        AddStackHandlers(table);
        AddPlayHandlers(table);
        AddBoardHandlers(table);
        return table;
    }

    /// <summary>Appends a record; playback starts when the batch's closing bracket arrives.</summary>
    private static void Append(BattleManager bm, BattleRecord record) => bm.m_BattleQueueMgr.Enqueue(record);

    /// <summary>Appends a record and starts playback.</summary>
    private static void AppendAndPlay(BattleManager bm, BattleRecord record)
    {
        bm.m_BattleQueueMgr.Enqueue(record);
        bm.BattleQueueExcute();
    }
}
