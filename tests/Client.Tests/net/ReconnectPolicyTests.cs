/*
 * Tests what the client does when its main connection (0) or battle connection (1) fails: when it
 * retries, what it sends to log in again, and which unsent command it repeats. NetRig runs the
 * client frame by frame while TestPeer plays the server on a loopback port. Most tests connect,
 * break the link from one side, step frames until the effect shows, and then read the bytes the
 * client sent. Payload bookkeeping is tested through MainThreadService alone, with no connection.
 */
using ThreeTemples.Client.Net;

namespace ThreeTemples.Client.Tests.Net;

[Collection("net")]
public sealed class ReconnectPolicyTests : IDisposable
{
    private static readonly Client2ServerList C2S = Client2ServerList.GetInst();
    private readonly NetRig _rig = new();
    private readonly TestPeer _peer = new();

    public void Dispose()
    {
        _rig.Dispose();
        _peer.Dispose();
    }

    [Fact]
    public void A_refused_server_is_tried_five_times_five_seconds_apart_then_the_login_scene_returns()
    {
        _peer.Refuse();
        _rig.Connect(0, _peer.Port);
        _rig.Until(() => _rig.LoginScenes == 1, "the way back to login", 20);

        var failures = _rig.RetriesOf(0);
        // Six failures are the first attempt plus five retries. The range up to 5.1 s leaves room
        // for three frames of 1/30 s.
        Assert.Equal(6, failures.Count);
        var gaps = failures.Zip(failures.Skip(1), (a, b) => b - a).ToList();
        Assert.All(gaps, gap => Assert.InRange(gap, 5, 5.1));
        Assert.Contains(_rig.Lines, l => l.Text == "LongReconnect:0,ErrCode:10061,SmallId:22");
        Assert.Equal((0, 0), (_rig.Events.ReloginCount(0), _rig.Events.ReloginCount(1)));
        Assert.False(_rig.Cover.IsShowing);
        Assert.False(SocketHandler.IsReconnectPending(0));
    }

    [Fact]
    public void After_a_drop_the_relogin_goes_out_and_the_failed_command_is_resent_on_its_own_connection()
    {
        // The account screens' own service answers the finished relogin with the resend.
        ServiceManager.AddService(ModuleDataFirst.MODULE_LOGIN, new ThreeTemples.Client.Account.LoginService());
        _rig.RoleId = "role-7";
        _rig.Connect(0, _peer.Port);
        var first = _peer.Accept();
        _rig.Until(() => _rig.PlatformLogins == 1, "the login request");

        // The server goes away quietly, then its socket is gone for good.
        first.Shutdown(System.Net.Sockets.SocketShutdown.Send);
        // The receive loop must have ended before the reset; otherwise the receive could report
        // the failure, and this test needs the send to fail.
        _rig.Until(() => !SocketHandler.GetConnection(0)!.IsReceiving, "the close to be seen");
        TestPeer.Reset(first);
        // Packed separately so that the resent bytes can be compared with it later.
        var claim = CommonCommand.PackData(C2S.C2S_MAIL_GET_RECEIVE_MAIL, [5], false);
        CommonCommand.ExecuteLongMain(C2S.C2S_MAIL_GET_RECEIVE_MAIL, [5]);
        _rig.Until(() => MainThreadService.HasLastSendData, "the send failure");

        _rig.Until(() => _peer.Pending, "the retry", 15);
        var second = _peer.Accept();
        var relogin = new ByteBuffer(_rig.ReadSent(second));
        // Tuple elements are evaluated from left to right, so the reads follow the order of the
        // fields on the wire.
        Assert.Equal((1, 3, "role-7", Client2ServerList.DeviceIdentifier), (relogin.readByte(), relogin.readByte(), relogin.readUTF(), relogin.readUTF()));
        Assert.Equal(0, _rig.Events.ReloginCount(0));

        TestPeer.SendFrame(second, "01 07");
        // The "01 07" answer goes to LoginService, which triggers the resend; the kept payload is
        // then cleared.
        Assert.Equal(claim.getRawBytes(), _rig.ReadSent(second));
        Assert.False(MainThreadService.HasLastSendData);
    }

    [Fact]
    public void A_payload_kept_for_one_connection_waits_for_that_connection()
    {
        // The payload is stored with its connection number, so a Resend for the main connection
        // leaves it and one for the battle connection consumes it.
        MainThreadService.SetLastSendData(CommonCommand.PackData(C2S.C2S_BATTLE_ATTACK, [1, 2], false), CommonCommand.BattleConnection);
        MainThreadService.Resend(CommonCommand.MainConnection);
        Assert.True(MainThreadService.HasLastSendData);
        MainThreadService.Resend(CommonCommand.BattleConnection);
        Assert.False(MainThreadService.HasLastSendData);
    }

    [Theory]
    [InlineData(102, 3, false)]
    [InlineData(101, 3, false)]
    [InlineData(102, 4, true)]
    [InlineData(9, 3, true)]
    public void End_turn_and_battle_relogin_are_never_kept_and_an_earlier_payload_stays(int module, int message, bool kept)
    {
        var earlier = CommonCommand.PackData(C2S.C2S_MAIL_GET_MAIL, null, false);
        MainThreadService.SetLastSendData(earlier, 0);
        var payload = CommonCommand.PackData(new CommandDescriptor("", (byte)module, (byte)message), null, false);
        MainThreadService.SetLastSendData(payload, 1);
        // Tells which payload is held. If the second was refused, the earlier one is still stored
        // for connection 0 and this call clears it, giving false. If it was kept, it replaced the
        // earlier one under connection 1 and survives, giving true.
        MainThreadService.Resend(0);
        Assert.Equal(kept, MainThreadService.HasLastSendData);
    }

    /// <summary>
    /// Both the event and the code count: code 0 starts a retry after a receive exception but not
    /// after the server closed.
    /// </summary>
    [Theory]
    [InlineData(MainThreadService.LCONNECT_RECEIVE_EXCEPTION, 10004, false)]
    [InlineData(MainThreadService.LCONNECT_SERVER_CLOSED, 0, false)]
    [InlineData(MainThreadService.LCONNECT_PING_EXCEPTION, 10054, true)]
    [InlineData(MainThreadService.LCONNECT_RECEIVE_EXCEPTION, 0, true)]
    [InlineData(MainThreadService.LCONNECT_CONNET_EXCEPTION, 10065, true)]
    public void Only_listed_socket_errors_start_a_retry(int eventId, int code, bool retried)
    {
        _rig.Connect(1, _peer.Port);
        // Reading the login frame proves the connection is up. Hiding the cover afterwards makes
        // its later state depend on the posted error alone.
        _rig.ReadSent(_peer.Accept());
        _rig.Cover.ForceHide();

        SocketHandler.GetConnection(1)!.PostError(eventId, code);
        _rig.Frame();
        Assert.Equal(retried, SocketHandler.IsReconnectPending(1));
        Assert.Equal(retried ? 1 : 0, _rig.Events.ReloginCount(1));
        Assert.Equal(retried, _rig.Cover.IsShowing);
        Assert.False(SocketHandler.IsReconnectPending(0));
    }

    [Fact]
    public void The_battle_connection_logs_in_by_state_and_echoes_the_battle_mark()
    {
        _rig.RoleId = "role-7";
        _rig.InGuide = true;
        _rig.Connect(1, _peer.Port);
        var battle = _peer.Accept();
        var guide = new ByteBuffer(_rig.ReadSent(battle));
        // In the guide the login is message 2 with the battle id, 42 from the rig; outside it, the
        // retry below sends message 3 with the device identifier.
        Assert.Equal((101, 2, "role-7", 42), (guide.readByte(), guide.readByte(), guide.readUTF(), guide.readInt()));

        TestPeer.SendFrame(battle, "65 01 07");
        _rig.Until(() => _rig.BattleLoads == 1, "the battle scene");
        // Hex 65 is module 101. The mark 07 from the server's "65 01 07" must come back in the
        // client's message 6.
        Assert.Equal("65 06 07", Hex.Of(_rig.ReadSent(battle)));

        _rig.InGuide = false;
        SocketHandler.GetConnection(1)!.PostError(MainThreadService.LCONNECT_RECEIVE_EXCEPTION, 10054);
        _rig.Until(() => _peer.Pending, "the battle retry", 15);
        var again = new ByteBuffer(_rig.ReadSent(_peer.Accept()));
        Assert.Equal((101, 3, "role-7", Client2ServerList.DeviceIdentifier), (again.readByte(), again.readByte(), again.readUTF(), again.readUTF()));
    }

    [Fact]
    public void After_both_connections_drop_the_battle_relogin_waits_for_the_main_one_and_its_refusal_ends_the_battle()
    {
        ServiceManager.AddService(ModuleDataFirst.MODULE_LOGIN, new ThreeTemples.Client.Account.LoginService());
        using var battlePeer = new TestPeer();
        _rig.RoleId = "role-7";
        _rig.Connect(0, _peer.Port);
        var main = _peer.Accept();
        _rig.Until(() => _rig.PlatformLogins == 1, "the login request");
        _rig.Connect(1, battlePeer.Port);
        var battle = battlePeer.Accept();
        // The first five characters are the first two bytes, module and message; the rest of the
        // login does not matter here.
        Assert.Equal("65 01", Hex.Of(_rig.ReadSent(battle))[..5]);

        TestPeer.Reset(main);
        TestPeer.Reset(battle);
        _rig.Until(() => _peer.Pending && battlePeer.Pending, "both retries", 15);
        (main, battle) = (_peer.Accept(), battlePeer.Accept());
        var relogin = new ByteBuffer(_rig.ReadSent(main));
        Assert.Equal((1, 3), (relogin.readByte(), relogin.readByte()));
        // Without this wait, the empty socket checked next could just mean that the battle
        // connection was not up yet.
        _rig.Until(() => SocketHandler.GetConnection(1)!.IsReceiving && _rig.Events.ReloginCount(1) == 0, "the battle connection up again");
        Assert.Equal(0, battle.Available);

        // Only the main relogin's confirmation lets the battle relogin go.
        TestPeer.SendFrame(main, "01 07");
        var again = new ByteBuffer(_rig.ReadSent(battle));
        // Message 3 is the relogin, where the first battle login above was message 1.
        Assert.Equal((101, 3, "role-7"), (again.readByte(), again.readByte(), again.readUTF()));
        Assert.True(MainThreadService.IsBattleReloginAwaited);

        // The battle server's refusal of it (its message box) ends the battle on this client.
        TestPeer.SendFrame(battle, "01 01 01 00 00 3A 9F 00");
        _rig.Until(() => _rig.BattlesNotRejoined == 1, "the battle ended on the client");
        Assert.False(MainThreadService.IsBattleReloginAwaited);
    }
}
