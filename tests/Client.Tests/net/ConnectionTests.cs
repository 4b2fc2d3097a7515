/*
 * Runs the long connection against a local peer socket, covering framing, dispatch, reconnects,
 * pings and the waiting cover. The rig connects slot 0 and records log lines, logins and retries,
 * while the peer accepts the socket and plays the server with raw frames. Received messages wait
 * in a queue until the rig runs a frame, so tests wait for a condition before checking a result.
 * Client sockets and the cover are shared state, reached through static classes.
 */
using ThreeTemples.Client.Net;
using ThreeTemples.Engine.Hosting;

namespace ThreeTemples.Client.Tests.Net;

[Collection("net")]
public sealed class ConnectionTests : IDisposable
{
    private readonly NetRig _rig = new();
    private readonly TestPeer _peer = new();

    public void Dispose()
    {
        _rig.Dispose();
        _peer.Dispose();
    }

    [Fact]
    public void Login_goes_out_framed_and_replies_come_one_per_frame()
    {
        var role = _rig.Record(ModuleDataFirst.MODULE_ROLE);
        _rig.Connect(0, _peer.Port);
        Assert.True(_rig.Cover.IsShowing);
        var server = _peer.Accept();
        _rig.Until(() => _rig.PlatformLogins == 1, "the login request");

        // The expected bytes are packed separately and compared as raw storage, because a frame
        // carries the buffer's spare bytes too; the mail request below ends in one such zero.
        var login = CommonCommand.PackData(Client2ServerList.GetInst().C2S_LOGIN_LONG, ["PC", "CH", "dev", "g", "id", "acc", "tok", false, ""], false);
        CommonCommand.ExecuteLongMain(Client2ServerList.GetInst().C2S_LOGIN_LONG, ["PC", "CH", "dev", "g", "id", "acc", "tok", false, ""]);
        Assert.Equal(login.getRawBytes(), TestPeer.ReadFrame(server));
        CommonCommand.ExecuteLongMain(Client2ServerList.GetInst().C2S_MAIL_GET_MAIL);
        Assert.Equal("09 01 00", Hex.Of(TestPeer.ReadFrame(server)));

        TestPeer.SendFrame(server, "02 01 AA");
        TestPeer.SendFrame(server, "02 06 BB");
        TestPeer.SendFrame(server, "00 02");
        // All three replies have to be queued before the first frame runs, or the test could not
        // tell one message per frame from messages that arrive late.
        SpinWait.SpinUntil(() => ServiceManager.PendingCount == 3, 5000);
        _rig.Frame();
        // The module byte chooses the service and is removed, so 02 01 AA arrives as 01 AA.
        Assert.Equal(["01 AA"], role.Messages.Select(Hex.Of));
        _rig.Frame();
        Assert.Equal(2, role.Messages.Count);
        Assert.True(_rig.Cover.IsShowing);
        // The third queued message, 00 02, is the one that brings the cover down.
        _rig.Frame();
        Assert.False(_rig.Cover.IsShowing);
    }

    [Fact]
    public void Each_new_stream_starts_clean_and_a_bad_frame_length_closes_it()
    {
        var mail = _rig.Record(ModuleDataFirst.MODULE_MAIL);
        _rig.RoleId = "r1";
        _rig.Connect(0, _peer.Port);
        var first = _peer.Accept();
        _rig.Until(() => _rig.PlatformLogins == 1, "the first connect");

        // The server dies in the middle of a frame.
        first.Send(Hex.Bytes("00 00 00 05 01 02"));
        TestPeer.Reset(first);
        var second = AcceptRetry(1);
        Assert.Equal("01 03", Hex.Of(TestPeer.ReadFrame(second)[..2]));
        TestPeer.SendFrame(second, "09 07");
        _rig.Until(() => mail.Messages.Count == 1, "the first frame of the new stream");
        Assert.Equal("07", Hex.Of(mail.Messages[0]));

        // A length no message can have: the client drops the stream and tries again.
        second.Send(Hex.Bytes("7F FF FF FF 09 09"));
        Assert.True(TestPeer.IsClosedByPeer(second));
        var third = AcceptRetry(2);
        Assert.Contains(_rig.Lines, l => l.Kind == LogKind.Error && l.Text.Contains("frame length", StringComparison.Ordinal));
        Assert.Equal("01 03", Hex.Of(TestPeer.ReadFrame(third)[..2]));
        Assert.Single(mail.Messages);
    }

    /// <summary>
    /// The retry count is a running total for slot 0, so callers pass 1, then 2. It returns only
    /// when no relogin is outstanding, so the caller can go on to read the relogin frame, which
    /// starts with 01 03.
    /// </summary>
    private System.Net.Sockets.Socket AcceptRetry(int retries)
    {
        _rig.Until(() => _peer.Pending, $"retry {retries}", 15);
        Assert.Equal(retries, _rig.RetriesOf(0).Count);
        var socket = _peer.Accept();
        _rig.Until(() => _rig.Events.ReloginCount(0) == 0, "the relogin");
        return socket;
    }

    [Fact]
    public void Pings_carry_the_type_and_the_local_time_in_tenths_of_milliseconds()
    {
        ConnectLong.PingIntervalMs = 30;
        _rig.Connect(0, _peer.Port);
        var server = _peer.Accept();
        _rig.Until(() => _rig.PlatformLogins == 1, "the connect");
        var before = LocalMillis();
        var ping = new ByteBuffer(_rig.ReadSent(server));

        // Two single bytes and an eight-byte long fill the storage exactly, so a ping has no spare
        // bytes.
        Assert.Equal(10, ping.capacity());
        Assert.Equal((0, 0), (ping.readByte(), ping.readByte()));
        // Dividing by ten gives milliseconds again; a second of slack on either side allows for
        // the wait and the clock reading.
        Assert.InRange(ping.readLong() / 10, before - 1000, LocalMillis() + 1000);
    }

    [Fact]
    public void A_string_too_long_for_its_count_is_refused_before_the_cover_or_the_socket()
    {
        _rig.Connect(0, _peer.Port);
        var server = _peer.Accept();
        _rig.Until(() => _rig.PlatformLogins == 1, "the connect");
        // The cover is taken down first, so that finding it up afterwards could only be the work
        // of the refused send.
        _rig.Cover.ForceHide();

        Assert.Throws<ArgumentException>(() => CommonCommand.ExecuteLongMain(Client2ServerList.GetInst().C2S_FEEDBACK_SEND, [new string('\u4E2D', 21846)]));
        Assert.False(_rig.Cover.IsShowing);
        CommonCommand.ExecuteLongMain(Client2ServerList.GetInst().C2S_MAIL_GET_MAIL);
        // The next frame the peer reads is the mail request, which shows that no part of the
        // refused command got into the stream.
        Assert.Equal("09 01 00", Hex.Of(TestPeer.ReadFrame(server)));
    }

    /// <summary>
    /// Counts from 1970 on the local clock, not in UTC, so at two hours ahead of UTC the result is
    /// 7,200,000 above Unix time.
    /// </summary>
    private static long LocalMillis() => (long)(new DateTime(DateTime.Now.Ticks, DateTimeKind.Unspecified) - new DateTime(1970, 1, 1)).TotalMilliseconds;

    [Fact]
    public void Sends_with_nowhere_to_go_are_logged_and_lower_the_cover_they_raised()
    {
        // Nothing has been connected yet, so the command is dropped with a warning that names its
        // module and message.
        CommonCommand.ExecuteLongMain(Client2ServerList.GetInst().C2S_MAIL_GET_MAIL);
        Assert.False(_rig.Cover.IsShowing);
        Assert.Contains(_rig.Lines, l => l.Kind == LogKind.Warning && l.Text.Contains("9/1", StringComparison.Ordinal));

        // While a reconnect is on its way the cover stays for its outcome.
        _rig.Connect(0, _peer.Port);
        _peer.Accept();
        _rig.Until(() => _rig.PlatformLogins == 1, "the connect");
        // The reconnect is requested before the socket is closed, so the send finds a closed
        // connection with a retry pending and leaves the cover up.
        SocketHandler.LongReconnect(0, 5);
        SocketHandler.GetConnection(0)!.Close();
        CommonCommand.ExecuteLongMain(Client2ServerList.GetInst().C2S_MAIL_GET_MAIL);
        Assert.True(_rig.Cover.IsShowing);

        _rig.Cover.ForceHide();
        // The battle slot was never connected, and this way of sending must leave the hidden cover
        // hidden.
        CommonCommand.ExecuteLongBattleNoConnecting(Client2ServerList.GetInst().C2S_BATTLE_CLICK_HAND, [3]);
        Assert.False(_rig.Cover.IsShowing);
    }

    /// <summary>
    /// Each row breaks one input: an empty port, a port that is no number, and a missing encrypt
    /// length beside a valid port. The failure is logged under the slot's name instead of being
    /// thrown.
    /// </summary>
    [Theory]
    [InlineData("", "8")]
    [InlineData("not-a-port", "8")]
    [InlineData("1", null)]
    public void A_connect_that_cannot_start_is_logged_and_lowers_its_cover(string port, string? encryptLen)
    {
        ConnectionLinks.EncryptLenText = () => encryptLen;
        SocketHandler.LongSetUrl("127.0.0.1", port, 0);
        SocketHandler.LongConnect(0);
        Assert.False(_rig.Cover.IsShowing);
        Assert.Contains(_rig.Lines, l => l.Kind == LogKind.Error && l.Text.StartsWith("LongConnect 0:", StringComparison.Ordinal));
    }

    [Fact]
    public void A_reconnect_of_a_closed_slot_only_lowers_the_cover()
    {
        _rig.Connect(0, _peer.Port);
        _peer.Accept();
        _rig.Until(() => _rig.PlatformLogins == 1, "the connect");
        _rig.Cover.Show();
        // The slot is closed while its reconnect is still waiting. When the reconnect comes due it
        // finds no slot, so it may lower the cover but must not create a connection.
        SocketHandler.LongReconnect(0, 5);
        SocketHandler.LongClose(0);
        _rig.Until(() => !_rig.Cover.IsShowing, "the cover to come down");
        Assert.Null(SocketHandler.GetConnection(0));
    }

    [Fact]
    public void Connecting_again_replaces_the_slot_and_the_old_socket_is_closed()
    {
        _rig.Connect(0, _peer.Port);
        var first = _peer.Accept();
        var old = SocketHandler.GetConnection(0);
        SocketHandler.LongConnect(0);
        _peer.Accept();
        Assert.NotSame(old, SocketHandler.GetConnection(0));
        Assert.True(TestPeer.IsClosedByPeer(first));
        // The first connection may have logged in before it was replaced, so the count can be more
        // than one.
        _rig.Until(() => _rig.PlatformLogins >= 1, "the new connection");
    }
}
