using ThreeTemples.LocalServer.Lobby;
using ThreeTemples.LocalServer.Wire;

namespace ThreeTemples.LocalServer.Battle;

/// <summary>
/// The battle logins (101/1 plain, 101/2 tutorial, 101/3 after a reconnect) and the scene-loaded echo (101/6).
/// A login enters the battle only for a role seated in one whose main session is live.
/// </summary>
internal sealed class BattleLoginHandlers(BattleContext context)
{
    private const byte Login = 1;
    private const byte GuideLogin = 2;
    private const byte Relogin = 3;
    private const byte SceneLoaded = 6;

    public void Register(HandlerTable table) => table
        .Add(ModuleIds.BattleLogin, Login, (s, f) => Enter(s, f.Str(0), a => Task.FromResult(a.GuideBattleId is null)), needsRole: false)
        .Add(ModuleIds.BattleLogin, GuideLogin, (s, f) => Enter(s, f.Str(0), a => Task.FromResult(a.GuideBattleId == f.Int(1))), needsRole: false)
        .Add(ModuleIds.BattleLogin, Relogin, (s, f) => Enter(s, f.Str(0), _ => DeviceMatchesAsync(f.Str(0), f.Str(1))), needsRole: false)
        .Add(ModuleIds.BattleLogin, SceneLoaded, OnSceneLoaded);

    private async Task Enter(Session session, string roleId, Func<BattleAssignment, Task<bool>> fits)
    {
        var assignment = LoginRules.IsName(roleId, LoginRules.MaxRoleIdLength) ? context.Assignments.Find(roleId) : null;
        if (assignment is null || !await fits(assignment) || !context.MainSessions.IsLive(roleId))
        {
            context.Log.Line($"battle #{session.Id}: battle login refused, no seat or no live main session");
            session.Send(LoginMessages.MessageBoxFrame(TextKeys.BattleLoginRefused));
            return;
        }
        session.RoleId = roleId;
        session.IsGm = (await context.Store.FindRoleAsync(roleId))?.IsGm ?? false;
        if (context.BattleSessions.Claim(roleId, session) is { } replaced)
        {
            replaced.RoleId = null;
            replaced.CloseAfterFlush();
        }
        session.Send(BattleLoginMessages.IntoBattleFrame(assignment.SceneToken));
        context.Log.Line($"battle #{session.Id}: role {roleId} entered battle {assignment.BattleId}");
    }

    private async Task<bool> DeviceMatchesAsync(string roleId, string deviceId) =>
        deviceId.Length > 0 && (await context.Store.FindRoleAsync(roleId))?.DeviceId == deviceId;

    private Task OnSceneLoaded(Session session, Fields fields)
    {
        // The role may have been taken by a newer battle login meanwhile.
        var assignment = session.RoleId is { } roleId ? context.Assignments.Find(roleId) : null;
        if (assignment?.SceneToken != fields.Byte(0))
        {
            context.Log.Line($"battle #{session.Id}: scene-loaded echo does not match, ignored");
        }
        else
        {
            context.Hall?.Attach(session, assignment);
        }
        return Task.CompletedTask;
    }
}
