/*
 * Checks the friend limit, and who may watch a battle. The first test fills one role's friend list
 * from sixty waiting applications and compares the refusals with the room there was. The second
 * has a player who does not allow watching and shows that only an invitation lets a friend in.
 * Both mix client messages with direct calls to the server's store and services, which set up
 * states and check them without more connections.
 */
using ThreeTemples.LocalServer.Battle;
using ThreeTemples.LocalServer.Social;
using ThreeTemples.LocalServer.Tests.Support;

namespace ThreeTemples.LocalServer.Tests.Social;

public class FriendLimitAndWatchTests
{
    [Fact]
    public async Task Applications_and_acceptances_stop_at_the_friend_limit_on_both_sides()
    {
        await using var server = StandInFixture.Start();
        var limit = SocialLimits.From(StandInFixture.Content.Value.Tables).FriendLimit;
        var (host, role) = await Requests.LogInAsync(server, "hub", "pw", "hub-device");
        var social = server.StandIn.Social;
        var applicants = new List<string>();
        for (var i = 0; i < 60; i++)
        {
            // The applicants are made straight in the store, since they only need to exist and
            // never have to be connected.
            var created = await server.StandIn.Store.LoginAsync($"fan{i}", "pw", $"fan{i}-device", isGm: false);
            applicants.Add(created.Role!.RoleId);
            // All sixty are stored although there is not room for them all, since a waiting
            // application does not fill a place.
            Assert.Equal(ApplyOutcome.Stored, await social.ApplyAsync(applicants[^1], role.RoleId, limit));
        }

        var room = limit - (await social.FriendsAsync(role.RoleId)).Count;
        // The room must allow at least one acceptance and leave at least one applicant over, or
        // one half of the test would be empty.
        Assert.InRange(room, 1, applicants.Count - 1);
        var refused = new List<int>();
        foreach (var applicant in applicants)
        {
            var reply = await host.ReplyAsync(8, 4, applicant);
            // From the server (8, 3) is a refusal with a text key, while a client sends the same
            // pair to apply.
            if (reply.FirstOrDefault(m => m.Id == (8, 3)) is { } refusal)
            {
                refused.Add(refusal.Int());
            }
        }
        Assert.Equal(limit, (await social.FriendsAsync(role.RoleId)).Count);
        // Every acceptance past the limit is refused, and the host is told why.
        Assert.Equal(Enumerable.Repeat(SocialTextKeys.FriendListFull, applicants.Count - room), refused);
        // The full side is refused from the other side too, and the application that waits stays for later.
        var (late, _) = await Requests.LogInAsync(server, "late", "pw", "late-device");
        var applied = await late.ReplyAsync(8, 3, role.RoleId);
        Assert.Equal(SocialTextKeys.TheirListFull, applied[^1].Int());
        // The last applicant was refused in the loop, yet the application is still there.
        Assert.Contains((await social.ApplicationsAsync(role.RoleId)), a => a.From == applicants[^1]);
        await host.DisposeAsync();
        await late.DisposeAsync();
    }

    [Fact]
    public async Task Only_a_real_invitation_to_the_battle_being_played_passes_over_a_player_who_does_not_allow_watching()
    {
        await using var server = StandInFixture.Start();
        var (a, idA, b, idB) = await SocialWire.BefriendAsync(server, "ann", "bo");
        // Turns watching off for the player who is about to be watched.
        await a.ReplyAsync(2, 5, false);
        var deck = (await server.StandIn.Cards.DecksAsync(idA)).First(d => d.Usable).Id;
        await server.StandIn.Hall.SeatAgainstRobot(idA, deck, "1", BattleKind.Robot);
        // Waits until the friend has heard of the battle, so the refusals below are not for want
        // of one.
        await b.NextAsync(8, 7);

        // The invited flag alone, with no invitation behind it, is refused like a plain watch.
        foreach (var invited in new[] { false, true })
        {
            var refused = await b.ReplyAsync(8, 18, idA, invited);
            Assert.Equal(SocialTextKeys.NotWatchable, Assert.Single(refused, m => m.Id == (8, 3)).Int());
        }

        await a.SendAsync(8, 20, idB);
        // The invitation must have arrived before the watch is asked for. The request is then the
        // same as the one refused in the loop, so the invitation alone makes the difference.
        await b.NextAsync(8, 21);
        var watch = await b.ReplyAsync(8, 18, idA, true);
        Assert.Contains(watch, m => m.Id == (1, 2));
        await a.DisposeAsync();
        await b.DisposeAsync();
    }
}
