/*
 * Feeds generated good and broken input to the game and battle servers and checks how each
 * connection ends. The first test calls ServeAsync directly on in-memory streams, which makes
 * 100,000 scripts affordable; the second sends four kinds of bad input over real sockets and then
 * connects again. Each test shares one server among its samples, so harm done by one connection
 * would show in later ones or in the log.
 */
using System.Buffers.Binary;
using CsCheck;
using ThreeTemples.LocalServer.Tests.Support;
using ThreeTemples.LocalServer.Wire;
using static ThreeTemples.LocalServer.Tests.Support.FrameScripts;

namespace ThreeTemples.LocalServer.Tests.Wire;

public class FrameFuzzTests
{
    [Fact]
    public async Task Random_truncated_and_oversized_frames_never_crash_and_close_only_their_connection()
    {
        await using var server = StandInFixture.Start();
        // Samples run in parallel, so the count needs an interlocked increment.
        var served = 0;
        await FrameScripts.Any.SampleAsync(async script =>
        {
            Interlocked.Increment(ref served);
            // The stream's end stands for the client closing, so serving ends even when the server
            // would wait for more.
            var stream = new ScriptedStream(script.Bytes);
            var wire = script.Battle ? server.StandIn.Battle : server.StandIn.Game;
            var end = await wire.ServeAsync(stream, "script");

            Assert.True(stream.IsDisposed, "the connection is closed when its session ends");
            // These two endings are ruled out before the allowed list is built, so that the
            // failure message can carry the fault lines from the log.
            Assert.True(end is not SessionEnd.Faulted and not SessionEnd.Lost, $"ended {end}: {string.Join(" | ", server.Log.Where(line => line.Contains("fault")))}");
            // A relogin makes the server close, unless a frame before it already broke the session.
            SessionEnd[] allowed = script.HasRelogin
                ? [SessionEnd.ServerClosed, SessionEnd.Malformed]
                : script.Ending switch
                {
                    Ending.Clean => [SessionEnd.ClientClosed],
                    Ending.Truncated or Ending.BadLength => [SessionEnd.Malformed],
                    _ => [SessionEnd.ClientClosed, SessionEnd.Malformed, SessionEnd.ServerClosed],
                };
            if (script.HasLogin)
            {
                // Two scripts drawn from the same seeds log the same role in; when they overlap, the later
                // login turns the earlier connection out.
                allowed = [.. allowed, SessionEnd.ServerClosed];
            }
            Assert.Contains(end, allowed);
            AssertWholeFrames(stream.Output.ToArray());
        }, iter: 100_000);

        // Guards against a sampler that stops early and would let the test pass on fewer scripts.
        Assert.Equal(100_000, served);
        Assert.DoesNotContain(server.Log, line => line.Contains("fault"));
    }

    [Fact]
    public async Task Malformed_connections_over_sockets_are_closed_and_the_next_client_is_served()
    {
        await using var server = StandInFixture.Start();
        var malformed =
            from battle in Gen.Bool
            from kind in Gen.Int[0, 3]
            from pick in Gen.Int
            from length in Gen.OneOf(Gen.Int[int.MinValue, 1], Gen.Int[WireLimits.MaxDataLength + 1, int.MaxValue])
            from module in Gen.Int[15, 100]
            select (battle, kind, pick, length, (byte)module);

        await malformed.SampleAsync(async sample =>
        {
            var (battle, kind, pick, length, module) = sample;
            var port = battle ? server.BattlePort : server.GamePort;
            // Only the frame is needed here; the last case cuts it short.
            var (_, frame) = FrameScripts.WellFormed(battle, pick, pick, 0);
            await using (var client = await TestClient.ConnectAsync(port))
            {
                switch (kind)
                {
                    case 0:
                        // Four bytes of length and two zero bytes. The length is either at most 1,
                        // too short for the two id bytes, or above MaxDataLength.
                        var header = new byte[6];
                        BinaryPrimitives.WriteInt32BigEndian(header, length);
                        await client.SendAsync(header);
                        break;
                    case 1:
                        // The prefix matches the three bytes that follow, so the close has to come
                        // from the content and not from the framing.
                        await client.SendAsync([0, 0, 0, 3, module, 1, 0]);
                        break;
                    case 2:
                        // A wrong-connection request.
                        await client.SendAsync(ClientPacker.Frame(battle ? (byte)9 : (byte)102, 1));
                        break;
                    default:
                        // The last byte is held back and the sending side closed. Without the
                        // shutdown the server could go on waiting for that byte.
                        await client.SendAsync(frame[..^1]);
                        client.ShutdownSend();
                        break;
                }
                Assert.True(await client.IsClosedByServerAsync(), "the server closes a malformed connection");
            }
            // A new connection to the same port shows that the listener outlived the bad client.
            // The ping carries connection type 1 for battle and 0 for game.
            await using var next = await TestClient.ConnectAsync(port);
            await next.SendAsync(Requests.Ping(battle ? (byte)1 : (byte)0));
            Assert.Equal((0, 1), (await next.ReceiveAsync()).Id);
        }, iter: 300);

        // After all the samples, a full login must still work and create a role.
        var (guest, role) = await Requests.LogInAsync(server, "survivor", Requests.Guest, "survivor");
        Assert.True(role.IsCreated);
        await guest.DisposeAsync();
    }

    private static void AssertWholeFrames(byte[] output)
    {
        var at = 0;
        while (at < output.Length)
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(output.AsSpan(at));
            // A frame holds at least its two id bytes and at most what is left after its prefix:
            // in an output of 6 bytes the only valid length is 2. One to three stray bytes at the
            // end make the read above throw, so they fail the test too.
            Assert.InRange(length, 2, output.Length - at - 4);
            at += 4 + length;
        }
    }
}
