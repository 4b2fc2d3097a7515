/*
 * Checks how BattleCardDes builds rules text out of table rows. Each test loads fixture tables
 * through CardTables, asks the static class for a text and compares it, often counting logged
 * errors too. The loaded tables are reached through static calls, so they must stay undisposed
 * until the last assertion.
 */
using System.Text;
using ThreeTemples.Client.Cards;
using ThreeTemples.Client.Tests.Data;

namespace ThreeTemples.Client.Tests.Cards;

/// <summary>
/// xUnit runs the classes of one collection one after another, which keeps tests that load static
/// tables from overlapping.
/// </summary>
[Collection(ConfigCollection.Name)]
public sealed class BattleCardDesTests
{
    [Theory]
    [InlineData("10001", "Swift. Warcry: Deal 5 damage.")]
    [InlineData("10002", "Gains 3, loses 2.")]
    [InlineData("10003", "")]
    [InlineData("10004", "Earth Temple-Taunt.")]
    [InlineData("10005", "Chain +1/+1")]
    [InlineData("10099", "")]
    public void ThePlainTextJoinsKeywordNamesValuesAndChangeValues(string id, string text)
    {
        using var tables = new CardTables().Tables(CardFixture.Tables());
        Assert.Equal(text, BattleCardDes.GetDescriptionWithCardID(id));
        // 10003 and 10099 both give an empty text, but only 10099 logs an error, so the count
        // tells them apart.
        Assert.Equal(id == "10099" ? 1 : 0, tables.Errors.Count);
    }

    /// <summary>
    /// Filling %1 before %10 would turn "%10" into "b0". The part from the plus on is dropped, so
    /// "3+Firepact" gives 3. An empty change string fills %0 with nothing and leaves %1 standing.
    /// </summary>
    [Theory]
    [InlineData("%0 %1 %10 %11", "a|b|c|d|e|f|g|h|i|j|k|l", "a b k l")]
    [InlineData("%0 and %1", "3+Firepact|2", "3 and 2")]
    [InlineData("%0 %1 %2", "7|1+Amplify|x", "7 1 x")]
    [InlineData("%1%0", "", "%1")]
    public void ChangeValuesFillFromTheHighestIndexAndAnEntryWithoutPlusIsUsedWhole(string text, string change, string expected)
    {
        var sb = new StringBuilder(text);
        BattleCardDes.ApplyChangeValues(sb, change);
        Assert.Equal(expected, sb.ToString());
    }

    /// <summary>
    /// A clause that cannot be read ends in one logged error while the "ok " before it stays. A
    /// bare number as text is accepted, so "12" logs nothing.
    /// </summary>
    [Theory]
    [InlineData("[[\"\",\"ok \"],[\"SPEED\"]]", "ok ")]
    [InlineData("[[\"\",\"ok \"],[1,\"x\"]]", "ok ")]
    [InlineData("{\"a\":1}", "")]
    [InlineData("[[\"\",12]]", "12")]
    public void AMalformedTextLogsAndKeepsWhatWasBuilt(string description, string expected)
    {
        var fixture = CardFixture.Tables().ToList();
        var lan = fixture.FindIndex(t => t.Item1 == "Lan_TroopCard_Client");
        // The appended row leaves its last three cells empty, so no change values take part.
        fixture[lan] = (fixture[lan].Item1, fixture[lan].Item2 + "10009\tBroken\t" + description + "\t\t\t\n");
        using var tables = new CardTables().Tables(fixture.ToArray());
        Assert.Equal(expected, BattleCardDes.GetDescriptionWithCardID("10009"));
        Assert.Equal(expected == "12" ? 0 : 1, tables.Errors.Count);
    }

    [Fact]
    public void SubtypesReadTheirLanguageRow()
    {
        using var tables = new CardTables().Tables(CardFixture.Tables());
        Assert.Equal("Fire Pact", BattleCardDes.GetSubtype(CardCI.GetCardInfo("10001"), "10001"));
        Assert.Equal("Trap", BattleCardDes.GetSubtype(CardCI.GetCardInfo("20002"), "20002"));
        Assert.Equal("", BattleCardDes.GetSubtype(CardCI.GetCardInfo("20001"), "20001"));
        Assert.Equal("", BattleCardDes.GetSubtype(CardCI.GetCardInfo("10006"), "10006"));
        Assert.Equal("", BattleCardDes.GetKeywords("NOSUCH"));
    }
}
