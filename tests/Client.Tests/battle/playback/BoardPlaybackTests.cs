/*
 * Feeds server records to a begun battle and then reads the troop, hero, area, trap and hand
 * managers to see that each record changed what it names. The shared Play helper lets a record run
 * before the test looks at the board. Within a test the records build on one another: uuids
 * summoned or drawn early are moved, changed and removed later, so their order matters. The last
 * test needs no records and checks the hero portrait chosen from the static tutorial state.
 */
using ThreeTemples.Client.Battle.Scene;
using ThreeTemples.Engine.Scenes;
using S = ThreeTemples.Client.Battle.Flow.BattleService;

namespace ThreeTemples.Client.Tests.BattlePlayback;

/// <summary>Records played onto a real board: each sync reaches the troop, hero, area or hand it names.</summary>
[Collection(Data.ConfigCollection.Name)]
public sealed class BoardPlaybackTests
{
    /// <summary>
    /// Pairs each status record id with the TroopCard property it should change. The name is turned
    /// back into a property read by Flag, so a new row needs a matching arm there.
    /// </summary>
    public static TheoryData<int, string> TroopFlags => new()
    {
        { S.STACK_SYNC_FLIGHT, nameof(TroopCard.IsFlight) },
        { S.STACK_SYNC_TAUNT, nameof(TroopCard.IsTaunt) },
        { S.STACK_SYNC_SLEEP, nameof(TroopCard.IsSleep) },
        { S.STACK_SYNC_SHIELD, nameof(TroopCard.IsShield) },
        { S.STACK_SYNC_CONTROL, nameof(TroopCard.IsControl) },
        { S.STACK_SYNC_SPEED, nameof(TroopCard.IsSpeed) },
        { S.STACK_SYNC_LIFEDRAIN, nameof(TroopCard.IsLifedrain) },
        { S.STACK_SYNC_INVINCIBLE, nameof(TroopCard.IsInvincible) },
        { S.STACK_SYNC_BE_FORCE_ATK_HERO, nameof(TroopCard.BeForceAtkHero) },
        { S.STACK_SYNC_AWAKE, nameof(TroopCard.IsAwake) },
        { S.STACK_SYNC_ALREADY_BE_ATTACKED, nameof(TroopCard.AlreadyBeAttacked) },
        { S.STACK_SYNC_ENCHANT, nameof(TroopCard.IsEnchant) },
        { S.STACK_SYNC_BREACH, nameof(TroopCard.IsBreach) },
        { S.STACK_SYNC_IGNORE_BLOCK, nameof(TroopCard.IgnoreBlock) },
    };

    /// <summary>
    /// Reads the property that a TroopFlags row names. The default arm stands for IgnoreBlock, so a
    /// name without its own arm would silently read that flag instead.
    /// </summary>
    private static bool Flag(TroopCard troop, string name) => name switch
    {
        nameof(TroopCard.IsFlight) => troop.IsFlight,
        nameof(TroopCard.IsTaunt) => troop.IsTaunt,
        nameof(TroopCard.IsSleep) => troop.IsSleep,
        nameof(TroopCard.IsShield) => troop.IsShield,
        nameof(TroopCard.IsControl) => troop.IsControl,
        nameof(TroopCard.IsSpeed) => troop.IsSpeed,
        nameof(TroopCard.IsLifedrain) => troop.IsLifedrain,
        nameof(TroopCard.IsInvincible) => troop.IsInvincible,
        nameof(TroopCard.BeForceAtkHero) => troop.BeForceAtkHero,
        nameof(TroopCard.IsAwake) => troop.IsAwake,
        nameof(TroopCard.AlreadyBeAttacked) => troop.AlreadyBeAttacked,
        nameof(TroopCard.IsEnchant) => troop.IsEnchant,
        nameof(TroopCard.IsBreach) => troop.IsBreach,
        _ => troop.IgnoreBlock,
    };

    /// <summary>
    /// Gives every record in this class the same play time, so the asserts that follow see its
    /// finished effect and not a half-played one.
    /// </summary>
    private static void Play(BattleRig rig, Frame frame) => rig.Play(frame, 2);

    [Theory]
    [MemberData(nameof(TroopFlags))]
    public void A_status_sync_sets_its_flag_on_the_troop(int id, string flag)
    {
        using var rig = new BattleRig().Begin();
        rig.Troop(true, 1001, 1);
        var troop = rig.Bm.m_TroopCardMgr.GetCard(1001)!;
        var before = Flag(troop, flag);
        // Sends the opposite of the current value, because a flag may already be set on a fresh
        // troop; a fixed true could then pass without the record doing anything.
        Play(rig, new Frame(id).I(1001).B(!before));
        Assert.Equal(!before, Flag(troop, flag));
        Assert.Empty(rig.Errors);
    }

    [Fact]
    public void Values_deaths_heroes_and_areas_follow_their_records()
    {
        // Uuid 1001 is the player's troop and 1002 the enemy's. The steps share this board: 1001
        // must still be alive for the move, and 1002 must take its stun before it dies.
        using var rig = new BattleRig().Begin();
        var bm = rig.Bm;
        rig.Troop(true, 1001, 1);
        rig.Troop(false, 1002, 1);
        Play(rig, new Frame(S.STACK_SYNC_TROOP_VALUE).I(1001).I(7).I(6));
        Assert.Equal((7, 6), (bm.m_TroopCardMgr.GetCard(1001)!.ATK, bm.m_TroopCardMgr.GetCard(1001)!.HP));
        Play(rig, new Frame(S.STACK_SYNC_STUN).I(1002).I(2));
        Assert.Equal(2, bm.m_TroopCardMgr.GetCard(1002)!.Stun);
        Play(rig, new Frame(S.STACK_SYNC_HERO_HP).B(false).I(21).B(false));
        Assert.Equal(21, bm.m_HeroMgr.GetHeroCard(false)!.HP);
        Play(rig, new Frame(S.STACK_AREA_LEVEL_END).B(true).C(0).C(2).B(false).B(true));
        Assert.Equal(2, bm.m_AreaMgr.GetAreaLevel(true, 0));
        Play(rig, new Frame(S.STACK_AREA_DESTROY).B(false).C(2));
        Assert.True(bm.m_AreaMgr.IsAreaDestroyed(false, 2));
        // The fields are a count of 1, uuid 1001, then area 2 and slot 0, so AreaIndex must read 2
        // afterwards.
        Play(rig, new Frame(S.STACK_CARD_MOVE).C(1).I(1001).C(2).C(0).B(true).B(false));
        Assert.Equal(2, bm.m_TroopCardMgr.GetCard(1001)!.AreaIndex);
        Play(rig, new Frame(S.STACK_TROOP_DEAD).C(1).I(1002));
        // 1002 was the enemy's sole troop, so its death leaves the enemy list empty.
        Assert.Empty(bm.m_TroopCardMgr.GetAllTroopUUID(false));
        // Type 4 lands in the trap manager and not among the troops: uuid 1003 goes to enemy area
        // 1, slot 3. The destroy record below names it by the same type and uuid.
        Play(rig, new Frame(S.STACK_SUMMON).B(false).C(4).I(1003).S("0").C(1).C(3).I(0).I(0));
        Assert.Equal(1, bm.m_ArtiTrapMgr.GetTrapCountInArea(false, 1));
        Play(rig, new Frame(S.STACK_DESTROY_CARD).C(4).I(1003));
        Assert.Equal(0, bm.m_ArtiTrapMgr.GetTrapCount(false));
        Assert.Empty(rig.Errors);
    }

    [Fact]
    public void Draws_reach_both_hands_and_a_full_hand_tears_the_card_up()
    {
        using var rig = new BattleRig().Begin();
        var hands = rig.Bm.m_HandCardMgr;
        // Each drawn card is led by a byte that tells its fate: 0 puts 1101 into the hand, 1 tears
        // 1102 up because the hand is full. Two cards are drawn and one is kept.
        Play(rig, new Frame(S.STACK_HAND_DRAW_MINE).B(true).C(2).C(0).Hs(1, 1101, "10001", 1, 3).C(1).Hs(1, 1102, "10002", 2, 3));
        Assert.Equal([1101], hands.GetHandCardListM().Select(c => c.UUID));
        // The short form carries no attack or health: the card shows its printed 1 and 2, never -1.
        Assert.Equal((1, 2), (hands.m_dicHandCard[1101].ATK, hands.m_dicHandCard[1101].HP));
        // An enemy card is led by a bool. False carries a bare uuid, and 1201 joins the hand
        // unseen; true carries the full card, and 1202 is shown and torn up.
        Play(rig, new Frame(S.STACK_HAND_DRAW_ENEMY).B(true).C(2).B(false).I(1201).B(true).H(1, 1202, "10003", 2, 3, 2, 2));
        Assert.Equal([1201], hands.GetHandCardListE().Select(c => c.UUID));
        Play(rig, new Frame(S.STACK_HAND_SYNC_COST).I(1101).C(0));
        Assert.Equal(0, hands.m_dicHandCard[1101].Cost);
        Play(rig, new Frame(S.STACK_HAND_TO_DECK).B(true).I(1101));
        Assert.Empty(hands.GetHandCardListM());
        Assert.Empty(rig.Errors);
    }

    [Fact]
    public void The_draw_button_beside_each_deck_shows_upright_turns_over_and_hides_as_the_server_says()
    {
        using var rig = new BattleRig().Begin();
        var statics = rig.Bm.BattleBoxTran!.FindChild("Statics")!;
        // Looks the node up afresh on each call, so every assert reads the button as it is at that
        // moment.
        Node Button(bool mine) => statics.FindChild(mine ? "DrawM" : "DrawE")!;
        Assert.False(Button(true).ActiveSelf);

        // The last byte is the button's state: 1 shows it upright at 0 degrees, 2 turns it over to
        // 180 degrees about X, and 0, sent at the end, hides it.
        Play(rig, new Frame(S.STACK_SYNC_DRAW_BUTTON).B(true).C(1));
        Play(rig, new Frame(S.STACK_SYNC_DRAW_BUTTON).B(false).C(2));
        Assert.Equal((true, 0f), (Button(true).ActiveSelf, Button(true).LocalEulerAngles.X));
        Assert.Equal((true, 180f), (Button(false).ActiveSelf, Button(false).LocalEulerAngles.X));

        // Only the upright button asks for a draw when tapped, and only while the player may act.
        rig.Bm.CanOperate = true;
        Button(false).GetComponent<DrawButton>()!.OnPointerClick(null!);
        Button(true).GetComponent<DrawButton>()!.OnPointerClick(null!);
        // Both buttons were clicked, yet just one message 18 went out, so the turned-over enemy
        // button sent none.
        Assert.Single(rig.Sent, s => s.Command.Message == 18);

        Play(rig, new Frame(S.STACK_SYNC_DRAW_BUTTON).B(true).C(0));
        Assert.False(Button(true).ActiveSelf);
        Assert.Empty(rig.Errors);
    }

    [Theory]
    [InlineData(false, 0, "art/heads/head_1")]
    [InlineData(true, 103, "art/heads/head_2")]
    public void The_own_hero_wears_the_guide_battle_s_portrait_inside_the_tutorial(bool inGuide, int guideId, string portrait)
    {
        // The tutorial state is static and outlives the rig, so it is saved here and put back in
        // the finally block, even when an assert fails. It is set before the rig begins so that
        // the hero is built under it. The rig is disposed when the try block ends, before the old
        // values return.
        var (wasInGuide, wasGuide) = (Client.Tutorial.NewbieMgr.IsInGuide, Client.Tutorial.NewbieMgr.currGuideId);
        (Client.Tutorial.NewbieMgr.IsInGuide, Client.Tutorial.NewbieMgr.currGuideId) = (inGuide, guideId);
        try
        {
            using var rig = new BattleRig().Begin();
            rig.Run(0.1f);
            // Guide 103 swaps in head_2, while outside the tutorial the role's head id 1 gives
            // head_1.
            Assert.Equal(portrait, rig.Bm.m_HeroMgr.GetHeroCard(true)!.HeadMesh.Art);
            // The role's own head is kept for everything else that reads it.
            Assert.Equal("1", rig.Bm.m_HeroMgr.HeadIDM);
            Assert.Empty(rig.Errors);
        }
        finally
        {
            (Client.Tutorial.NewbieMgr.IsInGuide, Client.Tutorial.NewbieMgr.currGuideId) = (wasInGuide, wasGuide);
        }
    }
}
