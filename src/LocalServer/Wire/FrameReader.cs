using System.Buffers.Binary;
using System.Globalization;

namespace ThreeTemples.LocalServer.Wire;

/// <summary>Cuts a client's byte stream into payloads by their 32-bit big-endian length.</summary>
/// <param name="frameTimeout">How long the rest of a frame may take once its first byte has arrived.</param>
internal sealed class FrameReader(Stream stream, TimeSpan frameTimeout)
{
    private const int InitialPayloadBuffer = 4096;

    private readonly byte[] _header = new byte[WireLimits.LengthPrefixSize];

    public FrameReader(Stream stream)
        : this(stream, Timeout.InfiniteTimeSpan)
    {
    }

    /// <summary>The next payload, or null when the stream ended cleanly between frames.</summary>
    public ValueTask<byte[]?> ReadAsync(CancellationToken cancel) => ReadAsync(Timeout.InfiniteTimeSpan, cancel);

    /// <summary>The next payload, or null when the stream ended cleanly between frames.</summary>
    /// <param name="idle">How long to wait for the first byte of the frame.</param>
    public async ValueTask<byte[]?> ReadAsync(TimeSpan idle, CancellationToken cancel)
    {
        using var timer = CancellationTokenSource.CreateLinkedTokenSource(cancel);
        timer.CancelAfter(idle);
        var inFrame = false;
        try
        {
            var got = await stream.ReadAsync(_header, timer.Token);
            if (got == 0)
            {
                return null;
            }
            inFrame = true;
            timer.CancelAfter(frameTimeout);
            return await ReadRestAsync(got, timer.Token);
        }
        catch (OperationCanceledException) when (!cancel.IsCancellationRequested)
        {
            throw new WireException(inFrame
                ? string.Create(CultureInfo.InvariantCulture, $"a frame stalled for {frameTimeout.TotalSeconds:F0} s")
                : string.Create(CultureInfo.InvariantCulture, $"no frame for {idle.TotalSeconds:F0} s"));
        }
    }

    private async Task<byte[]> ReadRestAsync(int got, CancellationToken cancel)
    {
        got += await stream.ReadAtLeastAsync(_header.AsMemory(got), _header.Length - got, throwOnEndOfStream: false, cancel);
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
