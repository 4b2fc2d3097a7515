using static ThreeTemples.LocalServer.Battle.Output.BattleMessageIds;

namespace ThreeTemples.LocalServer.Battle.Output;

internal static partial class BattleWriter
{
    /// <summary>The one settlement message of the battle's kind, for one role.</summary>
    public static byte[] SettlementFrame(BattleKind kind, bool win, bool gaveUp, BattleRewards rewards) => kind switch
    {
        BattleKind.Robot => Drops(Growth(Message(PveSettlement).Bool(win), rewards.Progress), rewards.Drops).ToFrame(),
        BattleKind.Relaxed or BattleKind.Ladder => Ladder(kind == BattleKind.Ladder, win, gaveUp, rewards),
        BattleKind.Friendly => Message(FriendSettlement).Bool(win).ToFrame(),
        BattleKind.Adventure => Adventure(win, rewards),
        BattleKind.Arena => Drops(Tasks(Message(ArenaSettlement).Bool(win), rewards.Progress), rewards.Drops).ToFrame(),
        _ => Message(GuideSettlement).Bool(win).Int(0).ToFrame(),
    };

    /// <summary>The end of a watched battle's stream: 0 or 1 the watched side's loss or win, above 1 no result.</summary>
    public static byte[] WatchResultFrame(int code) => Message(WatchBattleResult).Byte(code).ToFrame();

    // A win tells whether the run is over and carries the run's awards when it has any.
    private static byte[] Adventure(bool win, BattleRewards rewards)
    {
        var w = Message(AdventureResult).Bool(win);
        if (win)
        {
            w.Byte(rewards.RunOver ? 1 : 0).Bool(rewards.Drops.Count > 0);
            if (rewards.Drops.Count > 0)
            {
                Drops(w, rewards.Drops);
            }
        }
        return w.ToFrame();
    }

    private static byte[] Ladder(bool ladder, bool win, bool gaveUp, BattleRewards rewards)
    {
        var w = Message(BattleMessageIds.BattleResult).Bool(ladder).Bool(win).Byte(0);
        // The standings before and after come from the ladder's results handler (a relaxed battle's both as they stand).
        foreach (var s in rewards.Ladder is { } move ? [move.Before, move.After] : new[] { (0, 0, 0, 0), (0, 0, 0, 0) })
        {
            w.Byte(s.Item1).Int(s.Item2).Int(s.Item3).Int(s.Item4);
        }
        return Drops(Tasks(w, rewards.Progress), rewards.Drops).Byte(0).Byte(gaveUp ? 1 : 0).ToFrame();
    }

    /// <summary>Completed tasks, their drops, the tasks that moved and the battle pass's growth, in the order the settlements list them.</summary>
    private static Wire.PayloadWriter Tasks(Wire.PayloadWriter w, BattleProgress? progress)
    {
        var completed = progress?.Completed ?? [];
        w.Byte(completed.Count);
        foreach (var (index, taskId) in completed)
        {
            w.Byte(index).Int(taskId);
        }
        Drops(w, progress?.TaskDrops ?? []);
        var changed = progress?.Changed ?? [];
        w.Byte(changed.Count);
        foreach (var (index, taskId, done, state) in changed)
        {
            w.Byte(index).Int(taskId).Int(done).Byte(state);
        }
        return Growth(w, progress);
    }

    private static Wire.PayloadWriter Growth(Wire.PayloadWriter w, BattleProgress? progress)
    {
        var (oldLevel, oldPoints, newLevel, newPoints) = progress?.Activity ?? (0, 0, 0, 0);
        return w.Int(oldLevel).Int(oldPoints).Int(newLevel).Int(newPoints);
    }

    private static Wire.PayloadWriter Drops(Wire.PayloadWriter w, IReadOnlyList<BattleDrop> all)
    {
        var drops = all.Take(byte.MaxValue).ToList();
        w.Byte(drops.Count);
        foreach (var d in drops)
        {
            w.Int(d.Type).Utf(d.Name).Int(d.Count).Int(d.Gold);
        }
        return w;
    }
}
