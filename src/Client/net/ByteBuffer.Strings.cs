/*
 * Writes and reads strings in two incompatible layouts, so each writer must be paired with its own
 * reader. writeUTF encodes every UTF-16 unit on its own behind a 16-bit count. The Ansi methods
 * use standard UTF-8 behind a 16-bit or, in the short form, an 8-bit count. Lengths are checked
 * before the first byte is written, so a refused string leaves the buffer unchanged.
 */
using System.Globalization;
using System.Text;
using ThreeTemples.Engine.Hosting;

namespace ThreeTemples.Client.Net;

public sealed partial class ByteBuffer
{
    private const int MaxUtfBytes = 65535;

    /// <summary>
    /// A 16-bit byte count, then each UTF-16 unit in modified UTF-8. A string whose encoding
    /// cannot be counted in 16 bits is refused and nothing is written.
    /// </summary>
    public void writeUTF(string? text)
    {
        text ??= "";
        var count = 0;
        foreach (var unit in text)
        {
            // These ranges must match the ones in the writing loop, or the count no longer fits
            // the bytes. 0x7F already takes two bytes, and a surrogate pair takes six.
            count += unit <= 0x7E ? 1 : unit <= 0x7FF ? 2 : 3;
        }

        if (count > MaxUtfBytes)
        {
            Refuse(string.Format(CultureInfo.InvariantCulture, "the string is too long:{0}", text.Length));
        }

        // Covers the prefix and all encoded bytes, because the loop below stores into data
        // directly without growing it.
        ensureCapacity(writePos + count + 2);
        writeShort(count);
        foreach (var unit in text)
        {
            if (unit <= 0x7E)
            {
                data[writePos++] = (byte)unit;
            }
            else if (unit <= 0x7FF)
            {
                data[writePos++] = (byte)(0xC0 | (unit >> 6));
                data[writePos++] = (byte)(0x80 | (unit & 0x3F));
            }
            else
            {
                data[writePos++] = (byte)(0xE0 | (unit >> 12));
                data[writePos++] = (byte)(0x80 | ((unit >> 6) & 0x3F));
                data[writePos++] = (byte)(0x80 | (unit & 0x3F));
            }
        }
    }

    public string readUTF()
    {
        var count = readUnsignedShort();
        if (count == 0)
        {
            return "";
        }

        var end = readPos + count;
        // Each unit takes at least one byte, so the byte count is enough capacity for the text.
        var units = new StringBuilder(count);
        while (readPos < end)
        {
            var b = readByte();
            if (b <= 0x7E)
            {
                // The lead byte picks the form: up to 0x7E stands alone, the top three bits set
                // mean three bytes, and the rest mean two. C3 A9 gives (3 << 6) | 0x29 = 0xE9.
                units.Append((char)b);
            }
            else if ((b & 0xE0) == 0xE0)
            {
                var b2 = readByte();
                var b3 = readByte();
                units.Append((char)(((b & 0x0F) << 12) | ((b2 & 0x3F) << 6) | (b3 & 0x3F)));
            }
            else
            {
                var b2 = readByte();
                units.Append((char)(((b & 0x1F) << 6) | (b2 & 0x3F)));
            }
        }

        return units.ToString();
    }

    public void writeAnsiString(string? text)
    {
        if (string.IsNullOrEmpty(text))
        {
            writeShort(0);
            return;
        }

        // Limits UTF-16 units first, then encoded bytes: 30000 three-byte characters pass here but
        // make 90000 bytes and fail the next check.
        if (text.Length >= 32768)
        {
            Refuse("string over flow");
        }

        var bytes = Encoding.UTF8.GetBytes(text);
        if (bytes.Length > MaxUtfBytes)
        {
            Refuse("string over flow");
        }

        writeShort(bytes.Length);
        writeBytes(bytes);
    }

    public string readAnsiString() => Encoding.UTF8.GetString(readBytes(readUnsignedShort()));

    public void writeShortAnsiString(string? text)
    {
        if (string.IsNullOrEmpty(text))
        {
            writeByte(0);
            return;
        }

        var bytes = Encoding.UTF8.GetBytes(text);
        // The count has to fit one byte, so 255 encoded bytes is the longest string accepted.
        if (bytes.Length >= 256)
        {
            Refuse("short string over flow");
        }

        writeByte(bytes.Length);
        writeBytes(bytes);
    }

    public string readShortAnsiString() => Encoding.UTF8.GetString(readBytes(readUnsignedByte()));

    /// <summary>
    /// Logs and then throws without exception, so callers need no return after it.
    /// </summary>
    private static void Refuse(string text)
    {
        Log.Error(text);
        throw new ArgumentException(text);
    }
}
