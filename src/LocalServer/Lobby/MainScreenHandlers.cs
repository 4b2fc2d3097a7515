using ThreeTemples.LocalServer.Wire;

namespace ThreeTemples.LocalServer.Lobby;

/// <summary>
/// Notice confirmations; what the main screen asks of features that come later gets only the end-of-reply mark, which the
/// wire sends for every request that raises the client's cover.
/// </summary>
internal sealed class MainScreenHandlers(LobbyContext context)
{
    private const byte ConfirmNotice = 7;

    public void Register(HandlerTable table) => table
        .Add(ModuleIds.Login, ConfirmNotice, Confirm);

    private async Task Confirm(Session session, Fields fields)
    {
        await context.Store.ConfirmNoticeAsync(session.RoleId!, fields.Int(0));
        context.Log.Line($"game #{session.Id}: notice {fields.Int(0)} confirmed by role {session.RoleId}");
    }
}
