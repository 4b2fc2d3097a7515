/*
 * Moves raw and length-prefixed byte blocks in and out of the buffer. writeData and readData put a
 * 32-bit count in front and rely on writeBytes and readBytes for the content.
 */
using System.Globalization;
using ThreeTemples.Engine.Hosting;

namespace ThreeTemples.Client.Net;

public sealed partial class ByteBuffer
{
    public void writeBytes(byte[] bytes) => writeBytes(bytes, 0, bytes.Length);

    public void writeBytes(byte[] bytes, int start, int count)
    {
        // Growth happens before the copy, because Array.Copy does not enlarge its target.
        ensureCapacity(writePos + count);
        Array.Copy(bytes, start, data, writePos, count);
        writePos += count;
    }

    public byte[] readBytes(int count)
    {
        var start = readPos;
        readPos += count;
        // The limit is the storage length, not writePos. readPos has already moved, so it stays
        // changed after the exception.
        if (count < 0 || start < 0 || start + count > data.Length)
        {
            throw new IndexOutOfRangeException($"read of {count} bytes at {start} past the end {data.Length}");
        }

        return data.AsSpan(start, count).ToArray();
    }

    /// <summary>A 32-bit byte count, then the bytes; null goes out as count 0.</summary>
    public void writeData(byte[]? bytes)
    {
        if (bytes == null)
        {
            writeInt(0);
            return;
        }

        // Reserves count and content together, so at most one reallocation happens: 10 bytes need
        // 14.
        ensureCapacity(writePos + 4 + bytes.Length);
        writeInt(bytes.Length);
        writeBytes(bytes);
    }

    /// <summary>A negative count reads as no block; a count above the largest block is refused.</summary>
    public byte[]? readData()
    {
        var count = readInt();
        if (count < 0)
        {
            return null;
        }

        // Checked before readBytes allocates. A count of 0 passes and gives an empty array, so a
        // null block comes back empty.
        if (count > MAX_DATA_LENGTH)
        {
            var text = string.Format(CultureInfo.InvariantCulture, "readData, data overflow:{0}", count);
            Log.Error(text);
            throw new InvalidDataException(text);
        }

        return readBytes(count);
    }
}
