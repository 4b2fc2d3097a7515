using ICSharpCode.SharpZipLib.BZip2;

namespace ThreeTemples.Client.Data;

/// <summary>The bzip2 decompressor of the configuration file: the system's where there is one, else the managed one.</summary>
internal static class Bzip2
{
    /// <exception cref="InvalidDataException">The bytes are not a bzip2 stream.</exception>
    public static byte[] Decompress(byte[] buffer) => NativeBzip2.Available ? NativeBzip2.Decompress(buffer) : Managed(buffer);

    internal static byte[] Managed(byte[] buffer)
    {
        try
        {
            using var input = new MemoryStream(buffer, writable: false);
            using var output = new MemoryStream(buffer.Length * 6);
            BZip2.Decompress(input, output, isStreamOwner: false);
            return output.ToArray();
        }
        catch (Exception e) when (e is not InvalidDataException and not OutOfMemoryException)
        {
            throw new InvalidDataException($"not a bzip2 stream: {e.Message}", e);
        }
    }
}
