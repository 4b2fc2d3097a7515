using ThreeTemples.LocalServer.Battle.Events;
using ThreeTemples.LocalServer.Battle.Rules;
using static ThreeTemples.LocalServer.Battle.Output.BattleMessageIds;

namespace ThreeTemples.LocalServer.Battle.Output;

internal static partial class BattleWriter
{
    /// <summary>
    /// What a client entering a battle in its opening hand is sent: the snapshot has no turn to show then, so the
    /// battle's start (which clears both hands first, so that a client that held the battle is dealt no card twice)
    /// and the opening hand as it stands now, with the exchange open, its countdown if it runs, and each side that
    /// is already ready. The hand is dealt as it stands after the viewer's exchanges, so each exchange it made comes
    /// again as one that changed nothing: the exchange counts them off, and offers only those still left.
    /// </summary>
    public static IEnumerable<byte[]> OpeningRejoinFrames(BattleState state, int viewer, bool countdown)
    {
        yield return BeginFrame(state, viewer);
        yield return OpeningHandFrame(state, viewer);
        for (var used = BattleSide.OpeningExchanges - state.Side(viewer).ExchangesLeft; used > 0; used--)
        {
            yield return ExchangeFrame([]);
        }
        if (countdown)
        {
            yield return OpeningCountdownFrame();
        }
        foreach (var side in state.Sides.Where(s => s.Ready))
        {
            yield return ReadyOneSideFrame(side.Index == viewer);
        }
    }

    /// <summary>
    /// What a client entering a battle under way is sent, in order: with nothing loaded, first the battle's start,
    /// since the snapshot leaves out the heroes, names, elements and card backs; then the snapshot, the log,
    /// <paramref name="between"/>, and the state the snapshot leaves out (<paramref name="resume"/>).
    /// </summary>
    public static IEnumerable<byte[]> RejoinFrames(BattleState state, int viewer, bool holdsBattle, IEnumerable<BattleEvent> resume, IEnumerable<byte[]> between)
    {
        if (!holdsBattle)
        {
            yield return BeginFrame(state, viewer);
        }
        yield return SnapshotFrame(state, viewer);
        yield return LogResumeFrame(state, viewer);
        foreach (var frame in between.Concat(ResumeFrames(resume, viewer)))
        {
            yield return frame;
        }
    }

    /// <summary>The whole battle as <paramref name="viewer"/> may see it, for a client that connected again.</summary>
    public static byte[] SnapshotFrame(BattleState state, int viewer)
    {
        BattleSide own = state.Side(viewer), enemy = state.Opponent(viewer);
        // The upgrade flag is that of the side whose turn it is, for the client reckons the availability of that
        // side's cube from it: the viewer's own flag, kept from its last turn, would shut the opponent's cube.
        var w = Message(ResetBattleField).Bool(state.Current == viewer && state.Phase == BattlePhase.Playing)
            .Bool(state.Side(state.Current).UpgradedThisTurn).Bool(own.PlayedThisTurn).Int(own.Health).Int(enemy.Health);
        foreach (var area in own.Areas.Concat(enemy.Areas))
        {
            w.Byte(LevelByte(area.Level));
        }
        var board = own.Areas.Concat(enemy.Areas).ToList();
        var troops = board.SelectMany(a => a.LiveTroops).ToList();
        w.Byte(troops.Count);
        foreach (var t in troops)
        {
            w.Bool(t.Owner == viewer).Int(t.Uuid).Utf(t.CardId).Byte(t.Cost).Byte(t.Pathfinder).Byte(t.Area).Byte(t.Slot).Int(t.Attack).Int(t.Health);
        }
        foreach (var cards in new[] { board.Select(a => a.Trap), board.Select(a => a.Artifact) }.Select(c => c.OfType<BattleCard>().ToList()))
        {
            w.Byte(cards.Count);
            foreach (var c in cards)
            {
                var hidden = c.Type == CardType.Trap && c.Owner != viewer;
                w.Bool(c.Owner == viewer).Int(c.Uuid).Utf(hidden ? HiddenCardId : c.CardId).Byte(c.Cost).Byte(c.Pathfinder).Byte(c.Area).Byte(c.Slot);
            }
        }
        w.Byte(own.Hand.Count);
        foreach (var c in own.Hand)
        {
            w.Short(c);
        }
        w.Byte(enemy.Hand.Count);
        foreach (var c in enemy.Hand)
        {
            w.Int(c.Uuid);
        }
        // No card is held hidden between a play and its answer: every answer is sent whole. A held copy follows
        // the snapshot as the record that holds it up, so that it comes back playable.
        return w.Int(0).ToFrame();
    }

    /// <summary>What the snapshot leaves out, as one bracket of the records that set it, after the snapshot and the log.</summary>
    public static IEnumerable<byte[]> ResumeFrames(IEnumerable<BattleEvent> events, int viewer) =>
        [ForceBeginFrame(true), .. events.SelectMany(e => Frames(e, viewer)), ForceEndFrame(true)];

    /// <summary>The log strip's entries, newest first, as the strip fills itself from the top.</summary>
    public static byte[] LogResumeFrame(BattleState state, int viewer)
    {
        var entries = state.Log.TakeLast(byte.MaxValue).Reverse().ToList();
        var w = Message(BattleLogResume).Byte(entries.Count);
        foreach (var entry in entries)
        {
            LogEntryTo(w, entry, viewer);
        }
        return w.ToFrame();
    }
}
