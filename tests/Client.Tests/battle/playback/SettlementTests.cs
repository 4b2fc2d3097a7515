/*
 * Feeds a won battle's result frame to a running rig, then reads the two ladder snapshots that
 * LadderData holds in static state.
 */
using ThreeTemples.Client.Modes;
using S = ThreeTemples.Client.Battle.Flow.BattleService;

namespace ThreeTemples.Client.Tests.BattlePlayback;

[Collection(Data.ConfigCollection.Name)]
public sealed class SettlementTests
{
    [Fact]
    public void A_ladder_result_keeps_the_standings_before_and_after_for_the_ladder_views()
    {
        using var rig = new BattleRig().Begin();
        // The snapshots outlive a rig, so they are cleared here and again in the finally block,
        // even when an assertion fails.
        LadderData.ClearData();
        try
        {
            // Won from level 1 with 2 stars to level 2 with 4 in all: one star inside the new level, whose first has 3.
            rig.Feed(new Frame(S.BATTLE_RESULT).B(true).B(true).C(0).C(1).I(2).I(1000).I(0).C(2).I(4).I(1025).I(0)
                .C(0).C(0).C(0).I(0).I(0).I(0).I(0).C(0).C(0).C(0));
            rig.Run(8);

            var (last, curr) = (LadderData.lastLadderInfo!, LadderData.currLadderInfo!);
            // Level 1 has no stars below it, so a total of 2 stays 2; on level 2 the first level's
            // 3 come off, 4 - 3 = 1.
            Assert.Equal((1, 2, 2, 1000), (last.ladderId, last.ladderTotalStar, last.ladderCurrStar, last.ladderMMRScore));
            Assert.Equal((2, 4, 1, 1025), (curr.ladderId, curr.ladderTotalStar, curr.ladderCurrStar, curr.ladderMMRScore));
            Assert.Equal(1, LadderData.isStarUpSign());
        }
        finally
        {
            LadderData.ClearData();
        }
    }
}
