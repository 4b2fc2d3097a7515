using ThreeTemples.Client.Net;

namespace ThreeTemples.Client.Battle.Flow;

/// <summary>
/// Reads the fields of one module-102 message by their layout codes. A read past the received
/// bytes throws <see cref="BattleRecordException"/>, so a truncated message appends nothing.
/// </summary>
public readonly struct MessageReader(ByteBuffer buff)
{
    /// <summary>b: one byte, non-zero true.</summary>
    public bool Bool() => Need(1).readBoolean();

    /// <summary>c: one unsigned byte.</summary>
    public int Byte() => Need(1).readUnsignedByte();

    /// <summary>I: a 32-bit big-endian signed integer.</summary>
    public int Int() => Need(4).readInt();

    /// <summary>s: a 16-bit byte count, then modified UTF-8.</summary>
    public string Str()
    {
        Need(2);
        var count = buff.readUnsignedShort();
        buff.setReadPos(buff.getReadPos() - 2);
        Need(2 + count);
        try
        {
            return buff.readUTF();
        }
        catch (IndexOutOfRangeException)
        {
            // A multi-byte character whose bytes run past the message's end.
            throw new BattleRecordException("message ends inside a string");
        }
    }

    /// <summary>H: a card in the full form.</summary>
    public HandCardData Card() => BattleService.SetHandCardData(this);

    /// <summary>h: a card in the short form; attack and health read as -1.</summary>
    public HandCardData ShortCard() => BattleService.SetHandCardDataNoValue(this);

    public int Available => buff.available();

    private ByteBuffer Need(int count) =>
        buff.available() >= count
            ? buff
            : throw new BattleRecordException($"message ends {count - buff.available()} bytes early");
}
