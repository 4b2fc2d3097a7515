using static ThreeTemples.LocalServer.Battle.Output.BattleMessageIds;

namespace ThreeTemples.LocalServer.Battle.Output;

internal static partial class BattleWriter
{
    /// <summary>The guide battle's second settlement: the guide id the client goes on with, and whether the player gave up.</summary>
    public const byte GuideSettlementNew = 29;

    /// <summary>The guide battle keeps the own upgrade cube away until a step brings it.</summary>
    public const byte GuideAreaBlockSync = 30;

    /// <summary>The guide battle's result: won or lost, and the guide id that follows.</summary>
    public static byte[] GuideResultFrame(bool win, int nextGuideId) => Message(GuideSettlement).Bool(win).Int(nextGuideId).ToFrame();

    /// <param name="guideId">The next guide battle (1 to 108), the chain's end (above 108), or 0 to leave the tutorial.</param>
    public static byte[] GuideGoOnFrame(int guideId, bool gaveUp) => Message(GuideSettlementNew).Int(guideId).Bool(gaveUp).ToFrame();

    public static byte[] GuideAreaBlockFrame() => Message(GuideAreaBlockSync).ToFrame();

    /// <summary>An area a guide battle starts at another level than the usual start, set without the rising of an upgrade.</summary>
    public static byte[] StagedAreaFrame(bool mine, int area, int level) =>
        Message(StackAreaLevelEnd).Bool(mine).Byte(area).Byte(LevelByte(level)).Bool(false).Bool(false).ToFrame();
}
