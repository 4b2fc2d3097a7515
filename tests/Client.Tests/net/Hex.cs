/*
 * Converts bytes to spaced upper-case hex pairs and back, so tests can write payloads as text;
 * extra spaces are ignored.
 */
using System.Globalization;

namespace ThreeTemples.Client.Tests.Net;

internal static class Hex
{
    public static string Of(IEnumerable<byte> bytes) => string.Join(" ", bytes.Select(b => b.ToString("X2", CultureInfo.InvariantCulture)));

    public static byte[] Bytes(string hex) =>
        hex.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(h => byte.Parse(h, NumberStyles.HexNumber, CultureInfo.InvariantCulture)).ToArray();
}
