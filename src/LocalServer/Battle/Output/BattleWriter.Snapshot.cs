using ThreeTemples.LocalServer.Battle.Events;
using ThreeTemples.LocalServer.Battle.Rules;
using static ThreeTemples.LocalServer.Battle.Output.BattleMessageIds;

namespace ThreeTemples.LocalServer.Battle.Output;

internal static partial class BattleWriter
{
    /// <summary>The whole battle as <paramref name="viewer"/> may see it, for a client that connected again.</summary>
    public static byte[] SnapshotFrame(BattleState state, int viewer)
    {
        BattleSide own = state.Side(viewer), enemy = state.Opponent(viewer);
        var w = Message(ResetBattleField).Bool(state.Current == viewer && state.Phase == BattlePhase.Playing)
            .Bool(own.UpgradedThisTurn).Bool(own.PlayedThisTurn).Int(own.Health).Int(enemy.Health);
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

    public static byte[] LogResumeFrame(BattleState state, int viewer)
    {
        var entries = state.Log.TakeLast(byte.MaxValue).ToList();
        var w = Message(BattleLogResume).Byte(entries.Count);
        foreach (var entry in entries)
        {
            LogEntryTo(w, entry, viewer);
        }
        return w.ToFrame();
    }
}
