/*
 * Checks the two stores behind the collection: CardData for owned cards and CardGroupData for
 * decks. Both are singletons, and each test opens a CardTables for its duration without loading
 * any table into it. The tests write through the stores' own methods and read back counts, flags
 * and order.
 */
using ThreeTemples.Client.Cards;
using ThreeTemples.Client.Tests.Data;
using static ThreeTemples.Client.Cards.CardEnum.CardEntityType;

namespace ThreeTemples.Client.Tests.Cards;

[Collection(ConfigCollection.Name)]
public sealed class OwnedCardsAndDecksTests
{
    [Fact]
    public void OwnedEntriesAreKeyedByKindAndIdAndKeepTheirNewFlag()
    {
        using var tables = new CardTables();
        var cards = CardData.GetInst();
        cards.AddCard(VirtualCard, "10001", 1, true);
        // A second AddCard for the same key replaces the count, giving 2 and not 3, but does not
        // clear the new flag.
        cards.AddCard(VirtualCard, "10001", 2, false);
        cards.AddCard(EntityCard, "10001", 5, false);
        Assert.Equal(2, cards.GetCardCount(VirtualCard, "10001"));
        Assert.True(cards.GetCardIsNew(VirtualCard, "10001"));
        Assert.Equal(5, cards.GetCardCount(EntityCard, "10001"));
        Assert.Equal(0, cards.GetCardCount(VirtualCard, "10002"));

        // An unknown card yields a blank entry outside the store, so changing it must not add a
        // third entry.
        var detached = cards.GetCardInfo(VirtualCard, "99999");
        detached.isNewCard = true;
        Assert.Equal(2, cards.GetCards().Count);
        Assert.Equal("", detached.cardId);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(0, 0)]
    [InlineData(-3, 0)]
    public void DeleteSetsTheRemainingCount(int remaining, int entries)
    {
        using var tables = new CardTables();
        var cards = CardData.GetInst();
        cards.AddCard(VirtualCard, "10001", 2, false);
        // Deleting a card that is not owned has no effect.
        cards.DeleteCard(VirtualCard, "10009", 0);
        // The number is what remains, not how many to take away; zero or less removes the entry.
        cards.DeleteCard(VirtualCard, "10001", remaining);
        Assert.Equal(entries, cards.GetCards().Count);
        Assert.Equal(Math.Max(remaining, 0), cards.GetCardCount(VirtualCard, "10001"));
    }

    [Fact]
    public void DecksListInIdOrderAndCardListsOnlyGrow()
    {
        using var tables = new CardTables();
        var decks = CardGroupData.GetInst();
        foreach (var id in new[] { 7, 3, 5 })
        {
            decks.SetCardGroupInfo(new CardGroupInfo { cardGroupId = id });
        }
        Assert.Equal(new[] { 3, 5, 7 }, decks.GetCardGroupInfoList().Select(d => d.cardGroupId));

        // Deck 9 does not exist yet; the first call creates it with empty slots and no name. The
        // second call sets the count to 2 instead of adding to it, and the physical copy gets its
        // own entry.
        decks.SetCardList(9, VirtualCard, "10001", 1);
        decks.SetCardList(9, VirtualCard, "10001", 2);
        decks.SetCardList(9, EntityCard, "10001", 1);
        var made = decks.GetCardGroupInfo(9)!;
        Assert.Equal(new[] { 0, 0, 0 }, made.cardGroupElementList);
        Assert.Null(made.cardGroupName);
        Assert.Equal(new[] { 2, 1 }, made.equipCardList.Select(c => c.cardCount));

        made.equipCardList.Add(new CardInfo("10001", 1, VirtualCard, isValid: false));
        // Valid and invalid entries of one key are summed, 2 + 1; a missing deck counts as 0.
        Assert.Equal(3, decks.GetEquipCardCount(9, VirtualCard, "10001"));
        Assert.Equal(0, decks.GetEquipCardCount(4, VirtualCard, "10001"));
    }
}
