using System.Buffers.Binary;

namespace ThreeTemples.LocalServer.Wire;

/// <summary>Cuts a client's byte stream into payloads by their 32-bit big-endian length.</summary>
internal sealed class FrameReader(Stream stream)
{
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
        var payload = new byte[length];
        got = await stream.ReadAtLeastAsync(payload, length, throwOnEndOfStream: false, cancel);
        if (got < length)
        {
            throw new WireException($"stream ended inside a frame ({got} of {length} bytes)");
        }
        return payload;
    }
}
