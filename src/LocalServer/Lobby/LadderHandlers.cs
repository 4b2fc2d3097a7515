/*
 * Reads and changes a role's ladder state through the LadderStore and answers with ladder or
 * season frames. The handlers expect a session that already has a role. SendStandingAsync is
 * static and takes its store as an argument, so the game master's level command can send a new
 * standing in the same way as a request does.
 */
using ThreeTemples.LocalServer.Wire;

namespace ThreeTemples.LocalServer.Lobby;

/// <summary>The ladder's requests (5/1 standing, 5/2 and 5/3 the stored match mode) and the last season (12/6).</summary>
internal sealed class LadderHandlers(LobbyContext context, LadderStore ladder)
{
    private const byte GetStanding = 1;
    private const byte GetMode = 2;
    private const byte SetMode = 3;
    private const byte LastSeason = 6;
    private const byte RelaxedMode = 0, LadderMode = 1;

    public void Register(HandlerTable table) => table
        .Add(ModuleIds.Ladder, GetStanding, SendStanding)
        .Add(ModuleIds.Ladder, GetMode, async (s, _) => s.Send(LadderMessages.ModeFrame(await ladder.ModeAsync(s.RoleId!))))
        .Add(ModuleIds.Ladder, SetMode, StoreMode)
        .Add(ModuleIds.BattlePass, LastSeason, SendLastSeason);

    /// <summary>The standing, and at a legend level the rank after it.</summary>
    public static async Task SendStandingAsync(Session session, LadderStore ladder)
    {
        var standing = await ladder.StandingAsync(session.RoleId!);
        session.Send(LadderMessages.StandingFrame(standing));
        // With a legend level of 25, level 24 gets the standing frame alone, while level 25 gets
        // the rank frame right after it.
        if (standing.Level >= ladder.Rules.LegendLevel) session.Send(LadderMessages.RankFrame(standing.Rank));
    }

    private Task SendStanding(Session session, Fields fields) => SendStandingAsync(session, ladder);

    private async Task StoreMode(Session session, Fields fields)
    {
        var mode = fields.Byte(0);
        // Only 0 and 1 are stored. Another value is logged and the stored mode stays; neither case
        // sends a reply.
        if (mode is not (RelaxedMode or LadderMode))
        {
            context.Log.Repeated(LogKinds.MatchRefused, $"game #{session.Id}: match mode {mode} refused for role {session.RoleId}");
            return;
        }
        await ladder.SetModeAsync(session.RoleId!, mode);
    }

    private async Task SendLastSeason(Session session, Fields fields)
    {
        var summary = await ladder.TakeSeasonSummaryAsync(session.RoleId!);
        // A null summary still gets an answer, the frame for no ended season.
        session.Send(summary is null ? SeasonMessages.NoSeasonEndedFrame : SeasonMessages.SeasonEndedFrame(summary));
    }
}
