/*
 * Walks a payload from a given start, each read going through Take, which checks the bounds and
 * moves the position. Fields must therefore be read in the order they were written.
 */
using System.Buffers.Binary;

namespace ThreeTemples.LocalServer.Wire;

/// <summary>Reads big-endian fields from one payload; reading past its end is a <see cref="WireException"/>.</summary>
internal sealed class PayloadReader(byte[] payload, int start = 0)
{
    private int _position = start;

    public int Position => _position;

    public int Remaining => payload.Length - _position;

    public byte ReadByte() => Take(1)[0];

    public bool ReadBool() => Take(1)[0] != 0;

    public short ReadShort() => BinaryPrimitives.ReadInt16BigEndian(Take(2));

    public int ReadInt() => BinaryPrimitives.ReadInt32BigEndian(Take(4));

    public long ReadLong() => BinaryPrimitives.ReadInt64BigEndian(Take(8));

    public string ReadUtf()
    {
        // The unsigned prefix counts bytes, not characters, up to 65,535.
        int count = BinaryPrimitives.ReadUInt16BigEndian(Take(2));
        return ModifiedUtf8.Decode(Take(count));
    }

    private ReadOnlySpan<byte> Take(int count)
    {
        // Checked before the position moves, so a failed read consumes nothing.
        if (count > Remaining)
        {
            throw new WireException($"field at byte {_position} needs {count} bytes, {Remaining} left");
        }
        // A view into the payload, not a copy.
        var span = payload.AsSpan(_position, count);
        _position += count;
        return span;
    }
}
