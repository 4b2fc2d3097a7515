using System.Globalization;
using System.Threading.Channels;
using Microsoft.Data.Sqlite;

namespace ThreeTemples.LocalServer.Accounts;

/// <summary>
/// Accounts and roles in one SQLite file. One connection serves every session; each command is atomic on its
/// own (see <see cref="RunAsync"/>), and all SQL is parameterised and prepared once.
/// </summary>
internal sealed partial class AccountStore : IAsyncDisposable
{
    public const string FileName = "accounts.db";

    private readonly SqliteConnection _connection;
    private readonly PasswordHasher _hasher;
    private readonly Channel<PendingCommand> _commands = Channel.CreateUnbounded<PendingCommand>(new() { SingleReader = true });
    private readonly Task _writing;
    private readonly Dictionary<string, SqliteCommand> _prepared = [];
    private readonly IReadOnlyList<IRoleData> _roleData;
    private SqliteTransaction? _transaction;
    private long _nextRoleNumber;

    /// <summary>Whether a new role starts past the tutorial (guide done, a nationality chosen) instead of at its first battle.</summary>
    public bool NewRolesSkipTutorial { get; init; }

    /// <param name="roleData">Data kept beside each role in this file, created with the role.</param>
    public AccountStore(string folder, PasswordHasher? hasher = null, IReadOnlyList<IRoleData>? roleData = null)
    {
        Directory.CreateDirectory(folder);
        _hasher = hasher ?? new PasswordHasher();
        _roleData = roleData ?? [];
        _connection = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = Path.Combine(folder, FileName),
            Pooling = false,
        }.ToString());
        _connection.Open();
        using (var pragmas = _connection.CreateCommand())
        {
            pragmas.CommandText = "PRAGMA journal_mode=WAL; PRAGMA synchronous=NORMAL; PRAGMA foreign_keys=ON;";
            pragmas.ExecuteNonQuery();
        }
        using (var transaction = _connection.BeginTransaction())
        {
            _transaction = transaction;
            _nextRoleNumber = CreateSchema();
            foreach (var data in _roleData)
            {
                data.CreateSchema(this);
            }
            transaction.Commit();
            _transaction = null;
        }
        _writing = WriteLoopAsync(_commands.Reader);
    }

    /// <summary>Finishes the queued commands, then closes the file.</summary>
    public async ValueTask DisposeAsync()
    {
        if (_commands.Writer.TryComplete())
        {
            await _writing;
            foreach (var command in _prepared.Values)
            {
                command.Dispose();
            }
            _prepared.Clear();
            await _connection.DisposeAsync();
        }
    }

    /// <summary>
    /// A prepared statement of the current transaction with its parameters set; only for use inside a command
    /// run by <see cref="RunAsync"/> or inside an <see cref="IRoleData"/> hook.
    /// </summary>
    internal SqliteCommand Sql(string sql, params (string Name, object? Value)[] parameters)
    {
        if (!_prepared.TryGetValue(sql, out var command))
        {
            command = _connection.CreateCommand();
            command.CommandText = sql;
            foreach (var (name, _) in parameters)
            {
                command.Parameters.Add(new SqliteParameter { ParameterName = name });
            }
            _prepared[sql] = command;
        }
        command.Transaction = _transaction;
        foreach (var (name, value) in parameters)
        {
            command.Parameters[name].Value = value ?? DBNull.Value;
        }
        return command;
    }

    private long CreateSchema()
    {
        Sql("""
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
                created_ms INTEGER NOT NULL,
                name_key TEXT);
            CREATE TABLE IF NOT EXISTS confirmed_notices (
                role_id TEXT NOT NULL,
                notice_id INTEGER NOT NULL,
                PRIMARY KEY (role_id, notice_id));
            """).ExecuteNonQuery();
        AddNameKeys();
        var next = Sql("SELECT COALESCE(MAX(role_no) + 1, $first) FROM roles", ("$first", RoleDefaults.FirstRoleNumber)).ExecuteScalar();
        return Convert.ToInt64(next, CultureInfo.InvariantCulture);
    }
}
