/*
 * Sends random streams, both valid and broken, through a real loopback socket into a ConnectLong
 * and compares everything the client then dispatches with a predicted list. The generator builds
 * each stream together with its expected payloads and whether it must be refused. Connection
 * events travel through the same queue as messages, so the list also fixes their order: connected
 * first, payloads next, the end last.
 */
using CsCheck;
using ThreeTemples.Client.Net;

namespace ThreeTemples.Client.Tests.Net;

[Collection("net")]
public sealed class SocketFuzzTests : IDisposable
{
    private readonly NetRig _rig = new();
    private readonly TestPeer _peer = new();
    private readonly List<string> _delivered = [];

    /// <summary>
    /// One recorder takes all 256 modules, so any first byte is delivered, and module 0's
    /// connection events are recorded instead of acted upon.
    /// </summary>
    public SocketFuzzTests()
    {
        ServiceManager.ResetAll();
        var all = new Everything(_delivered);
        for (var module = 0; module < 256; module++)
        {
            ServiceManager.AddService(module, all);
        }
    }

    public void Dispose()
    {
        _rig.Dispose();
        _peer.Dispose();
    }

    private static byte[] Frame(byte[] payload)
    {
        var frame = new ByteBuffer();
        frame.writeInt(payload.Length);
        frame.writeBytes(payload);
        return frame.getBytes();
    }

    // Each stream comes with what the client must deliver from it and whether it must refuse it.
    private sealed record Stream(byte[] Bytes, byte[][] Payloads, bool Malformed);

    /// <summary>
    /// Payloads have at least one byte because the first one selects the module.
    /// </summary>
    private static readonly Gen<byte[][]> Payloads = Gen.Byte.Array[1, 1500].Array[0, 6];

    private static byte[] Header(int length) => [(byte)(length >> 24), (byte)(length >> 16), (byte)(length >> 8), (byte)length];

    /// <summary>
    /// The four kinds are whole frames, whole frames then an impossible length, a last frame cut
    /// short, and a header promising more bytes than follow. The last two are merely unfinished:
    /// their tail is never delivered, but the client need not refuse them.
    /// </summary>
    private static readonly Gen<Stream> Streams = Gen.OneOf(
        Payloads.Select(p => new Stream(Whole(p), p, false)),
        Gen.Select(Payloads, Gen.OneOf(Gen.Int[int.MinValue, -1], Gen.Int[ByteBuffer.MAX_DATA_LENGTH + 1, int.MaxValue]),
            (p, length) => new Stream([.. Whole(p), .. Header(length)], p, true)),
        Gen.Select(Payloads, Gen.Byte.Array[1, 1500], Gen.Int[1, 1500],
            (p, last, cut) => new Stream([.. Whole(p), .. Frame(last)[..Math.Min(cut, last.Length + 3)]], p, false)),
        Gen.Select(Payloads, Gen.Byte.Array[1, 1500], Gen.Int[1, 3000],
            (p, last, extra) => new Stream([.. Whole(p), .. Header(last.Length + extra), .. last], p, false)));

    private static byte[] Whole(byte[][] payloads) => payloads.SelectMany(Frame).ToArray();

    [Fact]
    public void Random_truncated_and_oversized_streams_over_a_real_socket()
    {
        var malformed = 0;
        // Runs on one thread because the recorder's list and ServiceManager's queue are shared by
        // the iterations.
        Streams.Sample(generated =>
        {
            var (stream, ok) = (generated.Bytes, !generated.Malformed);
            var expected = new List<string> { "00 15 00 00 00 00 00" };
            expected.AddRange(generated.Payloads.Select(Hex.Of));
            // A clean end gives event 1A with code 0; a refused stream gives event 19 with hex
            // 2745, which is 10053.
            expected.Add(ok ? "00 1A 00 00 00 00 00" : "00 19 00 00 00 27 45");

            _delivered.Clear();
            var conn = new ConnectLong();
            conn.Connect("127.0.0.1", _peer.Port, 0);
            var server = _peer.Accept();
            server.Send(stream);
            server.Shutdown(System.Net.Sockets.SocketShutdown.Send);
            if (!ok)
            {
                malformed++;
                Assert.True(TestPeer.IsClosedByPeer(server), "a malformed stream is closed by the client");
            }

            var deadline = DateTime.UtcNow.AddSeconds(10);
            // No frames are stepped here, so the loop dispatches the queue itself. At the deadline
            // it stops and the comparison shows what is missing.
            while (_delivered.Count < expected.Count && DateTime.UtcNow < deadline)
            {
                if (!ServiceManager.DispatchOne())
                {
                    SpinWait.SpinUntil(() => ServiceManager.PendingCount > 0, 5);
                }
            }

            conn.Close();
            Assert.Equal(expected, _delivered);
        }, iter: 300, threads: 1);
        // One kind in four is malformed, so about 75 of 300 are expected.
        Assert.InRange(malformed, 30, 270);
    }

    private sealed class Everything(List<string> delivered) : IService
    {
        public override void ProcessMessage(ConnectBase conn, ByteBuffer buff) => delivered.Add(Hex.Of(buff.getBytes()));
    }
}
