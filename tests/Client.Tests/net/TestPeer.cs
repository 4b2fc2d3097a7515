/*
 * Plays the server for the client's connections on a loopback port. A test accepts a client, then
 * reads or sends length-prefixed frames on the returned socket, and can end the link quietly or
 * with a reset. Accepted sockets are remembered so that Dispose can release them along with the
 * listener.
 */
using System.Net;
using System.Net.Sockets;
using ThreeTemples.Client.Net;

namespace ThreeTemples.Client.Tests.Net;

/// <summary>A loopback listener the tests drive by hand, one accepted client at a time.</summary>
internal sealed class TestPeer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port, which is known only after Start.
    /// </summary>
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly List<Socket> _accepted = [];

    public TestPeer()
    {
        _listener.Start();
        Port = ((IPEndPoint)_listener.LocalEndpoint).Port;
    }

    public int Port { get; }

    /// <summary>A client waits to be accepted.</summary>
    public bool Pending => _listener.Pending();

    public Socket Accept()
    {
        var task = _listener.AcceptSocketAsync();
        // Both this wait and the socket's receive timeout are 10 s, so a silent client fails the
        // test instead of hanging it.
        Assert.True(task.Wait(TimeSpan.FromSeconds(10)), "no client connected");
        var socket = task.Result;
        socket.ReceiveTimeout = 10_000;
        _accepted.Add(socket);
        return socket;
    }

    /// <summary>Stops listening, so new connects are refused.</summary>
    public void Refuse() => _listener.Stop();

    public static byte[] ReadFrame(Socket socket)
    {
        var length = new ByteBuffer(ReadExactly(socket, 4)).readInt();
        return ReadExactly(socket, length);
    }

    public static void SendFrame(Socket socket, string payloadHex)
    {
        var payload = Hex.Bytes(payloadHex);
        var frame = new ByteBuffer();
        frame.writeInt(payload.Length);
        frame.writeBytes(payload);
        socket.Send(frame.getBytes());
    }

    /// <summary>Drops the connection with a reset, as a crashed server would.</summary>
    public static void Reset(Socket socket)
    {
        // Lingering for zero seconds makes Close discard unsent data and send a reset instead of
        // an orderly end.
        socket.LingerState = new LingerOption(true, 0);
        socket.Close();
    }

    /// <summary>
    /// Reads and discards data until the stream ends. Zero bytes means an orderly close, and a
    /// reset or abort counts too; a receive timeout gives false.
    /// </summary>
    public static bool IsClosedByPeer(Socket socket)
    {
        try
        {
            var buffer = new byte[256];
            while (true)
            {
                if (socket.Receive(buffer) == 0)
                {
                    return true;
                }
            }
        }
        catch (SocketException e)
        {
            return e.SocketErrorCode is SocketError.ConnectionReset or SocketError.ConnectionAborted;
        }
    }

    private static byte[] ReadExactly(Socket socket, int count)
    {
        var bytes = new byte[count];
        var at = 0;
        while (at < count)
        {
            // Receive may return fewer bytes than asked for, so the loop continues from the offset
            // reached; zero means the peer closed in the middle of a frame.
            var n = socket.Receive(bytes, at, count - at, SocketFlags.None);
            if (n == 0)
            {
                throw new IOException("peer closed");
            }

            at += n;
        }

        return bytes;
    }

    public void Dispose()
    {
        _listener.Stop();
        foreach (var socket in _accepted)
        {
            socket.Dispose();
        }
    }
}
