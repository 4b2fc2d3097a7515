/*
 * Runs a connection as two concurrent loops: one reads and processes requests in order, the other
 * sends the frames that Session.Send queued. RunAsync starts both, picks a flushing or an
 * immediate close from how reading ended, and waits for the writer before returning. The loops
 * share the closing flag, the abort token and the stream.
 */
namespace ThreeTemples.LocalServer.Wire;

internal sealed partial class Session
{
    /// <summary>Serves the connection until it ends; never throws.</summary>
    public async Task<SessionEnd> RunAsync(WireServer server)
    {
        var writing = WriteLoopAsync();
        var end = await ReadLoopAsync(server);
        if (_overflowed)
        {
            server.Log.Repeated(LogKinds.Unread, $"{server.Name} #{Id} {Remote}: closed, the client left {MaxQueuedFrames} replies unread");
        }
        // An orderly end still delivers queued replies; any other end drops them.
        if (end is SessionEnd.ClientClosed or SessionEnd.ServerClosed)
        {
            CloseAfterFlush();
        }
        else
        {
            Abort();
        }
        // The writer finishes once the completed outbox is drained or the abort token cancels it.
        await writing;
        DisposeStream();
        return end;
    }

    private async Task<SessionEnd> ReadLoopAsync(WireServer server)
    {
        var reader = new FrameReader(_stream, server.Limits.FrameTimeout);
        var request = "";
        try
        {
            while (!IsClosed)
            {
                // Only a connection that has logged in may stay silent; the client pings every five seconds anyway.
                var idle = RoleId is null ? server.Limits.IdleBeforeLogin : Timeout.InfiniteTimeSpan;
                var payload = await reader.ReadAsync(idle, _abort.Token);
                if (payload is null)
                {
                    // The stream can also end because this side closed it, so the flag tells the
                    // two cases apart.
                    return IsClosed ? SessionEnd.ServerClosed : SessionEnd.ClientClosed;
                }
                // Set before processing so that the fault line can name the request; FrameReader
                // guarantees these two bytes.
                request = $"{payload[0]}/{payload[1]}";
                await server.ProcessAsync(this, payload);
            }
            return SessionEnd.ServerClosed;
        }
        catch (WireException fault)
        {
            server.Log.Repeated(LogKinds.Malformed, $"{server.Name} #{Id} {Remote}: closed, {fault.Message}");
            return SessionEnd.Malformed;
        }
        catch (Exception lost) when (lost is IOException or ObjectDisposedException or OperationCanceledException)
        {
            // Closing on this side makes a pending read fail too, which is not a lost connection.
            return IsClosed ? SessionEnd.ServerClosed : SessionEnd.Lost;
        }
        catch (Exception fault)
        {
            // The fault's message may quote what the client sent, so only its kind and place are logged.
            server.Log.Line($"{server.Name} #{Id} {Remote}: closed after a fault in request {request}: {fault.GetType().Name} in {fault.TargetSite?.Name}");
            return SessionEnd.Faulted;
        }
    }

    private async Task WriteLoopAsync()
    {
        var outbox = _outbox.Reader;
        var batch = new MemoryStream();
        try
        {
            // Returns false once the outbox is completed and empty, which is how CloseAfterFlush
            // ends this loop.
            while (await outbox.WaitToReadAsync(_abort.Token))
            {
                batch.SetLength(0);
                // Joins small replies into one write. The size is tested before each frame, so the
                // last may carry the batch past 64 KB.
                while (batch.Length < 64 * 1024 && outbox.TryRead(out var frame))
                {
                    // Balances the increment in Send, so the cap applies to frames still waiting.
                    Interlocked.Decrement(ref _queued);
                    batch.Write(frame);
                }
                await _stream.WriteAsync(batch.GetBuffer().AsMemory(0, (int)batch.Length), _abort.Token);
            }
            await _stream.FlushAsync(_abort.Token);
        }
        catch (Exception gone) when (gone is IOException or ObjectDisposedException or OperationCanceledException)
        {
            // A peer that stops reading loses its replies; the read side reports how the session ended.
            Interlocked.Exchange(ref _closing, 1);
        }
        finally
        {
            // Also wakes a read loop still waiting for a frame after CloseAfterFlush, as that does
            // not cancel the read.
            DisposeStream();
        }
    }
}
