/*
 * Runs the real LoginService over loopback sockets, with one TestPeer as the game server and
 * another as the battle server. LoggedIn brings the game connection up, after which the tests send
 * hand-built frames and wait on the rig until the client reacts. Service registration, connections
 * and the guide state are static, so setup and clean-up matter to the tests that follow.
 */
using ThreeTemples.Client.Account;
using ThreeTemples.Client.Framework.Startup;
using ThreeTemples.Client.Net;
using ThreeTemples.Client.Tests.Net;
using ThreeTemples.Client.Tutorial;
using ThreeTemples.Engine;
using ThreeTemples.Engine.Hosting;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Tests.Account;

/// <summary>The real module-1 service over a real socket: the battle server's address and the kick.</summary>
[Collection("net")]
public sealed class LoginServiceWireTests : IDisposable
{
    private readonly NetRig _rig = new();
    private readonly TestPeer _game = new();
    private readonly TestPeer _battle = new();

    public LoginServiceWireTests() => ServiceManager.AddService(ModuleDataFirst.MODULE_LOGIN, new LoginService());

    public void Dispose()
    {
        _rig.Dispose();
        _game.Dispose();
        _battle.Dispose();
    }

    /// <summary>
    /// Returns the server's end of the game connection. Waiting for the login request first ensures
    /// that later frames reach a client that has finished connecting.
    /// </summary>
    private System.Net.Sockets.Socket LoggedIn()
    {
        _rig.Connect(CommonCommand.MainConnection, _game.Port);
        var game = _game.Accept();
        _rig.Until(() => _rig.PlatformLogins == 1, "the login request");
        return game;
    }

    [Fact]
    public void The_battle_address_opens_the_battle_connection_at_that_address()
    {
        var game = LoggedIn();
        var address = new ByteBuffer();
        address.writeByte(ModuleDataFirst.MODULE_LOGIN);
        address.writeByte(LoginService.PVP_REQUEST_RETURN);
        address.writeUTF("127.0.0.1");
        // The wire field is 16 bits wide and the short is signed, so port 50000 is written as
        // -15536, which has the same bits. Without unchecked, a checked build would throw.
        address.writeShort(unchecked((short)_battle.Port));
        TestPeer.SendFrame(game, Hex.Of(address.getBytes()));

        _rig.Until(() => _battle.Pending, "the battle connect");
        using var battle = _battle.Accept();
        // An accepted socket only proves the server's side; the client must also be receiving
        // before the connection counts as open.
        _rig.Until(() => SocketHandler.GetConnection(CommonCommand.BattleConnection)?.IsReceiving == true, "the battle connection up");
        Assert.DoesNotContain(_rig.Lines, l => l.Kind is LogKind.Error or LogKind.Exception);
    }

    [Fact]
    public void A_box_from_the_battle_server_while_a_guide_battle_is_entered_gives_the_entry_up()
    {
        var game = LoggedIn();
        var address = new ByteBuffer();
        address.writeByte(ModuleDataFirst.MODULE_LOGIN);
        address.writeByte(LoginService.PVP_REQUEST_RETURN);
        address.writeUTF("127.0.0.1");
        address.writeShort(unchecked((short)_battle.Port));
        TestPeer.SendFrame(game, Hex.Of(address.getBytes()));
        _rig.Until(() => _battle.Pending, "the battle connect");
        using var battle = _battle.Accept();
        // The refusal below travels on this connection, so the client has to be receiving on it
        // first.
        _rig.Until(() => SocketHandler.GetConnection(CommonCommand.BattleConnection)?.IsReceiving == true, "the battle connection up");

        GuideChain.AskingForBattle(lesson: false);
        try
        {
            var refusal = new ByteBuffer();
            refusal.writeByte(ModuleDataFirst.MODULE_LOGIN);
            refusal.writeByte(LoginService.MSG_BOX);
            refusal.writeByte(0);
            refusal.writeInt(30001);
            refusal.writeByte(0);
            // Sent on the battle socket, not the game socket, because the test is about a box that
            // comes from the battle server.
            TestPeer.SendFrame(battle, Hex.Of(refusal.getBytes()));

            _rig.Until(() => !GuideChain.IsEntering, "the guide entry given up");
            Assert.Null(SocketHandler.GetConnection(CommonCommand.BattleConnection));
        }
        finally
        {
            // The guide state is static and outlives the test, so this runs even when a wait or an
            // assertion fails.
            GuideChain.BattleBegun();
        }
    }

    [Fact]
    public void A_kick_goes_back_to_the_login_screen_through_the_entry()
    {
        // The entry must be in the scene before the kick arrives, since the service reaches the
        // login screen through it.
        var entry = Game.Scenes.Get("Net")!.AddRoot("ApplicationEntry").AddComponent<EntryRecorder>();
        var game = LoggedIn();
        // Two bytes are the whole payload: module 1, message 4.
        TestPeer.SendFrame(game, "01 04");
        _rig.Until(() => entry.Leaves == 1, "the way back to login");
        Node.Destroy(entry.Node);
    }

    /// <summary>
    /// Counts the way back to login instead of changing scenes, so the test can see the call and
    /// keep its own scene.
    /// </summary>
    private sealed class EntryRecorder : ApplicationEntryBase
    {
        public int Leaves { get; private set; }

        public override void OnConfigLoadEnd()
        {
        }

        protected override void Exit()
        {
        }

        protected override void LeaveToLoginScene() => Leaves++;
    }
}
