/*
 * Covers the points where a card is chosen or placed outside plain record playback: find and
 * construct offers, own plays shown before the server's answer, drags with their arrows, the hand
 * choice panel and the exchange of the opening hand. Most tests feed records only to set up hands
 * and areas, then call the managers directly and check the result both at once and after some time
 * has run. Cards on offer live in m_dicHandCard and m_dicEnemyCard by uuid before they belong to a
 * hand, so dictionary, hand list and node are checked separately.
 */
using System.Numerics;
using ThreeTemples.Client.Battle.Board;
using ThreeTemples.Client.Battle.Flow;
using ThreeTemples.Client.Battle.Panels;
using ThreeTemples.Client.Data.Shared;
using S = ThreeTemples.Client.Battle.Flow.BattleService;

namespace ThreeTemples.Client.Tests.BattlePlayback;

/// <summary>Cards offered to pick from, cards placed before the server answers, and the opponent's drags, on a real board.</summary>
[Collection(Data.ConfigCollection.Name)]
public sealed class PickAndPlaceTests
{
    private static void Play(BattleRig rig, Frame frame, float seconds = 3) => rig.Play(frame, seconds);

    private static HandCardData Troop(int uuid) => new(BattleEnum.CardType.Troop, uuid, "10001", 1, 3, -1, -1);

    private static int[] Own(BattleRig rig) => [.. rig.Bm.m_HandCardMgr.GetHandCardListM().Select(c => c.UUID)];

    [Fact]
    public void A_find_with_several_picks_keeps_the_rest_on_offer_numbered_afresh_and_the_last_pick_forgets_the_others()
    {
        using var rig = new BattleRig().Begin();
        var hands = rig.Bm.m_HandCardMgr;
        for (var i = 0; i < 3; i++)
            hands.FindCardM(Troop(2001 + i), 3, i);
        // The three objects are taken now because 2001 leaves the dictionary with the last pick,
        // and its node is checked after that.
        var (first, second, third) = (hands.m_dicHandCard[2001], hands.m_dicHandCard[2002], hands.m_dicHandCard[2003]);
        rig.Run(0.5f);

        // Index 1 picks 2002, and the false last argument keeps the offer open. The rest close the
        // gap: 2001 stays at 0 and 2003 moves from 2 to 1, which is why the next call passes 1
        // again and gets 2003.
        hands.FindCardReturnM(1, false, false);
        Assert.Equal([2002], Own(rig));
        Assert.Equal(BattleEnum.BattleState.Find, rig.Bm.BattleState);
        Assert.Equal((0, 1), (first.HandIndex, third.HandIndex));
        Assert.True(hands.IsHandOpen, "the own hand stays closed after a pick");

        // The second pick names the third card by its new place.
        hands.FindCardReturnM(1, false, true);
        Assert.Equal([2002, 2003], Own(rig));
        // With the last argument true the offer closes: 2001 is out of the dictionary as soon as
        // the call returns, while its node is checked for destruction only after half a second.
        Assert.False(hands.m_dicHandCard.ContainsKey(2001));
        rig.Run(0.5f);
        Assert.True(first.Node.IsDestroyed, "the candidate left over stays on the board");
        Assert.False(second.Node.IsDestroyed || third.Node.IsDestroyed);

        // A later card of a forgotten uuid is a new object.
        Assert.NotSame(first, hands.CreateHandCard(Troop(2001), true, false));

        hands.FindCardE(2101, 2, 0);
        hands.FindCardE(2102, 2, 1);
        var other = hands.m_dicEnemyCard[2102];
        // With two cards and a single pick that is also the last, the opponent's side goes through
        // the whole cycle in one call: 2101 joins the hand, 2102 is forgotten and destroyed.
        hands.FindCardReturnE(0, false, true);
        rig.Run(0.1f);
        Assert.Equal([2101], rig.Bm.m_HandCardMgr.GetHandCardListE().Select(c => c.UUID));
        Assert.False(hands.m_dicEnemyCard.ContainsKey(2102));
        Assert.True(other.Node.IsDestroyed);
        Assert.Empty(rig.Errors);
    }

    [Fact]
    public void A_construct_takes_the_candidates_away_shows_its_effect_and_the_built_trap_joins_the_hand()
    {
        using var rig = new BattleRig().Begin();
        var hands = rig.Bm.m_HandCardMgr;
        hands.ConstructTrapE(2201, false, 2, 0);
        hands.ConstructTrapE(2202, false, 2, 1);
        Assert.Equal(0, hands.HideConstructTrap(false));
        Assert.True(hands.m_dicEnemyCard[2201].IsHide());

        hands.ConstructTrapM(2301, "20101", 1, true, 2, 0);
        hands.ConstructTrapM(2302, "20101", 1, false, 2, 1);
        var candidate = hands.m_dicHandCard[2301];
        rig.Run(0.5f);
        var effect = hands.ConstructTrapEnd(true);
        // IsOutput is cleared within the call, while the candidate itself is still visible and
        // takes up to 0.4 s to hide. Its scale must then be back at one, because the same object
        // is shown again as the built trap further down.
        Assert.Null(candidate.IsOutput);
        Assert.False(candidate.IsHide());
        rig.Run(0.4f);
        Assert.True(candidate.IsHide());
        Assert.Equal(Vector3.One, candidate.m_AnimTran.LocalScale);

        Assert.NotNull(effect);
        Assert.Same(rig.Bm.BattleFuncRootTran, effect.Parent);
        Assert.Equal(PositionMgr.vecConstructPos, effect.LocalPosition);
        Assert.NotEmpty(effect.Children);
        Assert.Equal(0, hands.HideConstructTrap(true));

        // The chosen candidate is the built trap: it joins the hand, and the opponent's joins theirs.
        hands.CreateConstructTrapM(false, 2301, "20101", 1, 3, false);
        rig.Run(0.5f);
        Assert.Equal([2301], Own(rig));
        Assert.False(candidate.IsHide());
        Assert.NotNull(hands.CreateConstructTrapEUnburn(false, 2201));
        Assert.Equal([2201], hands.GetHandCardListE().Select(c => c.UUID));
        Assert.Empty(rig.Errors);
    }

    /// <summary>
    /// Each row gives the slot played over and the expected order. For slot 1, 1001 keeps index 0,
    /// 1003 moves from 2 to 1, and the new troop 1010 stands at 2.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 1002, 1003, 1010 })]
    [InlineData(1, new[] { 1001, 1003, 1010 })]
    [InlineData(2, new[] { 1001, 1002, 1010 })]
    public void A_troop_placed_over_one_of_a_full_temple_area_stands_last_and_the_others_keep_their_places(int slot, int[] area)
    {
        using var rig = new BattleRig().Begin();
        var bm = rig.Bm;
        Play(rig, new Frame(S.STACK_AREA_LEVEL_END).B(true).C(0).C(2).B(false).B(true));
        foreach (var uuid in new[] { 1001, 1002, 1003 })
            rig.Troop(true, uuid, 0);
        Play(rig, new Frame(S.STACK_HAND_DRAW_MINE).B(true).C(1).C(0).Hs(1, 1010, "10001", 1, 3));
        var hand = bm.m_HandCardMgr.m_dicHandCard[1010];
        // Must be read before the play: afterwards the slot belongs to another troop, for slot 0
        // to 1002.
        var replaced = bm.m_TroopCardMgr.GetCard(true, 0, slot)!;

        // No server record is involved, the troop stands on the board as soon as this returns. The
        // troop it replaces is out of the uuid list but still held in SelectedCardToReplace, and
        // the cancel collider is active.
        var troop = bm.m_HandCardMgr.PlayTroopReturnMineFake("10001", hand, 0, slot);
        Assert.Equal(area, bm.m_TroopCardMgr.GetAllTroopUUID(true));
        Assert.Equal([0, 1, 2], area.Select(u => bm.m_TroopCardMgr.GetCard(u)!.CardIndex));
        Assert.Same(replaced, bm.SelectedCardToReplace);
        Assert.Equal((HandCardMgr.RaisedLayer, HandCardMgr.RaisedLayer), (troop.Node.Layer, hand.Node.Layer));
        Assert.True(bm.m_CancelColliderGo!.ActiveSelf);
        Assert.Empty(rig.Errors);
    }

    [Fact]
    public void An_artifact_placed_before_the_answer_breaks_the_one_there_and_its_hand_card_flies_off_above_the_board()
    {
        using var rig = new BattleRig().Begin();
        var bm = rig.Bm;
        var old = bm.m_ArtiTrapMgr.CreateArtifact(true, 1020, "30001", 0, BoardIndex.ArtifactSlot, BattleEnum.CardBornType.None);
        Play(rig, new Frame(S.STACK_HAND_DRAW_MINE).B(true).C(1).C(0).Hs(3, 1021, "30001", 1, 3));
        var hand = bm.m_HandCardMgr.m_dicHandCard[1021];

        var artifact = bm.m_HandCardMgr.PlayArtifactReturnMineFake("30001", hand, 0, BoardIndex.ArtifactSlot);
        Assert.Same(old, bm.SelectedCardToReplace);
        // Unlike a troop, which is added last in its area, the new artifact takes the very cell of
        // the old one. The old artifact can then be reached through SelectedCardToReplace.
        Assert.Same(artifact, bm.m_ArtiTrapMgr.GetCell(true, 0, BoardIndex.ArtifactSlot));
        Assert.Equal((HandCardMgr.RaisedLayer, HandCardMgr.RaisedLayer), (artifact.Node.Layer, hand.Node.Layer));
        Assert.True(bm.m_CancelColliderGo!.ActiveSelf);
        // No answer is fed during these three seconds, so the hand card has to leave by its own
        // movement.
        rig.Run(3);
        Assert.True(hand.IsHide(), "the hand card never left for its place");
        Assert.Empty(rig.Errors);
    }

    [Fact]
    public void Only_the_opponents_spell_drags_show_and_a_drag_end_sends_the_card_home_and_takes_the_arrow_away()
    {
        using var rig = new BattleRig().Begin();
        var (bm, hands) = (rig.Bm, rig.Bm.m_HandCardMgr);
        Play(rig, new Frame(S.STACK_HAND_DRAW_ENEMY).B(true).C(1).B(false).I(1201));
        Play(rig, new Frame(S.STACK_HAND_DRAW_MINE).B(true).C(1).C(0).Hs(1, 1101, "10001", 1, 3));
        var (theirs, ours) = (hands.m_dicEnemyCard[1201], hands.m_dicHandCard[1101]);
        // Home positions are read after both draws have run for three seconds, when the cards are
        // at rest; the returns below are measured against them.
        var (theirHome, ourHome) = (theirs.Node.Position, ours.Node.Position);

        // A troop drag by the opponent must not move the card at all, hence the exact comparison
        // here, where the moves that do happen allow 0.01.
        hands.ShowDragHandCard(true, false, (int)BattleEnum.CardType.Troop, 1201);
        rig.Run(0.4f);
        Assert.Equal(theirHome, theirs.Node.Position);

        hands.ShowDragHandCard(true, false, (int)BattleEnum.CardType.Spell, 1201);
        rig.Run(0.4f);
        Assert.True(Vector3.Distance(PositionMgr.vecDragCardShowPosE, theirs.Node.Position) < 0.01f);
        hands.ShowArrowTarget(true, false, 1201, bm.m_HeroMgr.GetHeroCard(true)!.UUID);
        Assert.True(bm.m_ArrowLine!.Node.ActiveSelf);
        // Ending the drag switches the arrow off within the call, before time runs; the card then
        // needs up to 0.4 s to get home.
        hands.ShowDragHandCard(false, false, (int)BattleEnum.CardType.Spell, 1201);
        Assert.False(bm.m_ArrowLine.Node.ActiveSelf);
        rig.Run(0.4f);
        Assert.True(Vector3.Distance(theirHome, theirs.Node.Position) < 0.01f);

        // The spell-only rule concerns the opponent. With the second argument true, a troop drag
        // of the own side does bring the card to its show position.
        hands.ShowDragHandCard(true, true, (int)BattleEnum.CardType.Troop, 1101);
        rig.Run(0.4f);
        Assert.True(Vector3.Distance(PositionMgr.vecDragCardShowPosM, ours.Node.Position) < 0.01f);
        hands.ShowArrowTarget(true, true, 1101, bm.m_HeroMgr.GetHeroCard(false)!.UUID);
        hands.ShowDragHandCard(false, true, (int)BattleEnum.CardType.Troop, 1101);
        Assert.False(bm.m_ArrowLine.Node.ActiveSelf);
        rig.Run(0.3f);
        Assert.True(Vector3.Distance(ourHome, ours.Node.Position) < 0.01f);
        Assert.Empty(rig.Errors);
    }

    [Fact]
    public void A_choice_of_a_hand_card_or_a_friend_offers_the_hand_then_the_troops_then_the_traps_and_artifacts()
    {
        using var rig = new BattleRig().Begin();
        var bm = rig.Bm;
        rig.Troop(true, 1001, 2);
        rig.Troop(true, 1002, 0);
        Play(rig, new Frame(S.STACK_HAND_DRAW_MINE).B(true).C(2).C(0).Hs(1, 1101, "10001", 1, 3).C(0).Hs(2, 1102, "21101", 1, 3));
        bm.m_ArtiTrapMgr.CreateArtifact(true, 1030, "30001", 1, BoardIndex.ArtifactSlot, BattleEnum.CardBornType.None);
        bm.m_ArtiTrapMgr.CreateTrap(true, 1031, "20101", 1, BoardIndex.TrapSlot, BattleEnum.CardBornType.None);

        bm.m_ChooseMgr.OnChoose(BattleEnum.CardType.Spell, 1102, "C_HandCardOrFriend", "");
        var panel = BattleHandChoosePanel.Current!;
        // The hand comes first and includes 1102, the spell being played. Troops follow by area,
        // so 1002 in area 0 precedes 1001 in area 2 though it was created later. Trap 1031 comes
        // before artifact 1030 for the same reason: the order goes by kind, not by creation.
        Assert.Equal([1101, 1102, 1002, 1001, 1031, 1030], panel._lstUUID!);
        Assert.Equal(1, panel._chooseCount);
        Assert.Empty(rig.Errors);
    }

    [Fact]
    public void An_exchange_of_the_opening_hand_keeps_the_change_panel_still_until_the_new_cards_are_in()
    {
        using var rig = new BattleRig().Begin();
        Play(rig, new Frame(S.DRAW_OPENING_HAND).B(true).Hs(1, 1001, "10001", 1, 3).Hs(1, 1002, "10001", 1, 3).Hs(1, 1003, "10001", 1, 3), 6);
        var panel = BattleChangeCardPanel.GetInst()!;
        // Marks the first card, 1001, for exchange. The record fed below is the reply to this,
        // naming 1001 and bringing 1009 in its place.
        panel.SetChange(0, rig.Bm.m_HandCardMgr.m_dicHandCard[1001].Node);
        panel.OnClickOK();

        // Only two seconds are run, so that the new card is still on its way when the button is
        // checked; 1.2 s later it must take presses again.
        Play(rig, new Frame(S.CHANGE_OPENING_HAND).C(1).I(1001).Hs(1, 1009, "10001", 2, 3), 2);
        Assert.False(panel.OKBtn.Interactable, "the change panel takes presses while the exchanged card comes back");
        rig.Run(1.2f);
        Assert.True(panel.OKBtn.Interactable);
        Assert.Empty(rig.Errors);
    }
}
