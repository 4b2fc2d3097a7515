/*
 * Covers how a connection gets hold of a role: by account and password, as a guest known by its
 * device, or by a relogin after a lost connection. Refusals come as a message box (1, 1) followed
 * by the end mark and leave the connection open, whereas a session that is turned out gets (1, 4)
 * and is closed. The remaining tests check what a connection may do depending on its role: game
 * master commands need a privileged account, and pings need no login.
 */
using System.Text;
using ThreeTemples.LocalServer.Lobby;
using ThreeTemples.LocalServer.Tests.Support;

namespace ThreeTemples.LocalServer.Tests.Lobby;

public class LoginFlowTests
{
    [Theory]
    [InlineData(false, 101, 0)]
    [InlineData(true, 999, 1)]
    public async Task A_new_role_starts_at_the_first_guide_battle_unless_the_tutorial_is_skipped(bool tutorialDone, int guideId, int nationality)
    {
        // The option's parsing is checked separately, because the fixture takes the value directly
        // and never sees a command line.
        Assert.Equal(tutorialDone, ServerOptions.Parse(tutorialDone ? ["--tutorial-done", "--gm", "x"] : ["--gm", "x"]).TutorialDone);
        await using var server = StandInFixture.Start(tutorialDone: tutorialDone);
        var (session, created) = await Requests.LogInAsync(server, "newcomer", "s3cret-Pw", "device-a");
        await session.DisposeAsync();
        Assert.Equal((guideId, nationality), (created.GuideId, created.Nationality));
    }

    [Fact]
    public async Task A_new_account_is_created_then_logs_in_again_only_with_its_password()
    {
        await using var server = StandInFixture.Start();
        var (first, created) = await Requests.LogInAsync(server, "alice", "s3cret-Pw", "device-a");
        await first.DisposeAsync();

        Assert.True(created.IsCreated);
        // An empty host and port 0 mean that the role has no battle to return to.
        Assert.Equal(("", (short)0, false, 0), (created.BattleHost, created.BattlePort, created.IsGm, created.Nationality));
        Assert.Equal(101, created.GuideId);
        Assert.StartsWith("Player", created.Nickname);
        Assert.True(created.Timestamp > 0);

        var (second, returning) = await Requests.LogInAsync(server, "alice", "s3cret-Pw", "device-b");
        Assert.False(returning.IsCreated);
        // The login from another device must return the same role; only the created flag may
        // differ.
        Assert.Equal(created with { IsCreated = false }, returning);

        await using var wrong = await server.ConnectGameAsync();
        // The password differs from the right one only in the case of one letter, so the
        // comparison has to be case-sensitive.
        await wrong.SendAsync(Requests.Login("alice", "s3cret-pw", "device-c"));
        var refusal = await wrong.ReceiveReplyAsync();
        Assert.Equal([(1, 1), (0, 2)], refusal.Select(m => m.Id));
        AssertMessageBox(refusal[0], TextKeys.WrongPassword);

        // The refused attempt did not take the role from the live session.
        await second.SendAsync(Requests.Ping(0));
        // The answer to the ping must be the very next message; a (1, 4) before it would mean the
        // failed login had turned this session out.
        Assert.Equal((0, 1), (await second.ReceiveAsync()).Id);
        await second.DisposeAsync();

        // The server is shut down before its files are read, so that the search covers what it
        // leaves on disk.
        await server.StandIn.DisposeAsync();
        // Latin-1 maps each byte to one character, so plain text can be searched for even inside
        // binary files.
        var stored = string.Concat(Directory.GetFiles(server.Folder).Select(f => Encoding.Latin1.GetString(File.ReadAllBytes(f))));
        // Finding the account name proves that the search can see stored text; without it, the
        // missing password below would prove little. The searched part is common to the right and
        // the wrong password, so both are covered.
        Assert.Contains("alice", stored);
        Assert.DoesNotContain("s3cret", stored);
        Assert.DoesNotContain(server.Log, line => line.Contains("s3cret"));
    }

    /// <summary>
    /// A guest's account name must equal its device, and an account keeps the kind it was created
    /// with: a guest cannot use a password, nor a password account log in as a guest. Empty names,
    /// names with a leading space and empty passwords are refused outright.
    /// </summary>
    [Theory]
    [InlineData("guest-device", Requests.Guest, "other-device", TextKeys.InvalidLogin)]
    [InlineData("bob", Requests.Guest, "bob", TextKeys.WrongAccountKind)]
    [InlineData("guest-device", "a password", "guest-device", TextKeys.WrongAccountKind)]
    [InlineData("", "a password", "device", TextKeys.InvalidLogin)]
    [InlineData(" bob", "a password", "device", TextKeys.InvalidLogin)]
    [InlineData("bob", "", "device", TextKeys.InvalidLogin)]
    public async Task Guests_are_their_device_and_mismatched_logins_are_refused(string account, string token, string device, int textKey)
    {
        await using var server = StandInFixture.Start();
        // Both accounts must exist before the attempt. Otherwise the cases of the wrong kind would
        // meet an unknown name instead of an account of the other kind.
        var (guest, guestRole) = await Requests.LogInAsync(server, "guest-device", Requests.Guest, "guest-device");
        Assert.True(guestRole.IsCreated);
        var (bob, _) = await Requests.LogInAsync(server, "bob", "bob-pw", "bob-device");

        await using var client = await server.ConnectGameAsync();
        await client.SendAsync(Requests.Login(account, token, device));
        var reply = await client.ReceiveReplyAsync();
        Assert.Equal([(1, 1), (0, 2)], reply.Select(m => m.Id));
        AssertMessageBox(reply[0], textKey);
        await guest.DisposeAsync();
        await bob.DisposeAsync();
    }

    [Fact]
    public async Task A_second_login_of_a_role_turns_the_first_connection_out()
    {
        await using var server = StandInFixture.Start();
        var (first, role) = await Requests.LogInAsync(server, "carol", "pw", "phone");
        var (second, again) = await Requests.LogInAsync(server, "carol", "pw", "tablet");
        Assert.Equal(role.RoleId, again.RoleId);

        // The notice has to arrive before the connection closes, so the order of these two checks
        // matters. The ping then shows that the newer session survived.
        Assert.Equal((1, 4), (await first.ReceiveAsync()).Id);
        Assert.True(await first.IsClosedByServerAsync());
        await second.SendAsync(Requests.Ping(0));
        Assert.Equal((0, 1), (await second.ReceiveAsync()).Id);
        await first.DisposeAsync();
        await second.DisposeAsync();
    }

    [Fact]
    public async Task A_relogin_is_accepted_only_from_the_device_that_last_logged_the_role_in()
    {
        await using var server = StandInFixture.Start();
        var (lost, role) = await Requests.LogInAsync(server, "dana", "pw", "phone");
        await lost.DisposeAsync();

        await using var stranger = await server.ConnectGameAsync();
        // A relogin carries the role and the device but no password, so the device is what
        // decides. A mismatch closes the connection instead of showing a box.
        await stranger.SendAsync(Requests.Relogin(role.RoleId, "laptop"));
        Assert.Equal((1, 4), (await stranger.ReceiveAsync()).Id);
        Assert.True(await stranger.IsClosedByServerAsync());

        await using var back = await server.ConnectGameAsync();
        await back.SendAsync(Requests.Relogin(role.RoleId, "phone"));
        Assert.Equal([(1, 7), (0, 2)], (await back.ReceiveReplyAsync()).Select(m => m.Id));

        // The relogged session holds the role again: GM rights are checked against it.
        await back.SendAsync(Requests.Gm("1", "50"));
        // The box is the proof: a connection without a role would get only the end mark for the
        // same command.
        var refused = await back.ReceiveReplyAsync();
        AssertMessageBox(refused[0], TextKeys.GmRefused);
    }

    [Fact]
    public async Task Gm_commands_act_only_for_game_master_accounts()
    {
        await using var server = StandInFixture.Start();
        var (player, playerRole) = await Requests.LogInAsync(server, "erin", "pw", "d1");
        var (keeper, keeperRole) = await Requests.LogInAsGmAsync(server, "d2");
        Assert.Equal((false, true), (playerRole.IsGm, keeperRole.IsGm));

        await player.SendAsync(Requests.Gm("1", "123456"));
        var refused = await player.ReceiveReplyAsync();
        Assert.Equal([(1, 1), (0, 2)], refused.Select(m => m.Id));
        AssertMessageBox(refused[0], TextKeys.GmRefused);

        await keeper.SendAsync(Requests.Gm("1", "123456"));
        var done = await keeper.ReceiveReplyAsync();
        Assert.Equal([(2, 2), (0, 2)], done.Select(m => m.Id));
        Assert.Equal(123456, done[0].Int());

        // The same privileged account now sends a bad amount, so the text is GmFailed and not
        // GmRefused.
        await keeper.SendAsync(Requests.Gm("1", "-5"));
        AssertMessageBox((await keeper.ReceiveReplyAsync())[0], TextKeys.GmFailed);

        // Gold is read from the store rather than from replies: the negative amount changed
        // nothing for the keeper, and the refused command nothing for the player.
        Assert.Equal(123456, (await server.StandIn.Store.FindRoleAsync(keeperRole.RoleId))!.Gold);
        Assert.Equal(playerRole.Gold, (await server.StandIn.Store.FindRoleAsync(playerRole.RoleId))!.Gold);
        await player.DisposeAsync();
        await keeper.DisposeAsync();
    }

    [Fact]
    public async Task Pings_are_answered_and_other_requests_get_the_end_mark()
    {
        await using var server = StandInFixture.Start();
        await using var client = await server.ConnectGameAsync();
        await client.SendAsync(Requests.Ping(0));
        var pong = await client.ReceiveAsync();
        // The pong has no content, and it is the one answer here that is read as a single message
        // instead of as a reply up to the mark.
        Assert.Equal(((byte)0, (byte)1, true), (pong.Module, pong.Message, pong.AtEnd));

        // Before a login a GM command does nothing; a request the server has no answer for still gets the mark.
        await client.SendAsync(Requests.Gm("1", "5"));
        Assert.Equal([(0, 2)], (await client.ReceiveReplyAsync()).Select(m => m.Id));
        await client.SendAsync(ClientPacker.Frame(9, 1));
        Assert.Equal([(0, 2)], (await client.ReceiveReplyAsync()).Select(m => m.Id));

        // A battle request does not belong on the game connection.
        await client.SendAsync(ClientPacker.Frame(101, 1, "100001"));
        // Unlike the unanswered request above, a message of module 101 costs the sender its
        // connection.
        Assert.True(await client.IsClosedByServerAsync());
    }

    /// <summary>
    /// Shared with the ladder and match tests. The fields are read in wire order, and AtEnd makes
    /// sure that the box carries no further arguments.
    /// </summary>
    internal static void AssertMessageBox(ServerMessage box, int textKey)
    {
        Assert.Equal((1, 1), box.Id);
        Assert.Equal(((byte)ButtonLayout.OnlyOk, textKey, (byte)0), (box.Byte(), box.Int(), box.Byte()));
        Assert.True(box.AtEnd);
    }
}
