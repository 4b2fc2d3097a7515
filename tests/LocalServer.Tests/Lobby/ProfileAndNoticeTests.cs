/*
 * Checks the profile changes a player can ask for, and the notice shown at login, through a real
 * client connection. The profile theory sends one change from a second role, compares the ids of
 * the answer, and then reads the role back from the store to see that it was changed or left
 * alone. The notice test confirms what its first login brought and logs in again to see it gone.
 */
using ThreeTemples.LocalServer.Content;
using ThreeTemples.LocalServer.Lobby;
using ThreeTemples.LocalServer.Tests.Support;

namespace ThreeTemples.LocalServer.Tests.Lobby;

public class ProfileAndNoticeTests
{
    /// <summary>
    /// Loaded once and shared by the theory's cases, while each case starts a server of its own on
    /// it.
    /// </summary>
    private static readonly ContentSet Content = ContentSet.Load(ContentSet.FindFolder(null));

    /// <summary>
    /// A row holds the message, its value, the id of the expected answer and the text key of the
    /// refusal, where 0 means accepted. Refusals come as the message box (1, 1).
    /// </summary>
    public static TheoryData<byte, object, (byte, byte), int> Changes() => new()
    {
        { 1, "5", (2, 5), 0 },
        { 1, "16", (1, 1), TextKeys.GmFailed },
        { 1, "99", (1, 1), TextKeys.GmFailed },
        { 2, "Dawnwalker", (2, 7), 0 },
        { 2, "x", (1, 1), TextKeys.NameLength },
        { 2, "shitlord", (1, 1), TextKeys.SensitiveName },
        { 2, "Player100001", (1, 1), TextKeys.NameTaken },
        { 4, 3, (2, 11), 0 },
        { 4, 7, (1, 1), TextKeys.GmFailed },
        { 4, -1, (1, 1), TextKeys.GmFailed },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public async Task Profile_changes_are_checked_against_the_tables_and_the_name_rules(byte message, object value, (byte, byte) answer, int refusal)
    {
        await using var server = StandInFixture.Start(Content);
        // This role has to be made first: its default name is the Player100001 that the second
        // role is refused.
        var (first, _) = await Requests.LogInAsync(server, "first", "pw-first", "device-1");
        await first.DisposeAsync();
        var (client, reply) = await Requests.LogInAsync(server, "second", "pw-second", "device-2");
        await client.SendAsync(2, message, value);
        var got = await client.ReceiveReplyAsync();

        Assert.Equal([answer, (0, 2)], got.Select(m => m.Id));
        var role = (await server.StandIn.Store.FindRoleAsync(reply.RoleId))!;
        if (refusal != 0)
        {
            LoginFlowTests.AssertMessageBox(got[0], refusal);
            // A refusal must leave the defaults of a new role in place, whichever of the three
            // fields was asked for.
            Assert.Equal(("1", 1), (role.HeadId, role.CardBack));
            Assert.StartsWith("Player", role.Nickname);
        }
        else
        {
            // Message 1 changes the head icon, 2 the name and 4 the card back.
            var changed = message switch
            {
                1 => role.HeadId,
                2 => role.Nickname,
                4 => role.CardBack.ToString(System.Globalization.CultureInfo.InvariantCulture),
                _ => throw new ArgumentOutOfRangeException(nameof(message)),
            };
            // The value is a string or an int by row, so both sides are compared as text: card
            // back 3 becomes "3".
            Assert.Equal(value.ToString(), changed);
        }
        await client.DisposeAsync();
    }

    [Fact]
    public async Task A_notice_comes_at_every_login_until_it_is_confirmed()
    {
        await using var server = StandInFixture.Start();
        var client = await server.ConnectGameAsync();
        await client.SendAsync(Requests.Login("nora", "pw-nora", "device-n"));
        var first = await client.ReceiveReplyAsync();
        var notice = Assert.Single(first, m => m.Id == (1, 8));
        // The id is read before the text because a message is read front to back.
        var id = notice.Int();
        Assert.NotEmpty(notice.Utf());

        await client.SendAsync(1, 7, id);
        Assert.Equal([(0, 2)], (await client.ReceiveReplyAsync()).Select(m => m.Id));
        await client.DisposeAsync();

        await using var again = await server.ConnectGameAsync();
        await again.SendAsync(Requests.Login("nora", "pw-nora", "device-n"));
        Assert.DoesNotContain(await again.ReceiveReplyAsync(), m => m.Id == (1, 8));
    }
}
