using ThreeTemples.LocalServer.Accounts;

namespace ThreeTemples.LocalServer.Progression;

/// <summary>
/// Each role's battle pass: the season track, one track per week and the ticket, kept in the account store's file.
/// A grant of activity raises both the season and the current week, and pays the awards of every level it reaches
/// in the same command; a purchase checks and takes its diamonds in the command that grants what it buys.
/// </summary>
internal sealed partial class PassStore(PassCatalogue catalogue, Func<DateTimeOffset>? clock = null) : IRoleData
{
    private readonly Func<DateTimeOffset> _clock = clock ?? (() => DateTimeOffset.UtcNow);
    private AccountStore? _store;

    public PassCatalogue Catalogue => catalogue;

    private AccountStore Db => _store ?? throw new InvalidOperationException("the battle-pass tables have not been opened");

    private long Today => _clock().ToUnixTimeSeconds() / 86400;

    // A role's season runs from the day the role was made, so its first week is week 1.
    private int CurrentWeek(string roleId)
    {
        var created = Db.Sql("SELECT created_ms FROM roles WHERE role_id = $role", ("$role", roleId)).ExecuteScalar() is long ms
            ? DateTimeOffset.FromUnixTimeMilliseconds(ms)
            : _clock();
        return catalogue.WeekOf(created, _clock());
    }

    public void CreateSchema(AccountStore store)
    {
        _store = store;
        store.Sql("""
            CREATE TABLE IF NOT EXISTS pass_season (
                role_id TEXT PRIMARY KEY REFERENCES roles(role_id),
                level INTEGER NOT NULL CHECK (level >= 0),
                points INTEGER NOT NULL CHECK (points >= 0),
                ticket INTEGER NOT NULL,
                signed_day INTEGER NOT NULL);
            CREATE TABLE IF NOT EXISTS pass_weeks (
                role_id TEXT NOT NULL REFERENCES roles(role_id),
                week INTEGER NOT NULL,
                level INTEGER NOT NULL CHECK (level >= 0),
                points INTEGER NOT NULL CHECK (points >= 0),
                PRIMARY KEY (role_id, week));
            """).ExecuteNonQuery();
    }

    // A role without a row stands at level 0 with no ticket, so a new role needs nothing here.
    public void SeedRole(AccountStore store, string roleId, bool english)
    {
    }

    /// <summary>The season's level, points and whether the ticket is held.</summary>
    public Task<(int Level, int Points, bool Ticket)> SeasonAsync(string roleId) => Db.RunAsync(() => Season(roleId));

    /// <summary>The role's current week, and a week's level and points; week 0 or one outside the season is the current week.</summary>
    public Task<(int Current, int Week, int Level, int Points, bool Ticket)> WeekAsync(string roleId, int week) => Db.RunAsync(() =>
    {
        var current = CurrentWeek(roleId);
        var index = catalogue.Weeks.ContainsKey(week) ? week : current;
        var (level, points) = Week(roleId, index);
        return (current, index, level, points, Season(roleId).Ticket);
    });

    /// <summary>Grants activity inside a running command of the store (the battle's settlement).</summary>
    public PassGrowth GrantInCommand(AccountStore store, string roleId, int points)
    {
        _store ??= store;
        return Grant(roleId, points);
    }

    /// <summary>The day's sign-in activity, once a day; null when today's was granted already.</summary>
    public Task<(PassGrowth Growth, bool Ticket)?> SignAsync(string roleId) => Db.RunAsync<(PassGrowth, bool)?>(() =>
    {
        var season = Season(roleId);
        if (SignedDay(roleId) == Today) return null;
        Db.Sql("UPDATE pass_season SET signed_day = $day WHERE role_id = $role", ("$role", roleId), ("$day", Today)).ExecuteNonQuery();
        return (Grant(roleId, PassCatalogue.SignInPoints), season.Ticket);
    });

    private (int Level, int Points, bool Ticket) Season(string roleId)
    {
        EnsureRow(roleId);
        using var row = Db.Sql("SELECT level, points, ticket FROM pass_season WHERE role_id = $role", ("$role", roleId)).ExecuteReader();
        row.Read();
        return (row.GetInt32(0), row.GetInt32(1), row.GetInt32(2) != 0);
    }

    private long SignedDay(string roleId) =>
        Db.Sql("SELECT signed_day FROM pass_season WHERE role_id = $role", ("$role", roleId)).ExecuteScalar() is long day ? day : -1;

    private (int Level, int Points) Week(string roleId, int week)
    {
        using var row = Db.Sql("SELECT level, points FROM pass_weeks WHERE role_id = $role AND week = $week",
            ("$role", roleId), ("$week", week)).ExecuteReader();
        return row.Read() ? (row.GetInt32(0), row.GetInt32(1)) : (0, 0);
    }

    private void EnsureRow(string roleId) =>
        Db.Sql("INSERT OR IGNORE INTO pass_season (role_id, level, points, ticket, signed_day) VALUES ($role, 0, 0, 0, -1)",
            ("$role", roleId)).ExecuteNonQuery();

    private void WriteSeason(string roleId, int level, int points) =>
        Db.Sql("UPDATE pass_season SET level = $level, points = $points WHERE role_id = $role",
            ("$role", roleId), ("$level", level), ("$points", points)).ExecuteNonQuery();

    private void WriteWeek(string roleId, int week, int level, int points) =>
        Db.Sql("""
            INSERT INTO pass_weeks (role_id, week, level, points) VALUES ($role, $week, $level, $points)
            ON CONFLICT (role_id, week) DO UPDATE SET level = excluded.level, points = excluded.points
            """, ("$role", roleId), ("$week", week), ("$level", level), ("$points", points)).ExecuteNonQuery();
}
