using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace ThreeTemples.Playthroughs.Harness;

/// <summary>
/// Makes the game-master account exist before a walk starts, as its owner would by logging in once: the
/// stand-in grants the rights only to an account that a login did not just create.
/// </summary>
internal static class GmAccountSeed
{
    private const string DeviceId = "harness";

    public static void Create(int gamePort, string account, string password, TimeSpan timeout)
    {
        using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { ReceiveTimeout = (int)timeout.TotalMilliseconds };
        socket.Connect(IPAddress.Loopback, gamePort);
        using var stream = new NetworkStream(socket);
        stream.Write(LoginFrame(account, password));
        // The reply ends with the end-of-reply mark (module 0, message 2).
        var header = new byte[4];
        while (true)
        {
            stream.ReadExactly(header);
            var payload = new byte[BinaryPrimitives.ReadInt32BigEndian(header)];
            stream.ReadExactly(payload);
            if (payload is [0, 2, ..]) return;
        }
    }

    // The login's fields: platform, channel, device info, session key, device id, account, token, English, extra.
    private static byte[] LoginFrame(string account, string password)
    {
        var body = new MemoryStream();
        body.Write([1, 1]);
        foreach (var text in new[] { "PC", "official", "playthrough harness", Guid.NewGuid().ToString(), DeviceId, account, password })
            Utf(body, text);
        body.WriteByte(1);
        Utf(body, "");
        var frame = new byte[4 + body.Length];
        BinaryPrimitives.WriteInt32BigEndian(frame, (int)body.Length);
        body.ToArray().CopyTo(frame, 4);
        return frame;
    }

    private static void Utf(MemoryStream body, string text)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        var length = new byte[2];
        BinaryPrimitives.WriteUInt16BigEndian(length, (ushort)bytes.Length);
        body.Write(length);
        body.Write(bytes);
    }
}
