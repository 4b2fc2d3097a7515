/*
 * Converts between .NET strings and the wire's byte form, one UTF-16 unit at a time. ByteCount and
 * Encode use the same thresholds, so a caller sizes the target with the first and fills it with
 * the second. Decode reverses them and throws WireException on malformed input.
 */
namespace ThreeTemples.LocalServer.Wire;

/// <summary>
/// The string form of the wire: every UTF-16 unit on its own, U+0000..U+007E in one byte, up to U+07FF in two
/// (so U+007F takes two), the rest in three.
/// </summary>
internal static class ModifiedUtf8
{
    public static int ByteCount(string text)
    {
        var count = 0;
        foreach (var unit in text)
        {
            // Must match the branches of Encode; "aé€" gives 1 + 2 + 3 = 6.
            count += unit <= 0x7E ? 1 : unit <= 0x07FF ? 2 : 3;
        }
        return count;
    }

    public static void Encode(string text, Span<byte> target)
    {
        var at = 0;
        foreach (var unit in text)
        {
            if (unit <= 0x7E)
            {
                target[at++] = (byte)unit;
            }
            else if (unit <= 0x07FF)
            {
                // U+00E9 becomes C3 A9: the top five bits go in the lead byte, the low six in the
                // next.
                target[at++] = (byte)(0xC0 | (unit >> 6));
                target[at++] = (byte)(0x80 | (unit & 0x3F));
            }
            else
            {
                // Surrogates come here one by one, so a character outside the basic plane takes
                // six bytes, not the four of standard UTF-8.
                target[at++] = (byte)(0xE0 | (unit >> 12));
                target[at++] = (byte)(0x80 | ((unit >> 6) & 0x3F));
                target[at++] = (byte)(0x80 | (unit & 0x3F));
            }
        }
    }

    /// <summary>Decodes exactly the given bytes; a group cut by the end or a stray byte is malformed.</summary>
    public static string Decode(ReadOnlySpan<byte> bytes)
    {
        if (bytes.IsEmpty)
        {
            return "";
        }
        // Every unit uses at least one byte, so the byte count is room enough; longer input goes
        // to the heap to bound stack use.
        Span<char> units = bytes.Length <= 512 ? stackalloc char[bytes.Length] : new char[bytes.Length];
        var count = 0;
        var at = 0;
        while (at < bytes.Length)
        {
            int lead = bytes[at];
            if (lead <= 0x7E)
            {
                units[count++] = (char)lead;
                at += 1;
            }
            else if ((lead & 0xE0) == 0xC0)
            {
                units[count++] = (char)(((lead & 0x1F) << 6) | Continuation(bytes, at + 1));
                at += 2;
            }
            else if ((lead & 0xF0) == 0xE0)
            {
                units[count++] = (char)(((lead & 0x0F) << 12) | (Continuation(bytes, at + 1) << 6) | Continuation(bytes, at + 2));
                at += 3;
            }
            else
            {
                // Reached by 7F, 80..BF and F0..FF.
                throw new WireException($"string byte {at} is not a valid lead byte");
            }
        }
        return new string(units[..count]);
    }

    private static int Continuation(ReadOnlySpan<byte> bytes, int at)
    {
        // Checked before indexing, so a cut group raises WireException rather than
        // IndexOutOfRangeException.
        if (at >= bytes.Length)
        {
            throw new WireException("string ends inside a character");
        }
        int b = bytes[at];
        if ((b & 0xC0) != 0x80)
        {
            throw new WireException($"string byte {at} is not a continuation byte");
        }
        return b & 0x3F;
    }
}
