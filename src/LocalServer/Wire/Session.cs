using System.Net.Sockets;
using System.Threading.Channels;

namespace ThreeTemples.LocalServer.Wire;

/// <summary>One client connection: reads its frames in order and writes replies from a queue.</summary>
internal sealed partial class Session
{
    private static long s_lastId;

    private readonly Stream _stream;
    private readonly Channel<byte[]> _outbox = Channel.CreateUnbounded<byte[]>(new() { SingleReader = true });
    private readonly CancellationTokenSource _abort = new();
    private const int MaxQueuedFrames = 10_000;

    private int _closing;
    private int _turnedOut;
    private int _queued;
    private volatile bool _overflowed;
    private int _disposed;

    public Session(Stream stream, string remote)
    {
        _stream = stream;
        Id = Interlocked.Increment(ref s_lastId);
        Remote = remote;
    }

    public long Id { get; }

    public string Remote { get; }

    /// <summary>The peer's address without its port: what the caps and throttles count by.</summary>
    public string Address => Remote.LastIndexOf(':') is var colon and > 0 ? Remote[..colon] : Remote;

    /// <summary>Cancelled once the connection is being closed at once, for handlers that wait.</summary>
    public CancellationToken Aborted => _abort.Token;

    /// <summary>The role logged in on this connection, or null before a login.</summary>
    public string? RoleId { get; set; }

    /// <summary>Whether the logged-in account holds game-master rights on this server.</summary>
    public bool IsGm { get; set; }

    /// <summary>
    /// For a battle connection: whether its client holds the battle already (a reconnect) rather than entering it
    /// with nothing loaded (a first login, or a login after the game was started again).
    /// </summary>
    public bool HoldsBattle { get; set; }

    public bool IsClosed => Volatile.Read(ref _closing) != 0;

    /// <summary>
    /// Whether a later login of the same role took this connection's place. It keeps its role, so that a request
    /// already being answered finishes for that role, but takes no further requests, and its closing leaves the
    /// role's state to the connection that replaced it.
    /// </summary>
    public bool IsTurnedOut => Volatile.Read(ref _turnedOut) != 0;

    /// <summary>Marks the connection as replaced by a later login of its role and closes it once its replies are out.</summary>
    public void TurnOut()
    {
        Volatile.Write(ref _turnedOut, 1);
        CloseAfterFlush();
    }

    /// <summary>Queues a whole frame; frames leave in the order they were queued.</summary>
    public void Send(byte[] frame)
    {
        if (Interlocked.Increment(ref _queued) > MaxQueuedFrames)
        {
            // A client that does not read its replies would otherwise hold them all in memory.
            _overflowed = true;
            Abort();
            return;
        }
        _outbox.Writer.TryWrite(frame);
    }

    /// <summary>Closes after the queued frames have gone out.</summary>
    public void CloseAfterFlush()
    {
        if (Interlocked.Exchange(ref _closing, 1) == 0)
        {
            _outbox.Writer.TryComplete();
        }
    }

    /// <summary>Closes at once, dropping whatever is still queued.</summary>
    public void Abort()
    {
        Interlocked.Exchange(ref _closing, 1);
        _outbox.Writer.TryComplete();
        _abort.Cancel();
        DisposeStream();
    }

    private void DisposeStream()
    {
        if (Interlocked.Exchange(ref _disposed, 1) != 0)
        {
            return;
        }
        if (_stream is NetworkStream network && network.Socket.Connected)
        {
            try
            {
                network.Socket.Shutdown(SocketShutdown.Both);
            }
            catch (SocketException)
            {
                // The peer is gone already; closing below is all that is left to do.
            }
        }
        _stream.Dispose();
    }
}
