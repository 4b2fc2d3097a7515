using ThreeTemples.LocalServer.Accounts;

namespace ThreeTemples.LocalServer.Battle;

/// <summary>
/// Finished battles, one row each, written in the same command as everything the battle gave; and the seats of
/// the battles being played, so that a battle the server stopped under is called off at its next start and its
/// players are told so at their next login.
/// </summary>
internal sealed class BattleRecords : IRoleData
{
    /// <summary>The battles of the previous run that were still being played when it stopped, called off at this start.</summary>
    public long CalledOffAtStart { get; private set; }

    public void CreateSchema(AccountStore store)
    {
        store.Sql("""
            CREATE TABLE IF NOT EXISTS battle_results (
                battle_id INTEGER NOT NULL, kind INTEGER NOT NULL, winner TEXT, loser TEXT, robot_id TEXT,
                rounds INTEGER NOT NULL, gave_up INTEGER NOT NULL, ended_ms INTEGER NOT NULL);
            CREATE TABLE IF NOT EXISTS battles_playing (battle_id INTEGER NOT NULL, role_id TEXT NOT NULL, PRIMARY KEY (battle_id, role_id));
            CREATE TABLE IF NOT EXISTS battles_lost (role_id TEXT PRIMARY KEY);
            """).ExecuteNonQuery();
        // Battle ids start again with every run: what the last run left playing is called off before any new one opens.
        CalledOffAtStart = (long)(store.Sql("SELECT COUNT(DISTINCT battle_id) FROM battles_playing").ExecuteScalar() ?? 0L);
        store.Sql("INSERT OR IGNORE INTO battles_lost (role_id) SELECT role_id FROM battles_playing").ExecuteNonQuery();
        store.Sql("DELETE FROM battles_playing").ExecuteNonQuery();
    }

    /// <summary>Notes the roles seated in a battle now being played; the count of roles noted.</summary>
    public static int Playing(AccountStore store, int battleId, IEnumerable<string> roles) => roles.Sum(role =>
        store.Sql("INSERT OR IGNORE INTO battles_playing (battle_id, role_id) VALUES ($id, $role)", ("$id", battleId), ("$role", role)).ExecuteNonQuery());

    /// <summary>The battle ended, settled or called off; the count of seats it freed.</summary>
    public static int Ended(AccountStore store, int battleId) =>
        store.Sql("DELETE FROM battles_playing WHERE battle_id = $id", ("$id", battleId)).ExecuteNonQuery();

    /// <summary>Whether a battle of the role was called off when the server started again; true only once.</summary>
    public static bool TakeLost(AccountStore store, string roleId) =>
        store.Sql("DELETE FROM battles_lost WHERE role_id = $role", ("$role", roleId)).ExecuteNonQuery() > 0;

    public void SeedRole(AccountStore store, string roleId, bool english)
    {
        // A new role has fought no battle yet.
    }

    public static void Write(AccountStore store, BattleResult result, long endedMs) => store.Sql(
        "INSERT INTO battle_results VALUES ($id, $kind, $winner, $loser, $robot, $rounds, $gaveUp, $ended)",
        ("$id", result.BattleId), ("$kind", (int)result.Kind), ("$winner", result.WinnerRoleId), ("$loser", result.LoserRoleId),
        ("$robot", result.RobotId), ("$rounds", result.Rounds), ("$gaveUp", result.GaveUp ? 1 : 0), ("$ended", endedMs)).ExecuteNonQuery();

    /// <summary>How many battles the role has won, for tests and the results handlers.</summary>
    public static long Wins(AccountStore store, string roleId) =>
        (long)(store.Sql("SELECT COUNT(*) FROM battle_results WHERE winner = $role", ("$role", roleId)).ExecuteScalar() ?? 0L);
}
