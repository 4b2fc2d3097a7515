/*
 * Feeds hand records as frames into a BattleRig, advances its time and compares the two hands, in
 * order, with the expected uuids. Start only feeds a record, so a test can look at a card midway,
 * while Play also runs the clock until the record has settled. Own and Theirs read the hand lists;
 * the card dictionaries also hold cards that are outside a hand, which is why tests look there for
 * shown, hidden or torn-up cards. Each test ends by requiring that the rig collected no errors.
 */
using ThreeTemples.Client.Data.Shared;
using S = ThreeTemples.Client.Battle.Flow.BattleService;

namespace ThreeTemples.Client.Tests.BattlePlayback;

/// <summary>Hand records played onto a real board: which hand a card ends in, and when it gets there.</summary>
[Collection(Data.ConfigCollection.Name)]
public sealed class HandPlaybackTests
{
    private static void Start(BattleRig rig, Frame frame) => rig.FeedRecord(frame);

    private static void Play(BattleRig rig, Frame frame, float seconds = 4) => rig.Play(frame, seconds);

    private static int[] Own(BattleRig rig) => [.. rig.Bm.m_HandCardMgr.GetHandCardListM().Select(c => c.UUID)];

    private static int[] Theirs(BattleRig rig) => [.. rig.Bm.m_HandCardMgr.GetHandCardListE().Select(c => c.UUID)];

    /// <summary>
    /// Builds one draw record for the own side: the number of cards, then for each a zero and the
    /// card itself. Play's default four seconds pass before it returns, so the cards are settled in
    /// hand, in argument order, when the caller goes on.
    /// </summary>
    private static void DrawOwn(BattleRig rig, params int[] uuids)
    {
        var frame = new Frame(S.STACK_HAND_DRAW_MINE).B(true).C(uuids.Length);
        foreach (var uuid in uuids)
            frame.C(0).Hs(1, uuid, "10001", 1, 3);
        Play(rig, frame);
    }

    [Fact]
    public void A_kept_draw_joins_the_hand_at_once_and_a_kept_summon_out_of_an_area_travels_hidden()
    {
        using var rig = new BattleRig().Begin();
        Start(rig, new Frame(S.STACK_HAND_DRAW_MINE).B(true).C(1).C(0).Hs(1, 1101, "10001", 1, 3));
        rig.Run(0.4f);
        Assert.Equal([1101], Own(rig));
        rig.Run(3);

        Start(rig, new Frame(S.STACK_HAND_SUMMON_MINE).C(1).I(0).C(1).C(0).H(1, 1102, "10002", 2, 3, 2, 2));
        rig.Run(0.2f);
        var summoned = rig.Bm.m_HandCardMgr.m_dicHandCard[1102];
        // Being in the hand and being visible are separate: at 0.2 s the list already holds 1102
        // while its node is inactive, and by 0.6 s the node is active.
        Assert.Equal([1101, 1102], Own(rig));
        Assert.False(summoned.Node.ActiveSelf);
        rig.Run(0.4f);
        Assert.True(summoned.Node.ActiveSelf);
        Assert.Empty(rig.Errors);
    }

    [Theory]
    [InlineData(1, "10001")]
    [InlineData(2, "21001")]
    public void A_held_copy_keeps_the_board_from_input_until_the_answer_to_its_play_drops_it(int type, string cardId)
    {
        using var rig = new BattleRig().Begin();
        Play(rig, new Frame(S.STACK_HAND_COPY).H(type, 1301, cardId, 0, 3, 2, 2), 1);
        Assert.NotNull(rig.Bm.m_HandCardMgr.m_HandCopy);
        Assert.False(rig.Bm.CanOperate);

        rig.Feed(new Frame(S.STACK_FORCE_BEGIN).B(true));
        // The answer must fit the copy's type: type 1 is played as a troop, with placement fields
        // after the uuid, and type 2 as a spell without them. Both name uuid 1301, the held copy.
        Play(rig, type == 1
            ? new Frame(S.STACK_PLAY_TROOP).B(true).S(cardId).I(1301).C(1).C(0).I(2).I(2).B(false).B(false)
            : new Frame(S.STACK_PLAY_SPELL).B(true).S(cardId).I(1301));
        Assert.Null(rig.Bm.m_HandCardMgr.m_HandCopy);
        Assert.True(rig.Bm.CanOperate);
        Assert.Empty(rig.Errors);
    }

    [Fact]
    public void An_opponents_spell_shows_its_face_for_a_moment_and_leaves_none_on_the_board()
    {
        using var rig = new BattleRig().Begin();
        Play(rig, new Frame(S.STACK_HAND_DRAW_ENEMY).B(true).C(1).B(false).I(1201));

        Start(rig, new Frame(S.STACK_PLAY_SPELL).B(false).S("21001").I(1201));
        rig.Run(0.5f);
        // The shown face is looked up in m_dicHandCard, the own side's dictionary, although the
        // card was drawn as the opponent's. The reference is kept to check the same object again
        // two seconds later.
        var face = rig.Bm.m_HandCardMgr.m_dicHandCard[1201];
        Assert.False(face.IsHide(), "the opponent's spell shows no face");
        Assert.Empty(Theirs(rig));
        rig.Run(2);
        Assert.True(face.IsHide(), "the opponent's spell left its face standing on the board");
        Assert.Empty(rig.Errors);
    }

    [Fact]
    public void A_troop_the_opponent_showed_last_in_its_turn_is_gone_when_the_own_turn_opens()
    {
        using var rig = new BattleRig().Begin();
        Play(rig, new Frame(S.STACK_HAND_DRAW_ENEMY).B(true).C(1).B(false).I(1201));

        Start(rig, new Frame(S.STACK_HAND_SHOW).B(false).H(1, 1201, "10001", 1, 3, 2, 2));
        rig.Run(0.2f);
        var face = rig.Bm.m_HandCardMgr.m_dicHandCard[1201];
        Assert.False(face.IsHide(), "the opponent's card shows no face");
        // The turn records arrive only 0.2 s after the card was shown, and 0.3 s later the face
        // must be hidden. A longer wait before or after would let the face go by itself and prove
        // nothing about the turn start.
        rig.Feed(new Frame(S.ROUND_START_BEGIN).B(true).B(false).B(true));
        rig.Feed(new Frame(S.ROUDN_START_END).B(false).B(false).B(false));
        rig.Run(0.3f);
        Assert.Equal(BattleEnum.BattleTurn.MineTurn, rig.Bm.BattleTurn);
        Assert.True(face.IsHide(), "the opponent's card still stands over the turn banner");
        Assert.Empty(rig.Errors);
    }

    [Fact]
    public void Steals_move_a_card_between_the_hands_once_the_steal_settles()
    {
        using var rig = new BattleRig().Begin();
        DrawOwn(rig, 1101, 1102);
        Play(rig, new Frame(S.STACK_HAND_DRAW_ENEMY).B(true).C(2).B(false).I(1201).B(false).I(1202));

        // The first flag gives the direction, true meaning into the own hand. The flag before each
        // card marks a torn-up one: 1201 has false and joins the hand, 1202 has true and does not.
        Start(rig, new Frame(S.STACK_HAND_STEAL).B(true).C(2).B(false).H(1, 1201, "10003", 2, 3, 2, 2).B(true).H(1, 1202, "10003", 2, 3, 2, 2));
        rig.Run(0.2f);
        // At 0.2 s card 1201 is in neither list: it has left the opponent's hand but joins the own
        // one only when the steal settles.
        Assert.Equal([1202], Theirs(rig));
        Assert.Equal([1101, 1102], Own(rig));
        rig.Run(3);
        Assert.Empty(Theirs(rig));
        // The torn-up one is shown and burned: it never joins the hand.
        Assert.Equal([1101, 1102, 1201], Own(rig));

        // In the other direction the record carries only the uuid, with no card face. Card 1101
        // passes through the same gap, out of one hand before it is in the other.
        Start(rig, new Frame(S.STACK_HAND_STEAL).B(false).C(1).B(false).I(1101));
        rig.Run(0.2f);
        Assert.Equal([1102, 1201], Own(rig));
        Assert.Empty(Theirs(rig));
        rig.Run(2);
        Assert.Equal([1101], Theirs(rig));

        // A card of the opponent's that was never shown in its hand here is still taken, not dropped.
        Start(rig, new Frame(S.STACK_HAND_STEAL).B(true).C(1).B(false).H(1, 1301, "10003", 2, 3, 2, 2));
        rig.Run(3);
        Assert.Equal([1102, 1201, 1301], Own(rig));
        Assert.Equal([1101], Theirs(rig));
        Assert.Empty(rig.Errors);
    }

    [Fact]
    public void A_transformed_card_takes_the_old_ones_slot_in_either_hand()
    {
        using var rig = new BattleRig().Begin();
        DrawOwn(rig, 1101, 1102, 1103);
        Play(rig, new Frame(S.STACK_HAND_DRAW_ENEMY).B(true).C(2).B(false).I(1201).B(false).I(1202));
        // The old object is held here because the checks below concern it after 1105 has taken its
        // slot.
        var old = rig.Bm.m_HandCardMgr.m_dicHandCard[1102];

        // The own record names the old uuid and then the whole new card, so 1105 lands at index 1,
        // between 1101 and 1103. The opponent's record further down gives just the old and new
        // uuids.
        Play(rig, new Frame(S.STACK_HAND_TRANSFORM).B(true).C(1).I(1102).Hs(2, 1105, "20001", 3, 3));
        Assert.Equal([1101, 1105, 1103], Own(rig));
        Assert.False(old.IsInHand);
        Assert.True(old.IsHide());

        Play(rig, new Frame(S.STACK_HAND_TRANSFORM).B(false).C(1).I(1201).I(1205));
        Assert.Equal([1205, 1202], Theirs(rig));
        Assert.Empty(rig.Errors);
    }

    [Fact]
    public void A_returning_troop_shows_its_values_of_the_moment_and_a_torn_up_one_stays_out_of_the_hand()
    {
        using var rig = new BattleRig().Begin();
        rig.Troop(true, 1001, 1);
        rig.Troop(false, 1002, 2);
        // Gives the troop on the board 7 attack and 6 health. The hand card must show these after
        // the return, not the values the troop came in with.
        Play(rig, new Frame(S.STACK_SYNC_TROOP_VALUE).I(1001).I(7).I(6));

        Play(rig, new Frame(S.STACK_RETURN_TO_HAND).I(1001).C(1).B(true).B(false).B(false));
        Assert.Equal([1001], Own(rig));
        var card = rig.Bm.m_HandCardMgr.m_dicHandCard[1001];
        Assert.Equal((7, 6), (card.ATK, card.HP));

        // The second flag is true this time, which tears the card up: 1002 stays out of the
        // opponent's hand, yet its object remains in m_dicEnemyCard, hidden.
        Play(rig, new Frame(S.STACK_RETURN_TO_HAND).I(1002).C(1).B(false).B(true).B(false));
        Assert.Empty(Theirs(rig));
        Assert.True(rig.Bm.m_HandCardMgr.m_dicEnemyCard[1002].IsHide());
        Assert.Empty(rig.Errors);
    }

    [Fact]
    public void Display_copies_are_kept_by_uuid_and_released_when_their_record_is_cut_short()
    {
        using var rig = new BattleRig().Begin();
        DrawOwn(rig, 1101);
        var hands = rig.Bm.m_HandCardMgr;

        Start(rig, new Frame(S.STACK_HAND_COPY_TO_DECK).I(1101).C(3).I(2001).I(2002).I(2002));
        rig.Run(0.5f);
        // A uuid named twice has one copy.
        Assert.Equal([2001, 2002], hands.Clones.Keys.Order());
        // Copies the objects into a list first, since stopping the routines empties Clones and
        // nothing else here would lead to them for the destroyed check.
        var copies = hands.Clones.Values.ToList();
        rig.Queue.StopAllRoutines();
        Assert.Empty(hands.Clones);
        Assert.All(copies, c => Assert.True(c.Node.IsDestroyed));
        Assert.False(rig.Queue.bExcuting);

        // The same kind of record, now left to run out, clears its copy by itself. It also shows
        // that the queue still plays after being stopped, and that the source card 1101 never
        // leaves the hand.
        Play(rig, new Frame(S.STACK_HAND_COPY_TO_DECK).I(1101).C(1).I(2003));
        Assert.Empty(hands.Clones);
        Assert.Equal([1101], Own(rig));
        Assert.Empty(rig.Errors);
    }
}
