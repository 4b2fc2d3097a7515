/*
 * Draws one card into the player's hand, then asks GuideBattle to mark it with the static
 * NewbieMgr.IsInGuide flag on or off. The mark may show only while the flag is on.
 */
using ThreeTemples.Client.Battle.Flow;
using ThreeTemples.Client.Tests.BattlePlayback;
using ThreeTemples.Client.Tests.Data;
using ThreeTemples.Client.Tutorial;
using S = ThreeTemples.Client.Battle.Flow.BattleService;

namespace ThreeTemples.Client.Tests.BattleScene;

[Collection(ConfigCollection.Name)]
public sealed class GuideMarkTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void HandCardsTakeTheTutorialsMarkOnlyInsideTheTutorial(bool inGuide)
    {
        var rig = new BattleRig().Begin();
        rig.Feed(new Frame(S.STACK_HAND_DRAW_MINE).B(true).C(1).C(0).Hs(1, 1101, "10001", 1, 3));
        rig.Feed(new Frame(S.STACK_FORCE_END).B(true));
        rig.Run(1.5f);
        var card = rig.Bm.m_HandCardMgr.GetHandCardListM().Single();
        var battle = new GuideBattle();
        NewbieMgr.IsInGuide = inGuide;
        try
        {
            battle.MarkHandCards("10001", true);
            battle.MarkHandCardAt(card.HandIndex, true);
            Assert.Equal(inGuide, card.HasGuideGlow);
            // Unmarking by card id must also leave no glow from the mark set by hand index.
            battle.MarkHandCards("10001", false);
            Assert.False(card.HasGuideGlow);
        }
        finally
        {
            // The flag is static and would leak into later tests, so it is reset even when an
            // assertion fails, before the rig goes.
            NewbieMgr.IsInGuide = false;
            rig.Dispose();
        }
    }
}
