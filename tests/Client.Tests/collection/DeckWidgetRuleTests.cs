/*
 * Checks the arithmetic behind the deck widgets by calling their static rules directly, without
 * building a panel. Each theory row gives an input and the exact result expected, including the
 * ties and limits. Only the cost bar test loads card tables, because it has to look up what each
 * card costs.
 */
using System.Numerics;
using ThreeTemples.Client.Cards;
using ThreeTemples.Client.Collection;
using ThreeTemples.Client.Tests.Cards;
using ThreeTemples.Client.Tests.Data;

namespace ThreeTemples.Client.Tests.Collection;

/// <summary>The rules of the deck screens' widgets: slot reordering, cost bars and the row gesture.</summary>
[Collection(ConfigCollection.Name)]
public sealed class DeckWidgetRuleTests
{
    [Theory]
    [InlineData("2,4,3", 0, 2, "4,3,2")]
    [InlineData("2,4,3", 2, 0, "3,2,4")]
    [InlineData("2,0,3", 0, 1, "0,2,3")]
    [InlineData("2,4,3", 1, 1, "2,4,3")]
    public void ADroppedSlotIsInsertedOrExchangedWithAnEmptyOne(string slots, int from, int onto, string after)
    {
        var elements = slots.Split(',').Select(int.Parse).ToArray();
        var index = new[] { 0, 1, 2 };
        ElementSlots.Reorder(index, elements, from, onto);
        var result = new int[3];
        // The rule's outcome is spread over both arrays: index[i] names the place where
        // elements[i] ends up. Reading them together gives the visible order, so moving slot 0 of
        // 2,4,3 onto slot 2 yields 4,3,2.
        for (var i = 0; i < 3; i++) result[index[i]] = elements[i];
        Assert.Equal(after, string.Join(',', result));
    }

    /// <summary>
    /// A result equal to the own slot means the drop hit no other zone: at x 618 slot 1 stays,
    /// while 617 with y -349 still reaches slot 2.
    /// </summary>
    [Theory]
    [InlineData(-400, 0, 2, 0)]
    [InlineData(-200, 0, 2, 0)]
    [InlineData(190, 100, 0, 1)]
    [InlineData(0, 350, 0, 0)]
    [InlineData(-622, 0, 1, 1)]
    [InlineData(618, 0, 1, 1)]
    [InlineData(617, -349, 1, 2)]
    public void TheFirstSnapZoneHoldingTheDropWinsAndOutsideEveryZoneTheSlotStays(float x, float y, int own, int target) =>
        Assert.Equal(target, ElementSlots.Target(x, y, own));

    [Fact]
    public void CostBarsCountCopiesAndTheLastBarTakesEverythingFromSeven()
    {
        using var tables = new CardTables().Tables(CardFixture.Tables());
        // 10003 costs 1, 10004 costs 7, 10005 costs 9.
        var counts = CardCostDistribution.Counts([new CardInfo("10003", 2), new CardInfo("10004", 3), new CardInfo("10005", 1)], 8);
        // Index is cost: two copies at cost 1, and three at 7 plus one at 9 make 4 in the last of
        // eight bars.
        Assert.Equal([0, 2, 0, 0, 0, 0, 0, 4], counts);
        // At 0.4 the bar is 80 high and the label lies half its 36 above, at 98; at 0.9 it moves
        // inside, 180 - 18 = 162.
        Assert.Equal(4 * 0.1 * 200 + 18, CardCostDistribution.LabelY(0.4, 200, 36), 3);
        Assert.Equal(0.9 * 200 - 18, CardCostDistribution.LabelY(0.9, 200, 36), 3);
    }

    /// <summary>
    /// With a threshold of 0.5, a step of 0.3 by 0.2 is too short to decide and gives null. An
    /// exact diagonal such as -4 by 4 counts as a scroll.
    /// </summary>
    [Theory]
    [InlineData(3, 1, true)]
    [InlineData(1, 3, false)]
    [InlineData(0.3f, 0.2f, null)]
    [InlineData(-4, 4, false)]
    public void TheFirstMovingStepTellsAPullFromAScroll(float dx, float dy, bool? row) =>
        Assert.Equal(row, DragSmallCard.IsRowDrag(new Vector2(dx, dy), 0.5f));
}
