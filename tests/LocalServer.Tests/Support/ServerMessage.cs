/*
 * Wraps one payload, without its length prefix, and hands out its fields through a cursor. Bytes 0
 * and 1 are the module and message numbers, so reading starts at byte 2, and each read moves the
 * cursor on; calls must therefore follow the order in which the fields were written. Numbers are
 * big-endian, and a read past the end throws.
 */
using System.Buffers.Binary;
using System.Text;

namespace ThreeTemples.LocalServer.Tests.Support;

/// <summary>One message from the server, read field by field the way the client reads it.</summary>
internal sealed class ServerMessage(byte[] payload)
{
    private int _at = 2;

    public byte Module => payload[0];

    public byte Message => payload[1];

    public (byte, byte) Id => (Module, Message);

    public int Length => payload.Length;

    public bool AtEnd => _at == payload.Length;

    public byte Byte() => payload[_at++];

    public bool Bool() => payload[_at++] != 0;

    public short Short() => BinaryPrimitives.ReadInt16BigEndian(Take(2));

    public int Int() => BinaryPrimitives.ReadInt32BigEndian(Take(4));

    public long Long() => BinaryPrimitives.ReadInt64BigEndian(Take(8));

    public string Utf()
    {
        // The prefix counts encoded bytes, not characters.
        var count = BinaryPrimitives.ReadUInt16BigEndian(Take(2));
        var bytes = Take(count);
        var text = new StringBuilder();
        for (var i = 0; i < bytes.Length;)
        {
            int b = bytes[i];
            // 0x7F is not a single byte here: it arrives as C1 BF, and (1 << 6) | 0x3F gives 0x7F.
            if (b <= 0x7E)
            {
                text.Append((char)b);
                i++;
            }
            else if ((b & 0xE0) == 0xE0)
            {
                // E4 B8 AD gives 0x4000 | 0x0E00 | 0x2D, which is U+4E2D.
                text.Append((char)(((b & 0x0F) << 12) | ((bytes[i + 1] & 0x3F) << 6) | (bytes[i + 2] & 0x3F)));
                i += 3;
            }
            else
            {
                text.Append((char)(((b & 0x1F) << 6) | (bytes[i + 1] & 0x3F)));
                i += 2;
            }
        }
        return text.ToString();
    }

    public override string ToString() => $"{Module}/{Message} ({payload.Length} bytes)";

    private ReadOnlySpan<byte> Take(int count)
    {
        var span = payload.AsSpan(_at, count);
        _at += count;
        return span;
    }
}
