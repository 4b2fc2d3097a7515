namespace ThreeTemples.Client.Battle.Flow;

/// <summary>
/// One playback record: element 0 is the record id (a module-102 message byte, or
/// <see cref="BattleQueueMgr.LocalReplaceId"/>), then the message's fields in wire order.
/// </summary>
public sealed class BattleRecord : BattleValues
{
    public BattleRecord(int id) => Add(id);

    public int Id => Int(0);

    public static BattleRecord Of(int id, params object[] values)
    {
        var record = new BattleRecord(id);
        foreach (var value in values)
        {
            record.Add(value);
        }

        return record;
    }

    public override string ToString() => $"record {Id} ({Count} values)";
}
