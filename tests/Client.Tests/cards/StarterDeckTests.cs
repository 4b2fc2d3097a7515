/*
 * Loads the shipped tables and checks each recommended deck against the cards a new player is
 * given. The starter collection goes into CardData first, because SetCardGroupInfo judges validity
 * by what is owned. Each deck is then built from its member rows and run through the same model
 * that deck editing uses.
 */
using ThreeTemples.Client.Cards;
using ThreeTemples.Client.Data;
using ThreeTemples.Client.Tests.Data;

namespace ThreeTemples.Client.Tests.Cards;

/// <summary>The recommended decks that new players start with are finished decks of their starting collection.</summary>
[Collection(ConfigCollection.Name)]
public sealed class StarterDeckTests
{
    [Fact]
    public void EveryStarterDeckIsFullValidAndFitsItsSlots()
    {
        using var tables = new CardTables().Content();
        foreach (var (_, row) in ConfigData.GetValue("StarterCollection_Server").m_Data)
        {
            CardData.GetInst().AddCard(CardEnum.CardEntityType.VirtualCard, row.GetValue("ID")!, int.Parse(row.GetValue("Count")!), false);
        }
        var decks = ConfigData.GetValue("RecommendCardDeck_Client").m_Data.Values.ToList();
        Assert.InRange(decks.Count, 3, 4);
        var given = ConfigData.GetValue("SystemDeck_Server").m_Data.Values.Select(r => r.GetValue("DeckID")).ToList();
        // A deck handed out by the server table has to exist among the recommended ones.
        Assert.All(given, id => Assert.Contains(decks, d => d.GetValue("DeckID") == id));
        foreach (var deck in decks)
        {
            var deckId = deck.GetValue("DeckID")!;
            Assert.False(string.IsNullOrEmpty(ConfigData.GetValue("Lan_RecommendCardDeck_Client", deckId, "Name")));
            var cards = ConfigData.GetValue("RecommendCardDeckMember_Client").m_Data.Values
                .Where(r => r.GetValue("DeckID") == deckId)
                .Select(r => new CardInfo(r.GetValue("CardID")!, int.Parse(r.GetValue("Number")!)))
                .ToList();
            var slots = deck.GetValue("Element")!.Split(',').Select(int.Parse).ToList();
            var model = EquipCardPanelData.GetInst();
            model.SetCardGroupInfo(new CardGroupInfo { cardGroupElementList = slots, equipCardList = cards });
            // Copies beyond those owned are not counted as valid, so a deck asking for more than
            // the starter collection holds falls short of DeckSize.
            Assert.Equal(CardGroupCodeMgr.DeckSize(), model.GetValidEquipCardCount());
            // Nothing may be returned here: that would be a card whose runes the deck's slots do
            // not cover.
            Assert.Empty(CardHelper.FilterCardByCardGroupElement(slots, cards));
            Assert.All(cards, c => Assert.InRange(c.cardCount, 1, 2));
        }
    }
}
