using ThreeTemples.LocalServer.Accounts;
using ThreeTemples.LocalServer.Wire;

namespace ThreeTemples.LocalServer.Lobby;

/// <summary>Login (1/1) and relogin (1/3) on the main connection.</summary>
internal sealed class LoginHandlers(LobbyContext context)
{
    private const byte LoginMessage = 1;
    private const byte ReloginMessage = 3;

    public void Register(HandlerTable table) => table
        .Add(ModuleIds.Login, LoginMessage, Login, needsRole: false)
        .Add(ModuleIds.Login, ReloginMessage, Relogin, needsRole: false);

    private async Task Login(Session session, Fields fields)
    {
        string deviceId = fields.Str(4), account = fields.Str(5), token = fields.Str(6);
        var guest = token == LoginRules.GuestToken;
        var valid = LoginRules.IsName(account, LoginRules.MaxNameLength)
            && LoginRules.IsName(deviceId, LoginRules.MaxDeviceIdLength)
            && (guest ? account == deviceId : LoginRules.IsPassword(token));
        if (!valid)
        {
            Refuse(session, TextKeys.InvalidLogin, "an account, password or device id out of bounds");
            return;
        }
        await WaitTurnAsync(session, account);
        if (guest && !await context.Store.AccountExistsAsync(account) && !await WaitGuestTurnAsync(session))
        {
            return;
        }
        var result = await context.Store.LoginAsync(account, guest ? null : token, deviceId, context.GmAccounts.Contains(account), english: fields.Bool(7));
        switch (result.Outcome)
        {
            case LoginOutcome.WrongPassword:
                context.Throttle.Failed(account, session.Address);
                Refuse(session, TextKeys.WrongPassword, "a wrong password");
                return;
            case LoginOutcome.WrongKind:
                context.Throttle.Failed(account, session.Address);
                Refuse(session, TextKeys.WrongAccountKind, guest ? "a guest login for a password account" : "a password login for a guest account");
                return;
        }
        context.Throttle.Succeeded(account);
        var role = result.Role!;
        // Looked up before the session takes the role, so that nothing waits between taking it and answering.
        var notice = await Notices.PendingAsync(context.Store, role.RoleId, fields.Bool(7));
        Bind(session, role, role.IsGm);
        var battle = context.Assignments.Find(role.RoleId);
        session.Send(RoleMessages.LoginReplyFrame(role, result.Outcome == LoginOutcome.Created,
            battle is null ? "" : LobbyContext.Host, battle is null ? 0 : context.BattlePort()));
        session.Send(RoleMessages.GuideGateSyncFrame(role.GuideId));
        if (notice is not null)
        {
            session.Send(notice);
        }
        await TellLostBattleAsync(session, role.RoleId);
        context.Log.Line($"game #{session.Id}: role {role.RoleId} logged in ({(result.Outcome == LoginOutcome.Created ? "new" : "returning")})");
    }

    private async Task Relogin(Session session, Fields fields)
    {
        string roleId = fields.Str(0), deviceId = fields.Str(1);
        var role = LoginRules.IsName(roleId, LoginRules.MaxRoleIdLength) ? await context.Store.FindRoleAsync(roleId) : null;
        if (role is null || deviceId.Length == 0 || role.DeviceId != deviceId)
        {
            context.Log.Repeated(LogKinds.LoginRefused, $"game #{session.Id}: relogin refused, the role did not last log in from that device");
            session.Send(LoginMessages.KickFrame);
            session.CloseAfterFlush();
            return;
        }
        // Rights follow the list the server runs with now, not the one of the role's last full login.
        var isGm = role.IsGm && await context.Store.PasswordAccountOfAsync(role.RoleId) is { } account && context.GmAccounts.Contains(account);
        Bind(session, role, isGm);
        session.Send(LoginMessages.ReloginSuccessFrame);
        // A client that logs in again after a restart also reconnects to the battle it was in: the battle server
        // tells it then, in its answer, what became of that battle, so that the player hears it once, in one box.
        context.Log.Line($"game #{session.Id}: role {role.RoleId} logged in again");
    }

    /// <summary>Makes this session the role's only main session; one elsewhere is turned out.</summary>
    private void Bind(Session session, Role role, bool isGm)
    {
        if (session.RoleId is { } previous && previous != role.RoleId)
        {
            context.Presence.Release(previous, session);
        }
        session.RoleId = role.RoleId;
        session.IsGm = isGm;
        if (context.Presence.Claim(role.RoleId, session) is { } elsewhere)
        {
            context.Log.Line($"game #{elsewhere.Id}: role {role.RoleId} logged in elsewhere, kicked");
            elsewhere.Send(LoginMessages.KickFrame);
            elsewhere.TurnOut();
        }
    }

    /// <summary>Holds the attempt while its account name or address is being slowed down.</summary>
    private async Task WaitTurnAsync(Session session, string account)
    {
        var wait = context.Throttle.Reserve(account, session.Address);
        if (wait > TimeSpan.Zero)
        {
            context.Log.Repeated(LogKinds.LoginSlowed, $"game #{session.Id}: login held {(int)Math.Ceiling(wait.TotalSeconds)} s after repeated failures");
            await Task.Delay(wait, context.Throttle.Time, session.Aborted);
        }
    }

    /// <summary>A role whose battle was called off when the server started again hears it once, at its next full login.</summary>
    private async Task TellLostBattleAsync(Session session, string roleId)
    {
        if (context.Battles is { } hall && await hall.TakeLostBattleAsync(roleId))
        {
            session.Send(LoginMessages.MessageBoxFrame(Battle.BattleTextKeys.LostToRestart));
            context.Log.Line($"game #{session.Id}: role {roleId} told its battle was called off when the stand-in started again");
        }
    }

    /// <summary>Holds a new guest account while its address makes them faster than they are paced; false when refused.</summary>
    private async Task<bool> WaitGuestTurnAsync(Session session)
    {
        var wait = context.Throttle.ReserveGuest(session.Address);
        if (wait is null)
        {
            Refuse(session, TextKeys.TooManyGuests, "too many new guest accounts from its address");
            return false;
        }
        if (wait > TimeSpan.Zero)
        {
            context.Log.Repeated(LogKinds.GuestSlowed, $"game #{session.Id}: new guest account held {(int)Math.Ceiling(wait.Value.TotalSeconds)} s, its address makes many");
            await Task.Delay(wait.Value, context.Throttle.Time, session.Aborted);
        }
        return true;
    }

    private void Refuse(Session session, int textKey, string reason)
    {
        context.Log.Repeated(LogKinds.LoginRefused, $"game #{session.Id}: login refused, {reason}");
        session.Send(LoginMessages.MessageBoxFrame(textKey));
    }
}
