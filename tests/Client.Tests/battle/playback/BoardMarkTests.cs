/*
 * Checks that the marks laid over board areas are created and sit where they should. The
 * destroyed-area mark comes from a server frame played through the queue, while the pathfinder
 * hint and the priority marks are switched on by direct calls to the area manager. All of them are
 * then looked up by node name beneath BattleFuncRootTran.
 */
using System.Numerics;
using ThreeTemples.Client.Battle.Board;
using ThreeTemples.Engine;
using S = ThreeTemples.Client.Battle.Flow.BattleService;

namespace ThreeTemples.Client.Tests.BattlePlayback;

[Collection(Data.ConfigCollection.Name)]
public sealed class BoardMarkTests
{
    /// <summary>
    /// A destroyed island gets its mark, lying flat just above it at three times its size; the pathfinder's hint and
    /// an area's attack-priority mark show over their areas. None of them is missing.
    /// </summary>
    [Fact]
    public void The_destroyed_area_pathfinder_and_priority_marks_are_made_and_shown()
    {
        using var rig = new BattleRig().Begin();
        var bm = rig.Bm;
        var func = bm.BattleFuncRootTran!;
        // The frame names area 2 on the enemy side (false, then 2). The force-end frame sets the
        // queued record playing, and the second of run time lets the mark appear before it is
        // looked up.
        rig.Feed(new Frame(S.STACK_AREA_DESTROY).B(false).C(2));
        rig.Feed(new Frame(S.STACK_FORCE_END).B(true));
        rig.Run(1);
        var mark = Assert.Single(func.Children, c => c.Name == "ChangeMark");
        Assert.Equal(PositionMgr.GetAreaPos(false, 2) + new Vector3(0, 0.1f, 0), mark.LocalPosition);
        Assert.Equal(new Vector3(90, 0, 0), mark.LocalEulerAngles);
        Assert.Equal(new Vector3(3, 3, 1), mark.LocalScale);
        // The tilt of 90 degrees belongs to the mark's root; a child with a turn of its own would
        // no longer lie flat.
        Assert.Equal(Vector3.Zero, mark.Children[0].LocalEulerAngles);

        bm.m_AreaMgr.ShowAreaPathfinderEffect(0);
        var hint = Assert.Single(func.Children, c => c.Name == "EftPathFinderHint");
        Assert.True(hint.ActiveSelf);
        Assert.Equal(PositionMgr.GetAreaPos(true, 0), hint.LocalPosition);
        bm.m_AreaMgr.ShowAreaAttackPriority(2);
        var area = func.FindChild("Area")!;
        var priorities = area.Children.Where(c => c.Name == "EftAreaAttackPriority").ToList();
        Assert.Equal(3, priorities.Count);
        // Showing area 2 activates the third mark alone, so the list index doubles as the area
        // index.
        Assert.Equal([false, false, true], priorities.Select(p => p.ActiveSelf));
        Assert.Equal(PositionMgr.fAreaDis, priorities[2].LocalPosition.X, 3);
        bm.m_AreaMgr.HideAreaAttackPriority();
        bm.m_AreaMgr.HideAreaPathfinderEffect();
        Assert.DoesNotContain(priorities.Append(hint), p => p.ActiveSelf);

        Assert.Empty(rig.Errors);
        Assert.DoesNotContain(Game.Resources.Missing, m => m.Contains("ChangeMark", StringComparison.Ordinal) || m.Contains("PathFinderHint", StringComparison.Ordinal) || m.Contains("AttackPriority", StringComparison.Ordinal));
    }
}
