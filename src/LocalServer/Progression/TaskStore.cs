using ThreeTemples.LocalServer.Accounts;

namespace ThreeTemples.LocalServer.Progression;

/// <summary>
/// Each role's daily tasks, refreshes and sign-in cycle, kept in the account store's file. A new day (UTC) deals
/// new tasks and refreshes on the role's first request of that day. Every operation is one command of the store,
/// so a claim pays and is marked claimed together.
/// </summary>
internal sealed partial class TaskStore(TaskCatalogue catalogue, Func<DateTimeOffset>? clock = null) : IRoleData
{
    private readonly Func<DateTimeOffset> _clock = clock ?? (() => DateTimeOffset.UtcNow);
    private readonly Random _random = new();
    private AccountStore? _store;

    public TaskCatalogue Catalogue => catalogue;

    private AccountStore Db => _store ?? throw new InvalidOperationException("the task tables have not been opened");

    private long Today => _clock().ToUnixTimeSeconds() / 86400;

    private long SecondsToMidnight => 86400 - _clock().ToUnixTimeSeconds() % 86400;

    public void CreateSchema(AccountStore store)
    {
        _store = store;
        store.Sql("""
            CREATE TABLE IF NOT EXISTS task_slots (
                role_id TEXT NOT NULL REFERENCES roles(role_id),
                slot INTEGER NOT NULL,
                task_id INTEGER NOT NULL,
                progress INTEGER NOT NULL CHECK (progress >= 0),
                state INTEGER NOT NULL,
                PRIMARY KEY (role_id, slot));
            CREATE TABLE IF NOT EXISTS task_days (
                role_id TEXT PRIMARY KEY REFERENCES roles(role_id),
                day INTEGER NOT NULL,
                refreshes INTEGER NOT NULL CHECK (refreshes >= 0));
            CREATE TABLE IF NOT EXISTS sign_in (
                role_id TEXT PRIMARY KEY REFERENCES roles(role_id),
                claimed INTEGER NOT NULL CHECK (claimed >= 0),
                last_day INTEGER NOT NULL);
            """).ExecuteNonQuery();
    }

    // Tasks are dealt on the first request of each day, so a new role needs nothing here.
    public void SeedRole(AccountStore store, string roleId, bool english)
    {
    }

    /// <summary>Today's tasks in slot order, dealing them first when the day is new.</summary>
    public Task<IReadOnlyList<TaskSlot>> TasksAsync(string roleId) => Db.RunAsync(() => Current(roleId));

    /// <summary>Today's refreshes left.</summary>
    public Task<int> RefreshesAsync(string roleId) => Db.RunAsync(() =>
    {
        EnsureToday(roleId);
        return Refreshes(roleId);
    });

    private IReadOnlyList<TaskSlot> Current(string roleId)
    {
        EnsureToday(roleId);
        var slots = new List<TaskSlot>();
        using (var row = Db.Sql("SELECT slot, task_id, progress, state FROM task_slots WHERE role_id = $role ORDER BY slot",
            ("$role", roleId)).ExecuteReader())
        {
            while (row.Read())
            {
                slots.Add(new TaskSlot(row.GetInt32(0), row.GetInt32(1), row.GetInt32(2), row.GetInt32(3)));
            }
        }
        // The first win waits for the next day once it is won; before that the slot shows its tip.
        return [.. slots.Select(s => s.Index == TaskCatalogue.FirstWinSlot && s.Done ? s with { SecondsLeft = SecondsToMidnight } : s)];
    }

    private int Refreshes(string roleId) =>
        Db.Sql("SELECT refreshes FROM task_days WHERE role_id = $role", ("$role", roleId)).ExecuteScalar() is long n ? (int)n : 0;

    private void EnsureToday(string roleId)
    {
        var today = Today;
        if (Db.Sql("SELECT day FROM task_days WHERE role_id = $role", ("$role", roleId)).ExecuteScalar() is long day && day == today)
        {
            return;
        }
        Db.Sql("DELETE FROM task_slots WHERE role_id = $role", ("$role", roleId)).ExecuteNonQuery();
        var daily = catalogue.Daily.OrderBy(_ => _random.Next()).Take(TaskCatalogue.DailySlots).ToList();
        for (var i = 0; i < daily.Count; i++)
        {
            WriteSlot(roleId, new TaskSlot(i + 1, daily[i].Id, 0, 0));
        }
        if (catalogue.Special(TaskCatalogue.FirstWinLevel) is { } firstWin)
        {
            WriteSlot(roleId, new TaskSlot(TaskCatalogue.FirstWinSlot, firstWin.Id, 0, 0));
        }
        if (catalogue.Special(TaskCatalogue.ArenaLevel) is { } arena)
        {
            WriteSlot(roleId, new TaskSlot(TaskCatalogue.ArenaSlot, arena.Id, 0, 0));
        }
        Db.Sql("""
            INSERT INTO task_days (role_id, day, refreshes) VALUES ($role, $day, $refreshes)
            ON CONFLICT (role_id) DO UPDATE SET day = excluded.day, refreshes = excluded.refreshes
            """, ("$role", roleId), ("$day", today), ("$refreshes", TaskCatalogue.RefreshesPerDay)).ExecuteNonQuery();
    }

    private void WriteSlot(string roleId, TaskSlot slot) =>
        Db.Sql("""
            INSERT INTO task_slots (role_id, slot, task_id, progress, state) VALUES ($role, $slot, $task, $progress, $state)
            ON CONFLICT (role_id, slot) DO UPDATE SET task_id = excluded.task_id, progress = excluded.progress, state = excluded.state
            """, ("$role", roleId), ("$slot", slot.Index), ("$task", slot.TaskId), ("$progress", slot.Progress), ("$state", slot.State))
            .ExecuteNonQuery();
}
