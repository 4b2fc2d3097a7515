/*
 * Looks cards up by id through the static CardCI and checks the type, the rows and the display
 * settings it returns. Every test loads the same fixture tables first and disposes them at its
 * end, because CardCI reads whatever is loaded at the time.
 */
using ThreeTemples.Client.Cards;
using ThreeTemples.Client.Data.Shared;
using ThreeTemples.Client.Tests.Data;

namespace ThreeTemples.Client.Tests.Cards;

[Collection(ConfigCollection.Name)]
public sealed class CardCITests
{
    /// <summary>
    /// Ids with no card, the empty string included, must give None and null rows rather than throw.
    /// </summary>
    [Theory]
    [InlineData("10001", BattleEnum.CardType.Troop, "Fire Imp")]
    [InlineData("20002", BattleEnum.CardType.Spell, "Pitfall")]
    [InlineData("30001", BattleEnum.CardType.Artifact, "Prism")]
    [InlineData("40001", BattleEnum.CardType.None, null)]
    [InlineData("10099", BattleEnum.CardType.None, null)]
    [InlineData("", BattleEnum.CardType.None, null)]
    public void ACardIdFindsItsTableAndLanguageRow(string id, BattleEnum.CardType type, string? name)
    {
        using var tables = new CardTables().Tables(CardFixture.Tables());
        Assert.Equal(type, CardCI.GetCardType(id));
        Assert.Equal(type != BattleEnum.CardType.None, CardCI.GetCardInfo(id) != null);
        Assert.Equal(name, CardCI.GetCardLanInfo(id)?.GetValue("DisplayName"));
    }

    [Fact]
    public void CollectableCardsAreTheShownRowsInTableOrder()
    {
        using var tables = new CardTables().Tables(CardFixture.Tables());
        // 10005 has a row in the fixture but is left out here, so finding a card by id does not
        // make it collectable.
        Assert.Equal(new[] { "10001", "10002", "10003", "10004", "10006", "20001", "20002", "30001" },
            CardCI.GetConfCards().Select(c => c.cardId));
        // Spells and traps share one table object, so a change to it reaches both; heroes have
        // none.
        Assert.Same(CardCI.GetCardConfig(BattleEnum.CardType.Spell), CardCI.GetCardConfig(BattleEnum.CardType.Trap));
        Assert.Null(CardCI.GetCardConfig(BattleEnum.CardType.Hero));
    }

    /// <summary>
    /// The wrap width counts characters and grows as the font shrinks: 25 at size 103, 29 at size
    /// 90.
    /// </summary>
    [Theory]
    [InlineData("10001", 103, true, 25)]
    [InlineData("10002", 90, false, 29)]
    [InlineData("10003", 103, true, 25)]
    public void TheRulesTextSizeAndWrapComeFromTheLanguageRow(string id, int size, bool wrap, int width)
    {
        using var tables = new CardTables().Tables(CardFixture.Tables());
        var lan = CardCI.GetCardLanInfo(id);
        Assert.Equal(size, CardCI.GetDescriptionFontSize(lan));
        Assert.Equal(wrap, CardCI.GetWordWrap(lan));
        Assert.Equal(width, CardCI.GetWrapWidth(size));
    }
}
