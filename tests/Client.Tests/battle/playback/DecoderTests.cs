/*
 * Checks how frames from the server turn into playback records, and which of them act at once
 * instead. Most tests feed bytes built with Frame into a BattleRig and then look at the pending
 * queue or at the battle manager's state. Layouts lists frames beside the text of the record each
 * must append, and one theory runs every row both whole and cut short. The other tests cover
 * ignored ids, the player's own plays, the begin and end brackets, the match mode and a battle
 * that is already gone.
 */
using ThreeTemples.Client.Battle.Flow;
using S = ThreeTemples.Client.Battle.Flow.BattleService;

namespace ThreeTemples.Client.Tests.BattlePlayback;

/// <summary>
/// Test classes in one xUnit collection do not run in parallel with each other. That matters here
/// because the tests reach singletons such as DataManager, which are shared across the whole
/// process.
/// </summary>
[Collection(Data.ConfigCollection.Name)]
public sealed class DecoderTests
{
    /// <summary>
    /// Starts a frame with its id byte; the chained calls add the fields in the order the decoder
    /// reads them, so swapping two calls changes the meaning of the bytes.
    /// </summary>
    private static Frame F(int id) => new(id);

    /// <summary>One frame per layout shape and the record it must append, in the layouts' own order.</summary>
    public static TheoryData<string, byte[], string> Layouts => new()
    {
        { "change opening hand", F(S.CHANGE_OPENING_HAND).C(1).I(1001).Hs(1, 1009, "10001", 2, 3).Bytes, "[3 1 [1001 H(1,1009,10001,2,3,-1,-1)]]" },
        { "done opening hand", F(S.DONE_OPENING_HAND).C(2).I(1001).I(1002).Bytes, "[4 2 1001 1002]" },
        { "ready to go", F(S.READY_TO_GO).C(30).C(28).Bytes, "[5 30 28]" },
        { "battle result, all counts 0", F(S.BATTLE_RESULT).B(false).B(true).C(0).C(1).I(2).I(3).I(4).C(1).I(5).I(6).I(7).C(0).C(0).C(0).I(1).I(2).I(3).I(4).C(0).C(7).C(0).Bytes,
            "[9 T 0 [] 1 2 3 4 1 5 6 7 0 [] 0 [] 0 [] 1 2 3 4 0 [] 7 0]" },
        { "pve settlement with a drop", F(S.PVE_SETTLEMENT_SYNC).B(true).I(1).I(2).I(3).I(4).C(1).I(2).S("gold").I(50).I(0).Bytes, "[11 T 1 2 3 4 1 [2 'gold' 50 0]]" },
        { "adventure lost", F(S.ADVENTURE_RESULT).B(false).Bytes, "[26 F]" },
        { "adventure won, no award", F(S.ADVENTURE_RESULT).B(true).C(0).B(false).Bytes, "[26 T 0 F]" },
        { "arena", F(S.ARENA_SETTLEMENT_SYNC).B(false).C(1).C(2).I(9).C(0).C(0).I(1).I(1).I(1).I(1).C(0).Bytes, "[27 F 1 [2 9] 0 [] 0 [] 1 1 1 1 0 []]" },
        { "guide settlement", F(S.GUIDE_SETTLEMENT_SYNC_NEW).I(102).B(true).Bytes, "[29 102 T]" },
        { "battle log", F(S.STACK_BATTLE_LOG).B(true).C(1).S("10001").C(0).I(-2).C(1).I(7).C(1).S("20001").C(1).I(3).Bytes, "[50 [T 1 '10001' 0 -2 {7:['20001' 1 3]}]]" },
        { "enemy resource", F(S.STACK_SYNC_RESOURCE).B(false).C(3).C(5).B(false).Bytes, "[51 F 3 5]" },
        { "own queued resource", F(S.STACK_SYNC_RESOURCE).B(true).C(3).C(5).B(true).Bytes, "[51 T 3 5]" },
        { "enemy traps shown", F(S.STACK_TRAP_ENEMY_SHOW).C(1).I(1040).S("20010").Bytes, "[56 1 [1040 '20010']]" },
        { "no buff source", F(S.STACK_BUFF_SOURCE).C(0).Bytes, "[58]" },
        { "buff source removed", F(S.STACK_BUFF_SOURCE_REMOVE).C(1).I(1001).I(1002).Bytes, "[59 [1001 1002]]" },
        { "summon to deck", F(S.STACK_SUMMON_TO_DECK).B(true).C(1).I(1003).C(1).H(1, 1050, "10002", 1, 3, 1, 1).Bytes, "[60 T 1 1003 H(1,1050,10002,1,3,1,1)]" },
        { "server lock", F(S.STACK_SERVER_LOCK).Bytes, "[63]" },
        { "enemy deck check", F(S.STACK_DECK_CHECK).B(false).I(1003).C(2).C(1).I(1060).I(1061).Bytes, "[64 F 1003 2 1 1060 1061]" },
        { "server choose deck", F(S.STACK_SERVER_CHOOSE_DECK).C(1).C(1).I(1070).S("10003").C(4).C(1).Bytes, "[66 1 [1 1070 '10003' 4 1]]" },
        { "magic effect", F(S.STACK_MAGIC_EFFECT).B(true).C(2).I(1080).S("20002").C(1).C(0).I(1).I(25).Bytes, "[67 T 2 1080 '20002' 1 [0 1 25]]" },
        { "card move", F(S.STACK_CARD_MOVE).C(1).I(1001).C(2).C(0).B(true).B(false).Bytes, "[70 1 1001 2 0 T F]" },
        { "hero health", F(S.STACK_SYNC_HERO_HP).B(false).I(27).B(true).Bytes, "[98 F 27 T]" },
        { "enemy troop play", F(S.STACK_PLAY_TROOP).B(false).S("10004").I(1090).C(1).C(0).I(2).I(3).B(true).B(false).Bytes, "[100 F '10004' 1090 1 0 2 3 T F]" },
        { "enemy spell", F(S.STACK_PLAY_SPELL).B(false).S("20003").I(1091).Bytes, "[101 F '20003' 1091]" },
        { "enemy trap play", F(S.STACK_PLAY_TRAP).B(false).S("0").I(1092).C(2).C(3).B(false).Bytes, "[102 F '0' 1092 2 3 F]" },
        { "play card end", F(S.STACK_PLAY_CARD_END).C(2).Bytes, "[104 2]" },
        { "hand copy to deck", F(S.STACK_HAND_COPY_TO_DECK).I(1001).C(2).I(1100).I(1101).Bytes, "[116 1001 2 1100 1101]" },
        { "enemy steal", F(S.STACK_HAND_STEAL).B(false).C(1).B(true).I(1102).Bytes, "[119 F 1 [T 1102]]" },
        { "own transform", F(S.STACK_HAND_TRANSFORM).B(true).C(1).I(1001).Hs(2, 1103, "20004", 1, 3).Bytes, "[121 T 1 [1001 H(2,1103,20004,1,3,-1,-1)]]" },
        { "own draw", F(S.STACK_HAND_DRAW_MINE).B(true).C(1).C(0).Hs(1, 1104, "10005", 2, 3).Bytes, "[122 T [0 H(1,1104,10005,2,3,-1,-1)]]" },
        { "enemy draw shown, hidden, hidden", F(S.STACK_HAND_DRAW_ENEMY).B(true).C(3).B(true).H(1, 1105, "10006", 1, 3, 1, 2).B(false).I(1106).B(false).I(1107).Bytes,
            "[123 T [T H(1,1105,10006,1,3,1,2)] [F 1106] [F 1107] 2 1]" },
        { "own discard of none", F(S.STACK_HAND_DISCARD).B(true).C(0).Bytes, "[127 T {}]" },
        { "own discard", F(S.STACK_HAND_DISCARD).B(true).C(2).I(1108).I(1109).Bytes, "[127 T {1108,1109}]" },
        { "enemy discard of none", F(S.STACK_HAND_DISCARD).B(false).C(0).Bytes, "[127 F]" },
        { "return to hand", F(S.STACK_RETURN_TO_HAND).I(1001).C(1).B(true).B(false).B(true).Bytes, "[130 1001 1 T F T]" },
        { "enemy hand summon", F(S.STACK_HAND_SUMMON_ENEMY).C(1).I(1001).C(1).B(false).I(1110).Bytes, "[132 1 1001 1 [F 1110]]" },
        { "area level", F(S.STACK_AREA_LEVEL_END).B(true).C(0).C(2).B(true).B(true).Bytes, "[137 T 0 2 T T]" },
        { "own find reads short cards", F(S.STACK_FIND).B(true).I(1001).C(1).C(1).Hs(1, 1111, "10007", 3, 3).Bytes, "[139 T 1001 1 1 H(1,1111,10007,3,3,-1,-1)]" },
        { "own construct", F(S.STACK_CONSTRUCT).B(true).I(1001).B(false).C(1).I(1112).S("20005").C(2).Bytes, "[141 T 1001 F 1 [1112 '20005' 2]]" },
        { "own construct end skips a byte", F(S.STACK_CONSTRUCT_END).B(true).B(true).B(false).C(9).I(1113).S("20005").C(2).C(3).Bytes, "[142 T T F [1113 '20005' 2 3]]" },
        { "enemy burnt trap", F(S.STACK_CONSTRUCT_END).B(false).B(false).B(true).C(4).I(1114).S("20006").C(1).C(3).Bytes, "[142 F F T [4 1114 '20006' 1 3 0 0]]" },
        { "enemy burnt troop", F(S.STACK_CONSTRUCT_END).B(false).B(false).B(true).C(1).I(1115).S("10008").C(1).C(3).I(2).I(2).Bytes, "[142 F F T [1 1115 '10008' 1 3 2 2]]" },
        { "enemy construct kept", F(S.STACK_CONSTRUCT_END).B(false).B(false).B(false).I(1116).Bytes, "[142 F F F 1116]" },
        { "server choose", F(S.STACK_SERVER_CHOOSE).C(1).I(1001).S("C_TroopMine").S("Warcry").Bytes, "[144 1 1001 'C_TroopMine' 'Warcry']" },
        { "troop value", F(S.STACK_SYNC_TROOP_VALUE).I(1001).I(4).I(5).Bytes, "[150 1001 4 5]" },
        { "spell block by type", F(S.STACK_SYNC_SPELL_BLOCK).C(3).I(1001).B(true).Bytes, "[156 3 1001 T]" },
        { "stun", F(S.STACK_SYNC_STUN).I(1001).I(2).Bytes, "[163 1001 2]" },
        { "ignore block", F(S.STACK_SYNC_IGNORE_BLOCK).I(1001).B(true).Bytes, "[172 1001 T]" },
        { "attack pause", F(S.STACK_ATTACK_PAUSE).I(1001).I(2).C(1).Bytes, "[182 1001 2 1]" },
        { "attack return", F(S.STACK_ATTACK_RETURN).I(1001).I(1).I(1002).I(0).C(2).Bytes, "[185 1001 1 1002 0 2]" },
        { "troops dead", F(S.STACK_TROOP_DEAD).C(2).I(1001).I(1002).Bytes, "[186 2 1001 1002]" },
        { "summon", F(S.STACK_SUMMON).B(true).C(1).I(1120).S("10009").C(2).C(0).I(1).I(1).Bytes, "[187 T 1 1120 '10009' 2 0 1 1]" },
        { "summon replace", F(S.STACK_TROOP_SUMMON_REPLACE).C(1).C(1).I(1121).S("10009").C(1).C(3).Bytes, "[188 1 1 1121 '10009' 1 3]" },
        { "transform", F(S.STACK_TROOP_TRANSFORM).B(false).I(1001).I(1122).S("10010").I(3).I(3).Bytes, "[189 F 1001 1122 '10010' 3 3]" },
        { "warcry", F(S.STACK_WARCRY).C(1).I(1001).Bytes, "[200 1 1001]" },
        { "summon end", F(S.STACK_SUMMON_END).Bytes, "[183]" },
        { "round start", F(S.ROUND_START_BEGIN).B(true).B(false).B(true).Bytes, "[211 T F T]" },
    };

    /// <summary>
    /// The expected text opens with the record id, then gives the fields: T and F for bools, quotes
    /// around strings, brackets around nested lists and H(...) for a card. For example, id 51 with
    /// false, 3, 5, false becomes [51 F 3 5]; the closing bool is read but not kept. Cards in the
    /// short form have no attack or health and show -1 for both.
    /// </summary>
    [Theory]
    [MemberData(nameof(Layouts))]
    public void Each_layout_becomes_its_record(string name, byte[] frame, string expected)
    {
        using var rig = new BattleRig();
        // As if playback were running, so records that start it stay in the queue to be read.
        rig.Queue.bExcuting = true;
        rig.Feed(frame);
        // A frame must append exactly one record; the row's name serves as the failure message, to
        // tell which layout broke.
        Assert.True(rig.Queue.Pending.Count() == 1, name);
        Assert.Equal(expected, RecordText.Of(rig.Queue.Pending.Single()));

        // Any frame cut short appends nothing.
        using var cut = new BattleRig();
        // The second rig is also marked as playing, so a record wrongly appended from a cut frame
        // would stay in the queue and be caught below.
        cut.Queue.bExcuting = true;
        // Lengths run from 1, the id byte alone, to one byte short of the whole frame. A frame
        // that is just an id, such as the server lock, has no shorter form, so the loop does not
        // run for it.
        for (var length = 1; length < frame.Length; length++)
        {
            cut.Feed(frame[..length]);
        }

        Assert.Empty(cut.Queue.Pending);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(15)]
    [InlineData(17)]
    [InlineData(124)]
    [InlineData(173)]
    [InlineData(215)]
    [InlineData(255)]
    public void Ignored_ids_read_nothing(int id)
    {
        // The service is called directly and not through rig.Feed, so that the test keeps hold of
        // the buffer and can ask how far it was read. The rig still supplies the queue that must
        // stay empty.
        using var rig = new BattleRig();
        var buff = new Client.Net.ByteBuffer([(byte)id, 1, 2, 3]);
        new BattleService().ProcessMessage(null!, buff);
        // Position 1 means that the id byte was consumed and the three bytes after it were left
        // alone.
        Assert.Equal(1, buff.getReadPos());
        Assert.Empty(rig.Queue.Pending);
    }

    [Fact]
    public void Own_plays_act_at_once_and_queue_only_their_seconds()
    {
        using var rig = new BattleRig();
        // With a closing false, the player's own resource is applied on arrival, 3 current and 5
        // maximum, and nothing is queued. The same frame with a closing true is queued, as the
        // "own queued resource" layout shows.
        rig.Feed(F(S.STACK_SYNC_RESOURCE).B(true).C(3).C(5).B(false));
        Assert.Equal((3, 5), (rig.Bm.m_CostMgr.CurResourceM, rig.Bm.m_CostMgr.MaxResourceM));
        Assert.Empty(rig.Queue.Pending);

        // Puts a card in the waiting state first, so that the reset to -1 can be seen. It happens
        // as the frame arrives, with no run time in between.
        rig.Bm.ToPlayHandUUID = 1001;
        rig.Feed(F(S.STACK_PLAY_CARD_END).C(1));
        Assert.Equal(-1, rig.Bm.ToPlayHandUUID);

        // An own trap play does both things: AlreadyPlay is set at once, and a record is still
        // queued for playback. Only the start of that record is compared, its id 102 and the own
        // side.
        rig.Feed(F(S.STACK_PLAY_TRAP).B(true).S("20010").I(1040).C(0).C(3).B(false));
        Assert.True(rig.Bm.AlreadyPlay);
        Assert.StartsWith("[102 T ", RecordText.Of(rig.Queue.Pending.Last()), StringComparison.Ordinal);
    }

    [Fact]
    public void Brackets_lock_input_and_the_closing_one_starts_playback()
    {
        // No battle is begun here, so the rig's starting state counts: input is open, and a begin
        // bracket carrying false must leave it so. The one carrying true locks it.
        using var rig = new BattleRig();
        rig.Feed(F(S.STACK_FORCE_BEGIN).B(false));
        Assert.True(rig.Bm.CanOperate);
        rig.Feed(F(S.STACK_FORCE_BEGIN).B(true));
        Assert.False(rig.Bm.CanOperate);

        // A status record between the brackets just waits in the queue; it does not start playback
        // by itself.
        rig.Feed(F(S.STACK_SYNC_TAUNT).I(1001).B(true));
        Assert.False(rig.Queue.bExcuting);
        rig.Feed(F(S.STACK_FORCE_END).B(false));
        // The end bracket starts playback, and a short run is enough to drain the queue.
        // Afterwards nothing is playing and the player may act again.
        rig.Run(0.1f);
        Assert.Empty(rig.Queue.Pending);
        Assert.False(rig.Queue.bExcuting);
        Assert.True(rig.Bm.CanOperate);
    }

    [Fact]
    public void Match_mode_follows_the_settlement()
    {
        using var rig = new BattleRig();
        rig.Feed(F(S.FRIEND_SETTLEMENT_SYNC).B(true));
        // The mode is read from the DataManager singleton and not from the rig, as it is kept
        // outside the battle.
        Assert.Equal(Client.Framework.Singletons.PVPModeEnum.FriendlyMode, Client.Framework.Singletons.DataManager.Instance.ePVPMode);
    }

    [Fact]
    public void A_message_without_a_battle_is_dropped()
    {
        using var rig = new BattleRig();
        // DestroyNow removes the battle manager's node before the next frame is fed, so the frame
        // arrives with no battle to receive it. It must leave a "no battle" line in the log and
        // raise no error.
        Engine.Scenes.Node.DestroyNow(rig.Bm.Node);
        rig.Feed(F(S.STACK_SYNC_TAUNT).I(1001).B(true));
        Assert.Contains(rig.Logged, l => l.Contains("no battle", StringComparison.Ordinal));
        Assert.Empty(rig.Errors);
    }
}
