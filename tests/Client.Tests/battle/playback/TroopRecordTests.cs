using S = ThreeTemples.Client.Battle.Flow.BattleService;

namespace ThreeTemples.Client.Tests.BattlePlayback;

/// <summary>The troop records the newer cards bring, played onto a real board through the decoder.</summary>
[Collection(Data.ConfigCollection.Name)]
public sealed class TroopRecordTests
{
    private static void Play(BattleRig rig, Frame frame)
    {
        rig.Feed(frame);
        rig.Feed(new Frame(S.STACK_FORCE_END).B(true));
        rig.Run(2);
    }

    [Fact]
    public void Shelter_halo_only_attack_splash_smash_and_a_new_card_id_reach_the_troop_they_name()
    {
        using var rig = new BattleRig().Begin();
        rig.Troop(true, 1001, 1, atk: 2, hp: 5);
        rig.Troop(false, 1002, 1);
        var troops = rig.Bm.m_TroopCardMgr;
        var own = troops.GetCard(1001)!;

        var shelter = own.CanBeAttackByOppoArea;
        Play(rig, new Frame(S.STACK_SYNC_CAN_BE_ATTACK_BY_OPPO).I(1001).B(!shelter));
        Assert.Equal(!shelter, own.CanBeAttackByOppoArea);

        Play(rig, new Frame(S.STACK_SYNC_AUREOLE).C(1).I(1001).B(true));
        Assert.True(own.IsAureole);
        Play(rig, new Frame(S.STACK_SYNC_ONLY_ATTACK).I(1001).I(2));
        Assert.Equal(2, own.OnlyAttack);
        Play(rig, new Frame(S.STACK_TROOP_SPLAH).I(1001).I(3));
        Assert.Equal(3, own.HP);

        // The smash costs the troop's own hero what the record says.
        Play(rig, new Frame(S.STACK_SYNC_HERO_HP).B(true).I(20).B(false));
        Play(rig, new Frame(S.STACK_SMASH).I(1001).I(2));
        Assert.Equal(18, rig.Bm.m_HeroMgr.GetHeroCard(true)!.HP);

        rig.Feed(new Frame(S.STACK_TROOP_CHANGE_CARD_ID).I(1002).S("10002").C(3));
        Assert.Equal("10002", troops.GetCard(1002)!.CardID);
        Assert.Empty(rig.Errors);
    }
}
