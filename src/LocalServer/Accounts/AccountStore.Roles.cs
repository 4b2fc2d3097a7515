namespace ThreeTemples.LocalServer.Accounts;

internal sealed partial class AccountStore
{
    private const string RoleColumns = """
        SELECT role_id, nickname, nationality, gold, diamond, head_id, card_piece, arena_tickets, card_back, guide_id,
            is_gm, device_id, created_ms FROM roles
        """;

    private const string ByRoleId = RoleColumns + " WHERE role_id = $key";
    private const string ByAccount = RoleColumns + " WHERE account = $key";

    public Task<Role?> FindRoleAsync(string roleId) => RunAsync(() => ReadRole(ByRoleId, roleId));

    /// <summary>Sets one counted value of a role and returns the role as stored, or null for an unknown role.</summary>
    public Task<Role?> SetCurrencyAsync(string roleId, Currency currency, int value)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(value);
        return RunAsync(() => WriteCurrency(roleId, currency, value) ? ReadRole(ByRoleId, roleId) : null);
    }

    /// <summary>One counted value of a role, read inside a running command; null for an unknown role.</summary>
    internal int? ReadCurrency(string roleId, Currency currency) =>
        Sql($"SELECT {Column(currency)} FROM roles WHERE role_id = $id", ("$id", roleId)).ExecuteScalar() is long value
            ? checked((int)value)
            : null;

    /// <summary>Sets one counted value of a role inside a running command; false for an unknown role.</summary>
    internal bool WriteCurrency(string roleId, Currency currency, int value)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(value);
        return Sql($"UPDATE roles SET {Column(currency)} = $value WHERE role_id = $id", ("$value", value), ("$id", roleId)).ExecuteNonQuery() > 0;
    }

    /// <summary>
    /// Adds an award to one counted value of a role inside a running command and returns the new balance. A
    /// balance stops at its largest value rather than wrap: the rest of an award past it is not kept.
    /// </summary>
    /// <exception cref="InvalidOperationException">The role is unknown.</exception>
    internal int AddCurrency(string roleId, Currency currency, int amount)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(amount);
        var balance = ReadCurrency(roleId, currency) ?? throw new InvalidOperationException($"no role {roleId}");
        var total = (int)Math.Min(int.MaxValue, (long)balance + amount);
        WriteCurrency(roleId, currency, total);
        return total;
    }

    private static string Column(Currency currency) => currency switch
    {
        Currency.Gold => "gold",
        Currency.Diamond => "diamond",
        Currency.CardPiece => "card_piece",
        Currency.ArenaTickets => "arena_tickets",
        _ => throw new ArgumentOutOfRangeException(nameof(currency)),
    };

    private Role? ReadRole(string query, string key)
    {
        using var row = Sql(query, ("$key", key)).ExecuteReader();
        if (!row.Read())
        {
            return null;
        }
        return new Role(
            RoleId: row.GetString(0),
            Nickname: row.GetString(1),
            Nationality: row.GetInt32(2),
            Gold: row.GetInt32(3),
            Diamond: row.GetInt32(4),
            HeadId: row.GetString(5),
            CardPiece: row.GetInt32(6),
            ArenaTickets: row.GetInt32(7),
            CardBack: row.GetInt32(8),
            GuideId: row.GetInt32(9),
            IsGm: row.GetInt64(10) != 0,
            DeviceId: row.GetString(11),
            CreatedMs: row.GetInt64(12));
    }

}
