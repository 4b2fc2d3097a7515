using ThreeTemples.LocalServer.Wire;

namespace ThreeTemples.LocalServer.Lobby;

/// <summary>
/// What the main screen asks on opening, and notice confirmations. Requests of features that come later get only the
/// end-of-reply mark, which the wire sends for every request that raises the client's cover.
/// </summary>
internal sealed class MainScreenHandlers(LobbyContext context)
{
    private const byte GetCardPack = 8, ConfirmNotice = 7;

    /// <summary>The packs every role holds until the pack store is built.</summary>
    public const int StarterPacks = 3;

    public void Register(HandlerTable table) => table
        .Add(ModuleIds.Card, GetCardPack, CardPackCount)
        .Add(ModuleIds.Login, ConfirmNotice, Confirm);

    private Task CardPackCount(Session session, Fields fields)
    {
        session.Send(new PayloadWriter(ModuleIds.Card, GetCardPack).Int(StarterPacks).ToFrame());
        return Task.CompletedTask;
    }

    private async Task Confirm(Session session, Fields fields)
    {
        await context.Store.ConfirmNoticeAsync(session.RoleId!, fields.Int(0));
        context.Log.Line($"game #{session.Id}: notice {fields.Int(0)} confirmed by role {session.RoleId}");
    }
}
