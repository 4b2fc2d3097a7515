/*
 * Checks who gets game master rights, which names count as the same, and which notices can be
 * confirmed. The rights test restarts the server with different account lists and follows the same
 * accounts across the restarts. The name theory lets one role take a name, has a second ask for a
 * variant of it, and makes a third to see that the default names still differ. The notice test
 * reads the store, because the replies are alike for good and bad ids.
 */
using ThreeTemples.LocalServer.Lobby;
using ThreeTemples.LocalServer.Tests.Support;

namespace ThreeTemples.LocalServer.Tests.Lobby;

public class RightsAndNamesTests
{
    [Fact]
    public async Task Game_master_rights_need_an_existing_password_account_and_the_current_list()
    {
        await using var server = StandInFixture.Start();
        // A guest whose device id is the listed name, and the login that creates the listed account, get nothing.
        var (guest, asGuest) = await Requests.LogInAsync(server, "kee", Requests.Guest, "kee");
        await guest.DisposeAsync();
        // Both names are listed from here on, so what still holds back the guest is how it logs
        // in, and what holds back the new account is that this login creates it.
        await server.RestartAsync(new HashSet<string> { "kee", StandInFixture.GmAccount });
        var (guestAgain, guestReturning) = await Requests.LogInAsync(server, "kee", Requests.Guest, "kee");
        await guestAgain.DisposeAsync();
        var (creating, created) = await Requests.LogInAsync(server, StandInFixture.GmAccount, "pw", "phone");
        await creating.DisposeAsync();
        Assert.Equal((false, false, false), (asGuest.IsGm, guestReturning.IsGm, created.IsGm));

        // The same login as before now finds the account in place, and that alone turns the rights
        // on.
        var (owner, returning) = await Requests.LogInAsync(server, StandInFixture.GmAccount, "pw", "phone");
        Assert.True(returning.IsGm);
        await owner.DisposeAsync();

        // Started again without the name on its list, the server gives a relogin no rights, whatever it stored.
        await server.RestartAsync(new HashSet<string>());
        await using var back = await server.ConnectGameAsync();
        // A relogin sends the role id and device but no password, so it must not bring back the
        // rights this role had before the restart.
        await back.SendAsync(Requests.Relogin(returning.RoleId, "phone"));
        Assert.Equal([(1, 7), (0, 2)], (await back.ReceiveReplyAsync()).Select(m => m.Id));
        await back.SendAsync(Requests.Gm("1", "50"));
        LoginFlowTests.AssertMessageBox((await back.ReceiveReplyAsync())[0], TextKeys.GmRefused);
    }

    /// <summary>
    /// Rows pair a wanted name with its refusal, 0 for none. Full-width and upper-case letters
    /// count as the plain ones, and default names are kept back even for roles not made yet, such
    /// as 100099. A hidden character is reported as such even where the rest would match a taken
    /// name.
    /// </summary>
    public static TheoryData<string, int> Names() => new()
    {
        { "Dawnwalker", TextKeys.NameTaken },
        { "DAWNWALKER", TextKeys.NameTaken },
        { "Ｄａｗｎｗａｌｋｅｒ", TextKeys.NameTaken },
        { "Player100003", TextKeys.NameTaken },
        { "player100099", TextKeys.NameTaken },
        { "Dawn\u200Bwalker", TextKeys.HiddenCharacter },
        { "\u202Eroklawnwad", TextKeys.HiddenCharacter },
        { "\u200B\u200B\u200B", TextKeys.HiddenCharacter },
        { "\uFEFF\uFEFF", TextKeys.HiddenCharacter },
        { "\u3164\u3164", TextKeys.HiddenCharacter },
        { "Dawn\u00A0Walker", TextKeys.HiddenCharacter },
        { "Dawn Walker", 0 },
        { "黎明行者", 0 },
    };

    [Theory]
    [MemberData(nameof(Names))]
    public async Task A_name_is_one_role_s_under_case_width_and_hidden_characters(string name, int refusal)
    {
        await using var server = StandInFixture.Start();
        var (first, firstRole) = await Requests.LogInAsync(server, "first", "pw", "d1");
        await first.SendAsync(2, 2, "Dawnwalker");
        Assert.Equal((2, 7), (await first.ReceiveReplyAsync())[0].Id);
        var (second, secondRole) = await Requests.LogInAsync(server, "second", "pw", "d2");
        // Ids run in order of creation, which is what makes Player100003 the default name of the
        // third role below.
        Assert.Equal(("100001", "100002"), (firstRole.RoleId, secondRole.RoleId));

        await second.SendAsync(2, 2, name);
        var reply = await second.ReceiveReplyAsync();
        if (refusal == 0)
        {
            Assert.Equal((2, 7), reply[0].Id);
        }
        else
        {
            LoginFlowTests.AssertMessageBox(reply[0], refusal);
        }

        // The next new role's default name is still its own.
        var (third, thirdRole) = await Requests.LogInAsync(server, "third", "pw", "d3");
        var names = new HashSet<string>();
        foreach (var id in new[] { firstRole.RoleId, secondRole.RoleId, thirdRole.RoleId })
        {
            // Upper case makes names that differ only in case fall together in the set, so a count
            // of three proves them distinct in that sense too.
            names.Add((await server.StandIn.Store.FindRoleAsync(id))!.Nickname.ToUpperInvariant());
        }
        Assert.Equal(3, names.Count);
        await first.DisposeAsync();
        await second.DisposeAsync();
        await third.DisposeAsync();
    }

    [Fact]
    public async Task Only_a_notice_that_was_sent_is_stored_as_confirmed()
    {
        await using var server = StandInFixture.Start();
        var (client, role) = await Requests.LogInAsync(server, "nora", "pw", "d1");
        foreach (var id in new[] { 5000, -1, Notices.WelcomeId })
        {
            await client.SendAsync(1, 7, id);
            // The reply is the same bare end message for an unknown id as for the real one, so
            // only the store can tell them apart.
            Assert.Equal([(0, 2)], (await client.ReceiveReplyAsync()).Select(m => m.Id));
        }
        Assert.False(await server.StandIn.Store.IsNoticeConfirmedAsync(role.RoleId, 5000));
        Assert.False(await server.StandIn.Store.IsNoticeConfirmedAsync(role.RoleId, -1));
        Assert.True(await server.StandIn.Store.IsNoticeConfirmedAsync(role.RoleId, Notices.WelcomeId));
        await client.DisposeAsync();
    }
}
