/*
 * Builds the battle text of a card in hand against a unit on the board and compares where the grey
 * marks open and close. Small records and classes stand for the hand card and the unit, so each
 * case sets just the conditions it needs. Keyword names still come from the loaded fixture tables,
 * which is why every test holds them open.
 */
using ThreeTemples.Client.Cards;
using ThreeTemples.Client.Tests.Data;

namespace ThreeTemples.Client.Tests.Cards;

/// <summary>The battle forms grey what the unit on the board does not meet.</summary>
[Collection(ConfigCollection.Name)]
public sealed class BattleFormTests
{
    private const string G = BattleCardDes._sGreyBegin;
    private const string E = BattleCardDes._sGreyEnd;

    /// <summary>
    /// An unmet ENCHANT keeps its name and greys what follows, while an unmet SPEED greys the whole
    /// clause. Outside the fire temple everything after the temple name is grey; inside, just the
    /// unmet Swift part is. A disable value of 2 greys the second clause, and an unmet keyword
    /// there nests a second pair of marks. Stun greys the whole text in one pair, even when a
    /// disable value is set.
    /// </summary>
    [Theory]
    [InlineData("[[\"ENCHANT\",\": +2\"]]", false, false, 0, 0, "Enchant" + G + ": +2" + E)]
    [InlineData("[[\"ENCHANT\",\": +2\"]]", true, false, 0, 0, "Enchant: +2")]
    [InlineData("[[\"SPEED\",\".\"]]", false, false, 0, 0, G + "Swift." + E)]
    [InlineData("[[\"FIRE TEMPLE\",[\"SPEED\",\"!\"]]]", false, false, 0, 0, "Fire Temple" + G + "-Swift!" + E)]
    [InlineData("[[\"FIRE TEMPLE\",[\"SPEED\",\"!\"]]]", false, true, 0, 0, "Fire Temple-" + G + "Swift!" + E)]
    [InlineData("[[\"\",\"a\"],[\"TAUNT\",\"b\"]]", true, false, 0, 2, "a" + G + "Tauntb" + E)]
    [InlineData("[[\"\",\"a\"],[\"TAUNT\",\"b\"]]", false, false, 0, 2, "a" + G + G + "Tauntb" + E + E)]
    [InlineData("[[\"\",\"a\"],[\"TAUNT\",\"b\"]]", true, false, 1, 2, G + "aTauntb" + E)]
    [InlineData("[[\"CHAIN\",[\"\",\" +1\"]]]", false, false, 0, 0, "Chain" + G + " +1" + E)]
    public void TroopTextGreysUnmetClausesAndStatuses(string json, bool state, bool inFireTemple, int stun, int disable, string expected)
    {
        using var tables = new CardTables().Tables(CardFixture.Tables());
        var hand = new Hand(DescriptionUnit.Decode(json), disable);
        // One flag drives three keywords, since no case needs them to differ.
        var troop = new Troop { IsEnchant = state, IsSpeed = state, IsTaunt = state, Stun = stun, FireTemple = inFireTemple };
        Assert.Equal(expected, BattleCardDes.GetDescriptionTroop(hand, troop));
    }

    [Fact]
    public void ArtifactsKnowOnlyTheirSpellBlockAndAMissingUnitLogs()
    {
        using var tables = new CardTables().Tables(CardFixture.Tables());
        var hand = new Hand(DescriptionUnit.Decode("[[\"SPELLBLOCK\",\".\"],[\"PATHFINDER\",[\"SHIELD\",\"\"]]]"), 1);
        // The artifact lacks spell block, so that clause is grey. Pathfinder and Shield stay plain
        // although the artifact has no such state.
        Assert.Equal(G + "Spellward." + E + "Pathfinder-Shield", BattleCardDes.GetDescriptionArtifact(hand, new Artifact()));
        // A null unit yields an empty text and one log entry instead of an exception.
        Assert.Equal("", BattleCardDes.GetDescriptionTroop(hand, null));
        Assert.Single(tables.Errors);
    }

    private sealed record Hand(IReadOnlyList<DescriptionUnit> DescriptionArray, int DisableDescription) : IDescriptionHandCard
    {
        public string CardID => "10001";
        public int PathfinderValue => 0;
    }

    private sealed class Artifact : IDescriptionBoardCard
    {
        public int AreaIndex => 0;
        public bool IsSpellBlock => false;
        public bool IsInTheTemple(int templeType) => false;
    }

    /// <summary>
    /// Properties with an init setter vary by case; the others are fixed at false or zero, so their
    /// keywords count as unmet.
    /// </summary>
    private sealed class Troop : IDescriptionTroop
    {
        public bool FireTemple { get; init; }
        public int AreaIndex => 0;
        public bool IsSpellBlock => false;
        public int Stun { get; init; }
        public bool IsEnchant { get; init; }
        public bool IsBreach => false;
        public bool IsFlight => false;
        public bool IsInvincible => false;
        public int Amplify => 0;
        public bool IsSpeed { get; init; }
        public bool IsLifedrain => false;
        public bool IsTaunt { get; init; }
        public bool IsShield => false;
        public bool IsChain => false;
        /// <summary>
        /// Temple type 1 is the one matched by the "FIRE TEMPLE" key in the cases above.
        /// </summary>
        public bool IsInTheTemple(int templeType) => FireTemple && templeType == 1;
    }
}
