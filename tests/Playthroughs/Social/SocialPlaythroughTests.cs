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
        Assert.True(host.Exit == 0 && guest.Exit == 0,
            $"host exit {host.Exit}{Environment.NewLine}{host.Output}{Environment.NewLine}guest exit {guest.Exit}{Environment.NewLine}{guest.Output}");
    }
}
