using System.Net;
using System.Net.Sockets;

namespace ThreeTemples.Playthroughs.Net;

/// <summary>
/// A loopback relay between the client and a server that keeps every payload the client sent
/// and can cut the client off the way a vanished server would.
/// </summary>
internal sealed class Relay : IDisposable
{
    private readonly TcpListener _listener;
    private readonly int _upstream;
    private readonly List<byte[]> _sent = [];
    private readonly List<Socket> _open = [];
    private readonly CancellationTokenSource _stop = new();
    private Socket? _client;

    /// <summary>Listens on the given port (any free one for 0) and forwards to the upstream port.</summary>
    public Relay(int upstreamPort, int port = 0)
    {
        _listener = new TcpListener(IPAddress.Loopback, port);
        _upstream = upstreamPort;
        _listener.Start();
        Port = ((IPEndPoint)_listener.LocalEndpoint).Port;
        _ = AcceptLoop();
    }

    public int Port { get; }

    public int Connections { get; private set; }

    public List<byte[]> Sent
    {
        get { lock (_sent) { return [.. _sent]; } }
    }

    /// <summary>Ends the server's side of the stream, as an orderly close would.</summary>
    public void CloseQuietly() => _client?.Shutdown(SocketShutdown.Send);

    /// <summary>Then forgets the client with a reset, so that its next write fails.</summary>
    public void Reset()
    {
        if (_client is { } client)
        {
            client.LingerState = new LingerOption(true, 0);
            client.Close();
        }
    }

    private async Task AcceptLoop()
    {
        while (!_stop.IsCancellationRequested)
        {
            Socket client;
            try
            {
                client = await _listener.AcceptSocketAsync(_stop.Token);
            }
            catch (Exception e) when (e is OperationCanceledException or ObjectDisposedException or SocketException)
            {
                return;
            }

            var server = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
            await server.ConnectAsync(IPAddress.Loopback, _upstream);
            lock (_open)
            {
                _open.Add(client);
                _open.Add(server);
            }

            _client = client;
            Connections++;
            _ = Pump(client, server, record: true);
            _ = Pump(server, client, record: false);
        }
    }

    private async Task Pump(Socket from, Socket to, bool record)
    {
        var buffer = new byte[4096];
        var pending = new List<byte>();
        try
        {
            while (true)
            {
                var count = await from.ReceiveAsync(buffer, SocketFlags.None);
                if (count == 0)
                {
                    break;
                }

                if (record)
                {
                    Record(pending, buffer.AsSpan(0, count));
                }

                await to.SendAsync(buffer.AsMemory(0, count), SocketFlags.None);
            }
        }
        catch (Exception e) when (e is SocketException or ObjectDisposedException)
        {
            // One side went away; the other follows below.
        }

        to.Close();
        from.Close();
    }

    private void Record(List<byte> pending, ReadOnlySpan<byte> bytes)
    {
        pending.AddRange(bytes);
        while (pending.Count >= 4)
        {
            var length = (pending[0] << 24) | (pending[1] << 16) | (pending[2] << 8) | pending[3];
            if (pending.Count < 4 + length)
            {
                return;
            }

            lock (_sent)
            {
                _sent.Add(pending.GetRange(4, length).ToArray());
            }

            pending.RemoveRange(0, 4 + length);
        }
    }

    public void Dispose()
    {
        _stop.Cancel();
        _listener.Stop();
        lock (_open)
        {
            foreach (var socket in _open)
            {
                socket.Dispose();
            }
        }
    }
}
