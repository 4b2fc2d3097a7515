/*
 * Specifies the table text format by parsing small samples and looking at the registry and the
 * logged errors. A file is a run of tables, each opened by a "------@" line and read strictly by
 * line count, so many cases put a second table U after the odd one to show that the reader is
 * still in step. Duplicates and cut files are logged and survived, not thrown.
 */
using ThreeTemples.Client.Data;

namespace ThreeTemples.Client.Tests.Data;

[Collection(ConfigCollection.Name)]
public sealed class ConfigParseTests
{
    private const string Languages =
        "------@Lan_Item_Client_CN\nID\tName\n1\n宝石\n" +
        "------@Lan_Item_Client_EN\nID\tName\n1\nGem\n" +
        "------@Lan_Only_Client\nID\tName\n1\nplain\n" +
        "------@Deck_CN_Common\nID\tName\n1\nkept\n";

    /// <summary>
    /// The copy for the chosen language loses its suffix and the other is skipped. A Lan table
    /// without a suffix loads only in English, while "_CN" in the middle of a name is no suffix and
    /// stays. The empty error list shows that the two copies never collided.
    /// </summary>
    [Theory]
    [InlineData(false, "宝石", false, true)]
    [InlineData(true, "Gem", true, true)]
    public void LanguageCopiesLoadUnderTheSharedName(bool english, string item, bool hasUnsuffixed, bool hasCnCommon)
    {
        using var fx = new ConfigFixture();
        fx.Load(Languages, english);
        Assert.Equal(item, ConfigData.GetValue("Lan_Item_Client", "1", "Name"));
        Assert.Equal(hasUnsuffixed, ConfigData.m_ConfigData.ContainsKey("Lan_Only_Client"));
        Assert.Equal(hasCnCommon, ConfigData.m_ConfigData.ContainsKey("Deck_CN_Common"));
        Assert.False(ConfigData.m_ConfigData.ContainsKey("Lan_Item_Client_CN"));
        Assert.False(ConfigData.m_ConfigData.ContainsKey("Lan_Item_Client_EN"));
        Assert.Empty(fx.Errors);
    }

    [Fact]
    public void CellsKeysAndOrderAreTakenAsWritten()
    {
        using var fx = new ConfigFixture();
        // "#r" becomes a line break in cells only; in column names and row keys it stays as
        // written. The trailing tab on the key line makes a third, empty key, whose row is the
        // line holding just a tab.
        fx.Load("------@T\nK#r\tA\tB\n9\t1#r\t\n#r#rx\t\nq\ty\n\t\n");
        var table = ConfigData.GetValue("T");
        Assert.Equal(["9", "1#r", ""], table.m_Data.Keys);
        Assert.Equal("\n\nx", table.GetValue("9", "A"));
        Assert.Equal("", table.GetValue("9", "B"));
        Assert.Equal("q", table.GetValue("1#r", "A"));
        Assert.Equal("1#r", table.GetValue("1#r", "K#r"));
        Assert.Equal("", table.GetValue("", "A"));
        Assert.Equal(3, table._iColLength);
    }

    [Fact]
    public void EmptyKeysLineStillReadsOneRow()
    {
        using var fx = new ConfigFixture();
        // Splitting an empty key line gives one empty key, so "v" is consumed as its row. Without
        // that, the marker of U would not be found where it is expected.
        fx.Load("------@T\nK\tA\n\nv\n------@U\nK\n1\n\n");
        Assert.Equal("v", ConfigData.GetValue("T", "", "A"));
        Assert.True(ConfigData.GetValue("U").HasRow("1"));
    }

    [Fact]
    public void DuplicateColumnKeepsItsPlaceAndIsLogged()
    {
        using var fx = new ConfigFixture();
        fx.Load("------@T\nID\tName\tName\n1\na\tb\n");
        var table = ConfigData.GetValue("T");
        Assert.Equal(3, table._iColLength);
        Assert.Equal("a", table.GetValue("1", "Name"));
        // Both cells stay in the row, so later columns would not shift; only the lookup by name
        // settles on the first.
        Assert.Equal(["1", "a", "b"], table.GetRow("1")!._rowData);
        var error = Assert.Single(fx.Errors);
        Assert.Contains("配置表列名重复.列名:Name", error);
        Assert.EndsWith(" 表名：T", error);
    }

    [Fact]
    public void DuplicateRowKeySkipsTheRestOfItsTableOnly()
    {
        using var fx = new ConfigFixture();
        // Keys 1 and 2 take "a" and "b". The second 1 stops the table, so key 3 is never stored,
        // and "c" and "d" have to be skipped to reach U.
        fx.Load("------@T\nID\tV\n1\t2\t1\t3\na\nb\nc\nd\n------@U\nID\n7\n\n");
        Assert.Equal(["1", "2"], ConfigData.GetValue("T").m_Data.Keys);
        Assert.Equal("a", ConfigData.GetValue("T", "1", "V"));
        Assert.True(ConfigData.GetValue("U").HasRow("7"));
        Assert.Contains(".行名:1.配置表名:T", Assert.Single(fx.Errors));
    }

    [Fact]
    public void DuplicateTableKeepsTheFirst()
    {
        using var fx = new ConfigFixture();
        // The body of the second T is passed over without being stored, and U after it still
        // loads.
        fx.Load("------@T\nID\tV\n1\nfirst\n------@T\nID\tV\n1\nsecond\n------@U\nID\n2\n\n");
        Assert.Equal("first", ConfigData.GetValue("T", "1", "V"));
        Assert.True(ConfigData.GetValue("U").HasRow("2"));
        Assert.EndsWith(".配置表名:T", Assert.Single(fx.Errors));
    }

    /// <summary>
    /// Every cut logs exactly one error. A last line without its line break does not count as read,
    /// so "y" is dropped and row 2 is missing in the first case just as in the second.
    /// </summary>
    [Theory]
    [InlineData("------@T\nID\tV\n1\t2\nx\ny")]
    [InlineData("------@T\nID\tV\n1\t2\nx\n")]
    [InlineData("------@T\nID\tV\n1\t2")]
    [InlineData("------@T\nID\tV")]
    [InlineData("------@T")]
    public void FileCutShortKeepsWhatWasReadAndEnds(string text)
    {
        using var fx = new ConfigFixture();
        fx.Load(text);
        Assert.Single(fx.Errors);
        if (text.Contains("\nx\n", StringComparison.Ordinal))
        {
            Assert.Equal("x", ConfigData.GetValue("T", "1", "V"));
            Assert.False(ConfigData.GetValue("T").HasRow("2"));
        }
    }

    [Fact]
    public void SecondParseReplacesEveryTable()
    {
        using var fx = new ConfigFixture();
        fx.Load("------@A\nID\n1\n\n");
        fx.Load("------@B\nID\n1\n\n");
        Assert.False(ConfigData.m_ConfigData.ContainsKey("A"));
        Assert.True(ConfigData.m_ConfigData.ContainsKey("B"));
    }

    [Fact]
    public void LeadingByteOrderMarkIsNotText()
    {
        using var fx = new ConfigFixture();
        // The mark is encoded as real bytes at the start of the file and would otherwise stand
        // before the first table marker.
        fx.Load("\uFEFF------@T\nID\n1\n\n");
        Assert.True(ConfigData.m_ConfigData.ContainsKey("T"));
    }
}
