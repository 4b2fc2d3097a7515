/*
 * Lets go of attacks, troops and spells at places that are allowed or refused, and checks that a
 * refused one sends no command and shows its reason, while an allowed one is sent. Ready puts an
 * own attacker opposite an enemy troop, and its forceHero flag decides whether that troop stands
 * in the way of the hero. Sync changes one of the attacker's flags, DrawTroop adds a playable
 * card, and DragAtHero performs the attack. Shows reads the message panel, so it has to come soon
 * after the release.
 */
using System.Numerics;
using ThreeTemples.Client.Battle.Flow;
using ThreeTemples.Client.Battle.Panels;
using ThreeTemples.Client.Battle.Scene;
using ThreeTemples.Client.Data.Shared;
using ThreeTemples.Client.Net;
using ThreeTemples.Client.Tests.BattlePlayback;
using ThreeTemples.Client.Tests.Data;
using S = ThreeTemples.Client.Battle.Flow.BattleService;

namespace ThreeTemples.Client.Tests.BattleScene;

/// <summary>Attacks and spells let go through the engine's input as the desktop drives it: each one the rules refuse says why.</summary>
[Collection(ConfigCollection.Name)]
public sealed class RefusedMoveTests
{
    private const int Attacker = 1150;
    private const int Blocker = 3001;
    private const string SiegeRam = "11015";

    private static BattleRig Ready(bool forceHero)
    {
        var rig = new BattleRig().Begin();
        // The enemy troop stands in area 1, facing the attacker summoned next. It is what blocks
        // the hero in the tests that pass forceHero as false.
        rig.Troop(false, Blocker, 1);
        rig.Feed(new Frame(S.STACK_SUMMON).B(true).C(1).I(Attacker).S(SiegeRam).C(1).C(9).I(3).I(3));
        rig.Bm.BattleQueueExcute();
        rig.Run(0.1f);
        Sync(rig, S.STACK_SYNC_CAN_ATTACK, true);
        // With this flag the attacker may hit the hero past the blocker, so tests about other
        // refusals set it to rule out the blocking reason.
        if (forceHero)
            Sync(rig, S.STACK_SYNC_BE_FORCE_ATK_HERO, true);
        var bm = rig.Bm;
        bm.BattleTurn = BattleEnum.BattleTurn.MineTurn;
        bm.BattleState = BattleEnum.BattleState.Normal;
        bm.CanOperate = true;
        rig.Run(0.3f);
        return rig;
    }

    /// <summary>
    /// Shares the hand dictionary with the troop 1101 that DrawTroop adds, so the two uuids must
    /// stay different.
    /// </summary>
    private const int Spell = 1102;

    private static void Shows(BattleRig rig, string textKey)
    {
        var line = BattleMsgPanel.GetInst()!;
        Assert.True(line.Node.ActiveSelf, $"no refusal shown, {textKey} expected");
        Assert.Equal(BattleText.Get(textKey), line.Description.Text);
        // An empty text would satisfy the comparison above on both sides, so it is ruled out
        // separately.
        Assert.NotEqual("", line.Description.Text);
    }

    /// <summary>
    /// Fits only messages made of the attacker's uuid and one bool. The value frame is followed by
    /// a force-end frame, then the queue is run and half a second passes before the caller goes on.
    /// </summary>
    private static void Sync(BattleRig rig, int id, bool value)
    {
        rig.Feed(new Frame(id).I(Attacker).B(value));
        rig.Feed(new Frame(S.STACK_FORCE_END).B(true));
        rig.Bm.BattleQueueExcute();
        rig.Run(0.5f);
    }

    private static Vector2 Screen(BattleRig rig, Vector3 world)
    {
        var at = rig.Bm.BattleCam!.WorldToScreen(world);
        return new Vector2(at.X, at.Y);
    }

    // A troop of cost 1 drawn into the hand with the resource to play it, laid out where a drag can take it.
    private static HandCard DrawTroop(BattleRig rig)
    {
        rig.Feed(new Frame(S.STACK_HAND_DRAW_MINE).B(true).C(1).C(0).Hs(1, 1101, "10001", 1, 3));
        rig.Feed(new Frame(S.STACK_FORCE_END).B(true));
        rig.Feed(new Frame(S.STACK_SYNC_RESOURCE).B(true).C(3).C(3).B(false));
        rig.Bm.BattleQueueExcute();
        rig.Run(1.5f);
        rig.Bm.m_HandCardMgr.ResetBacklight();
        rig.Bm.m_HandCardMgr.ResetHandCardsPosMine(false, 0, -1, true);
        rig.Run(0.3f);
        // Callers keep this reference, so they can still ask the card whether it is in the hand
        // after the drag.
        return rig.Bm.m_HandCardMgr.m_dicHandCard[1101];
    }

    /// <summary>
    /// Asserts nothing itself: the outcome is an attack in rig.Sent or a line in the message panel,
    /// and the caller decides which is right.
    /// </summary>
    private static void DragAtHero(BattleRig rig)
    {
        var from = Screen(rig, rig.Bm.m_TroopCardMgr.GetCard(Attacker)!.Node.Position);
        rig.Host.Drag(from, Screen(rig, rig.Bm.m_HeroMgr.GetHeroCard(false)!.Node.Position), 20);
        rig.Run(0.3f);
    }

    [Fact]
    public void ATroopThatMayAlwaysAttackTheHeroHitsItPastATroopFacingIt()
    {
        using var rig = Ready(forceHero: true);
        DragAtHero(rig);
        var attack = Assert.Single(rig.Sent, s => s.Command == Client2ServerList.GetInst().C2S_BATTLE_ATTACK);
        Assert.Equal((Attacker, rig.Bm.m_HeroMgr.GetHeroCard(false)!.UUID), ((int)attack.Values[0]!, (int)attack.Values[1]!));
        Assert.Empty(rig.Errors);
    }

    [Fact]
    public void ATroopStillAttacksAfterAPlayIntoAFullAreaWasCancelled()
    {
        using var rig = Ready(forceHero: true);
        // Together with the attacker these make three own troops in the area, so the drop of a
        // fourth asks for a replacement instead of playing the card.
        rig.Troop(true, 1151, 1);
        rig.Troop(true, 1152, 1);
        var hand = DrawTroop(rig);
        rig.Host.Drag(Screen(rig, hand.Node.Position) + new Vector2(0, 40), Screen(rig, Battle.Board.PositionMgr.GetAreaPos(true, 1)), 15);
        rig.Run(0.5f);
        Assert.Equal(BattleEnum.BattleState.ReplaceTroop, rig.Bm.BattleState);
        Battle.Scene.CancelCollider.Cancel(true);
        rig.Run(0.5f);
        Assert.Equal(BattleEnum.BattleState.Normal, rig.Bm.BattleState);
        // The attack is the real check: a cancel that restored the state but left input or the
        // attacker unusable would pass the assertion above and fail here.
        DragAtHero(rig);
        Assert.Contains(rig.Sent, s => s.Command == Client2ServerList.GetInst().C2S_BATTLE_ATTACK);
        Assert.Empty(rig.Errors);
    }

    /// <summary>
    /// Area 2 is closed on both sides. On the enemy's side both reasons would apply, and the player
    /// is told about the side, not the closed island.
    /// </summary>
    [Theory]
    [InlineData(true, BattleTextKeys.AreaNotOpen)]
    [InlineData(false, BattleTextKeys.PlayOnOwnIslands)]
    public void ATroopDroppedOnAClosedIslandSaysWhyItStaysInTheHand(bool own, string refusal)
    {
        using var rig = Ready(forceHero: true);
        var hand = DrawTroop(rig);
        // Guards the precondition: were the area open, the first case would test nothing about
        // closed islands.
        Assert.Equal(0, rig.Bm.m_AreaMgr.GetAreaLevel(own, 2));
        rig.Host.Drag(Screen(rig, hand.Node.Position) + new Vector2(0, 40), Screen(rig, Battle.Board.PositionMgr.GetAreaPos(own, 2)), 15);
        rig.Run(0.3f);
        Assert.DoesNotContain(rig.Sent, s => s.Command == Client2ServerList.GetInst().C2S_BATTLE_PLAY_TABLE_CARD);
        Shows(rig, refusal);
        // The message is read before this pause, and the card gets the extra half second to travel
        // back.
        rig.Run(0.5f);
        Assert.Equal(BattleEnum.BattleState.Normal, rig.Bm.BattleState);
        Assert.True(hand.IsInHand, "the refused troop is not back in the hand");
        Assert.Empty(rig.Errors);
    }

    [Fact]
    public void AnAttackOnABlockedHeroIsRefusedInWords()
    {
        using var rig = Ready(forceHero: false);
        DragAtHero(rig);
        Assert.DoesNotContain(rig.Sent, s => s.Command == Client2ServerList.GetInst().C2S_BATTLE_ATTACK);
        Shows(rig, BattleTextKeys.BlockedByFacing);
        Assert.Empty(rig.Errors);
    }

    [Fact]
    public void ATroopThatMayNotAttackSaysWhyWhenDragged()
    {
        // The hero may be attacked past the blocker here, so the refusal can only come from the
        // two flags set next.
        using var rig = Ready(forceHero: true);
        Sync(rig, S.STACK_SYNC_CAN_ATTACK, false);
        Sync(rig, S.STACK_SYNC_SLEEP, true);
        DragAtHero(rig);
        Assert.DoesNotContain(rig.Sent, s => s.Command == Client2ServerList.GetInst().C2S_BATTLE_ATTACK);
        Shows(rig, BattleTextKeys.AsleepCannotAttack);
        Assert.Empty(rig.Errors);
    }

    public static TheoryData<string, string, string, string?> SpellReleases => new()
    {
        // spell card, where it is let go, the refusal shown (none: the spell is cast with that target)
        { "21006", "enemy hero", BattleTextKeys.SpellOnOwnAreas, null },
        { "21006", "own island", "", "" },
        { "21001", "own hero", BattleTextKeys.SpellOnLitTarget, null },
        { "21001", "enemy hero", "", "hero" },
    };

    [Theory]
    [MemberData(nameof(SpellReleases))]
    public void ASpellLetGoWhereItCannotBeCastSaysWhereItIsCast(string cardId, string where, string refusal, string? target)
    {
        using var rig = Ready(forceHero: false);
        SkillHandler.InitSkill();
        rig.Feed(new Frame(S.STACK_HAND_DRAW_MINE).B(true).C(1).C(0).Hs(2, Spell, cardId, 1, 3));
        rig.Feed(new Frame(S.STACK_FORCE_END).B(true));
        rig.Feed(new Frame(S.STACK_SYNC_RESOURCE).B(true).C(3).C(3).B(false));
        rig.Feed(new Frame(S.STACK_AREA_LEVEL_END).B(true).C(1).C(1).B(false).B(false));
        rig.Feed(new Frame(S.STACK_FORCE_END).B(true));
        rig.Bm.BattleQueueExcute();
        rig.Run(1.5f);
        // Set again after the queue has run, and before the backlight and layout are redone for
        // the new card.
        rig.Bm.CanOperate = true;
        rig.Bm.m_HandCardMgr.ResetBacklight();
        rig.Bm.m_HandCardMgr.ResetHandCardsPosMine(false, 0, -1, true);
        rig.Run(0.3f);
        var heroes = rig.Bm.m_HeroMgr;
        // Any other word, "own island" included, falls to own area 1, which was opened by the
        // level frame above.
        var aim = where switch
        {
            "enemy hero" => heroes.GetHeroCard(false)!.Node.Position,
            "own hero" => heroes.GetHeroCard(true)!.Node.Position,
            _ => Battle.Board.PositionMgr.GetAreaPos(true, 1),
        };
        var spell = rig.Bm.m_HandCardMgr.m_dicHandCard[Spell];
        rig.Host.Drag(Screen(rig, spell.Node.Position) + new Vector2(0, 40), Screen(rig, aim), 20);
        rig.Run(0.3f);
        // Collected before branching, because a refused case must show that nothing was sent and
        // an allowed one that exactly one cast was.
        var cast = rig.Sent.Where(s => s.Command == Client2ServerList.GetInst().C2S_BATTLE_PLAY_SPELL).ToList();
        if (target is null)
        {
            Assert.Empty(cast);
            Shows(rig, refusal);
            rig.Run(0.5f);
            Assert.True(spell.IsInHand, "the refused spell is not back in the hand");
        }
        else
        {
            var sent = Assert.Single(cast);
            // The hero's uuid is known only once the battle runs, so the table says "hero" and it
            // is turned into the pick here. Other targets are compared as written.
            Assert.Equal(target == "hero" ? BattlePicks.Of(heroes.GetHeroCard(false)!.UUID) : target, sent.Values[1]);
        }
        Assert.Empty(rig.Errors);
    }
}
