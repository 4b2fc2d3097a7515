using Microsoft.Data.Sqlite;

namespace ThreeTemples.LocalServer.Accounts;

internal sealed partial class AccountStore
{
    private const string RoleColumns = """
        role_id, nickname, nationality, gold, diamond, head_id, card_piece, arena_tickets, card_back, guide_id,
        is_gm, device_id, created_ms
        """;

    public Role? FindRole(string roleId) => Run(t => ReadRole(t, "role_id", roleId));

    /// <summary>Sets one counted value of a role and returns the role as stored, or null for an unknown role.</summary>
    public Role? SetCurrency(string roleId, Currency currency, int value)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(value);
        var column = currency switch
        {
            Currency.Gold => "gold",
            Currency.Diamond => "diamond",
            Currency.CardPiece => "card_piece",
            Currency.ArenaTickets => "arena_tickets",
            _ => throw new ArgumentOutOfRangeException(nameof(currency)),
        };
        return Run(t =>
        {
            using var update = Command(t, $"UPDATE roles SET {column} = $value WHERE role_id = $id", ("$value", value), ("$id", roleId));
            return update.ExecuteNonQuery() == 0 ? null : ReadRole(t, "role_id", roleId);
        });
    }

    private static Role? ReadRole(SqliteTransaction t, string keyColumn, string key)
    {
        var sql = keyColumn switch
        {
            "role_id" => $"SELECT {RoleColumns} FROM roles WHERE role_id = $key",
            "account" => $"SELECT {RoleColumns} FROM roles WHERE account = $key",
            _ => throw new ArgumentOutOfRangeException(nameof(keyColumn)),
        };
        using var command = Command(t, sql, ("$key", key));
        using var row = command.ExecuteReader();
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
