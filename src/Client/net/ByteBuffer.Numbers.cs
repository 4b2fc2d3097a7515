/*
 * Encodes and decodes fixed-width numbers, which all go through writeNumber and readNumber. The
 * typed methods only choose a width and cast the result, and highEndian decides the byte order for
 * both directions.
 */
namespace ThreeTemples.Client.Net;

public sealed partial class ByteBuffer
{
    public void writeNumber(long value, int width)
    {
        ensureCapacity(writePos + width);
        for (var i = 0; i < width; i++)
        {
            // In big-endian order 258 with width 2 uses shifts 8 and 0 and stores 1, 2;
            // little-endian order stores 2, 1. Bits above the width are dropped.
            var shift = highEndian ? (width - 1 - i) * 8 : i * 8;
            data[writePos + i] = (byte)(value >> shift);
        }

        writePos += width;
    }

    /// <summary>Reads width bytes as an unsigned number; the position moves before the bytes are read.</summary>
    public long readNumber(int width)
    {
        var start = readPos;
        readPos += width;
        if (start < 0 || start + width > data.Length)
        {
            throw new IndexOutOfRangeException($"read of {width} bytes at {start} past the end {data.Length}");
        }

        ulong value = 0;
        for (var i = 0; i < width; i++)
        {
            var shift = highEndian ? (width - 1 - i) * 8 : i * 8;
            value |= (ulong)data[start + i] << shift;
        }

        return (long)value;
    }

    public void writeByte(int value) => writeNumber(value, 1);

    public void writeBoolean(bool value) => writeNumber(value ? 1 : 0, 1);

    public void writeShort(int value) => writeNumber(value, 2);

    public void writeChar(char value) => writeNumber(value, 2);

    public void writeInt(int value) => writeNumber(value, 4);

    public void writeLong(long value) => writeNumber(value, 8);

    /// <summary>
    /// Unsigned despite the plain name: 0xFF reads as 255, not -1.
    /// </summary>
    public int readByte() => (int)readNumber(1);

    public int readUnsignedByte() => (int)readNumber(1);

    public bool readBoolean() => readNumber(1) != 0;

    /// <summary>
    /// The cast restores the sign: bytes FF FF arrive as 65535 and become -1, while
    /// readUnsignedShort keeps 65535.
    /// </summary>
    public short readShort() => (short)readNumber(2);

    public int readUnsignedShort() => (int)readNumber(2);

    public char readChar() => (char)readNumber(2);

    public int readInt() => (int)readNumber(4);

    public long readLong() => readNumber(8);

    /// <summary>The byte at the read position, without moving it.</summary>
    public int peekByte() => data[readPos];
}
