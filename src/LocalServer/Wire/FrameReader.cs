using System.Buffers.Binary;

namespace ThreeTemples.LocalServer.Wire;

/// <summary>Cuts a client's byte stream into payloads by their 32-bit big-endian length.</summary>
internal sealed class FrameReader(Stream stream)
{
    private const int InitialPayloadBuffer = 4096;

    private readonly byte[] _header = new byte[WireLimits.LengthPrefixSize];

    /// <summary>The next payload, or null when the stream ended cleanly between frames.</summary>
    public async ValueTask<byte[]?> ReadAsync(CancellationToken cancel)
    {
        var got = await stream.ReadAtLeastAsync(_header, _header.Length, throwOnEndOfStream: false, cancel);
        if (got == 0)
        {
            return null;
        }
        if (got < _header.Length)
        {
            throw new WireException($"stream ended inside a frame length ({got} of 4 bytes)");
        }
        var length = BinaryPrimitives.ReadInt32BigEndian(_header);
        if (length < WireLimits.MinPayloadLength || length > WireLimits.MaxDataLength)
        {
            throw new WireException($"frame length {length} is outside {WireLimits.MinPayloadLength}..{WireLimits.MaxDataLength}");
        }
        // The buffer grows with the bytes that really arrive, so a large length alone reserves little memory.
        var payload = new byte[Math.Min(length, InitialPayloadBuffer)];
        got = 0;
        while (got < length)
        {
            if (got == payload.Length)
            {
                Array.Resize(ref payload, (int)Math.Min(length, 2L * payload.Length));
            }
            var read = await stream.ReadAsync(payload.AsMemory(got), cancel);
            if (read == 0)
            {
                throw new WireException($"stream ended inside a frame ({got} of {length} bytes)");
            }
            got += read;
        }
        return payload;
    }
}
