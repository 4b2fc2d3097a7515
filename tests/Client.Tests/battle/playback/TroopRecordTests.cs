/*
 * Feeds single record frames to a battle rig and reads the result from the troop and hero
 * managers. Each test first places its own troops, whose uuids the later frames name. Play feeds a
 * frame and lets it run before the assertions, while a bare Feed is checked at once.
 */
using S = ThreeTemples.Client.Battle.Flow.BattleService;

namespace ThreeTemples.Client.Tests.BattlePlayback;

/// <summary>The troop records the newer cards bring, played onto a real board through the decoder.</summary>
[Collection(Data.ConfigCollection.Name)]
public sealed class TroopRecordTests
{
    /// <summary>
    /// Two seconds of running let the record play out before its result is read.
    /// </summary>
    private static void Play(BattleRig rig, Frame frame) => rig.Play(frame, 2);

    [Fact]
    public void Shelter_halo_only_attack_splash_smash_and_a_new_card_id_reach_the_troop_they_name()
    {
        using var rig = new BattleRig().Begin();
        rig.Troop(true, 1001, 1, atk: 2, hp: 5);
        rig.Troop(false, 1002, 1);
        var troops = rig.Bm.m_TroopCardMgr;
        var own = troops.GetCard(1001)!;

        // Sending the opposite of the present value means the check cannot pass on a default.
        var shelter = own.CanBeAttackByOppoArea;
        Play(rig, new Frame(S.STACK_SYNC_CAN_BE_ATTACK_BY_OPPO).I(1001).B(!shelter));
        Assert.Equal(!shelter, own.CanBeAttackByOppoArea);

        Play(rig, new Frame(S.STACK_SYNC_AUREOLE).C(1).I(1001).B(true));
        Assert.True(own.IsAureole);
        Play(rig, new Frame(S.STACK_SYNC_ONLY_ATTACK).I(1001).I(2));
        Assert.Equal(2, own.OnlyAttack);
        // The number is the health left, not the loss: the troop had 5 and must stand at 3.
        Play(rig, new Frame(S.STACK_TROOP_SPLAH).I(1001).I(3));
        Assert.Equal(3, own.HP);

        // The smash costs the troop's own hero what the record says.
        Play(rig, new Frame(S.STACK_SYNC_HERO_HP).B(true).I(20).B(false));
        // Here the number is an amount taken off, so the hero goes from 20 to 18.
        Play(rig, new Frame(S.STACK_SMASH).I(1001).I(2));
        Assert.Equal(18, rig.Bm.m_HeroMgr.GetHeroCard(true)!.HP);

        rig.Feed(new Frame(S.STACK_TROOP_CHANGE_CARD_ID).I(1002).S("10002").C(3));
        Assert.Equal("10002", troops.GetCard(1002)!.CardID);
        Assert.Empty(rig.Errors);
    }

    [Fact]
    public void A_magic_effect_sets_each_target_to_its_health_afterwards_so_a_heal_never_shows_as_damage()
    {
        using var rig = new BattleRig().Begin();
        rig.Troop(true, 1001, 1, atk: 2, hp: 5);
        rig.Troop(false, 1002, 1, atk: 2, hp: 5);
        var hero = rig.Bm.m_HeroMgr.GetHeroCard(true)!;
        // Starting at 28 gives the heal to 30 something to change.
        Play(rig, new Frame(S.STACK_SYNC_HERO_HP).B(true).I(28).B(false));

        // One effect heals the own hero to 30 and strikes the enemy troop down to 2.
        Play(rig, new Frame(S.STACK_MAGIC_EFFECT).B(true).C(1).I(1001).S("10001").C(2)
            .C(0).I(hero.UUID).I(30)
            .C(1).I(1002).I(2));

        Assert.Equal(30, hero.HP);
        // Read as damage, the 2 would have left this troop at 5 - 2 = 3.
        Assert.Equal(2, rig.Bm.m_TroopCardMgr.GetCard(1002)!.HP);
        Assert.Empty(rig.Errors);
    }
}
