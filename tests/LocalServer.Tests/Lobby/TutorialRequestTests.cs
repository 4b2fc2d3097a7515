/*
 * Checks the two requests a new player's tutorial makes: choosing a name with a nationality, and
 * moving the menu hint progress. Both tests talk to a fresh server through a client and judge it
 * by the values in the replies. The naming theory asks twice, since the second answer shows
 * whether the first choice was used up.
 */
using ThreeTemples.LocalServer.Tests.Support;

namespace ThreeTemples.LocalServer.Tests.Lobby;

public class TutorialRequestTests
{
    /// <summary>
    /// Nationalities 3 and 15 pass while 0 and 16 are refused, even with a good name. Player100001
    /// stays refused although the first role, whose default name it was, has been renamed by then.
    /// </summary>
    public static TheoryData<string, int, bool> Namings() => new()
    {
        { "Dawn Walker", 3, true },
        { "黎明行者", 15, true },
        { "Taken Name", 1, false },
        { "TAKEN NAME", 1, false },
        { "Player100001", 1, false },
        { "x", 1, false },
        { "shitlord", 1, false },
        { "Dawn\u200Bwalker", 1, false },
        { "Fine Name", 0, false },
        { "Fine Name", 16, false },
    };

    [Theory]
    [MemberData(nameof(Namings))]
    public async Task A_new_role_names_itself_once_and_a_refusal_keeps_what_it_had(string name, int nationality, bool accepted)
    {
        await using var server = StandInFixture.Start();
        var (other, _) = await Requests.LogInAsync(server, "other", "pw", "d0");
        await other.SendAsync(2, 3, "Taken Name", 2);
        Assert.True((await other.ReceiveReplyAsync())[0].Bool());
        var (client, role) = await Requests.LogInAsync(server, "newcomer", "pw", "d1");

        await client.SendAsync(2, 3, name, nationality);
        var reply = (await client.ReceiveReplyAsync())[0];
        Assert.Equal(((byte)2, (byte)10), reply.Id);
        // A refusal sends back what the role holds, its default name and nationality 0, not the
        // values it asked for.
        Assert.Equal(accepted ? (true, name, nationality) : (false, role.Nickname, 0), (reply.Bool(), reply.Utf(), reply.Int()));

        // A refused role may try again; a named one cannot choose a second time.
        await client.SendAsync(2, 3, "Another Name", 4);
        var again = (await client.ReceiveReplyAsync())[0];
        Assert.Equal(accepted ? (false, name, nationality) : (true, "Another Name", 4), (again.Bool(), again.Utf(), again.Int()));
        await client.DisposeAsync();
        await other.DisposeAsync();
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 10)]
    public async Task The_menu_hint_progress_starts_by_the_tutorial_and_only_moves_forward(bool tutorialDone, int start)
    {
        await using var server = StandInFixture.Start(tutorialDone: tutorialDone);
        var (client, _) = await Requests.LogInAsync(server, "hinted", "pw", "d1");
        // Message 1 reads the progress and message 2 asks to set it; both are answered under their
        // own id with the value now held.
        async Task<int> Ask(byte message, params object[] values)
        {
            await client.SendAsync(7, message, values);
            var reply = (await client.ReceiveReplyAsync())[0];
            Assert.Equal(((byte)7, message), reply.Id);
            return reply.Int();
        }

        Assert.Equal(start, await Ask(1));
        Assert.Equal(10, await Ask(2, 10));
        // Once at 10, a lower value changes nothing, and neither does 99 on the next line, though
        // it is higher. The last read shows that the stored value agrees with the answers.
        Assert.Equal(10, await Ask(2, 3));
        Assert.Equal(10, await Ask(2, 99));
        Assert.Equal(10, await Ask(1));
        await client.DisposeAsync();
    }
}
