/*
 * Checks what the player's own hand does with pointer moves, presses, drags and clicks, by looking
 * at the board afterwards and at the commands collected in rig.Sent. A test starts from Ready or
 * ReadyWithSpell, which play server frames into a fresh rig and then put the battle in the own
 * turn. It turns world positions into pointer positions with Screen, sends them through rig.Host,
 * and runs the rig so that input and tweens take effect before it asserts. Positions are read from
 * the nodes as they stand, so the hand has to be laid out and given time to settle before a
 * pointer is aimed at it.
 */
using System.Numerics;
using ThreeTemples.Client.Battle.Board;
using ThreeTemples.Client.Battle.Flow;
using ThreeTemples.Client.Battle.Panels;
using ThreeTemples.Client.Battle.Scene;
using ThreeTemples.Client.Data.Shared;
using ThreeTemples.Client.Net;
using ThreeTemples.Client.Tests.BattlePlayback;
using ThreeTemples.Client.Tests.Data;
using S = ThreeTemples.Client.Battle.Flow.BattleService;

namespace ThreeTemples.Client.Tests.BattleScene;

/// <summary>The own hand driven the way the desktop host drives it: pointer events through the engine's input to the boxes seen by the battle camera.</summary>
[Collection(ConfigCollection.Name)]
public sealed class HandPointerTests
{
    /// <summary>
    /// Uuids the tests hand out in their frames and later look cards up by. Troop and Spell share
    /// the m_dicHandCard dictionary, so they must differ from each other and from the 1201 to 1203
    /// of the find test.
    /// </summary>
    private const int Troop = 1101;
    private const int Spell = 1102;
    private const int EnemyTroop = 3001;
    private const int OwnTroop = 1150;

    /// <summary>A battle in the own turn with the middle island open, three crystals and a one-cost troop in the closed hand.</summary>
    private static BattleRig Ready()
    {
        var rig = new BattleRig().Begin();
        // Own side, area 1, level 1. Areas 0 and 2 get no such frame and stay closed, which the
        // island tests rely on.
        Play(rig, new Frame(S.STACK_AREA_LEVEL_END).B(true).C(1).C(1).B(false).B(false));
        Play(rig, new Frame(S.STACK_HAND_DRAW_MINE).B(true).C(1).C(0).Hs(1, Troop, "10001", 1, 3));
        Play(rig, new Frame(S.STACK_AREA_CAN_PLAY_TROOP).C(1).B(true));
        Play(rig, new Frame(S.STACK_SYNC_RESOURCE).B(true).C(3).C(3).B(false));
        var bm = rig.Bm;
        // No frame here starts a turn, so turn, state and permission are set by hand, after the
        // frames have been played.
        bm.BattleTurn = BattleEnum.BattleTurn.MineTurn;
        bm.BattleState = BattleEnum.BattleState.Normal;
        bm.CanOperate = true;
        // Backlight and layout are redone once the turn, resources and permission are in place.
        // The short run then lets the cards reach their places before a test reads a position.
        bm.m_HandCardMgr.ResetBacklight();
        bm.m_HandCardMgr.ResetHandCardsPosMine(false, 0, -1, true);
        rig.Run(0.2f);
        return rig;
    }

    /// <summary>The ready battle with a damage spell for an enemy troop or hero in hand and an enemy troop on its middle island.</summary>
    private static BattleRig ReadyWithSpell()
    {
        var rig = Ready();
        SkillHandler.InitSkill();
        Play(rig, new Frame(S.STACK_HAND_DRAW_MINE).B(true).C(1).C(0).Hs(2, Spell, "21001", 1, 3));
        rig.Troop(false, EnemyTroop, 1);
        rig.Run(1.5f);
        // The spell was drawn after Ready had laid out the hand, so the layout is repeated to give
        // both cards their places in the fan.
        rig.Bm.m_HandCardMgr.ResetBacklight();
        rig.Bm.m_HandCardMgr.ResetHandCardsPosMine(false, 0, -1, true);
        rig.Run(0.3f);
        return rig;
    }

    private static void Play(BattleRig rig, Frame frame) => rig.Play(frame, 1.5f);

    /// <summary>
    /// Projects through the battle camera and drops the depth. Y grows upwards from the bottom
    /// edge, so the tests add a positive Y offset to a card's position to aim higher on it.
    /// </summary>
    private static Vector2 Screen(BattleRig rig, Vector3 world)
    {
        var at = rig.Bm.BattleCam!.WorldToScreen(world);
        return new Vector2(at.X, at.Y);
    }

    /// <summary>
    /// Looks the card up afresh on each call and throws once it has left the dictionary, so it also
    /// serves as a check that the card is still known.
    /// </summary>
    private static HandCard Card(BattleRig rig) => rig.Bm.m_HandCardMgr.m_dicHandCard[Troop];

    private static bool Played(BattleRig rig) => rig.Sent.Any(s => s.Command == Client2ServerList.GetInst().C2S_BATTLE_PLAY_TABLE_CARD);

    [Fact]
    public void TheClosedHandSitsAlongTheBottomMiddleAndOpensAndLiftsUnderARestingPointer()
    {
        using var rig = Ready();
        var at = Screen(rig, Card(rig).Node.Position);
        // On a screen of 1920 by 1080 this allows X from 672 to 1248 and Y up to 216.
        Assert.InRange(at.X, 1920 * 0.35f, 1920 * 0.65f);
        Assert.InRange(at.Y, 0, 1080 * 0.2f);
        rig.Host.PointerMove(at + new Vector2(0, 60));
        rig.Run(0.5f);
        Assert.True(rig.Bm.m_HandCardMgr.IsHandOpen);
        // The lift is read from the inner m_AnimTran, not from the card's node, whose position is
        // what the tests aim at.
        Assert.True(Card(rig).m_AnimTran.LocalPosition.Y > 0.1f, "the card under the pointer rises");
        // Horizontally centred but 900 of 1080 up, far above the hand, so the hand has to close
        // again.
        rig.Host.PointerMove(new Vector2(960, 900));
        rig.Run(0.5f);
        Assert.False(rig.Bm.m_HandCardMgr.IsHandOpen);
        Assert.Empty(rig.Errors);
    }

    [Fact]
    public void ATroopDraggedFromTheHandOntoAnOpenIslandIsPlayedThere()
    {
        using var rig = Ready();
        var from = Screen(rig, Card(rig).Node.Position) + new Vector2(0, 40);
        rig.Host.Drag(from, Screen(rig, PositionMgr.GetAreaPos(true, 1)), 15);
        rig.Run(0.3f);
        // Fails on a second send as well as on none, so a drop that plays the card twice is
        // caught.
        var play = Assert.Single(rig.Sent, s => s.Command == Client2ServerList.GetInst().C2S_BATTLE_PLAY_TABLE_CARD);
        // The values are boxed, and unboxing needs the exact type: the casts throw unless the uuid
        // was sent as an int and the area as a byte.
        Assert.Equal((Troop, (byte)1), ((int)play.Values[0]!, (byte)play.Values[1]!));
        Assert.Empty(rig.Errors);
    }

    [Fact]
    public void APressOnACardStillOnItsWayBackTakesItOnceItIsInPlace()
    {
        using var rig = Ready();
        var from = Screen(rig, Card(rig).Node.Position) + new Vector2(0, 40);
        rig.Host.PointerMove(from);
        rig.Run(0.5f);
        Assert.True(rig.Bm.m_HandCardMgr.IsHandOpen);
        // Starts the way back by hand, so that the press below lands while IsMoving is true. The
        // assertion after it guards that precondition.
        Card(rig).BackToOriPosTween(0.3f);
        Assert.True(Card(rig).IsMoving);
        rig.Host.PointerDown(from);
        rig.Run(1 / 30f);
        // The pointer goes straight up, slowly, while the card settles: a move that keeps a pick and makes none.
        for (var i = 1; i <= 15; i++)
        {
            rig.Host.PointerMove(from + new Vector2(0, i));
            rig.Run(1 / 30f);
        }
        // Fifteen steps of 1/30 second make half a second, longer than the 0.3 second tween, so
        // the card has settled while the pointer has risen by only 15 pixels.
        Assert.False(Card(rig).IsMoving);
        // The second path starts where the first one ended, so the pointer does not jump between
        // the two loops.
        var (held, to) = (from + new Vector2(0, 15), Screen(rig, PositionMgr.GetAreaPos(true, 1)));
        for (var i = 1; i <= 15; i++)
        {
            rig.Host.PointerMove(Vector2.Lerp(held, to, i / 15f));
            rig.Run(1 / 30f);
        }
        rig.Host.PointerUp(to);
        rig.Run(0.3f);
        Assert.True(Played(rig), "the card the press found moving is played once dragged out");
        Assert.Empty(rig.Errors);
    }

    [Fact]
    public void ATroopReleasedOffEveryIslandGoesBackIntoTheHandAndInputStaysOn()
    {
        using var rig = Ready();
        var from = Screen(rig, Card(rig).Node.Position) + new Vector2(0, 40);
        // Close to the right edge, away from the islands, so the release has no area to play the
        // troop on.
        rig.Host.Drag(from, new Vector2(1850, 600), 15);
        rig.Run(0.5f);
        Assert.False(Played(rig));
        // Checked together with the state and CanOperate, because a card that returns while the
        // battle stays in a drag state would block the next move.
        Assert.True(Card(rig).IsInHand);
        Assert.Equal(BattleEnum.BattleState.Normal, rig.Bm.BattleState);
        Assert.True(rig.Bm.CanOperate);
        Assert.Empty(rig.Errors);
    }

    [Fact]
    public void ATroopHeldOverTheIslandsLightsOnlyAnOpenOneUnderItAndMarksTheOthersQuietly()
    {
        using var rig = Ready();
        var areas = rig.Bm.m_AreaMgr;
        // Numbers both sides in one row: 0 to 2 are the own areas and 3 to 5 the enemy's, so 4 is
        // the enemy's area 1. An expected [1] therefore also proves that the enemy side stays
        // dark.
        var lit = () => Enumerable.Range(0, 6).Where(i => areas.Light(i < 3, i % 3)!.ChooseLightGo.Any(l => l.ActiveInHierarchy)).ToArray();
        var from = Screen(rig, Card(rig).Node.Position) + new Vector2(0, 40);
        rig.Host.PointerMove(from);
        rig.Host.PointerDown(from);
        rig.Run(0.1f);
        // Moves on from wherever the pointer was last and stores the new place in the captured
        // variable. Successive calls thus form one unbroken drag, and the final PointerUp releases
        // at the last island visited.
        void HoldOver(int area)
        {
            var to = Screen(rig, PositionMgr.GetAreaPos(true, area));
            for (var i = 1; i <= 10; i++)
            {
                rig.Host.PointerMove(Vector2.Lerp(from, to, i / 10f));
                rig.Run(1 / 30f);
            }
            from = to;
        }
        HoldOver(0);
        Assert.Equal(BattleEnum.BattleState.TroopDragToArea, rig.Bm.BattleState);
        Assert.Empty(lit());
        // Every own island takes the drop, closed ones too, but a mark in the light's colour would read as lit.
        var marks = rig.Bm.BattleFuncRootTran!.Descendants().Single(n => n.Name == "BigM").Children;
        Assert.Equal(BoardIndex.AreaCount, marks.Count(m => m.ActiveInHierarchy));
        var light = areas.Light(true, 1)!.ChooseLightGo[0].GetComponentInChildren<Engine.Ui.Image>()!.Color;
        // Compares each mark with the colour of the real light, so the marks may change colour
        // freely as long as none matches it.
        Assert.All(marks, m => Assert.NotEqual(light, m.GetComponent<Engine.Ui.Image>()!.Color));
        HoldOver(1);
        Assert.Equal([1], lit());
        HoldOver(2);
        Assert.Empty(lit());
        // Released over own area 2, which is closed, so the troop must not be played although it
        // passed over the open area 1.
        rig.Host.PointerUp(from);
        rig.Run(0.5f);
        Assert.False(Played(rig));
        Assert.Empty(rig.Errors);
    }

    public static TheoryData<string> SpellTargets => new() { "hero", "troop" };

    [Theory]
    [MemberData(nameof(SpellTargets))]
    public void ASpellAimedWithTheArrowAndReleasedOnAnEnemyIsCastAtIt(string target)
    {
        using var rig = ReadyWithSpell();
        var spell = rig.Bm.m_HandCardMgr.m_dicHandCard[Spell];
        var hero = rig.Bm.m_HeroMgr.GetHeroCard(false)!;
        var troop = rig.Bm.m_TroopCardMgr.GetCard(EnemyTroop)!;
        // Takes the aiming point and the expected uuid from the same target, so the two cannot
        // drift apart between the cases.
        var (aim, uuid) = target == "hero" ? (hero.Node.Position, hero.UUID) : (troop.Node.Position, EnemyTroop);
        var from = Screen(rig, spell.Node.Position) + new Vector2(0, 40);
        rig.Host.Drag(from, Screen(rig, aim), 15);
        rig.Run(0.3f);
        var cast = Assert.Single(rig.Sent, s => s.Command == Client2ServerList.GetInst().C2S_BATTLE_PLAY_SPELL);
        Assert.Equal(Spell, (int)cast.Values[0]!);
        Assert.Equal(BattlePicks.Of(uuid), cast.Values[1]);
        Assert.Empty(rig.Errors);
    }

    [Fact]
    public void TheCubeDraggedFromBesideTheOwnHeroOntoAnIslandAsksForItsUpgrade()
    {
        using var rig = Ready();
        // The upgrade has to be allowed first, and the second that follows gives the cube time to
        // take its place before its position is projected.
        rig.Bm.m_AreaMgr.SetCanUpgrade(true, true, -1);
        rig.Run(1);
        var cube = rig.Bm.m_CubeMgr.CubeM!;
        rig.Host.Drag(Screen(rig, cube.Node.Position), Screen(rig, PositionMgr.GetAreaPos(true, 0)), 15);
        rig.Run(0.3f);
        var upgrade = Assert.Single(rig.Sent, s => s.Command == Client2ServerList.GetInst().C2S_BATTLE_AREA_UPGRADE);
        Assert.Equal((byte)0, upgrade.Values[0]);
        Assert.Empty(rig.Errors);
    }

    [Fact]
    public void ATapOnAFoundCardAnswersWithItsPlaceInTheRowAndTheTakenCardJoinsTheHand()
    {
        using var rig = Ready();
        // Offers three cards in the order 1201, 1202, 1203. The answer is a place counted from
        // zero, so tapping 1202 must send 1.
        rig.Feed(new Frame(S.STACK_FIND).B(true).I(1001).C(3).C(1)
            .Hs(1, 1201, "10002", 2, 3).Hs(1, 1202, "10003", 2, 3).Hs(1, 1203, "10004", 2, 3));
        rig.Bm.BattleQueueExcute();
        rig.Run(1.5f);
        Assert.Equal(BattleEnum.BattleState.Find, rig.Bm.BattleState);
        var second = rig.Bm.m_HandCardMgr.m_dicHandCard[1202];
        rig.Host.Click(Screen(rig, second.Node.Position));
        rig.Run(0.2f);
        var answer = Assert.Single(rig.Sent, s => s.Command == Client2ServerList.GetInst().C2S_BATTLE_FIND_CARD);
        Assert.Equal((byte)1, answer.Values[0]);

        // Fetched before the end frame is played, because that frame removes the card from the
        // dictionary and the test still has to see its node destroyed.
        var first = rig.Bm.m_HandCardMgr.m_dicHandCard[1201];
        rig.Feed(new Frame(S.STACK_FIND_END).B(true).C(1).B(false).B(true));
        rig.Bm.BattleQueueExcute();
        rig.Run(1.5f);
        var hand = rig.Bm.m_HandCardMgr.GetHandCardListM();
        Assert.Contains(second, hand);
        Assert.True(second.IsInHand);
        Assert.DoesNotContain(hand, c => c.UUID is 1201 or 1203);
        Assert.True(first.Node.IsDestroyed, "a card not taken stays on the board");
        Assert.False(rig.Bm.m_HandCardMgr.m_dicHandCard.ContainsKey(1201));
        Assert.False(BattleHidePanel.GetInst()!.Node.ActiveSelf, "the offer's Hide toggle outlives the offer");
        Assert.Empty(rig.Errors);
    }

    [Fact]
    public void ADeathcryTargetAskedInTheOpponentsTurnIsAnsweredByATapOnTheLitHero()
    {
        using var rig = Ready();
        rig.Troop(true, OwnTroop, 1);
        rig.Run(1.5f);
        // The opponent's turn with own input off: the server's question must be answerable even
        // though ordinary moves are not.
        rig.Bm.BattleTurn = BattleEnum.BattleTurn.EnemyTurn;
        rig.Bm.CanOperate = false;
        Play(rig, new Frame(S.STACK_SERVER_CHOOSE).C(1).I(OwnTroop).S("C_HeroOrTroopEnemy").S("Deathcry"));
        var hero = rig.Bm.m_HeroMgr.GetHeroCard(false)!;
        Assert.Equal(BattleEnum.BattleState.ServerChoose, rig.Bm.BattleState);
        Assert.True(hero.IsUnderAttack, "the enemy hero is not lit for the deathcry");
        rig.Host.Click(Screen(rig, hero.Node.Position));
        rig.Run(0.2f);
        var pick = Assert.Single(rig.Sent, s => s.Command == Client2ServerList.GetInst().C2S_BATTLE_SERVER_CHOOSE);
        Assert.Equal(BattlePicks.Of(hero.UUID), pick.Values[0]);
        Assert.Empty(rig.Errors);
    }

    [Fact]
    public void ATapOnACardOfferedByTheServerPicksItAndTheDoneButtonSendsThePick()
    {
        using var rig = Ready();
        // HandChoose is called directly rather than through a server frame, so the state a frame
        // would come with is set here.
        rig.Bm.BattleState = BattleEnum.BattleState.ServerChoose;
        rig.Bm.m_HandCardMgr.HandChoose([Troop], 1);
        rig.Run(0.6f);
        var panel = BattleHandChoosePanel.GetInst()!;
        // The button stays off until a card is picked. That makes its later change to on the proof
        // that the tap was taken.
        Assert.False(panel.DoneBtn.Interactable);
        // A draw or an opened hand lays the hand out again meanwhile: the offered card stays in the row, lifted.
        var inRow = Card(rig).Node.Position;
        rig.Bm.m_HandCardMgr.ResetHandCardsPosMine(true, 0.2f, -1, true);
        rig.Run(0.4f);
        Assert.True(Vector3.Distance(inRow, Card(rig).Node.Position) < 1e-3f, "a relayout of the hand pulled the offered card out of the row");
        // Layer and parent are checked besides the position, since a relayout could hand the card
        // back to the fan without moving it yet.
        Assert.Equal(HandCardMgr.RaisedLayer, Card(rig).Node.Layer);
        Assert.Same(rig.Bm.m_HandChooseTran, Card(rig).Node.Parent);
        rig.Host.Click(Screen(rig, Card(rig).Node.Position));
        rig.Run(0.2f);
        Assert.True(panel.DoneBtn.Interactable, "the offered card was not picked by its tap");
        rig.Host.Click(panel.DoneBtn.Node);
        rig.Run(0.2f);
        var pick = Assert.Single(rig.Sent, s => s.Command == Client2ServerList.GetInst().C2S_BATTLE_SERVER_CHOOSE);
        Assert.Equal(BattlePicks.Of(Troop), pick.Values[0]);
        // The answer ends the choice: the card is a hand card again, back in the fan.
        rig.Bm.ToNormalState();
        rig.Run(0.5f);
        Assert.True(Card(rig).IsInHand);
        Assert.Equal(HandCardMgr.BoardLayer, Card(rig).Node.Layer);
        Assert.Same(rig.Bm.m_HandCardBoard, Card(rig).Node.Parent);
        Assert.Empty(rig.Errors);
    }
}
