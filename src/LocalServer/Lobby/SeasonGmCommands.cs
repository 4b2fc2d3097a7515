using ThreeTemples.LocalServer.Cards;
using ThreeTemples.LocalServer.Wire;

namespace ThreeTemples.LocalServer.Lobby;

/// <summary>The game master's end of the season: the role's season ends now and its main screen shows the season's end.</summary>
internal static class SeasonGmCommands
{
    public const int EndSeason = 9;

    public static IReadOnlyDictionary<int, GmCommand> For(LadderStore ladder, CardStore cards, Accounts.AccountStore store) =>
        new Dictionary<int, GmCommand> { [EndSeason] = (session, _, _) => EndAsync(ladder, cards, store, session) };

    private static async Task<bool> EndAsync(LadderStore ladder, CardStore cards, Accounts.AccountStore store, Session session)
    {
        if (session.RoleId is not { } roleId) return false;
        await ladder.EndSeasonAsync(roleId);
        if (await store.FindRoleAsync(roleId) is { } role) session.Send(RoleMessages.GoldFrame(role.Gold));
        session.Send(CardMessages.PackCountFrame(await cards.PackCountAsync(roleId)));
        // The summary goes out now, so the season's end plays without waiting for the next sign-in.
        if (await ladder.TakeSeasonSummaryAsync(roleId) is { } summary) session.Send(SeasonMessages.SeasonEndedFrame(summary));
        return true;
    }
}
