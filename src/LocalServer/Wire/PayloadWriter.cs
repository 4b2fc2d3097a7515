/*
 * Assembles an outgoing frame in a growing buffer, with chained calls appending big-endian fields.
 * Each goes through Grow, which reserves the bytes and returns them to be filled. ToFrame comes
 * last and puts the length in front.
 */
using System.Buffers.Binary;

namespace ThreeTemples.LocalServer.Wire;

/// <summary>Builds one server message: module byte, message byte, fields; framed with its exact length.</summary>
internal sealed class PayloadWriter
{
    private byte[] _data = new byte[64];
    /// <summary>
    /// Starts past the four prefix bytes, which stay reserved until ToFrame knows the length.
    /// </summary>
    private int _length = WireLimits.LengthPrefixSize;

    public PayloadWriter(byte module, byte message)
    {
        Byte(module).Byte(message);
    }

    public PayloadWriter Byte(int value)
    {
        Grow(1)[0] = (byte)value;
        return this;
    }

    public PayloadWriter Bool(bool value) => Byte(value ? 1 : 0);

    public PayloadWriter Short(int value)
    {
        // Unchecked keeps the low 16 bits, so 40000 is sent with the same bits as -25536.
        BinaryPrimitives.WriteInt16BigEndian(Grow(2), unchecked((short)value));
        return this;
    }

    public PayloadWriter Int(int value)
    {
        BinaryPrimitives.WriteInt32BigEndian(Grow(4), value);
        return this;
    }

    public PayloadWriter Long(long value)
    {
        BinaryPrimitives.WriteInt64BigEndian(Grow(8), value);
        return this;
    }

    public PayloadWriter Utf(string text)
    {
        var count = ModifiedUtf8.ByteCount(text);
        // The prefix has 16 bits; checking before any write leaves the message intact on failure.
        if (count > ushort.MaxValue)
        {
            throw new ArgumentException($"a wire string holds at most {ushort.MaxValue} bytes, not {count}", nameof(text));
        }
        BinaryPrimitives.WriteUInt16BigEndian(Grow(2), (ushort)count);
        ModifiedUtf8.Encode(text, Grow(count));
        return this;
    }

    /// <summary>The finished frame: the payload's length, then the payload.</summary>
    public byte[] ToFrame()
    {
        var frame = _data.AsSpan(0, _length).ToArray();
        // The prefix does not count itself: a message without fields stores 6 - 4 = 2.
        BinaryPrimitives.WriteInt32BigEndian(frame, _length - WireLimits.LengthPrefixSize);
        return frame;
    }

    /// <summary>
    /// Fill the returned span before the next Grow, which may replace the array and leave the span
    /// pointing at the old one.
    /// </summary>
    private Span<byte> Grow(int count)
    {
        if (_length + count > _data.Length)
        {
            Array.Resize(ref _data, Math.Max(_data.Length * 2, _length + count));
        }
        var span = _data.AsSpan(_length, count);
        _length += count;
        return span;
    }
}
