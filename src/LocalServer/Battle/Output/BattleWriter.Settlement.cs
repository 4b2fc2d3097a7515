using static ThreeTemples.LocalServer.Battle.Output.BattleMessageIds;

namespace ThreeTemples.LocalServer.Battle.Output;

internal static partial class BattleWriter
{
    /// <summary>The one settlement message of the battle's kind, for one role.</summary>
    public static byte[] SettlementFrame(BattleKind kind, bool win, bool gaveUp, BattleRewards rewards) => kind switch
    {
        BattleKind.Robot => Drops(Message(PveSettlement).Bool(win).Int(0).Int(0).Int(0).Int(0), rewards).ToFrame(),
        BattleKind.Relaxed or BattleKind.Ladder => Ladder(kind == BattleKind.Ladder, win, gaveUp, rewards),
        BattleKind.Friendly => Message(FriendSettlement).Bool(win).ToFrame(),
        BattleKind.Adventure => Adventure(win, rewards),
        BattleKind.Arena => Drops(Message(ArenaSettlement).Bool(win).Byte(0).Byte(0).Byte(0).Int(0).Int(0).Int(0).Int(0), rewards).ToFrame(),
        _ => Message(GuideSettlement).Bool(win).Int(0).ToFrame(),
    };

    // A win tells whether the run is over and carries the run's awards when it has any.
    private static byte[] Adventure(bool win, BattleRewards rewards)
    {
        var w = Message(AdventureResult).Bool(win);
        if (win)
        {
            w.Byte(rewards.RunOver ? 1 : 0).Bool(rewards.Drops.Count > 0);
            if (rewards.Drops.Count > 0)
            {
                Drops(w, rewards);
            }
        }
        return w.ToFrame();
    }

    private static byte[] Ladder(bool ladder, bool win, bool gaveUp, BattleRewards rewards)
    {
        var w = Message(BattleMessageIds.BattleResult).Bool(ladder).Bool(win).Byte(0);
        // The standings before and after come from the ladder's results handler; a relaxed battle carries zeros.
        foreach (var s in rewards.Ladder is { } move ? [move.Before, move.After] : new[] { (0, 0, 0, 0), (0, 0, 0, 0) })
        {
            w.Byte(s.Item1).Int(s.Item2).Int(s.Item3).Int(s.Item4);
        }
        w.Byte(0).Byte(0).Byte(0).Int(0).Int(0).Int(0).Int(0);
        return Drops(w, rewards).Byte(0).Byte(gaveUp ? 1 : 0).ToFrame();
    }

    private static Wire.PayloadWriter Drops(Wire.PayloadWriter w, BattleRewards rewards)
    {
        var drops = rewards.Drops.Take(byte.MaxValue).ToList();
        w.Byte(drops.Count);
        foreach (var d in drops)
        {
            w.Int(d.Type).Utf(d.Name).Int(d.Count).Int(d.Gold);
        }
        return w;
    }
}
