/*
 * Checks how failed logins and new guest accounts are slowed, by name and by address. Three tests
 * drive a LoginThrottle directly on a ManualClock, so time moves only when the test advances it
 * and the waits come out exact. The wire test lets a running server count wrong passwords and then
 * asks the server's own throttle for the delays.
 */
using ThreeTemples.LocalServer.Lobby;
using ThreeTemples.LocalServer.Tests.Support;

namespace ThreeTemples.LocalServer.Tests.Lobby;

public class LoginThrottleTests
{
    [Fact]
    public void Five_failures_are_free_then_each_attempt_waits_its_turn_twice_as_long_up_to_the_cap()
    {
        var clock = new ManualClock();
        var throttle = new LoginThrottle(clock);
        var waits = new List<double>();
        for (var i = 0; i < 12; i++)
        {
            waits.Add(throttle.Reserve("mia", "10.0.0.1").TotalSeconds);
            throttle.Failed("mia", "10.0.0.1");
            // A minute is longer than the 30 second cap, so the turn just reserved has passed
            // before the next is asked for and the waits do not add up.
            clock.Advance(TimeSpan.FromMinutes(1));
        }
        // The wait at index i follows i failures: 5 give 1 second, 9 give 16, and 10 would give
        // 32, which the cap cuts to 30.
        Assert.Equal([0, 0, 0, 0, 0, 1, 2, 4, 8, 16, 30, 30], waits);

        // Attempts that come together are spaced out, not let through side by side.
        Assert.Equal([30, 60], new[] { throttle.Reserve("mia", "10.0.0.9"), throttle.Reserve("mia", "10.0.0.9") }.Select(w => w.TotalSeconds));
    }

    [Fact]
    public void The_address_counts_across_names_the_right_password_clears_only_its_name_and_old_failures_are_forgotten()
    {
        var clock = new ManualClock();
        var throttle = new LoginThrottle(clock);
        for (var i = 0; i < 6; i++)
        {
            // A name fails once here and stays within its free failures, so only the address
            // reaches six, one doubling past the first second.
            throttle.Failed($"name-{i}", "10.0.0.1");
        }
        // A name never seen, from that address: the same wait as an account that exists.
        Assert.Equal(TimeSpan.FromSeconds(2), throttle.DelayFor("nobody", "10.0.0.1"));
        Assert.Equal(TimeSpan.Zero, throttle.DelayFor("nobody", "10.0.0.2"));

        for (var i = 0; i < 6; i++)
        {
            throttle.Failed("owner", "10.0.0.3");
        }
        throttle.Succeeded("owner");
        // Fresh partners keep the two counts apart: the owner is asked for from an unused address,
        // and the used address with an unused name.
        Assert.Equal((TimeSpan.Zero, TimeSpan.FromSeconds(2)), (throttle.DelayFor("owner", "10.0.0.4"), throttle.DelayFor("x", "10.0.0.3")));

        clock.Advance(LoginThrottle.Memory);
        Assert.Equal(TimeSpan.Zero, throttle.DelayFor("x", "10.0.0.3"));
    }

    [Fact]
    public async Task Wrong_passwords_on_the_wire_slow_the_account_and_the_address_and_the_owner_still_gets_in()
    {
        await using var server = StandInFixture.Start();
        var (owner, _) = await Requests.LogInAsync(server, "olga", "right-pw", "phone");
        await owner.DisposeAsync();
        await using var guesser = await server.ConnectGameAsync();
        for (var i = 0; i < LoginThrottle.FreeFailures; i++)
        {
            await guesser.SendAsync(Requests.Login("olga", $"guess-{i}", "laptop"));
            LoginFlowTests.AssertMessageBox((await guesser.ReceiveReplyAsync())[0], TextKeys.WrongPassword);
        }
        var throttle = server.StandIn.Throttle;
        // An address without failures shows the delay of the name alone; the next line does the
        // reverse with the loopback address the guesses came from.
        Assert.Equal(LoginThrottle.FirstDelay, throttle.DelayFor("olga", "10.9.9.9"));
        Assert.Equal(LoginThrottle.FirstDelay, throttle.DelayFor("someone-else", "127.0.0.1"));

        // The owner waits a turn, then logs in as ever, and the name is no longer slowed.
        var (back, reply) = await Requests.LogInAsync(server, "olga", "right-pw", "phone");
        Assert.False(reply.IsCreated);
        Assert.Equal(TimeSpan.Zero, throttle.DelayFor("olga", "10.9.9.9"));
        await back.DisposeAsync();
    }

    [Fact]
    public void New_guest_accounts_of_one_address_are_free_up_to_a_count_then_paced_one_a_second_and_refused_past_the_cap()
    {
        var clock = new ManualClock();
        var throttle = new LoginThrottle(clock) { FreeGuests = 3 };
        var waits = Enumerable.Range(0, 34).Select(_ => throttle.ReserveGuest("10.0.0.1")?.TotalSeconds).ToList();
        // Three free turns, thirty paced ones and one refusal make the 34 calls, all at the same
        // instant. Null is a refusal, not a wait of zero.
        Assert.Equal([0, 0, 0, .. Enumerable.Range(1, 30).Select(s => (double?)s), null], waits);
        Assert.Null(throttle.ReserveGuest("10.0.0.1"));
        Assert.Equal(TimeSpan.Zero, throttle.ReserveGuest("10.0.0.2"));

        // The turns come back with time, one a second, and no more than the free count.
        clock.Advance(TimeSpan.FromSeconds(31));
        // The paced turns ran up to second 30, so at 31 one turn is back. The two refused calls
        // used none up, or this one would have to wait.
        Assert.Equal(TimeSpan.Zero, throttle.ReserveGuest("10.0.0.1"));
        Assert.Equal(TimeSpan.FromSeconds(1), throttle.ReserveGuest("10.0.0.1"));
        clock.Advance(TimeSpan.FromHours(1));
        Assert.Equal([0, 0, 0, 1], Enumerable.Range(0, 4).Select(_ => throttle.ReserveGuest("10.0.0.1")!.Value.TotalSeconds));
    }
}
