using ThreeTemples.LocalServer.Wire;

namespace ThreeTemples.LocalServer.Lobby;

/// <summary>
/// The game master's ladder command: "15 LEVEL" puts the role at the start of that level, so a fall or a
/// promotion can be played without climbing to it first. The new standing goes out at once.
/// </summary>
internal static class LadderGmCommands
{
    public const int SetLevel = 15;

    public static IEnumerable<KeyValuePair<int, GmCommand>> For(LadderStore ladder) =>
        [new(SetLevel, (session, level, _) => SetLevelAsync(ladder, session, level))];

    private static async Task<bool> SetLevelAsync(LadderStore ladder, Session session, string text)
    {
        if (session.RoleId is not { } roleId || !GmHandler.TryCount(text, out var level) || level < 1 || level > ladder.Rules.LegendLevel)
            return false;
        await ladder.PlaceAsync(roleId, level);
        await LadderHandlers.SendStandingAsync(session, ladder);
        return true;
    }
}
