/*
 * Serves a peer that sends pings but reads no replies, and checks that the server ends the
 * session, disposes the stream and logs why.
 */
using ThreeTemples.LocalServer.Tests.Support;
using ThreeTemples.LocalServer.Wire;

namespace ThreeTemples.LocalServer.Tests.Wire;

public class SessionTests
{
    [Fact]
    public async Task A_client_that_never_reads_its_replies_is_closed_instead_of_filling_memory()
    {
        await using var server = StandInFixture.Start();
        // The 20,000 pings are joined into one array, so requests keep coming while their replies
        // pile up.
        var pings = Enumerable.Repeat(Requests.Ping(0), 20_000).SelectMany(p => p).ToArray();
        var stream = new ScriptedStream(pings, peerReads: false);

        var end = await server.StandIn.Game.ServeAsync(stream, "deaf");

        // ClientClosed would mean the session merely ran out of input.
        Assert.NotEqual(SessionEnd.ClientClosed, end);
        Assert.True(stream.IsDisposed);
        Assert.Contains(server.Log, line => line.Contains("replies unread"));
    }
}
