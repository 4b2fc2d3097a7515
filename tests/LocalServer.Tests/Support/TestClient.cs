using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;

namespace ThreeTemples.LocalServer.Tests.Support;

/// <summary>A bare client on a real loopback socket: sends frames, reads the server's messages.</summary>
internal sealed class TestClient : IAsyncDisposable
{
    /// <summary>
    /// How long a read waits for the server before the test fails instead of hanging: a guard, not a measure, so
    /// long enough for a machine busy on every core.
    /// </summary>
    public static readonly TimeSpan Deadline = TimeSpan.FromSeconds(60);

    private readonly Socket _socket;
    private readonly NetworkStream _stream;

    private TestClient(Socket socket)
    {
        _socket = socket;
        _stream = new NetworkStream(socket, ownsSocket: true);
    }

    /// <param name="from">A loopback address of 127/8 to connect from, standing for another machine; 127.0.0.1 when null.</param>
    public static async Task<TestClient> ConnectAsync(int port, IPAddress? from = null)
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        if (from is not null)
        {
            socket.Bind(new IPEndPoint(from, 0));
        }
        await socket.ConnectAsync(IPAddress.Loopback, port);
        return new TestClient(socket);
    }

    public Task SendAsync(byte[] bytes) => _stream.WriteAsync(bytes).AsTask();

    public Task SendAsync(byte module, byte message, params object[] values) => SendAsync(ClientPacker.Frame(module, message, values));

    /// <summary>The next message; fails when none comes before the deadline or the server closed.</summary>
    public async Task<ServerMessage> ReceiveAsync()
    {
        return await TryReceiveAsync() ?? throw new Xunit.Sdk.XunitException("the server closed the connection");
    }

    /// <summary>Every message up to and including the end-of-reply mark (0/2).</summary>
    public async Task<List<ServerMessage>> ReceiveReplyAsync()
    {
        var messages = new List<ServerMessage>();
        do
        {
            messages.Add(await ReceiveAsync());
        }
        while (messages[^1].Id != (0, 2));
        return messages;
    }

    /// <summary>Whether the server closed the connection (end of stream or reset) before the deadline.</summary>
    public async Task<bool> IsClosedByServerAsync()
    {
        try
        {
            while (await TryReceiveAsync() is not null)
            {
                // Messages queued before the close are drained until the end of the stream.
            }
            return true;
        }
        catch (IOException)
        {
            return true;
        }
    }

    /// <summary>Ends the client's side of the stream, as a client does that stops in the middle of a frame.</summary>
    public void ShutdownSend() => _socket.Shutdown(SocketShutdown.Send);

    public ValueTask DisposeAsync()
    {
        _socket.Dispose();
        return ValueTask.CompletedTask;
    }

    private async Task<ServerMessage?> TryReceiveAsync()
    {
        using var timeout = new CancellationTokenSource(Deadline);
        var header = new byte[4];
        if (await _stream.ReadAtLeastAsync(header, 4, throwOnEndOfStream: false, timeout.Token) < 4)
        {
            return null;
        }
        var payload = new byte[BinaryPrimitives.ReadInt32BigEndian(header)];
        await _stream.ReadExactlyAsync(payload, timeout.Token);
        return new ServerMessage(payload);
    }
}
