/*
 * Stands in for a client's socket: reads drain a fixed byte script and then return 0, which looks
 * like the client closing its side, while writes gather in Output for the test to inspect. The
 * synchronous and asynchronous overloads end in the two span methods, which hold the disposal
 * check. With peerReads false, an asynchronous write ends only when its token is cancelled, and
 * nothing reaches Output.
 */
namespace ThreeTemples.LocalServer.Tests.Support;

/// <summary>An in-memory connection: the server reads a fixed script and writes into a buffer.</summary>
internal sealed class ScriptedStream(byte[] script, bool peerReads = true) : Stream
{
    private readonly MemoryStream _input = new(script, writable: false);

    public MemoryStream Output { get; } = new();

    public bool IsDisposed { get; private set; }

    public override bool CanRead => true;

    public override bool CanWrite => true;

    public override bool CanSeek => false;

    public override long Length => throw new NotSupportedException();

    public override long Position { get => throw new NotSupportedException(); set => throw new NotSupportedException(); }

    public override int Read(byte[] buffer, int offset, int count) => Read(buffer.AsSpan(offset, count));

    public override int Read(Span<byte> buffer)
    {
        ObjectDisposedException.ThrowIf(IsDisposed, this);
        return _input.Read(buffer);
    }

    public override ValueTask<int> ReadAsync(Memory<byte> buffer, CancellationToken cancellationToken = default) =>
        ValueTask.FromResult(Read(buffer.Span));

    public override void Write(byte[] buffer, int offset, int count) => Write(buffer.AsSpan(offset, count));

    public override void Write(ReadOnlySpan<byte> buffer)
    {
        ObjectDisposedException.ThrowIf(IsDisposed, this);
        // Overlapping writes take turns here, so their bytes cannot mix. A reader of Output does
        // not take this lock by itself and should wait until serving has ended.
        lock (Output)
        {
            Output.Write(buffer);
        }
    }

    public override async ValueTask WriteAsync(ReadOnlyMemory<byte> buffer, CancellationToken cancellationToken = default)
    {
        if (!peerReads)
        {
            // A peer that never reads: the write waits until the server gives up on it.
            await Task.Delay(Timeout.Infinite, cancellationToken);
        }
        Write(buffer.Span);
    }

    public override void Flush()
    {
    }

    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

    public override void SetLength(long value) => throw new NotSupportedException();

    protected override void Dispose(bool disposing)
    {
        // Output is left open, so a test can read what was sent after the connection has ended.
        IsDisposed = true;
        base.Dispose(disposing);
    }
}
