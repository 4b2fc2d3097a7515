/*
 * Checks card search in its two stages: ConditionSearch narrows the list by the chosen conditions,
 * then FuzzySearch applies the text. The Search helper loads the fixture tables for each call and
 * runs both stages over the cards in All. The last test drives ConditionManager, whose shared
 * dictionary feeds the first stage, and records the events its toggles raise.
 */
using ThreeTemples.Client.Cards;
using ThreeTemples.Client.Data.Shared;
using ThreeTemples.Client.Tests.Data;
using static ThreeTemples.Client.Cards.EConditionType;

namespace ThreeTemples.Client.Tests.Cards;

[Collection(ConfigCollection.Name)]
public sealed class CardSearchTests
{
    /// <summary>
    /// 10005, the fixture card with IsShow 0, is left out. The ids ascend, so the cost order of the
    /// results comes from the search.
    /// </summary>
    private static readonly string[] All = { "10001", "10002", "10003", "10004", "10006", "10007", "20001", "20002", "30001" };

    /// <summary>
    /// Empty text keeps all nine cards. Case and outer spaces do not matter in the name row, and
    /// placeholders are filled before matching, so "warcry: deal 5" finds 10001.
    /// </summary>
    [Theory]
    [InlineData("", "10003 30001 10001 10002 10007 20002 10006 20001 10004")]
    [InlineData("5", "10001 20002")]
    [InlineData("  fire IMP ", "10001")]
    [InlineData(" 15", "")]
    [InlineData("earth pact", "10004")]
    [InlineData("swift", "10001")]
    [InlineData("warcry: deal 5", "10001")]
    [InlineData("3", "10002")]
    public void TextSearchLooksAtNameAttackHealthRulesAndRace(string text, string expected) =>
        Assert.Equal(Split(expected), Search(new(), text));

    /// <summary>
    /// Several values of a kind widen the result, but CardElement differs: 1 keeps cards holding
    /// rune 1 or rune 0, whereas 1 and 2 together drop 10006 (3,1) and 30001, which hold runes
    /// outside the pair. Value 5 keeps cards with differing runes, so 10007 (1,1) is out. Rune 0
    /// counts as one rune under CardRuneCount, and an empty list sets no limit.
    /// </summary>
    [Theory]
    [InlineData(CardType, "1", "10003 10001 10002 10007 10006 10004")]
    [InlineData(CardType, "1 2", "10003 10001 10002 10007 20002 10006 20001 10004")]
    [InlineData(CardType, "3", "30001")]
    [InlineData(CardCost, "7", "10004")]
    [InlineData(CardCost, "2 7", "10001 10002 10007 20002 10004")]
    [InlineData(CardCost, "8", "")]
    [InlineData(CardQuality, "3", "30001 10006 20001")]
    [InlineData(CardRuneCount, "1", "10003 10001 10002 20002 20001")]
    [InlineData(CardRuneCount, "2", "10007 10006 10004")]
    [InlineData(CardElement, "1", "10003 30001 10001 10002 10007 10006 10004")]
    [InlineData(CardElement, "1 2", "10003 10001 10002 10007 20002 10004")]
    [InlineData(CardElement, "5", "30001 10006 10004")]
    [InlineData(CardElement, "", "10003 30001 10001 10002 10007 20002 10006 20001 10004")]
    public void EachConditionKindKeepsCardsMatchingAnyOfItsValues(EConditionType kind, string values, string expected)
    {
        var dict = new Dictionary<EConditionType, List<object>>
        {
            [kind] = values.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(v => (object)int.Parse(v)).ToList(),
        };
        Assert.Equal(Split(expected), Search(dict, ""));
    }

    [Fact]
    public void KindsCombineAndRacesMatchTheSubtypeExactly()
    {
        var dict = new Dictionary<EConditionType, List<object>>
        {
            [CardType] = new() { (int)BattleEnum.CardType.Troop },
            [CardCost] = new() { 2 },
            [CardRace] = new() { "Beast", "firepact" },
        };
        // Kinds must all match, while the values within CardRace are alternatives. Lower-case
        // firepact matches nothing, so 10001 appears only once Firepact is added.
        Assert.Equal(new[] { "10002" }, Search(dict, ""));
        dict[CardRace].Add("Firepact");
        Assert.Equal(new[] { "10001", "10002" }, Search(dict, ""));
        Assert.Equal(new[] { "10001" }, Search(dict, "imp"));
    }

    [Fact]
    public void TogglesFillTheConditionsAndEveryChangeAsksForASearch()
    {
        using var tables = new CardTables().Tables(CardFixture.Tables());
        var conditions = ConditionManager.GetInstance();
        using (var events = new UiEventRecorder())
        {
            conditions.AddAndRemoveCondition(CardCost, true, 3);
            conditions.AddAndRemoveCondition(CardCost, false, 3);
            Assert.False(conditions.IsSelectCondition());
            // Removing the last value leaves an empty list under its key, which the search treats
            // as no condition.
            Assert.Empty(conditions.GetConditionDict()[CardCost]);
            Assert.Equal(All.Length, SearchManager.GetInstance().ConditionSearch(Cards(), conditions.GetConditionDict()).Count);

            conditions.ToggleRace("Firepact", true);
            conditions.ToggleRace(ConditionManager.PactLabel, true);
            conditions.ToggleRace(ConditionManager.PactLabel, false);
            // Switching PactLabel on and off leaves the separately chosen Firepact in place.
            Assert.Equal(new object[] { "Firepact" }, conditions.GetConditionDict()[CardRace]);
            Assert.True(conditions.IsSelectCondition());
            // Five toggles lead to eleven events, so the number of events is not the number of
            // calls.
            Assert.Equal(Enumerable.Repeat((ushort)13, 11), events.Ids);
        }
    }

    private static List<string> Search(Dictionary<EConditionType, List<object>> conditions, string text)
    {
        using var tables = new CardTables().Tables(CardFixture.Tables());
        var search = SearchManager.GetInstance();
        // ToList reads the ids before the tables are disposed.
        return search.FuzzySearch(search.ConditionSearch(Cards(), conditions), text).Select(c => c.cardId).ToList();
    }

    private static List<CardInfo> Cards() => CardHelperTests.Ids(All);

    private static string[] Split(string ids) => ids.Split(' ', StringSplitOptions.RemoveEmptyEntries);
}
