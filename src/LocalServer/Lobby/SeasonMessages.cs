using ThreeTemples.LocalServer.Cards;
using ThreeTemples.LocalServer.Wire;

namespace ThreeTemples.LocalServer.Lobby;

/// <summary>The battle pass's last-season reply (12/6), which also carries the ladder's season end.</summary>
internal static class SeasonMessages
{
    public const byte LastSeason = 6;

    public static readonly byte[] NoSeasonEndedFrame = new PayloadWriter(ModuleIds.BattlePass, LastSeason).Bool(false).ToFrame();

    /// <summary>
    /// bool had, the battle pass's level, points, ticket and its (here no) rewards, then the best ladder level, the
    /// ladder rewards as drops of int type, UTF name, int count, int gold, and the level of the new season.
    /// </summary>
    public static byte[] SeasonEndedFrame(SeasonSummary summary)
    {
        var drops = new List<(RewardType Type, int Count)>();
        if (summary.Gold > 0) drops.Add((RewardType.Gold, summary.Gold));
        if (summary.Packs > 0) drops.Add((RewardType.CardPack, summary.Packs));
        var writer = new PayloadWriter(ModuleIds.BattlePass, LastSeason).Bool(true).Int(0).Int(0).Bool(false).Byte(0)
            .Int(summary.PeakLevel).Byte(drops.Count);
        foreach (var (type, count) in drops)
        {
            writer.Int((int)type).Utf("").Int(count).Int(0);
        }
        return writer.Int(summary.NewLevel).ToFrame();
    }
}
