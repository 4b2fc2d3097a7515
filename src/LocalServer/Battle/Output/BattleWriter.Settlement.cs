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
        BattleKind.Adventure => (win ? Message(AdventureResult).Bool(true).Byte(1).Bool(false) : Message(AdventureResult).Bool(false)).ToFrame(),
        BattleKind.Arena => Drops(Message(ArenaSettlement).Bool(win).Byte(0).Byte(0).Byte(0).Int(0).Int(0).Int(0).Int(0), rewards).ToFrame(),
        _ => Message(GuideSettlement).Bool(win).Int(0).ToFrame(),
    };

    /// <summary>The end of a watched battle's stream: 0 or 1 the watched side's loss or win, above 1 no result.</summary>
    public static byte[] WatchResultFrame(int code) => Message(WatchBattleResult).Byte(code).ToFrame();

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
