/*
 * Scrambles the first and last bytes of a buffer in place by XORing them with each other over two
 * rounds. Decrypt undoes Encrypt by running the two steps of each round in reverse order, and
 * ConfigData calls it before decompressing.
 */
namespace ThreeTemples.Client.Data;

/// <summary>The key-less head-and-tail byte scramble of the packed configuration file.</summary>
public static class EncryptTool
{
    /// <summary>Undoes <see cref="Encrypt"/> with start 0; the head always starts at byte 0.</summary>
    public static void Decrypt(byte[] data, int encryptLen, int beginPos)
    {
        var n = data.Length;
        if (n < 2)
        {
            return;
        }
        // Limits the span to half the buffer so head and tail never overlap, which keeps the XOR
        // reversible: 5 bytes with encryptLen 32 give 2, leaving byte 2 untouched.
        var e = 2 * encryptLen >= n ? n / 2 : encryptLen;
        for (var round = 0; round < 2; round++)
        {
            for (var j = 0; j < e; j++)
            {
                data[n - e + j] ^= data[j];
            }
            for (var j = 0; j < e; j++)
            {
                data[j] ^= data[n - 1 - j];
            }
        }
    }

    public static void Encrypt(byte[] data, int encryptLen, int beginPos)
    {
        var n = data.Length;
        if (n < beginPos + 2)
        {
            return;
        }
        var e = 2 * encryptLen >= n ? (n - beginPos) / 2 : encryptLen;
        for (var round = 0; round < 2; round++)
        {
            for (var j = 0; j < e; j++)
            {
                data[beginPos + j] ^= data[n - 1 - j];
            }
            for (var j = 0; j < e; j++)
            {
                data[n - e + j] ^= data[beginPos + j];
            }
        }
    }
}
