using Microsoft.Data.Sqlite;

namespace ThreeTemples.LocalServer.Accounts;

/// <summary>
/// Accounts and roles in one SQLite file. One connection serves every session in turn, and every command
/// runs in one transaction of its own; all SQL is parameterised.
/// </summary>
internal sealed partial class AccountStore : IDisposable
{
    public const string FileName = "accounts.db";

    private readonly SqliteConnection _connection;
    private readonly PasswordHasher _hasher;
    private readonly Lock _gate = new();

    public AccountStore(string folder, PasswordHasher? hasher = null)
    {
        Directory.CreateDirectory(folder);
        _hasher = hasher ?? new PasswordHasher();
        _connection = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = Path.Combine(folder, FileName),
            Pooling = false,
        }.ToString());
        _connection.Open();
        Execute("PRAGMA journal_mode=WAL; PRAGMA synchronous=NORMAL; PRAGMA foreign_keys=ON;");
        Run(CreateSchema);
    }

    public void Dispose() => _connection.Dispose();

    private T Run<T>(Func<SqliteTransaction, T> command)
    {
        lock (_gate)
        {
            using var transaction = _connection.BeginTransaction();
            var result = command(transaction);
            transaction.Commit();
            return result;
        }
    }

    private void Execute(string sql)
    {
        using var command = _connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    private static SqliteCommand Command(SqliteTransaction transaction, string sql, params (string Name, object? Value)[] parameters)
    {
        var command = transaction.Connection!.CreateCommand();
        command.Transaction = transaction;
        command.CommandText = sql;
        foreach (var (name, value) in parameters)
        {
            command.Parameters.AddWithValue(name, value ?? DBNull.Value);
        }
        return command;
    }

    private static int CreateSchema(SqliteTransaction transaction)
    {
        using var command = Command(transaction, """
            CREATE TABLE IF NOT EXISTS accounts (
                name TEXT PRIMARY KEY,
                is_guest INTEGER NOT NULL,
                salt BLOB,
                hash BLOB,
                iterations INTEGER NOT NULL,
                created_ms INTEGER NOT NULL);
            CREATE TABLE IF NOT EXISTS roles (
                role_no INTEGER PRIMARY KEY,
                role_id TEXT NOT NULL UNIQUE,
                account TEXT NOT NULL UNIQUE REFERENCES accounts(name),
                nickname TEXT NOT NULL,
                nationality INTEGER NOT NULL,
                gold INTEGER NOT NULL,
                diamond INTEGER NOT NULL,
                head_id TEXT NOT NULL,
                card_piece INTEGER NOT NULL,
                arena_tickets INTEGER NOT NULL,
                card_back INTEGER NOT NULL,
                guide_id INTEGER NOT NULL,
                is_gm INTEGER NOT NULL,
                device_id TEXT NOT NULL,
                created_ms INTEGER NOT NULL);
            """);
        return command.ExecuteNonQuery();
    }
}
