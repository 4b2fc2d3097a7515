using ThreeTemples.Client.Framework;
using ThreeTemples.Client.Tests.Data;

namespace ThreeTemples.Client.Tests.Framework;

[Collection(ConfigCollection.Name)]
public sealed class CommonFunctionTests
{
    private const string Texts =
        "------@Lan_StaticText_Client_EN\nID\tText\n10900\t10901\t30225\t30226\t30227\t30229\t30011\n" +
        "0K\n00M\nwithin {0} h\n min\n d\nwithin {0} day\nInvalid,Not enough copies\n";

    [Theory]
    [InlineData(86400 + 3600 + 61, "1 d")]
    [InlineData(5 * 3600, "within 6 h")]
    [InlineData(8 * 3600, "within 1 day")]
    [InlineData(3600 + 45 * 60, "within 6 h")]
    [InlineData(3600, "within 6 h")]
    [InlineData(45 * 60, "within 1 h")]
    [InlineData(20 * 60 + 5, "20 min")]
    [InlineData(59, "1 min")]
    [InlineData(0, "0 min")]
    public void RemainingTime(int seconds, string text)
    {
        using var fx = new ConfigFixture();
        fx.Load(Texts, english: true);
        Assert.Equal(text, CommonFunction.GetTimer(CommonFunction.parseTimeSeconds(seconds)));
    }

    [Fact]
    public void TimeSplitsByTruncatingDivision()
    {
        Assert.Equal([1, 1, 1, 1], CommonFunction.parseTimeSeconds(86400 + 3600 + 61));
    }

    [Fact]
    public void RemainingTimeWithoutTextsNeverThrows()
    {
        using var fx = new ConfigFixture();
        Assert.Equal("", CommonFunction.GetTimer([0, 5, 0, 0]));
        Assert.Equal("3", CommonFunction.GetTimer([0, 0, 3, 0]));
    }

    [Theory]
    [InlineData(99999, "99999", "99999")]
    [InlineData(123456, "120K", "120K")]
    [InlineData(250000000, "200M", "250000K")]
    [InlineData(1500000000, "1500M", "1500M")]
    public void AbbreviatesNumbers(int num, string asInteger, string asText)
    {
        using var fx = new ConfigFixture();
        fx.Load(Texts, english: true);
        Assert.Equal(asInteger, CommonFunction.FormatNumber(num));
        Assert.Equal(asText, CommonFunction.FormatNumber(num.ToString(System.Globalization.CultureInfo.InvariantCulture)));
    }

    [Theory]
    [InlineData("一二三四五六七八九十一二", 10, "一二三四五\n六七八九十\n一二")]
    [InlineData("<color=#888888ff>一二三四五</color>六", 10, "<color=#888888ff>一二三四五</color>\n六")]
    [InlineData("abcdefghijklmnopqrstuvwxyz", 10, "abcdefghijklmnopqrstuvwxyz")]
    [InlineData("aaa bbb ccc", 5, "aaa\nbbb\nccc")]
    [InlineData("一二\n三四五六", 6, "一二\n三四五\n六")]
    [InlineData("，，，", 4, "，，\n，")]
    public void WrapsCardTexts(string text, int width, string wrapped)
    {
        Assert.Equal(wrapped, CommonFunction.WrapWord(text, width));
    }

    [Fact]
    public void RandomSortIsAUniformShuffle()
    {
        Assert.Equal(["only"], CommonFunction.RandomSort(["only"]));
        var counts = new Dictionary<string, int>();
        for (var i = 0; i < 6000; i++)
        {
            var order = string.Concat(CommonFunction.RandomSort(["a", "b", "c"]));
            counts[order] = counts.GetValueOrDefault(order) + 1;
        }
        Assert.Equal(6, counts.Count);
        Assert.All(counts.Values, n => Assert.InRange(n, 800, 1200));
    }

    [Fact]
    public void InsertsIntoTextArrays()
    {
        string[] array = ["a", "c"];
        CommonFunction.InsertStringData(ref array, 1, "b");
        CommonFunction.InsertStringData(ref array, 3, "d");
        Assert.Equal(["a", "b", "c", "d"], array);
        Assert.Equal([3, -4], CommonFunction.ToIntArray(["3", "-4"]));
    }

    [Fact]
    public void InvalidCardLineHeadsTheTooltips()
    {
        using var fx = new ConfigFixture();
        fx.Load(Texts, english: true);
        string[]? none = null;
        CommonHelper.InsertInvalidText(ref none);
        Assert.Equal(["<b>Invalid</b>\nNot enough copies"], none!);
        string[]? two = ["k1", "k2"];
        CommonHelper.InsertInvalidText(ref two);
        Assert.Equal(["<b>Invalid</b>\nNot enough copies", "k1", "k2"], two!);
    }
}
