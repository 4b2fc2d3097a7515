/*
 * Summons a trap on the opponent's side, springs it, and checks on both sides of
 * ArtiTrapMgr.TrapReadSeconds that it is first shown and then hidden.
 */
using ThreeTemples.Client.Battle.Board;
using ThreeTemples.Client.Tests.Data;
using S = ThreeTemples.Client.Battle.Flow.BattleService;

namespace ThreeTemples.Client.Tests.BattlePlayback;

[Collection(ConfigCollection.Name)]
public sealed class SprungTrapTests
{
    [Fact]
    public void TheOpponentsSprungTrapStaysFaceUpLongEnoughToBeRead()
    {
        using var rig = new BattleRig().Begin();
        rig.Feed(new Frame(S.STACK_SUMMON).B(false).C(4).I(3005).S("22101").C(1).C(3).I(0).I(0));
        rig.Feed(new Frame(S.STACK_FORCE_END).B(true));
        rig.Bm.BattleQueueExcute();
        rig.Run(1);
        var trap = rig.Bm.m_ArtiTrapMgr.GetTrap(3005)!;
        rig.Feed(new Frame(S.STACK_TRAP_TRIGGER).I(3005));
        rig.Feed(new Frame(S.STACK_FORCE_END).B(true));
        rig.Bm.BattleQueueExcute();
        // The two runs bracket the reading time: the first stops 0.2 seconds short of it, the
        // second ends 0.3 seconds past it, so the trap must hide in between.
        rig.Run(ArtiTrapMgr.TrapReadSeconds - 0.2f);
        Assert.False(trap.IsHide(), "the sprung trap is gone before it can be read");
        rig.Run(0.5f);
        Assert.True(trap.IsHide());
        Assert.Empty(rig.Errors);
    }
}
