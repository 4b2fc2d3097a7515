/*
 * Checks that a battlefield snapshot, as sent on a reconnect, replaces whatever the client had on
 * the board. Snapshot builds one fixed message, and each test feeds it into a battle prepared
 * differently: with other troops, with states set on a troop, with the panels destroyed, in a
 * guide battle or with the clock facing the camera. Board and hands are read straight after Feed,
 * since they are rebuilt within the call, while the HUD and the clock get time to run first.
 */
using ThreeTemples.Client.Battle.Panels;
using ThreeTemples.Client.Data.Shared;
using ThreeTemples.Client.Framework.Scenes;
using ThreeTemples.Client.Tutorial;
using S = ThreeTemples.Client.Battle.Flow.BattleService;

namespace ThreeTemples.Client.Tests.BattlePlayback;

[Collection(Data.ConfigCollection.Name)]
public sealed class ReconnectTests
{
    /// <summary>A snapshot: own turn, heroes 24 and 17, a destroyed enemy area, two troops, a face-down trap, an artifact, both hands.</summary>
    private static Frame Snapshot() => new Frame(S.RESET_BATTLE_FIELD).B(true).B(false).B(true).I(24).I(17)
        .C(1).C(2).C(0).C(1).C(255).C(1)
        .C(2).B(true).I(1001).S("10001").C(2).C(3).C(0).C(0).I(4).I(5)
        .B(false).I(1002).S("10002").C(1).C(3).C(2).C(0).I(2).I(1)
        .C(1).B(false).I(1003).S("0").C(0).C(3).C(0).C(3)
        .C(1).B(true).I(1004).S("30001").C(3).C(3).C(1).C(4)
        .C(2).C(1).I(1005).S("10003").C(2).C(3).C(2).I(1006).S("20001").C(1).C(3)
        .C(1).I(1007)
        .I(0);

    [Fact]
    public void The_snapshot_rebuilds_the_board_and_the_hands_and_nothing_else_stays()
    {
        using var rig = new BattleRig().Begin();
        rig.Troop(true, 1010, 1);
        rig.Troop(false, 1011, 0);

        rig.Feed(Snapshot());
        var bm = rig.Bm;
        Assert.Equal(BattleEnum.BattleTurn.MineTurn, bm.BattleTurn);
        Assert.True(bm.AlreadyPlay);
        Assert.Equal((24, 17), (bm.m_HeroMgr.GetHeroCard(true)!.HP, bm.m_HeroMgr.GetHeroCard(false)!.HP));
        // The own levels stand in the message as 1, 2, 0. The enemy's are 1, 255, 1, where 255
        // marks the destroyed area, here index 1.
        Assert.Equal([1, 2, 0], Enumerable.Range(0, 3).Select(a => bm.m_AreaMgr.GetAreaLevel(true, a)));
        Assert.True(bm.m_AreaMgr.IsAreaDestroyed(false, 1));

        // The troops that stood before the drop are gone; the snapshot's stand where it says, with its values.
        Assert.Equal([1001], bm.m_TroopCardMgr.GetAllTroopUUID(true));
        Assert.Equal([1002], bm.m_TroopCardMgr.GetAllTroopUUID(false));
        var own = bm.m_TroopCardMgr.GetCard(1001)!;
        // Troop 1001 is written with the numbers 2, 3, 0, 0 and then 4 and 5: the third and fourth
        // are area and place, the last two attack and health. Troop 1002 has 2 as its third number
        // and so stands in area 2.
        Assert.Equal((0, 0, 4, 5), (own.AreaIndex, own.CardIndex, own.ATK, own.HP));
        Assert.Equal(2, bm.m_TroopCardMgr.GetCard(1002)!.AreaIndex);
        Assert.Equal(1, bm.m_ArtiTrapMgr.GetTrapCountInArea(false, 0));
        Assert.Equal(1, bm.m_ArtiTrapMgr.GetArtiCountInArea(true, 1));

        // Every board card has its hidden backing card, except the face-down trap.
        Assert.True(bm.m_HandCardMgr.m_dicHandCard.ContainsKey(1001));
        Assert.True(bm.m_HandCardMgr.m_dicHandCard.ContainsKey(1004));
        Assert.False(bm.m_HandCardMgr.m_dicHandCard.ContainsKey(1003));
        Assert.Equal([1005, 1006], bm.m_HandCardMgr.GetHandCardListM().Select(c => c.UUID));
        // The snapshot gives only a uuid for the opponent's hand card, where the own ones come
        // with their face.
        Assert.Equal([1007], bm.m_HandCardMgr.GetHandCardListE().Select(c => c.UUID));
        Assert.Equal(BattleEnum.BattleState.Normal, bm.BattleState);
        Assert.Empty(rig.Errors);
    }

    [Fact]
    public void A_troop_the_snapshot_rebuilds_on_a_held_board_keeps_none_of_the_states_it_had_before_the_drop()
    {
        using var rig = new BattleRig().Begin();
        // Uses uuid 1001 because the snapshot contains it too; another troop would simply be
        // removed and its states could not be compared.
        rig.Troop(true, 1001, 0);
        foreach (var id in new[] { S.STACK_SYNC_CAN_ATTACK, S.STACK_SYNC_CONTROL, S.STACK_SYNC_SPEED, S.STACK_SYNC_BE_FORCE_ATK_HERO })
        {
            rig.FeedRecord(new Frame(id).I(1001).B(true));
        }
        rig.Run(0.5f);
        var before = rig.Bm.m_TroopCardMgr.GetCard(1001)!;
        // Makes sure all four states were really on, otherwise the check after the snapshot would
        // pass without proving anything.
        Assert.True(before.CanAttack && before.IsControl && before.IsSpeed && before.BeForceAtkHero);

        // The states it has now follow the snapshot; until they do, the same object stands as a fresh troop.
        rig.Feed(Snapshot());
        var troop = rig.Bm.m_TroopCardMgr.GetCard(1001)!;
        Assert.Same(before, troop);
        Assert.False(troop.CanAttack || troop.IsControl || troop.IsSpeed || troop.BeForceAtkHero);
        Assert.True(troop.CanBeAttack && troop.CanBeAttackByOppoArea);
        Assert.Empty(rig.Errors);
    }

    [Fact]
    public void A_snapshot_cut_short_changes_nothing()
    {
        using var rig = new BattleRig().Begin();
        rig.Troop(true, 1010, 1);
        var bytes = Snapshot().Bytes;
        // Only the last three bytes are missing, so nearly all of the message can be read before
        // it fails. The board must still be untouched by then: 1010 stands and 1001 has not
        // appeared.
        rig.Feed(bytes[..(bytes.Length - 3)]);
        Assert.Equal([1010], rig.Bm.m_TroopCardMgr.GetAllTroopUUID(true));
        Assert.Contains(rig.Logged, l => l.Contains("message 25 dropped", StringComparison.Ordinal));
    }

    [Fact]
    public void A_reconnect_brings_the_hud_back_with_the_enemy_name_and_both_resources()
    {
        using var rig = new BattleRig().Begin();
        // These values are set before the panels are destroyed. The new HUD has to show the same 3
        // of 4 and 1 of 5, so they must outlive the old panel.
        rig.Bm.m_CostMgr.SetResourceM(3, 4);
        rig.Bm.m_CostMgr.SetResourceE(1, 5);
        var before = BattleMainPanel.GetInst()!;
        before.ShowPanel();
        rig.Run(1);

        // The server's entry reply clears the battle panels; its snapshot may follow within the same frame.
        SceneLoaderMain.DestroyBattleUI();
        // Fed with no time run after the panels were destroyed, which is the tight case: the HUD
        // found afterwards must be a new object, not the one on its way out.
        rig.Feed(Snapshot());
        rig.Run(1);

        var hud = BattleMainPanel.Current;
        Assert.NotNull(hud);
        Assert.NotSame(before, hud);
        Assert.Equal(1, hud._group.Alpha, 2);
        Assert.Equal("Bo", hud.EnemyNameText.Text);
        Assert.Equal(("3", "4", "1", "5"), (hud.ResourseCurM.Text, hud.ResourseMaxM.Text, hud.ResourseCurE.Text, hud.ResourseMaxE.Text));
        Assert.Empty(rig.Errors);
    }

    [Fact]
    public void A_game_started_again_in_a_guide_battle_gets_its_hud_from_the_snapshot()
    {
        using var rig = new BattleRig().Begin();
        // The flag is static and would reach later tests, so the finally block clears it even when
        // a check fails.
        NewbieMgr.IsInGuide = true;
        try
        {
            rig.Bm.m_CostMgr.SetResourceM(2, 2);
            // In a guide battle the HUD is not shown at first, so it is the snapshot that has to
            // bring it up.
            Assert.False(BattleMainPanel.GetInst()!.IsShown);
            rig.Feed(Snapshot());
            rig.Run(1);

            var hud = BattleMainPanel.Current!;
            Assert.True(hud.IsShown);
            Assert.Equal(1, hud._group.Alpha, 2);
            Assert.Equal(("2", "2"), (hud.ResourseCurM.Text, hud.ResourseMaxM.Text));
            Assert.Empty(rig.Errors);
        }
        finally
        {
            NewbieMgr.IsInGuide = false;
        }
    }

    [Fact]
    public void The_clock_keeps_facing_the_camera_when_a_snapshot_turns_it_to_a_side()
    {
        using var rig = new BattleRig().Begin();
        var face = rig.Bm.m_TurnObj!.ClockTran!;
        var camera = rig.Bm.BattleCam!.Node.Forward;
        rig.Feed(Snapshot());
        rig.Run(0.5f);
        // The dot product of two unit directions is 1 when they point the same way, so 0.99 allows
        // about 8 degrees of tilt; below -0.99 the face is turned away.
        Assert.True(System.Numerics.Vector3.Dot(face.Forward, camera) > 0.99f, $"the own turn's clock face points along {face.Forward}");

        // Seen from the back during the opponent's turn, then turned to the front again when the own turn starts.
        rig.Bm.BattleResetTurn(false);
        // Checked without running time, because this reset turns the clock at once. The turn back
        // through ToMyTurn gets a second to finish.
        Assert.True(System.Numerics.Vector3.Dot(face.Forward, camera) < -0.99f, $"the enemy turn's clock face points along {face.Forward}");
        rig.Bm.m_TurnObj.ToMyTurn();
        rig.Run(1);
        Assert.True(System.Numerics.Vector3.Dot(face.Forward, camera) > 0.99f, $"the clock face points along {face.Forward} after the own turn starts");
    }
}
