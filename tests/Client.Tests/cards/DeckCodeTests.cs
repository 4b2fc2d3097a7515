/*
 * Checks the text form in which a deck is shared: encoding, decoding, and the trip through the
 * clipboard. A code is a name line, a line of three slots, then lines of card id and count.
 * DeckEditingTests.Load prepares the shared EquipCardPanelData that export reads and import
 * writes. Import returns null on success and RefusedTextKey on refusal, whereas Decode returns
 * null on refusal.
 */
using ThreeTemples.Client.Cards;
using ThreeTemples.Client.Tests.Data;
using ThreeTemples.Engine;
using ThreeTemples.Engine.Hosting;

namespace ThreeTemples.Client.Tests.Cards;

[Collection(ConfigCollection.Name)]
public sealed class DeckCodeTests
{
    private const string Good = "Ember\n1,2,0\n10001,2\n10003,1";

    [Fact]
    public void ADeckTravelsThroughTheClipboardAndBack()
    {
        using var tables = new CardTables().Tables(CardFixture.Tables());
        var codes = CardGroupCodeMgr.GetInst();
        Assert.Equal(Good, codes.Encode("Ember", new[] { 1, 2, 0 }, new List<CardInfo> { new("10001", 2), new("10003", 1) }));
        // A null name becomes an empty first line, and with no cards the text still ends in the
        // line feed after the slots.
        Assert.Equal("\n0,0,0\n", codes.Encode(null, new[] { 0, 0, 0 }, new List<CardInfo>()));

        var model = DeckEditingTests.Load(new CardInfo("10001", 2), new CardInfo("10003", 1));
        model.SetElement(new List<int> { 1, 2, 0 });
        // Export takes the deck's name from this item, while import writes m_cardGroupName.
        model.m_cardGroupItem = new CardGroupItem { CardGroupName = "Ember" };
        using var host = new HeadlessHost(Path.GetTempPath());
        // The game is started on the host before the export, because the text is expected on that
        // host's clipboard.
        Game.Start(host);
        Assert.Equal(Good, codes.ExportToClipboard());
        Assert.Equal(Good, host.Clipboard.GetText());

        // Loads an empty deck, so the cards seen below come from the import. It runs before
        // recording starts, so its own events are not counted.
        DeckEditingTests.Load();
        using (var events = new UiEventRecorder())
        {
            Assert.Null(codes.ImportFromClipboard());
            Assert.Equal(new ushort[] { 63, 64 }, events.Ids);
        }
        Assert.Equal("Ember", model.m_cardGroupName);
        Assert.Equal(new[] { 1, 2, 0 }, model.m_cardGroupElementList);
        Assert.Equal(new[] { "10001:2", "10003:1" }, model.m_currEquipCardInfoList.Select(c => $"{c.cardId}:{c.cardCount}"));
        // A code has no field for the card's kind, so imported cards are VirtualCard.
        Assert.All(model.m_currEquipCardInfoList, c => Assert.Equal(CardEnum.CardEntityType.VirtualCard, c.cardEntityType));
    }

    /// <summary>
    /// Carriage returns, spaces, a plus sign and extra fields after the count are tolerated.
    /// Repeated lines add up: 10001 twice makes two copies, which is its limit. Slots of 4,4,4 pass
    /// with 10001, whose rune is 1, so the slots need not hold the cards' runes.
    /// </summary>
    [Theory]
    [InlineData("Ember\r\n1,2,0\r\n10001,2\r\n10003,1")]
    [InlineData("Ember\n 4, +4,4\n10001,2\n10003,1")]
    [InlineData("\n1,2,0\n10001,1\n10001,1\n10003,1")]
    [InlineData("One copy owned\n1,0,0\n10002,2\n10003,1")]
    [InlineData("Ember\n1,2,0\n10001,2,extra\n10003,1")]
    public void AcceptedCodes(string code)
    {
        using var tables = new CardTables().Tables(CardFixture.Tables());
        DeckEditingTests.Load();
        Assert.Null(CardGroupCodeMgr.GetInst().Import(code));
        Assert.Equal(3, EquipCardPanelData.GetInst().m_currEquipCardInfoList.Sum(c => c.cardCount));
    }

    /// <summary>
    /// The negative row still adds up to three copies, -1 + 2 + 2, and so does the zero row, so the
    /// total alone would not refuse them. In the rune row, 10004, 10006 and 20001 together need
    /// runes 1, 2, 3 and 4, one more than the three slots.
    /// </summary>
    [Theory]
    [InlineData("", "empty")]
    [InlineData("Ember", "one line")]
    [InlineData("Ember\n1,2\n10001,2\n10003,1", "two slots")]
    [InlineData("Ember\n1,2,0,0\n10001,2\n10003,1", "four slots")]
    [InlineData("Ember\n1,x,0\n10001,2\n10003,1", "slot not a number")]
    [InlineData("Ember\n1,2,0\n1001,2\n10003,1", "four-character id")]
    [InlineData("Ember\n1,2,0\n100011,2\n10003,1", "six-character id")]
    [InlineData("Ember\n1,2,0\n10001,3", "three copies on a line")]
    [InlineData("Ember\n1,2,0\n10001,two\n10003,1", "count not a number")]
    [InlineData("Ember\n1,2,0\n10001\n10003,1", "line without count")]
    [InlineData("Ember\n1,2,0\n10001,2\n10003,1\n", "final line feed")]
    [InlineData("Ember\n1,2,0\n10001,2", "too few copies")]
    [InlineData("Ember\n1,2,0\n19999,2\n10003,1", "unknown card")]
    [InlineData("Ember\n1,2,0\n10004,1\n10006,1\n20001,1", "runes need four slots")]
    [InlineData("Ember\n1,2,0\n10002,1\n10002,1\n10003,1", "repeat beyond the limit")]
    [InlineData("Ember\n1,2,0\n10001,-1\n10003,2\n10006,2", "negative count")]
    [InlineData("Ember\n1,0,0\n10001,2\n10003,1\n10006,0", "a line of no copies")]
    [InlineData("Ember\n1,5,0\n10001,2\n10003,1", "a slot past the four elements")]
    [InlineData("Ember\n1,2,0\n10001,1\n10001,1\n10001,1", "three copies over three lines")]
    [InlineData("my badword deck\n1,2,0\n10001,2\n10003,1", "forbidden word in the name")]
    [InlineData("A name much longer than any deck\n1,2,0\n10001,2\n10003,1", "name too long")]
    public void RefusedCodesShowTheWarningAndLeaveTheDeck(string code, string why)
    {
        using var tables = new CardTables().Tables(CardFixture.Tables());
        var model = DeckEditingTests.Load(new CardInfo("10006", 1));
        model.m_cardGroupName = "Before";
        // The second theory argument serves as the assertion message, which tells the refused rows
        // apart.
        Assert.True(CardGroupCodeMgr.GetInst().Import(code) == CardGroupCodeMgr.RefusedTextKey, why);
        // Name and cards must both survive, so a code has to be checked in full before any of it
        // is applied.
        Assert.Equal("Before", model.m_cardGroupName);
        Assert.Equal("10006", Assert.Single(model.m_currEquipCardInfoList).cardId);
    }

    [Fact]
    public void ARepeatedCardWithinItsLimitPassesAndTheDeckSizeComesFromTheTunable()
    {
        using var tables = new CardTables().Tables(CardFixture.Tables(deckSize: "2"));
        // At size 2, two single lines of 10001 pass, while Good, with its three copies, is refused
        // although it is accepted at size 3.
        Assert.NotNull(CardGroupCodeMgr.GetInst().Decode("A\n0,0,0\n10001,1\n10001,1"));
        Assert.Null(CardGroupCodeMgr.GetInst().Decode(Good));
    }
}
