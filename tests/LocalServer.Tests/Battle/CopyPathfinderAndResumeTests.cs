/*
 * Checks three card features and the resume data by comparing the rules' state with the frames a
 * client would get. Each test calls table.Rules, turns the returned events into frames for one
 * side with RulesTable.Read, and picks values out of the frame fields by position. Reading the
 * same events for side 0 and side 1 shows what is hidden from the opponent. Since the fields are
 * untyped lists, a change in the wire layout shows up here as a failed cast or a wrong index.
 */
using ThreeTemples.LocalServer.Battle.Events;
using ThreeTemples.LocalServer.Battle.Output;
using ThreeTemples.LocalServer.Battle.Rules;

namespace ThreeTemples.LocalServer.Tests.Battle;

/// <summary>
/// A copy held up to be played at once, the area a pathfinder card marks, the next card an artifact lets its
/// player see, and the state a client that connected again is sent beside the board snapshot.
/// </summary>
public class CopyPathfinderAndResumeTests
{
    /// <summary>
    /// Casting this spell puts a copy of another playable hand card into HeldCopy, beside the hand
    /// and not in it.
    /// </summary>
    private const string EchoGale = "24010";
    /// <summary>
    /// The Pathfinder of this troop names one area from 0 to 2, and its warcry draws a card only
    /// when it is played there.
    /// </summary>
    private const string TrailScout = "14013";

    [Fact]
    public void A_held_copy_is_free_is_played_before_any_other_card_and_is_gone_at_the_turn_end()
    {
        var table = new RulesTable();
        // It is the only card left in the hand once the spell is cast, so the copy can only be of
        // this one.
        var original = table.Give(0, "10004");
        var events = table.Rules.PlaySpell(0, table.Give(0, EchoGale).Uuid, "");
        var frames = RulesTable.Read(events, 0);
        var side = table.State.Side(0);
        var copy = side.HeldCopy!;

        // Its holder sees the copy whole and free; the opponent is told nothing until it is played.
        var held = (List<object>)frames.Single(f => f.Id == BattleMessageIds.StackHandCopy).Fields[0];
        Assert.Equal((copy.Uuid, "10004", 0), ((int)held[1], (string)held[2], (int)held[3]));
        Assert.DoesNotContain(RulesTable.Read(events, 1), f => f.Id == BattleMessageIds.StackHandCopy);
        Assert.NotEqual(original.Uuid, copy.Uuid);
        Assert.Equal("the held copy is played first",
            Assert.Throws<BattleRefusal>(() => table.Rules.PlayTableCard(0, original.Uuid, 0, 0, "")).Message);

        // Read after the spell was paid for, so an unchanged value below means that the copy
        // itself cost nothing.
        var resource = side.Resource;
        table.Rules.PlayTableCard(0, copy.Uuid, 0, 0, "");
        Assert.Equal((resource, CardPlace.Board, (BattleCard?)null), (side.Resource, copy.Place, side.HeldCopy));
        Assert.Equal([original.Uuid], side.Hand.Select(c => c.Uuid));

        // The original is still in the hand, so a second cast has something to copy, and this copy
        // is left unplayed for the turn end to clear.
        table.Rules.PlaySpell(0, table.Give(0, EchoGale).Uuid, "");
        Assert.NotNull(side.HeldCopy);
        table.Rules.EndTurn(0);
        Assert.Null(side.HeldCopy);
    }

    [Fact]
    public void Nothing_is_held_when_no_other_hand_card_could_be_played_and_a_refused_copy_is_lost()
    {
        var table = new RulesTable();
        // With every area merely open there is no temple for the trap, which makes it unplayable
        // and so not worth a copy.
        foreach (var area in table.State.Side(0).Areas)
        {
            area.Level = BattleArea.Open;
        }
        // A trap wants a temple, and a second echo never copies: nothing to hold.
        table.Give(0, "20101");
        table.Give(0, EchoGale);
        table.Rules.PlaySpell(0, table.Give(0, EchoGale).Uuid, "");
        Assert.Null(table.State.Side(0).HeldCopy);

        // Now one card in the hand can be played, so the same spell does hold a copy.
        table.Give(0, RulesTable.PlainTroop);
        table.Rules.PlaySpell(0, table.Give(0, EchoGale).Uuid, "");
        var copy = table.State.Side(0).HeldCopy!;
        // A troop does not fit the trap slot, which gives a refusal without touching the rest of
        // the setup.
        Assert.Throws<BattleRefusal>(() => table.Rules.PlayTableCard(0, copy.Uuid, 0, BattleArea.TrapSlot, ""));
        // The return value tells whether there was a copy to drop: true here, so the refusal alone
        // had not removed it, and false on the second call.
        Assert.True(table.Rules.DropHeldCopy(0, copy.Uuid));
        Assert.Null(table.State.Side(0).HeldCopy);
        Assert.False(table.Rules.DropHeldCopy(0, copy.Uuid));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_pathfinder_warcry_holds_only_in_the_area_its_hand_card_marks(bool inMarkedArea)
    {
        var table = new RulesTable();
        var scout = table.Give(0, TrailScout);
        Assert.InRange(scout.Pathfinder, 0, 2);
        Assert.Equal(BattleCard.NoPathfinder, table.Give(0, RulesTable.PlainTroop).Pathfinder);
        // The other case takes the next area and wraps round, so a mark of 2 gives (2 + 1) % 3 = 0
        // and the area is never the marked one.
        var area = inMarkedArea ? scout.Pathfinder : (scout.Pathfinder + 1) % 3;

        var frames = RulesTable.Read(table.Rules.PlayTableCard(0, scout.Uuid, area, 0, ""), 0);

        Assert.Equal(inMarkedArea, frames.Any(f => f.Id == BattleMessageIds.StackHandDrawMine));
        Assert.Equal(inMarkedArea, frames.Any(f => f.Id == BattleMessageIds.StackWarcry));
        // The mark travels with the card: in the snapshot its board card still names the area.
        var snapshot = RulesTable.Decode(BattleWriter.SnapshotFrame(table.State, 0)).Fields;
        // Field 11 lists troops as nested lists, with the uuid at index 1 and the marked area at
        // index 4.
        var troop = ((List<object>)snapshot[11]).Cast<List<object>>().Single(t => (int)t[1] == scout.Uuid);
        Assert.Equal(scout.Pathfinder, (int)troop[4]);
    }

    [Fact]
    public void A_pathfinder_card_drawn_shows_its_mark_and_a_new_one_each_time_it_comes_into_the_hand()
    {
        var table = new RulesTable();
        var deck = table.State.Side(0).Deck;
        var scout = new BattleCard(table.State.NewUuid(), 0, table.Rules.Cards.Find(TrailScout)!);
        // Index 0 is the top of the deck, so the card drawn by StartTurn is this one.
        deck.Insert(0, scout);
        var drawn = RulesTable.Read(table.Rules.StartTurn(0), 0).Single(f => f.Id == BattleMessageIds.StackHandDrawMine);
        // The drawn cards are nested: field 1 holds the entries, and index 1 of an entry is the
        // card's own list.
        var card = (List<object>)((List<object>)((List<object>)drawn.Fields[1])[0])[1];
        Assert.Equal((scout.Uuid, scout.Pathfinder), ((int)card[1], (int)card[4]));

        var first = scout.Pathfinder;
        // Setting Place is enough to give a new mark, with no draw needed. It has to differ from
        // the last one, so a plain random pick out of three would fail here now and then.
        scout.Place = CardPlace.Deck;
        scout.Place = CardPlace.Hand;
        Assert.NotEqual(first, scout.Pathfinder);
    }

    [Fact]
    public void The_next_card_is_shown_only_to_a_player_whose_artifact_lets_it_be_seen()
    {
        var table = new RulesTable();
        Assert.Equal("no artifact lets the next card be seen", Assert.Throws<BattleRefusal>(() => table.Rules.PeekNext(0)).Message);
        table.Put(0, "30003", 1, BattleArea.ArtifactSlot);
        // Taken before the peek, so that the frame is compared with the card that lay on top at
        // that moment.
        var next = table.State.Side(0).Deck[0];

        var shown = RulesTable.Decode(BattleWriter.NextCardFrame(table.Rules.PeekNext(0)));

        Assert.Equal(BattleMessageIds.GetNextHandCard, shown.Id);
        var card = (List<object>)shown.Fields[0];
        Assert.Equal((next.Uuid, next.CardId), ((int)card[1], (string)card[2]));
        // The artifact lies on side 0, so side 1 is still refused.
        Assert.Throws<BattleRefusal>(() => table.Rules.PeekNext(1));
        // With the artifact in place the first check passes, and the refusal now comes from the
        // empty deck.
        table.State.Side(0).Deck.Clear();
        Assert.Equal("the deck is empty", Assert.Throws<BattleRefusal>(() => table.Rules.PeekNext(0)).Message);
    }

    [Fact]
    public void A_client_that_connects_again_is_sent_what_the_snapshot_leaves_out()
    {
        var table = new RulesTable();
        var own = table.State.Side(0);
        // An artifact that holds the draw button up.
        table.Put(0, "30002", 0, BattleArea.ArtifactSlot);
        // It has to come back as a StackSyncGlobalValue whose second field is 1.
        own.Pacts[1] = 2;
        // The states the clients were shown go again, not the rules' flags: a printed taunt no sync showed stays unshown.
        var asleep = table.Put(0, RulesTable.PlainTroop, 0, 0);
        asleep.Shown[BattleMessageIds.StackSyncSleep] = true;
        asleep.Taunt = true;
        var woken = table.Put(0, "12014", 1, 0);
        woken.Shown[BattleMessageIds.StackSyncAwake] = true;
        var taken = table.Put(0, RulesTable.PlainTroop, 2, 0);
        taken.Shown[BattleMessageIds.StackSyncControl] = true;
        taken.Shown[BattleMessageIds.StackSyncCanAttack] = true;
        // A speed mark goes with the attack it came with.
        taken.Shown[BattleMessageIds.StackSyncSpeed] = true;
        // Taking the attack away clears the speed mark too, and giving it back does not restore
        // that mark. The resume must therefore send the attack without the speed.
        table.Rules.Emit(new StatusSynced(BattleMessageIds.StackSyncCanAttack, taken.Uuid, false));
        table.Rules.Emit(new StatusSynced(BattleMessageIds.StackSyncCanAttack, taken.Uuid, true));
        var stunned = table.Put(1, RulesTable.PlainTroop, 0, 0);
        // Nothing is set in Shown for the stun, yet it is expected below, so the counter alone is
        // enough for it to be sent.
        stunned.Stun = 2;
        table.Give(0, RulesTable.PlainTroop);
        table.Rules.PlaySpell(0, table.Give(0, EchoGale).Uuid, "");

        var frames = RulesTable.Read(table.Rules.ResumeEvents(0), 0);

        (byte, object)[] expected =
        [
            (BattleMessageIds.StackSyncResource, own.Resource), (BattleMessageIds.StackSyncDrawButton, BattleSide.DrawButtonUp),
            (BattleMessageIds.StackSyncGlobalValue, 1), (BattleMessageIds.StackSyncSleep, asleep.Uuid),
            (BattleMessageIds.StackSyncAwake, woken.Uuid), (BattleMessageIds.StackSyncControl, taken.Uuid),
            (BattleMessageIds.StackSyncCanAttack, taken.Uuid), (BattleMessageIds.StackSyncStun, stunned.Uuid),
        ];
        foreach (var (id, first) in expected)
        {
            // Resource, draw button and global value carry the compared value in their second
            // field; the troop states carry the troop's uuid in their first.
            Assert.Contains(frames, f => f.Id == id && Equals(f.Fields[id is BattleMessageIds.StackSyncResource or BattleMessageIds.StackSyncDrawButton or BattleMessageIds.StackSyncGlobalValue ? 1 : 0], first));
        }
        Assert.DoesNotContain(frames, f => f.Id is BattleMessageIds.StackSyncTaunt or BattleMessageIds.StackSyncSpeed);
        Assert.Equal(own.HeldCopy!.Uuid, (int)((List<object>)frames.Single(f => f.Id == BattleMessageIds.StackHandCopy).Fields[0])[1]);
        // The opponent's view holds no copy and no draw button of its own.
        var theirs = RulesTable.Read(table.Rules.ResumeEvents(1), 1);
        Assert.DoesNotContain(theirs, f => f.Id == BattleMessageIds.StackHandCopy);
        // The sync does reach side 1, but its first field is false because the button belongs to
        // the other side.
        Assert.False((bool)theirs.Single(f => f.Id == BattleMessageIds.StackSyncDrawButton).Fields[0]);
    }
}
