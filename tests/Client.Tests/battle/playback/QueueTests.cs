/*
 * Checks in which order and at what pace the battle queue plays its records, and when input
 * returns to the player. A test puts records into the queue, starts it with BattleQueueExcute and
 * reads Pending, bExcuting and CanOperate before and after running time. A record either ends at
 * once, so that the next follows in the same frame, or holds the queue for a while. Tests of the
 * bare queue skip Begin on the rig; those that need troops or turns call it, and the last one
 * sends frames instead of ready records.
 */
using ThreeTemples.Client.Battle.Flow;
using ThreeTemples.Client.Data.Shared;
using S = ThreeTemples.Client.Battle.Flow.BattleService;

namespace ThreeTemples.Client.Tests.BattlePlayback;

[Collection(Data.ConfigCollection.Name)]
public sealed class QueueTests
{
    /// <summary>
    /// The last value is the time in seconds for which the play holds the queue.
    /// </summary>
    private static BattleRecord OwnTroop(float seconds) => BattleRecord.Of(S.STACK_PLAY_TROOP, true, "10001", seconds);

    [Fact]
    public void Own_plays_confirmed_together_cost_one_wait_the_longest()
    {
        using var rig = new BattleRig();
        rig.Queue.Enqueue(OwnTroop(0.8f));
        rig.Queue.Enqueue(OwnTroop(1.2f));
        rig.Queue.Enqueue(BattleRecord.Of(S.STACK_SYNC_TAUNT, 1001, true));
        rig.Bm.BattleQueueExcute();

        // The first ends at once; the second waits the longer time; the record after them waits its turn.
        Assert.Single(rig.Queue.Pending);
        // With waits of 0.8 and 1.2 s the queue is held for the longer one, not for their sum of
        // 2.0: the sync is still pending at 1.1 s and gone at 1.3 s. BornSec must end at zero, or
        // the time would carry over to later plays.
        rig.Run(1.1f);
        Assert.Single(rig.Queue.Pending);
        rig.Run(0.2f);
        Assert.Empty(rig.Queue.Pending);
        Assert.Equal(0, rig.Queue.BornSec);
        Assert.False(rig.Queue.bExcuting);
    }

    [Fact]
    public void Records_without_waits_play_in_one_frame_and_passed_ids_cost_nothing()
    {
        using var rig = new BattleRig();
        foreach (var id in new[] { S.STACK_FORCE_BEGIN, S.STACK_FORCE_END, S.ROUDN_START_END, S.ROUND_FINISH_BEGIN, 24, 199 })
        {
            rig.Queue.Enqueue(new BattleRecord(id));
        }

        rig.Queue.Enqueue(OwnTroop(1f));
        rig.Queue.Enqueue(new BattleRecord(S.STACK_SERVER_LOCK));
        rig.Bm.BattleQueueExcute();
        // Eight records went in and no time has run. The six ids and the troop are already taken,
        // and only the server lock waits behind the troop's one second.
        Assert.Single(rig.Queue.Pending);
        Assert.True(rig.Queue.bExcuting);
    }

    [Fact]
    public void An_attack_pause_holds_value_syncs_until_the_attack_returns()
    {
        using var rig = new BattleRig().Begin();
        rig.Troop(true, 1001, 0);
        rig.Troop(false, 1002, 0);
        rig.Queue.Enqueue(BattleRecord.Of(S.STACK_ATTACK_PAUSE, 1001, 1002, 0));
        // The pause takes effect when its record is played, not when it is queued.
        Assert.False(rig.Queue.AttackPause);
        rig.Bm.BattleQueueExcute();
        Assert.True(rig.Queue.AttackPause);
        rig.Run(1f);
        rig.Queue.Enqueue(BattleRecord.Of(S.STACK_SYNC_TROOP_VALUE, 1001, 1, 1));
        rig.Queue.Enqueue(BattleRecord.Of(S.STACK_SYNC_HERO_HP, true, 20, false));
        rig.Queue.Enqueue(BattleRecord.Of(S.STACK_ATTACK_CANCEL, 1001));
        rig.Bm.BattleQueueExcute();
        // The three records do not go in one frame: two are left after the call, one after 0.7 s
        // and none after 1.4 s, when the pause is over too.
        Assert.Equal(2, rig.Queue.Pending.Count());
        rig.Run(0.7f);
        Assert.Single(rig.Queue.Pending);
        rig.Run(0.7f);
        Assert.Empty(rig.Queue.Pending);
        Assert.False(rig.Queue.AttackPause);
    }

    [Fact]
    public void Input_waits_for_every_record_that_asks_the_player()
    {
        using var rig = new BattleRig();
        rig.Bm.CanOperate = false;
        // Marks the queue as running without starting it, so the records stay where they are and
        // SetCanOperate has to judge by what is queued. The find behind the sync keeps input
        // locked; the sync alone, in the second rig, does not.
        rig.Queue.bExcuting = true;
        rig.Queue.Enqueue(BattleRecord.Of(S.STACK_SYNC_TAUNT, 1001, true));
        rig.Queue.Enqueue(BattleRecord.Of(S.STACK_FIND, true, 1001, 0, 0));
        rig.Bm.SetCanOperate();
        Assert.False(rig.Bm.CanOperate);

        using var free = new BattleRig();
        free.Bm.CanOperate = false;
        free.Queue.bExcuting = true;
        free.Queue.Enqueue(BattleRecord.Of(S.STACK_SYNC_TAUNT, 1001, true));
        free.Bm.SetCanOperate();
        Assert.True(free.Bm.CanOperate);
    }

    [Theory]
    [InlineData(BattleEnum.BattleState.ServerChoose, false)]
    [InlineData(BattleEnum.BattleState.Find, false)]
    [InlineData(BattleEnum.BattleState.LookAtTop, true)]
    [InlineData(BattleEnum.BattleState.SummonReplace, true)]
    public void An_empty_queue_hands_input_back_unless_the_player_answers_the_server(BattleEnum.BattleState state, bool inputBack)
    {
        using var rig = new BattleRig();
        rig.Bm.CanOperate = false;
        // The fourth value is the state the record puts the battle in. CanOperate is switched off
        // beforehand, so a true at the end can only come from the queue running empty.
        rig.Queue.Enqueue(BattleRecord.Of(BattleQueueMgr.LocalReplaceId, 1001, 1, 0, (int)state, 0));
        rig.Bm.BattleQueueExcute();
        Assert.Equal(state, rig.Bm.BattleState);
        Assert.Equal(1001, rig.Bm.ToPlayHandUUID);
        Assert.Equal(inputBack, rig.Bm.CanOperate);
    }

    [Fact]
    public void A_record_that_cannot_be_applied_is_skipped_and_playback_goes_on()
    {
        using var rig = new BattleRig();
        // Holds text where the play expects seconds, so applying it fails. The next play must
        // still get its 0.5 s and input must return, with the skipped record named in the log.
        rig.Queue.Enqueue(BattleRecord.Of(S.STACK_PLAY_TROOP, true, "10001", "not seconds"));
        rig.Queue.Enqueue(OwnTroop(0.5f));
        rig.Bm.CanOperate = false;
        rig.Bm.BattleQueueExcute();
        rig.Run(0.6f);
        Assert.Empty(rig.Queue.Pending);
        Assert.False(rig.Queue.bExcuting);
        Assert.True(rig.Bm.CanOperate);
        Assert.Contains(rig.Logged, l => l.Contains("record 100", StringComparison.Ordinal) && l.Contains("skipped", StringComparison.Ordinal));
    }

    [Fact]
    public void A_turn_the_clock_ends_mid_aim_hands_the_board_to_the_robot_and_back()
    {
        using var rig = new BattleRig().Begin();
        var bm = rig.Bm;
        void TurnStarts(bool bMine)
        {
            rig.Feed(new Frame(S.ROUND_START_BEGIN).B(bMine).B(false).B(true));
            rig.Feed(new Frame(S.ROUDN_START_END).B(false).B(false).B(false));
        }

        void TurnEnds(bool automatic, bool bMine)
        {
            rig.Feed(new Frame(S.ROUND_FINISH_BEGIN).B(automatic).B(true));
            rig.Feed(new Frame(S.ROUND_FINISH_END).B(bMine).B(true));
        }

        TurnStarts(true);
        rig.Run(3);
        Assert.Equal(BattleEnum.BattleTurn.MineTurn, bm.BattleTurn);
        // Puts the player in the middle of aiming a spell. Nothing below resets this by hand, so
        // the Normal state at the end has to come from the turn change.
        bm.BattleState = BattleEnum.BattleState.SpellChooseUnit;

        // From here to the next own turn all frames are fed without running time, so the
        // opponent's whole turn piles up behind the end of the own one.
        rig.Feed(new Frame(S.ROUND_COUNTDOWN).C(15));
        TurnEnds(automatic: true, bMine: true);
        TurnStarts(false);
        rig.Feed(new Frame(S.STACK_FORCE_BEGIN).B(true));
        rig.Feed(new Frame(S.STACK_HAND_DRAW_ENEMY).B(true).C(1).B(false).I(1201));
        rig.Feed(new Frame(S.STACK_SUMMON).B(false).C(1).I(1202).S("10001").C(1).C(9).I(2).I(3));
        rig.Feed(new Frame(S.STACK_FORCE_END).B(true));
        TurnEnds(automatic: false, bMine: false);
        TurnStarts(true);

        // The turn is the own one before the pile is played as well as after it, so the condition
        // also asks for an idle, empty queue. It gives up after 15 s and reports what is left.
        Assert.True(rig.Host.RunUntil(() => bm.BattleTurn == BattleEnum.BattleTurn.MineTurn && !rig.Queue.bExcuting && rig.Queue.Count == 0, 15),
            $"the own turn did not come back: turn {bm.BattleTurn}, {rig.Queue.Count} records left");
        Assert.Equal(BattleEnum.BattleState.Normal, bm.BattleState);
        Assert.True(bm.CanOperate);
        Assert.Equal([1202], bm.m_TroopCardMgr.GetAllTroopUUID(false));
        Assert.Equal([1201], bm.m_HandCardMgr.GetHandCardListE().Select(c => c.UUID));
        Assert.Empty(rig.Errors);
    }
}
