using ThreeTemples.LocalServer.Wire;

namespace ThreeTemples.LocalServer.Lobby;

/// <summary>Module 5 messages from the server: the standing, the legend rank and the stored match mode.</summary>
internal static class LadderMessages
{
    public const byte Standing = 1;
    public const byte Rank = 3;
    public const byte Mode = 4;

    /// <summary>u8 level, int total stars, int rating.</summary>
    public static byte[] StandingFrame(LadderStanding s) =>
        new PayloadWriter(ModuleIds.Ladder, Standing).Byte(checked((byte)s.Level)).Int(s.TotalStars).Int(s.Mmr).ToFrame();

    public static byte[] RankFrame(int rank) => new PayloadWriter(ModuleIds.Ladder, Rank).Int(rank).ToFrame();

    public static byte[] ModeFrame(byte mode) => new PayloadWriter(ModuleIds.Ladder, Mode).Byte(mode).ToFrame();
}
