/*
 * Exercises CardHelper's sorting, permuting, rune filtering and merging. Tests that need card data
 * load the CardFixture tables first and then build cards through Ids, which gives one copy of each
 * id in the order passed. Expected lists are written out in full, so order is checked as well as
 * content.
 */
using ThreeTemples.Client.Cards;
using ThreeTemples.Client.Tests.Data;

namespace ThreeTemples.Client.Tests.Cards;

[Collection(ConfigCollection.Name)]
public sealed class CardHelperTests
{
    [Fact]
    public void CollectionOrderIsCostRunesIdAndDeckOrderIsCostTypeRunes()
    {
        using var tables = new CardTables().Tables(CardFixture.Tables());
        var list = Ids("10004", "20002", "10002", "10001", "10007", "10003", "30001");
        var original = list;
        // Cost decides first, then runes, then id: 10003 and 30001 cost 1, and rune 0 goes ahead
        // of 1,2,3,4. At cost 2, 10007 with 1,1 precedes 20002 with 2, so the number of runes does
        // not decide.
        CardHelper.SortCard(ref list);
        Assert.NotSame(original, list);
        Assert.Equal(new[] { "10003", "30001", "10001", "10002", "10007", "20002", "10004" }, list.Select(c => c.cardId));

        // Troops come before spells at equal cost. 10002 stays ahead of 10001 as in the input, so
        // id does not break ties here.
        var deck = CardHelper.SortEquipCard(Ids("20002", "10002", "10007", "10001"));
        Assert.Equal(new[] { "10002", "10001", "10007", "20002" }, deck.Select(c => c.cardId));

        var single = Ids("10001");
        var kept = single;
        CardHelper.SortCard(ref single);
        Assert.Same(kept, single);
    }

    /// <summary>
    /// Repeated letters are not merged: aab still yields 3 x 2 x 1 = 6 results, with each word
    /// twice.
    /// </summary>
    [Theory]
    [InlineData("abc", "abc bac bca acb cab cba")]
    [InlineData("aab", "aab aab aba aba baa baa")]
    [InlineData("ab", "ab ba")]
    [InlineData("a", "a")]
    public void PermutationsComeInTheirFixedOrder(string word, string expected) =>
        Assert.Equal(expected.Split(' '), CardHelper.FindPermutations(word));

    /// <summary>
    /// A 0 slot takes any rune. With 1,0,0, card 10007 (1,1) fits by using one free slot, while
    /// 10005 (2,2,2) finds only two. A lone 3 behaves like 3,0,0: 10006 and 20001 fit, but the four
    /// runes of 30001 do not.
    /// </summary>
    [Theory]
    [InlineData("1,0,0", "10001 10007 10003 30001 10005", "30001 10005")]
    [InlineData("0,0,0", "10001 10004 10005 30001", "30001")]
    [InlineData("1,2,3", "10006 10004 20001 10003", "20001")]
    [InlineData("3", "10006 30001 20001", "30001")]
    public void GrayCardsAreThoseWhoseRunesTheSlotsCannotHold(string slots, string cards, string gray)
    {
        using var tables = new CardTables().Tables(CardFixture.Tables());
        var slotList = slots.Split(',').Select(int.Parse).ToList();
        Assert.Equal(gray.Split(' '), CardHelper.FilterCardByCardGroupElement(slotList, cards.Split(' ')));
        Assert.Equal(gray.Split(' '), CardHelper.FilterCardByCardGroupElement(slotList, Ids(cards.Split(' '))).Select(c => c.cardId));
    }

    [Fact]
    public void ElementPagesAndMergesByKey()
    {
        using var tables = new CardTables().Tables(CardFixture.Tables());
        Assert.Equal(new[] { "30001", "10001", "10002", "10007", "10004" },
            CardHelper.FilterCard(1, Ids("10004", "10007", "10001", "20001", "10002", "30001")).Select(c => c.cardId));

        var dict = new Dictionary<CardEnum.CardEntityType, CardInfos>();
        var later = new CardInfo("10001", 2);
        // Cards are keyed by kind, then id. A later entry replaces an earlier one, so the count
        // becomes 2 and not 3, while the physical copy keeps its own entry.
        CardHelper.ChangeDict(ref dict, new List<CardInfo> { new("10001", 1), new("10001", 1, CardEnum.CardEntityType.EntityCard), later });
        Assert.Same(later, dict[CardEnum.CardEntityType.VirtualCard].cardDict["10001"]);
        Assert.Single(dict[CardEnum.CardEntityType.EntityCard].cardDict);
    }

    internal static List<CardInfo> Ids(params string[] ids) => ids.Select(id => new CardInfo(id, 1)).ToList();
}
