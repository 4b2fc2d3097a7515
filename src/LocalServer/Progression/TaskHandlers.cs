/*
 * Answers the client's task and sign-in requests. Register ties each request number to a handler;
 * the handlers ask TaskStore for the outcome and send it as frames built by TaskMessages or
 * RoleMessages. The store decides whether a refresh or claim is allowed and signals a refusal with
 * null. The handlers use the session's role id and so expect a session that already has a role.
 */
using ThreeTemples.LocalServer.Lobby;
using ThreeTemples.LocalServer.Wire;

namespace ThreeTemples.LocalServer.Progression;

/// <summary>The requests of module 6: the task list, a refresh, the sign-in notice and its claim, the phone binding.</summary>
internal sealed class TaskHandlers(TaskStore tasks, ServerLog log)
{
    /// <summary>
    /// These number the client's requests; the replies have their own numbering in TaskMessages,
    /// where 2 is a single task and not a refresh.
    /// </summary>
    private const byte GetTasks = 1, Refresh = 2, GetSignIn = 3, ClaimSignIn = 4, BindPhone = 5;

    public void Register(HandlerTable table) => table
        .Add(ModuleIds.Task, GetTasks, SendTasks)
        .Add(ModuleIds.Task, Refresh, RefreshTask)
        .Add(ModuleIds.Task, GetSignIn, async (s, _) => s.Send(TaskMessages.SignInNoticeFrame(await tasks.SignInAsync(s.RoleId!))))
        .Add(ModuleIds.Task, ClaimSignIn, Claim)
        .Add(ModuleIds.Task, BindPhone, IgnorePhone);

    private async Task SendTasks(Session session, Fields fields)
    {
        // Both reads finish before the first send, so if either throws, neither frame goes out.
        var list = await tasks.TasksAsync(session.RoleId!);
        session.Send(TaskMessages.RefreshesFrame(await tasks.RefreshesAsync(session.RoleId!)));
        session.Send(TaskMessages.TaskListFrame(list));
    }

    private async Task RefreshTask(Session session, Fields fields)
    {
        var slot = fields.Byte(0);
        // The slot is the client's own byte, passed on as it came. A null result is logged and
        // gets no reply.
        if (await tasks.RefreshAsync(session.RoleId!, slot) is not { } refreshed)
        {
            log.Repeated(LogKinds.TaskRefused, $"game #{session.Id}: refresh of task slot {slot} refused for role {session.RoleId}");
            return;
        }
        // The new task goes out first, then the number of refreshes left after this one.
        session.Send(TaskMessages.SingleTaskFrame(refreshed.Slot));
        session.Send(TaskMessages.RefreshesFrame(refreshed.RefreshesLeft));
    }

    private async Task Claim(Session session, Fields fields)
    {
        var claimed = await tasks.ClaimSignInAsync(session.RoleId!);
        if (claimed is not { } c)
        {
            log.Line($"game #{session.Id}: sign-in of role {session.RoleId} already claimed today");
            // A repeated claim is still answered, with an empty drop list, because the client
            // waits for this reply.
            session.Send(TaskMessages.SignInClaimedFrame(null));
            return;
        }
        // The test on Gold matches the one in SignInClaimedFrame, so the balance and the drop name
        // the same currency. Change both together.
        session.Send(c.Day.Gold > 0 ? RoleMessages.GoldFrame(c.Balance) : RoleMessages.CardPieceFrame(c.Balance));
        session.Send(TaskMessages.SignInClaimedFrame(c.Day));
    }

    // No path of the client offers the phone form; a number sent anyway is not kept, so it is never stored or logged.
    private Task IgnorePhone(Session session, Fields fields)
    {
        log.Repeated(LogKinds.PhoneDropped, $"game #{session.Id}: phone binding is not offered; the number was dropped");
        return Task.CompletedTask;
    }
}
