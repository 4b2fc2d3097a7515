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
        var id = fields.Int(0);
        // Only a notice the role was sent is stored as read; any other id would only fill the table.
        if (!Notices.IsKnown(id))
        {
            context.Log.Repeated(LogKinds.NoticeRefused, $"game #{session.Id}: notice {id} was never sent, its confirmation ignored");
            return;
        }
        if (await context.Store.ConfirmNoticeAsync(session.RoleId!, id) > 0)
        {
            context.Log.Line($"game #{session.Id}: notice {id} confirmed by role {session.RoleId}");
        }
    }
}
