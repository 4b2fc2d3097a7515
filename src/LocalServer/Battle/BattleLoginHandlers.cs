using ThreeTemples.LocalServer.Lobby;
using ThreeTemples.LocalServer.Wire;

namespace ThreeTemples.LocalServer.Battle;

/// <summary>
/// The battle logins (101/1 plain, 101/2 tutorial, 101/3 after a reconnect) and the scene-loaded echo (101/6).
/// The first two carry nothing but a role id, which other players can learn, so a login enters only a seat of
/// a role whose main session is live on the same address, and takes it once for that main session; the
/// reconnect must also name the device the role last logged in from.
/// </summary>
internal sealed partial class BattleLoginHandlers(BattleContext context)
{
    private const byte Login = 1;
    private const byte GuideLogin = 2;
    private const byte Relogin = 3;
    private const byte CancelWatch = 4;
    private const byte BanWatch = 5;
    private const byte SceneLoaded = 6;

    public void Register(HandlerTable table) => table
        .Add(ModuleIds.BattleLogin, Login, (s, f) => Enter(s, f.Str(0), a => Task.FromResult(a.GuideBattleId is null), device: null), needsRole: false)
        .Add(ModuleIds.BattleLogin, GuideLogin, (s, f) => EnterGuide(s, f.Str(0), f.Int(1)), needsRole: false)
        .Add(ModuleIds.BattleLogin, Relogin, (s, f) => Enter(s, f.Str(0), _ => DeviceMatchesAsync(f.Str(0), f.Str(1)), device: f.Str(1)), needsRole: false)
        .Add(ModuleIds.BattleLogin, CancelWatch, (s, _) => OnHall(s, (hall, role) => hall.StopWatching(role)))
        .Add(ModuleIds.BattleLogin, BanWatch, (s, f) => OnHall(s, (hall, role) => hall.BanWatcher(role, f.Str(0))))
        .Add(ModuleIds.BattleLogin, SceneLoaded, OnSceneLoaded);

    /// <summary>A watch command acts only for the role the battle connection logged in as.</summary>
    private Task OnHall(Session session, Action<BattleHall, string> action)
    {
        if (session.RoleId is { } role && context.Hall is { } hall)
        {
            action(hall, role);
        }
        return Task.CompletedTask;
    }

    /// <summary>Seats the battle login; <paramref name="device"/> is the device a reconnect names, null for a first login.</summary>
    private async Task Enter(Session session, string roleId, Func<BattleAssignment, Task<bool>> fits, string? device)
    {
        var reconnect = device is not null;
        var known = LoginRules.IsName(roleId, LoginRules.MaxRoleIdLength);
        var assignment = known ? context.Assignments.Find(roleId) : null;
        var main = known ? context.MainSessions.Find(roleId) : null;
        var refusal = assignment is null || main is null || !await fits(assignment) ? "no seat or no live main session"
            : main.Address != session.Address ? "not from the address of the role's main session"
            : !reconnect && !context.Assignments.TryTake(roleId, assignment, main.Id) ? "the seat was taken already"
            : null;
        if (refusal is not null)
        {
            context.Log.Repeated(LogKinds.BattleRefused, $"battle #{session.Id}: battle login refused, {refusal}");
            session.Send(LoginMessages.MessageBoxFrame(await LostToRestartAsync(session, roleId, main, device) ? BattleTextKeys.LostToRestart : TextKeys.BattleLoginRefused));
            return;
        }
        session.RoleId = roleId;
        session.HoldsBattle = reconnect;
        // The rights are those of the main session, which were checked at its login.
        session.IsGm = main!.IsGm;
        if (context.BattleSessions.Claim(roleId, session) is { } replaced)
        {
            replaced.TurnOut();
        }
        session.Send(BattleLoginMessages.IntoBattleFrame(assignment!.SceneToken));
        context.Log.Line($"battle #{session.Id}: role {roleId} entered battle {assignment.BattleId}");
    }

    /// <summary>
    /// Whether the login is refused because the battle it would join was called off when the server started again:
    /// the player is told so here, in place of the refusal, and only once. Only the role's own client takes the
    /// notice: a reconnect by naming the role's device, as the game server's relogin does, since its battle
    /// connection may come back before its main one; a first login from its live main session's address.
    /// </summary>
    private async Task<bool> LostToRestartAsync(Session session, string roleId, Session? main, string? device)
    {
        var own = device is not null ? await DeviceMatchesAsync(roleId, device) : main is not null && main.Address == session.Address;
        if (!own || context.Hall is not { } hall || !await hall.TakeLostBattleAsync(roleId))
        {
            return false;
        }
        context.Log.Line($"battle #{session.Id}: role {roleId} told its battle was called off when the stand-in started again");
        return true;
    }

    private async Task<bool> DeviceMatchesAsync(string roleId, string deviceId) =>
        deviceId.Length > 0 && (await context.Store.FindRoleAsync(roleId))?.DeviceId == deviceId;

    private Task OnSceneLoaded(Session session, Fields fields)
    {
        // The role may have been taken by a newer battle login meanwhile.
        var assignment = session.RoleId is { } roleId ? context.Assignments.Find(roleId) : null;
        if (assignment?.SceneToken != fields.Byte(0))
        {
            context.Log.Repeated(LogKinds.BattleRefused, $"battle #{session.Id}: scene-loaded echo does not match, ignored");
        }
        else
        {
            context.Hall?.Attach(session, assignment);
        }
        return Task.CompletedTask;
    }
}
