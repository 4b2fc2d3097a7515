using System.Globalization;

namespace ThreeTemples.LocalServer.Accounts;

internal sealed partial class AccountStore
{
    /// <summary>
    /// Logs an account in, creating it and its role when the name is unknown.
    /// A null password marks a guest, whose account name is its device id. A new role's starting data is
    /// made in the language the client plays in.
    /// </summary>
    /// <param name="isGm">
    /// Whether the account is listed as a game master. The rights are recorded only at the login of an
    /// account that has a password and existed before it: whoever first logs in under a listed name, or as a
    /// guest, proves nothing.
    /// </param>
    public async Task<LoginResult> LoginAsync(string account, string? password, string deviceId, bool isGm, bool english = true)
    {
        if (password is null)
        {
            return await RunAsync(() => FindAccount(account) switch
            {
                null => new LoginResult(LoginOutcome.Created, Create(account, null, deviceId, english)),
                { IsGuest: true } => new LoginResult(LoginOutcome.Returning, RecordLogin(account, deviceId, isGm: false, english)),
                _ => new LoginResult(LoginOutcome.WrongKind),
            });
        }
        // The hash is worked out outside the store's lock, so the first look and the change are two commands.
        var stored = await RunAsync(() => FindAccount(account));
        if (stored is null)
        {
            var secret = _hasher.Hash(password);
            var created = await RunAsync(() => FindAccount(account) is null ? Create(account, secret, deviceId, english) : null);
            if (created is not null)
            {
                return new LoginResult(LoginOutcome.Created, created);
            }
            stored = (await RunAsync(() => FindAccount(account)))!;
        }
        if (stored.IsGuest)
        {
            return new LoginResult(LoginOutcome.WrongKind);
        }
        if (!PasswordHasher.Verify(password, stored.Secret!))
        {
            return new LoginResult(LoginOutcome.WrongPassword);
        }
        return new LoginResult(LoginOutcome.Returning, await RunAsync(() => RecordLogin(account, deviceId, isGm, english)));
    }

    /// <summary>Whether an account of that name exists, guest or not.</summary>
    public Task<bool> AccountExistsAsync(string account) => RunAsync(() => FindAccount(account) is not null);

    private StoredAccount? FindAccount(string account)
    {
        using var row = Sql("SELECT is_guest, salt, hash, iterations FROM accounts WHERE name = $name", ("$name", account)).ExecuteReader();
        if (!row.Read())
        {
            return null;
        }
        var isGuest = row.GetInt64(0) != 0;
        var secret = isGuest ? null : new StoredSecret((byte[])row[1], (byte[])row[2], row.GetInt32(3));
        return new StoredAccount(isGuest, secret);
    }

    private Role Create(string account, StoredSecret? secret, string deviceId, bool english)
    {
        var now = DateTimeOffset.UtcNow.ToUnixTimeMilliseconds();
        Sql("""
            INSERT INTO accounts (name, is_guest, salt, hash, iterations, created_ms)
            VALUES ($name, $guest, $salt, $hash, $iterations, $now)
            """,
            ("$name", account), ("$guest", secret is null ? 1 : 0), ("$salt", secret?.Salt), ("$hash", secret?.Hash),
            ("$iterations", secret?.Iterations ?? 0), ("$now", now)).ExecuteNonQuery();
        var number = _nextRoleNumber;
        // Only a file from before names were compared can hold a chosen name of this form.
        while (IsNameTaken(NicknameKey.Of(NicknameKey.DefaultName(number, true)), "")
            || IsNameTaken(NicknameKey.Of(NicknameKey.DefaultName(number, false)), ""))
        {
            number++;
        }
        var roleId = number.ToString(CultureInfo.InvariantCulture);
        var (guide, nationality) = NewRolesSkipTutorial ? (RoleDefaults.GuideDone, RoleDefaults.SkippedNationality) : (RoleDefaults.GuideStart, 0);
        var role = new Role(roleId, NicknameKey.DefaultName(number, english), nationality, RoleDefaults.Gold, RoleDefaults.Diamond,
            RoleDefaults.HeadId, CardPiece: 0, RoleDefaults.ArenaTickets, RoleDefaults.CardBack, guide, IsGm: false, deviceId, now);
        Sql("""
            INSERT INTO roles (role_no, role_id, account, nickname, nationality, gold, diamond, head_id, card_piece,
                arena_tickets, card_back, guide_id, is_gm, device_id, created_ms, name_key)
            VALUES ($no, $id, $account, $nickname, $nationality, $gold, $diamond, $head, $pieces, $tickets, $back, $guide,
                $gm, $device, $now, $key)
            """,
            ("$no", number), ("$id", role.RoleId), ("$account", account), ("$nickname", role.Nickname),
            ("$nationality", role.Nationality), ("$gold", role.Gold), ("$diamond", role.Diamond), ("$head", role.HeadId),
            ("$pieces", role.CardPiece), ("$tickets", role.ArenaTickets), ("$back", role.CardBack), ("$guide", role.GuideId),
            ("$gm", 0), ("$device", deviceId), ("$now", now), ("$key", NicknameKey.Of(role.Nickname))).ExecuteNonQuery();
        foreach (var data in _roleData)
        {
            data.SeedRole(this, role.RoleId, english);
        }
        _nextRoleNumber = number + 1;
        return role;
    }

    private Role RecordLogin(string account, string deviceId, bool isGm, bool english)
    {
        Sql("UPDATE roles SET device_id = $device, is_gm = $gm WHERE account = $account",
            ("$device", deviceId), ("$gm", isGm ? 1 : 0), ("$account", account)).ExecuteNonQuery();
        var role = ReadRole(ByAccount, account) ?? throw new InvalidOperationException("an account without a role");
        foreach (var data in _roleData)
        {
            data.LoggedIn(this, role.RoleId, english);
        }
        return role;
    }

    /// <summary>The name of the role's account when it logs in with a password; null for a guest or an unknown role.</summary>
    public Task<string?> PasswordAccountOfAsync(string roleId) => RunAsync(() =>
        Sql("SELECT a.name FROM roles r JOIN accounts a ON a.name = r.account WHERE r.role_id = $id AND a.is_guest = 0", ("$id", roleId))
            .ExecuteScalar() as string);

    private sealed record StoredAccount(bool IsGuest, StoredSecret? Secret);
}
