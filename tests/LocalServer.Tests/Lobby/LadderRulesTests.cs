/*
 * Tests the ladder arithmetic alone, without a server or a store, on the tables of the real
 * content. A standing holds a total of stars counted from level 1, so the cases give stars within
 * a level and convert them with StarsBelow in both directions.
 */
using ThreeTemples.LocalServer.Lobby;
using ThreeTemples.LocalServer.Tests.Support;

namespace ThreeTemples.LocalServer.Tests.Lobby;

public class LadderRulesTests
{
    private static readonly LadderRules Rules = new(StandInFixture.Content.Value.Tables);

    // The shipped table: three stars a level for levels 1 to 8, four for 9 to 16, five for 17 to 24, legend at 25.
    public static TheoryData<string, int, int, bool, int, int> Battles() => new()
    {
        { "a win adds a star", 2, 1, true, 2, 2 },
        { "a win on full stars promotes with one star", 2, 3, true, 3, 1 },
        { "the first division loses nothing", 3, 0, false, 3, 0 },
        { "a loss takes a star", 6, 2, false, 6, 1 },
        { "a loss at no stars drops a level, one star short of full", 6, 0, false, 5, 2 },
        { "the first level of a division holds", 9, 0, false, 9, 0 },
        { "a win on the last full level enters the legend", 24, 5, true, 25, 1 },
    };

    [Theory]
    [MemberData(nameof(Battles))]
    public void A_ladder_battle_moves_stars_within_the_division_floors(string because, int level, int within, bool won, int newLevel, int newWithin)
    {
        // Level 2 with three stars is a total of 3 + 3 = 6; a win makes it 7, which is level 3
        // with one star, as six stars lie below level 3.
        var before = new LadderStanding(level, Rules.StarsBelow(level) + within, 1000, 0);
        var after = won ? Rules.Won(before) : Rules.Lost(before);
        Assert.True((newLevel, newWithin) == (after.Level, after.TotalStars - Rules.StarsBelow(after.Level)), because);
        // The rating moves by 25 either way, also in the cases where a floor keeps the stars
        // unchanged.
        Assert.Equal(won ? 1025 : 975, after.Mmr);
    }

    [Fact]
    public void At_the_legend_level_the_rank_moves_and_never_passes_the_counted_ranks()
    {
        var entered = Rules.Won(new LadderStanding(24, Rules.StarsBelow(24) + 5, 1000, 0));
        Assert.Equal(LadderRules.FirstLegendRank, entered.Rank);
        // A smaller rank is a better one, so a win subtracts a step. A loss at the lowest counted
        // rank stays there, and no loss leads out of the legend level.
        Assert.Equal(LadderRules.FirstLegendRank - LadderRules.RankStep, Rules.Won(entered).Rank);
        Assert.Equal(LadderRules.LowestCountedRank, Rules.Lost(entered with { Rank = LadderRules.LowestCountedRank }).Rank);
        Assert.Equal(25, Rules.Lost(entered).Level);
    }

    [Fact]
    public void A_season_end_restarts_a_division_lower_and_pays_for_the_best_level()
    {
        // The pay follows the peak level 17, not the current 14, while the restart follows the
        // current level. Level 10 begins with 8 × 3 + 4 = 28 stars below it, and the stars held at
        // level 14 are dropped.
        var (next, gold, packs) = Rules.SeasonEnd(new LadderStanding(14, Rules.StarsBelow(14) + 2, 1200, 0), peakLevel: 17);
        Assert.Equal(new LadderStanding(10, Rules.StarsBelow(10), 1200, 0), next);
        Assert.Equal((300, 2), (gold, packs));
        // From the starting standing there is no lower division, so the level stays at 1.
        Assert.Equal(1, Rules.SeasonEnd(LadderRules.Start, 1).Next.Level);
    }
}
