using System.Globalization;
using ThreeTemples.Engine.Hosting;

namespace ThreeTemples.Client.Net;

/// <summary>
/// Growable big-endian codec of every message: fixed-width numbers, one-byte booleans,
/// counted blocks and strings in modified UTF-8. Not thread-safe; handed over whole.
/// </summary>
public sealed partial class ByteBuffer
{
    public const int MAX_DATA_LENGTH = 2457600;

    private int readPos;
    private int writePos;
    private byte[] data;
    private bool highEndian = true;

    public ByteBuffer()
        : this(1)
    {
    }

    public ByteBuffer(int capacity)
    {
        if (capacity > MAX_DATA_LENGTH)
        {
            Log.Error(string.Format(CultureInfo.InvariantCulture, "data overflow {0}", capacity));
        }

        data = new byte[capacity];
    }

    /// <summary>Wraps the array without copying it.</summary>
    public ByteBuffer(byte[] bytes)
    {
        data = bytes;
        writePos = bytes.Length;
    }

    /// <summary>Wraps the array without copying it, reading from offset.</summary>
    public ByteBuffer(byte[] bytes, int offset, int count)
    {
        data = bytes;
        readPos = offset;
        writePos = offset + count;
    }

    public int getReadPos() => readPos;

    public void setReadPos(int pos) => readPos = pos;

    public int getWritePos() => writePos;

    public void setWritePos(int pos) => writePos = pos;

    public int position() => readPos;

    public void position(int pos)
    {
        readPos = pos;
        writePos = pos;
    }

    public int length() => writePos;

    public int available() => writePos - readPos;

    public int capacity() => data.Length;

    public bool isHighEndian() => highEndian;

    public void setHighEndian(bool value) => highEndian = value;

    public void reset() => readPos = 0;

    public void clear()
    {
        readPos = 0;
        writePos = 0;
    }

    public void ensureCapacity(int need)
    {
        if (data.Length >= need)
        {
            return;
        }

        var grown = new byte[(int)((long)need * 3 / 2)];
        // The whole old storage moves, so bytes placed past the content by write() survive.
        Array.Copy(data, grown, data.Length);
        data = grown;
    }

    /// <summary>Moves the unread bytes to the front.</summary>
    public void pack()
    {
        if (readPos <= 0)
        {
            return;
        }

        var count = writePos - readPos;
        Array.Copy(data, readPos, data, 0, count);
        readPos = 0;
        writePos = count;
    }

    /// <summary>A copy of the content, index 0 up to the write position.</summary>
    public byte[] getBytes() => data.AsSpan(0, writePos).ToArray();

    /// <summary>The storage itself, spare capacity included.</summary>
    public byte[] getRawBytes() => data;

    public void read(byte[] target, int targetIndex, int count, int storageIndex) =>
        Array.Copy(data, storageIndex, target, targetIndex, count);

    public void write(byte[] source, int sourceIndex, int count, int storageIndex)
    {
        ensureCapacity(storageIndex + count);
        Array.Copy(source, sourceIndex, data, storageIndex, count);
    }
}
