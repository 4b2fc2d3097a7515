/*
 * Checks how a guide battle ends: the settlement message moves the guide on from 104 to 105, but
 * the battle canvas must stay visible until the transition panel's curtain clip is down, and go
 * right after. The test sets the static guide state by hand, feeds the message and looks at the
 * canvas just before and just after that moment.
 */
using ThreeTemples.Client.Framework.Scenes;
using ThreeTemples.Client.Tutorial;
using ThreeTemples.Engine;
using S = ThreeTemples.Client.Battle.Flow.BattleService;

namespace ThreeTemples.Client.Tests.BattlePlayback;

[Collection(Data.ConfigCollection.Name)]
public sealed class GuideEndTests
{
    [Fact]
    public void A_guide_battle_stays_behind_the_falling_curtain_and_is_torn_down_once_it_is_down()
    {
        using var rig = new BattleRig().Begin();
        var main = SceneLoaderMain.GetInst()!;
        var transition = Game.Resources.Instantiate("PrefabUI/Common/Guide/GuideTransitionPanel", main.guideUIRoot)!.GetComponent<GuideTransitionPanel>()!;
        var guide = NewbieMgr.currGuideId;
        try
        {
            (NewbieMgr.IsInGuide, NewbieMgr.currGuideId) = (true, 104);
            var curtain = transition._anim.Length(GuideTransitionPanel.BeginClip);
            Assert.True(curtain > 0.5f);
            Assert.True(main.battleUICanvas.Node.ActiveSelf);

            rig.Feed(new Frame(S.GUIDE_SETTLEMENT_SYNC_NEW).I(105).B(false));
            // Stops 0.3 s short of 2.2 s plus the clip length; the 0.5 s run below ends 0.2 s past
            // it, so the canvas has to go inside that window.
            rig.Run(2.2f + curtain - 0.3f);
            Assert.True(transition.Node.ActiveSelf);
            Assert.True(main.battleUICanvas.Node.ActiveSelf, "the battle went before its curtain was down");
            rig.Run(0.5f);
            Assert.False(main.battleUICanvas.Node.ActiveSelf, "the battle stays after its curtain is down");
            Assert.Equal(105, NewbieMgr.currGuideId);
        }
        finally
        {
            Tests.Tutorial.GuideFixture.Reset();
            NewbieMgr.currGuideId = guide;
        }
    }
}
