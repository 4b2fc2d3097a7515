using ThreeTemples.Client.Net;

namespace ThreeTemples.Playthroughs.Net;

[Collection(NetCollection.Name)]
public sealed class StandInConnectionTests : IAsyncLifetime
{
    private const string Gm = "gm-net", GmPassword = "gm-password-1";
    private StandInHost _server = null!;
    private ClientNet _client = null!;

    public async Task InitializeAsync()
    {
        _server = new StandInHost((Gm, GmPassword));
        try
        {
            _client = new ClientNet(_server.EncryptLen, "device-net-1");
        }
        catch
        {
            // A test that cannot start leaves no stand-in running behind it.
            await _server.DisposeAsync();
            throw;
        }
    }

    public async Task DisposeAsync()
    {
        _client.Dispose();
        await _server.DisposeAsync();
    }

    /// <summary>
    /// GuideId is set by the guide step and never cleared, so this wait suits a client's first
    /// login only; a second call could return before its own replies came.
    /// </summary>
    private void LogIn(int port, string account, string token)
    {
        _client.Account = account;
        _client.Token = token;
        _client.Connect(port);
        _client.Until(() => _client.Roles.GuideId != null && !_client.Cover.IsShowing, "the login replies");
    }

    [Fact]
    public void A_guest_logs_in_and_each_reply_reaches_its_service_in_a_frame_of_its_own()
    {
        LogIn(_server.GamePort, Client2ServerList.DeviceIdentifier, "TOURIST|");

        var role = _client.Role!;
        Assert.False(string.IsNullOrEmpty(role.RoleId));
        Assert.Equal(("", (short)0, false, true), (role.ReloginHost, role.ReloginPort, role.IsGm, role.IsCreated));
        // The two messages are the login reply and the guide step; Frames holds the frame number
        // in which each was handled.
        Assert.Equal(2, _client.Roles.Frames.Count);
        Assert.NotEqual(_client.Roles.Frames[0], _client.Roles.Frames[1]);
        Assert.Equal(0, _client.Events.ReloginCount(0));
        Assert.Empty(_client.Login.Boxes);
        Assert.Empty(_client.Errors);
    }

    [Fact]
    public async Task When_the_stand_in_drops_the_socket_and_comes_back_the_client_logs_in_again()
    {
        ConnectLong.PingIntervalMs = 100;
        LogIn(_server.GamePort, Client2ServerList.DeviceIdentifier, "TOURIST|");

        await _server.StopAsync();
        // The restart keeps the port and the data folder, so the client's retry meets the same
        // address and the same stored accounts.
        _server.Restart();
        _client.Until(() => _client.Login.Relogins == 1 && !_client.Cover.IsShowing, "the relogin", 30);

        Assert.Single(_client.MainFailures);
        Assert.Equal(0, _client.Events.ReloginCount(0));
        Assert.Equal(0, _client.LoginScenes);
        Assert.Equal(0, _client.Login.Kicks);
        Assert.Empty(_client.Errors);
    }

    [Fact]
    public async Task When_the_stand_in_stays_down_five_retries_five_seconds_apart_lead_back_to_login()
    {
        ConnectLong.PingIntervalMs = 100;
        LogIn(_server.GamePort, Client2ServerList.DeviceIdentifier, "TOURIST|");

        await _server.StopAsync();
        // From the first failure on, the clock waits while a retry's connect is out or its refusal is on its way: a
        // loopback refusal is at once, and frames run while a busy machine reports it late would count against the
        // retries' spacing.
        _client.Until(() =>
        {
            // The && binds first: a frame is held after failures one to five when no retry is
            // scheduled, or whenever a connect is in progress. No retry follows the sixth failure,
            // so waiting there would only use up the 2 s limit.
            if (_client.MainFailures.Count is > 0 and < 6 && !SocketHandler.IsReconnectPending(0) || SocketHandler.GetConnection(0)?.IsConnecting == true)
                SpinWait.SpinUntil(() => ServiceManager.PendingCount > 0, 2000);
            return _client.LoginScenes == 1;
        }, "the way back to login", 30);

        var failures = _client.MainFailures;
        // Six is the lost connection plus five refused retries, which leaves five gaps: failures
        // at 10.0 and 15.1 give 5.1, inside the range.
        Assert.Equal(6, failures.Count);
        // Each retry is due 5 s after its failure was handled; a refused connect takes a few frames to be reported.
        Assert.All(failures.Zip(failures.Skip(1), (a, b) => b - a), gap => Assert.InRange(gap, 5, 5.5));
        Assert.False(_client.Cover.IsShowing);
        Assert.Null(SocketHandler.GetConnection(0));
        Assert.Equal(0, _client.Events.ReloginCount(0));
    }

    [Fact]
    public void A_command_lost_with_the_socket_is_sent_again_on_its_own_connection_after_the_relogin()
    {
        using var relay = new Relay(_server.GamePort);
        LogIn(relay.Port, Gm, GmPassword);
        Assert.True(_client.Role!.IsGm);

        relay.CloseQuietly();
        _client.Until(() => !SocketHandler.GetConnection(0)!.IsReceiving, "the close to be seen");
        // No frame runs between this reset and the command, so the client still holds the dead
        // connection when it sends.
        relay.Reset();
        var setGold = CommonCommand.PackData(Client2ServerList.GetInst().C2S_GM, ["1", "777", ""], false);
        CommonCommand.ExecuteLongMain(Client2ServerList.GetInst().C2S_GM, ["1", "777", ""]);

        _client.Until(() => _client.Roles.Gold == 777 && !_client.Cover.IsShowing, "the resent command's answer", 30);
        Assert.Equal(2, relay.Connections);
        var sent = relay.Sent;
        // The last two payloads must be message 1/3 and then the command, byte for byte, with
        // nothing between them.
        Assert.Equal([1, 3], sent[^2][..2].Select(b => (int)b));
        Assert.Equal(setGold.getRawBytes(), sent[^1]);
        Assert.Equal(1, _client.Login.Relogins);
        Assert.False(MainThreadService.HasLastSendData);
        Assert.Empty(_client.Errors);
    }
}
