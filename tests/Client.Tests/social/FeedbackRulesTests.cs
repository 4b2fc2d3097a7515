/*
 * Pins down which characters FeedbackRules.ContainsEmoji counts as emoji.
 */
using ThreeTemples.Client.Social;

namespace ThreeTemples.Client.Tests.Social;

public sealed class FeedbackRulesTests
{
    /// <summary>
    /// Surrogates count only as a pair in range: D83D DE00 does, D834 DC00 and a lone D83D do not.
    /// U+20E3 needs any character before it, even the "d" of "end".
    /// </summary>
    [Theory]
    [InlineData("plain words", false)]
    [InlineData("\u00A9", true)]
    [InlineData("\u263B", false)]
    [InlineData("\u2600 sun", true)]
    [InlineData("1\u20E3", true)]
    [InlineData("end\u20E3", true)]
    [InlineData("\u20E3", false)]
    [InlineData("\uD83D\uDE00", true)]
    [InlineData("\uD834\uDC00", false)]
    [InlineData("last \uD83D", false)]
    [InlineData("\uD800\uDC00", false)]
    [InlineData("\u3030", true)]
    public void Emoji_are_found_by_their_ranges_and_a_keycap_only_after_a_character(string text, bool emoji) =>
        Assert.Equal(emoji, FeedbackRules.ContainsEmoji(text));
}
