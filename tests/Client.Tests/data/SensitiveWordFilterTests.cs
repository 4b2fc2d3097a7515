/*
 * Tests two word filters on small tables written in the tests themselves. SensitiveWordFilter
 * takes its words from the configuration, so its tests load them through a ConfigFixture before
 * asking. SensitiveMgr works on a static list instead, which its test fills and empties by hand.
 */
using ThreeTemples.Client.Data;

namespace ThreeTemples.Client.Tests.Data;

[Collection(ConfigCollection.Name)]
public sealed class SensitiveWordFilterTests
{
    /// <summary>
    /// The blank line ends the Chinese section, so "never" stands in the text without being a
    /// listed word.
    /// </summary>
    private const string Words =
        "------@Lan_SensitiveWord_Client_CN\nID\tWord\n1\t2\t3\t7\nBad\nabc\n\nnever\n" +
        "------@Lan_SensitiveWord_Client_EN\nID\tWord\n1\nhello\n";

    [Theory]
    [InlineData("so BAD here", true)]
    [InlineData("a b&c", true)]
    [InlineData("fine words", false)]
    [InlineData("never", false)]
    public void NamesAreTestedOnTheirNormalisedForm(string name, bool sensitive)
    {
        using var fx = new ConfigFixture();
        fx.Load(Words);
        Assert.Equal(sensitive, SensitiveWordFilter.IsSensitive(name));
    }

    [Theory]
    [InlineData("Hello There & You", "Hello There & You")]
    [InlineData("so BAD here", "so *** here")]
    [InlineData("Bad, bAd & ABC!", "***, *** & ***!")]
    [InlineData("  a b&c  ", "***")]
    [InlineData("x bad a b&c", "x******")]
    public void ChatLinesKeepTheirTypedFormAndMaskTheirWords(string line, string sent)
    {
        using var fx = new ConfigFixture();
        fx.Load(Words);
        // In "x bad a b&c" the word abc appears only once spaces and & are dropped, so the result
        // loses its separators too: one x and six stars.
        Assert.Equal(sent, SensitiveWordFilter.Process(line));
    }

    [Fact]
    public void WordTableFollowsTheLatestParse()
    {
        using var fx = new ConfigFixture();
        fx.Load(Words, english: false);
        Assert.True(SensitiveWordFilter.IsSensitive("bad"));
        fx.Load(Words, english: true);
        Assert.False(SensitiveWordFilter.IsSensitive("bad"));
        Assert.Equal("*****!", SensitiveWordFilter.Process("HeLLo!"));
    }

    [Fact]
    public void ServerWordsAppendEveryPieceAndTheCheckSkipsEmptyOnes()
    {
        SensitiveMgr.sensitiveList.Clear();
        SensitiveMgr.ProcessServerConfig("one,,two");
        SensitiveMgr.ProcessServerConfig(null);
        SensitiveMgr.Read(SensitiveMgr.sensitiveList, "three\r\n\nfour");
        Assert.Equal(["one", "", "two", "three", "four"], SensitiveMgr.sensitiveList);
        // Every string contains the empty one, so a false answer here proves that the empty entry
        // is skipped.
        Assert.False(SensitiveMgr.CheckSensitive("nothing here"));
        Assert.True(SensitiveMgr.CheckSensitive("a two b"));
        Assert.False(SensitiveMgr.CheckSensitive("TWO"));
        SensitiveMgr.sensitiveList.Clear();
    }
}
