/*
 * Pins down what a lookup answers when something is missing: an exception, null or an empty
 * string, depending on what is absent and which method is asked. Each test loads a small text
 * through the fixture into the static registry and then queries it. The text helpers sit on top of
 * the plain lookup and turn its exceptions into an empty string.
 */
using ThreeTemples.Client.Data;

namespace ThreeTemples.Client.Tests.Data;

[Collection(ConfigCollection.Name)]
public sealed class ConfigLookupTests
{
    /// <summary>
    /// A table is a marker line, a line of column names, a line with all row keys, and then one
    /// line per key with the remaining cells. Row 3 has an empty line of its own, hence the double
    /// break before the next table.
    /// </summary>
    private const string Tables =
        "------@Lan_StaticText_Client_CN\nID\tText\n1\t2\t3\n你好\n{0}分钟\n\n" +
        "------@Skill_Common\nID\tName\n5\nfire\n";

    [Fact]
    public void MissingTableRowAndColumnAnswerAsTheRegistryDefines()
    {
        using var fx = new ConfigFixture();
        fx.Load(Tables);
        Assert.Throws<KeyNotFoundException>(() => ConfigData.GetValue("Nope"));
        Assert.Throws<KeyNotFoundException>(() => ConfigData.GetValue("Nope", "1", "Text"));
        Assert.Null(ConfigData.GetValue("Skill_Common", "6"));
        Assert.Null(ConfigData.GetValue("Skill_Common", "5", "Cost"));
        // The key is stored as the row's first cell, so the ID column can be read although the
        // row's line holds only "fire".
        Assert.Equal("5", ConfigData.GetValue("Skill_Common", "5", "ID"));
        Assert.Null(new ConfigRow().GetValue("ID"));
        Assert.Equal(3, ConfigData.GetSize("Lan_StaticText_Client"));
    }

    [Fact]
    public void A_row_asked_for_and_not_found_counts_as_missing_and_a_probe_does_not()
    {
        using var fx = new ConfigFixture();
        fx.Load(Tables);
        var skills = ConfigData.GetValue("Skill_Common");
        Assert.Null(skills.FindRow("7"));
        Assert.False(skills.HasRow("8"));
        // Only this lookup by table, key and column leaves a record in Missing; the FindRow and
        // HasRow calls above must leave none.
        Assert.Null(ConfigData.GetValue("Skill_Common", "9", "Name"));
        var missing = ThreeTemples.Engine.Game.Resources.Missing;
        Assert.Contains("row:Skill_Common/9", missing);
        Assert.DoesNotContain(missing, m => m is "row:Skill_Common/7" or "row:Skill_Common/8" or "row:Skill_Common/5");
    }

    [Fact]
    public void StaticTextGivesEmptyWhenTheLookupFailsAndNullForAnUnknownKey()
    {
        using var fx = new ConfigFixture();
        // Nothing is loaded yet, so the missing table gives an empty string. Once the table
        // exists, an unknown key gives null instead.
        Assert.Equal("", ConfigData.GetStaticText("1"));
        fx.Load(Tables);
        Assert.Equal("你好", ConfigData.GetStaticText("1"));
        Assert.Null(ConfigData.GetStaticText("404"));
        Assert.Null(ConfigData.GetValue("Lan_StaticText_Client", "404", "Text"));
    }

    [Fact]
    public void RaggedRowIsALookupErrorThatStaticTextTurnsIntoEmpty()
    {
        using var fx = new ConfigFixture();
        // Row 1 holds only its key and "only", so Text at index 2 lies past its end. Row 2 has one
        // cell too many, and Text still reads "b". Neither is logged while parsing.
        fx.Load("------@Lan_StaticText_Client_CN\nID\tNote\tText\n1\t2\nonly\na\tb\tc\n");
        Assert.Throws<ArgumentOutOfRangeException>(() => ConfigData.GetValue("Lan_StaticText_Client", "1", "Text"));
        Assert.Equal("", ConfigData.GetStaticText("1"));
        Assert.Equal("only", ConfigData.GetValue("Lan_StaticText_Client", "1", "Note"));
        Assert.Equal("b", ConfigData.GetStaticText("2"));
        Assert.Empty(fx.Errors);
    }

    [Fact]
    public void FormattingAMissingTextGivesEmpty()
    {
        using var fx = new ConfigFixture();
        fx.Load(Tables);
        Assert.Equal("5分钟", ConfigData.FormatStaticText("2", 5));
        // The unknown key gives a null text, which must not reach the formatting; the deleted
        // table below ends in the same empty string.
        Assert.Equal("", ConfigData.FormatStaticText("404", 5));
        ConfigData.DeleteConfig("Lan_StaticText_Client");
        Assert.Equal("", ConfigData.FormatStaticText("2", 5));
    }

    [Fact]
    public void DeletedTableIsGoneAndTheOthersStay()
    {
        using var fx = new ConfigFixture();
        fx.Load(Tables);
        ConfigData.DeleteConfig("Skill_Common");
        // Deleting a table that is already gone must do nothing.
        ConfigData.DeleteConfig("Skill_Common");
        Assert.Throws<KeyNotFoundException>(() => ConfigData.GetValue("Skill_Common"));
        Assert.Equal("你好", ConfigData.GetStaticText("1"));
    }
}
