using Microsoft.Data.Sqlite;

namespace ThreeTemples.LocalServer.Accounts;

internal sealed partial class AccountStore
{
    /// <summary>
    /// Logs an account in, creating it and its role when the name is unknown.
    /// A null password marks a guest, whose account name is its device id.
    /// </summary>
    public LoginResult Login(string account, string? password, string deviceId, bool isGm)
    {
        var stored = Run(t => FindAccount(t, account));
        if (stored is null)
        {
            var secret = password is null ? null : _hasher.Hash(password);
            var created = Run(t => TryCreate(t, account, secret, deviceId, isGm));
            if (created is not null)
            {
                return new LoginResult(LoginOutcome.Created, created);
            }
            stored = Run(t => FindAccount(t, account))!;
        }
        if (stored.IsGuest != (password is null))
        {
            return new LoginResult(LoginOutcome.WrongKind);
        }
        if (password is not null && !PasswordHasher.Verify(password, stored.Secret!))
        {
            return new LoginResult(LoginOutcome.WrongPassword);
        }
        return new LoginResult(LoginOutcome.Returning, Run(t => RecordLogin(t, account, deviceId, isGm)));
    }

    private static StoredAccount? FindAccount(SqliteTransaction t, string account)
    {
        using var command = Command(t, "SELECT is_guest, salt, hash, iterations FROM accounts WHERE name = $name", ("$name", account));
        using var row = command.ExecuteReader();
        if (!row.Read())
        {
            return null;
        }
        var isGuest = row.GetInt64(0) != 0;
        var secret = isGuest ? null : new StoredSecret((byte[])row[1], (byte[])row[2], row.GetInt32(3));
        return new StoredAccount(isGuest, secret);
    }

    private static Role? TryCreate(SqliteTransaction t, string account, StoredSecret? secret, string deviceId, bool isGm)
    {
        var now = DateTimeOffset.UtcNow.ToUnixTimeMilliseconds();
        using (var insert = Command(t, """
            INSERT OR IGNORE INTO accounts (name, is_guest, salt, hash, iterations, created_ms)
            VALUES ($name, $guest, $salt, $hash, $iterations, $now)
            """,
            ("$name", account), ("$guest", secret is null ? 1 : 0), ("$salt", secret?.Salt), ("$hash", secret?.Hash),
            ("$iterations", secret?.Iterations ?? 0), ("$now", now)))
        {
            if (insert.ExecuteNonQuery() == 0)
            {
                return null;
            }
        }
        using var next = Command(t, "SELECT COALESCE(MAX(role_no) + 1, $first) FROM roles", ("$first", RoleDefaults.FirstRoleNumber));
        var number = Convert.ToInt64(next.ExecuteScalar(), System.Globalization.CultureInfo.InvariantCulture);
        var roleId = number.ToString(System.Globalization.CultureInfo.InvariantCulture);
        using var role = Command(t, """
            INSERT INTO roles (role_no, role_id, account, nickname, nationality, gold, diamond, head_id, card_piece,
                arena_tickets, card_back, guide_id, is_gm, device_id, created_ms)
            VALUES ($no, $id, $account, $nickname, 0, $gold, $diamond, $head, 0, 0, $back, $guide, $gm, $device, $now)
            """,
            ("$no", number), ("$id", roleId), ("$account", account), ("$nickname", RoleDefaults.NicknamePrefix + roleId),
            ("$gold", RoleDefaults.Gold), ("$diamond", RoleDefaults.Diamond), ("$head", RoleDefaults.HeadId),
            ("$back", RoleDefaults.CardBack), ("$guide", RoleDefaults.GuideDone), ("$gm", isGm ? 1 : 0),
            ("$device", deviceId), ("$now", now));
        role.ExecuteNonQuery();
        return ReadRole(t, "account", account);
    }

    private static Role RecordLogin(SqliteTransaction t, string account, string deviceId, bool isGm)
    {
        using var update = Command(t, "UPDATE roles SET device_id = $device, is_gm = $gm WHERE account = $account",
            ("$device", deviceId), ("$gm", isGm ? 1 : 0), ("$account", account));
        update.ExecuteNonQuery();
        return ReadRole(t, "account", account) ?? throw new InvalidOperationException("an account without a role");
    }

    private sealed record StoredAccount(bool IsGuest, StoredSecret? Secret);
}
