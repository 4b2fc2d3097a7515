/*
 * Builds the battle pass's outgoing frames from values handed in by the caller, without reading or
 * storing anything. The order of the writer calls is the wire layout, so moving one changes the
 * message. The ticket, bought-levels and sign-in replies share one growth block, which ends in the
 * drop list.
 */
using ThreeTemples.LocalServer.Battle;
using ThreeTemples.LocalServer.Cards;
using ThreeTemples.LocalServer.Lobby;
using ThreeTemples.LocalServer.Wire;

namespace ThreeTemples.LocalServer.Progression;

/// <summary>Module 12 messages from the server: a week, the season, the ticket, bought levels and the sign-in grant.</summary>
internal static class PassMessages
{
    public const byte WeekInfo = 1, SeasonInfo = 2, TicketBought = 3, LevelsBought = 4, Signed = 5;

    public static byte[] WeekFrame(int currentWeek, int week, int level, int points, bool ticket) =>
        new PayloadWriter(ModuleIds.BattlePass, WeekInfo).Int(currentWeek).Int(week).Int(level).Int(points).Bool(ticket).ToFrame();

    public static byte[] SeasonFrame(int level, int points, bool ticket) =>
        new PayloadWriter(ModuleIds.BattlePass, SeasonInfo).Int(level).Int(points).Bool(ticket).ToFrame();

    public static byte[] TicketFrame(bool ticket, PassGrowth growth) =>
        Growth(new PayloadWriter(ModuleIds.BattlePass, TicketBought).Bool(ticket), growth).ToFrame();

    public static byte[] LevelsFrame(PassGrowth growth) => Growth(new PayloadWriter(ModuleIds.BattlePass, LevelsBought), growth).ToFrame();

    /// <summary>The sign-in grant; without growth the reply carries only the ticket flag.</summary>
    public static byte[] SignFrame(bool ticket, PassGrowth? growth)
    {
        // The second flag tells the reader whether a growth block follows the three flags, so it
        // must stay tied to the same null test as the next line.
        var writer = new PayloadWriter(ModuleIds.BattlePass, Signed).Bool(true).Bool(growth is not null).Bool(ticket);
        return (growth is null ? writer : Growth(writer, growth)).ToFrame();
    }

    /// <summary>The role messages of every balance a grant may have changed.</summary>
    public static IEnumerable<byte[]> BalanceFrames(PassBalances b) =>
        [RoleMessages.GoldFrame(b.Gold), RoleMessages.DiamondFrame(b.Diamonds), RoleMessages.CardPieceFrame(b.CardPieces), CardMessages.PackCountFrame(b.Packs)];

    private static PayloadWriter Growth(PayloadWriter w, PassGrowth g)
    {
        // Old values go before new ones, level before points in each pair; the drop list comes
        // last because its length varies.
        w.Int(g.OldLevel).Int(g.OldPoints).Int(g.NewLevel).Int(g.NewPoints);
        return Drops(w, g.Drops);
    }

    public static PayloadWriter Drops(PayloadWriter w, IReadOnlyList<BattleDrop> drops)
    {
        // The count travels as one byte, so 300 drops are cut to 255 and the count still matches
        // the entries written. The cut touches the message alone; the awards were paid before.
        var sent = drops.Take(byte.MaxValue).ToList();
        w.Byte(sent.Count);
        foreach (var d in sent) w.Int(d.Type).Utf(d.Name).Int(d.Count).Int(d.Gold);
        return w;
    }
}
