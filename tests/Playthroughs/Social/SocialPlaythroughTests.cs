/*
 * Each test launches two clients that play opposite halves of one script, runs it once per
 * language, and passes only if both exit with code zero. The two names handed to ClientPair.Run
 * select the halves, and the time span limits the run.
 */
using ThreeTemples.Playthroughs.Harness;

namespace ThreeTemples.Playthroughs.Social;

public sealed class SocialPlaythroughTests
{
    [Theory]
    [InlineData("en")]
    [InlineData("zh")]
    public void Two_friends_meet_talk_and_play_a_friendly_match_on_one_stand_in(string language)
    {
        var (host, guest) = ClientPair.Run("social-host", "social-guest", language, TimeSpan.FromMinutes(4));
        // Both outputs go into the message, since a client may fail only because its partner
        // stopped answering.
        Assert.True(host.Exit == 0 && guest.Exit == 0,
            $"host exit {host.Exit}{Environment.NewLine}{host.Output}{Environment.NewLine}guest exit {guest.Exit}{Environment.NewLine}{guest.Output}");
    }

    [Theory]
    [InlineData("en")]
    [InlineData("zh")]
    public void A_friend_watches_a_bot_friends_battle_and_then_the_other_clients_battle_joined_mid_way_to_its_end(string language)
    {
        var (watched, watcher) = ClientPair.Run("social-watched", "social-watcher", language, TimeSpan.FromMinutes(5));
        Assert.True(watched.Exit == 0 && watcher.Exit == 0,
            $"watched exit {watched.Exit}{Environment.NewLine}{watched.Output}{Environment.NewLine}watcher exit {watcher.Exit}{Environment.NewLine}{watcher.Output}");
    }
}
