using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;

namespace ThreeTemples.LocalServer.Wire;

/// <summary>A TCP listener on loopback that serves each connection as a <see cref="Session"/>.</summary>
internal sealed partial class WireServer(string name, int port, HandlerTable handlers, ServerLog log, bool battle) : IListener
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, port);
    private readonly ConcurrentDictionary<long, (Session Session, Task Ended)> _sessions = new();
    private readonly CancellationTokenSource _stop = new();
    private Task _accepting = Task.CompletedTask;
    private DescriptorGauge _descriptors = new(0);

    public string Name => name;

    public ServerLog Log => log;

    /// <summary>The caps and timeouts of this listener's connections; set before <see cref="Start"/>.</summary>
    public ConnectionLimits Limits { get; set; } = new();

    public int Port => ((IPEndPoint)_listener.LocalEndpoint).Port;

    /// <summary>Connections being served now.</summary>
    public int SessionCount => _sessions.Count;

    /// <summary>Runs after a session has ended, for the owners of per-role state.</summary>
    public event Action<Session>? SessionClosed;

    public void Start()
    {
        _descriptors = new DescriptorGauge(Limits.DescriptorReserve);
        try
        {
            _listener.Start();
        }
        catch (SocketException taken) when (taken.SocketErrorCode == SocketError.AddressAlreadyInUse)
        {
            throw new IOException($"the {name} server cannot listen on 127.0.0.1:{port}: the port is in use", taken);
        }
        _accepting = AcceptLoopAsync();
    }

    public string Describe() => $"{name} 127.0.0.1:{Port}";

    /// <summary>Serves one connection over any stream until it ends.</summary>
    public async Task<SessionEnd> ServeAsync(Stream stream, string remote)
    {
        var session = new Session(stream, remote);
        var ended = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        _sessions[session.Id] = (session, ended.Task);
        try
        {
            return await session.RunAsync(this);
        }
        finally
        {
            _sessions.TryRemove(session.Id, out _);
            SessionClosed?.Invoke(session);
            ended.SetResult();
        }
    }

    public async ValueTask DisposeAsync()
    {
        _stop.Cancel();
        _listener.Stop();
        await _accepting;
        var running = _sessions.Values.ToArray();
        foreach (var (session, _) in running)
        {
            session.Abort();
        }
        // Handlers still in flight finish before the store behind them closes.
        await Task.WhenAll(running.Select(r => r.Ended));
    }
}
