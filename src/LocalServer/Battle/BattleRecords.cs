using ThreeTemples.LocalServer.Accounts;

namespace ThreeTemples.LocalServer.Battle;

/// <summary>Finished battles, one row each, written in the same command as everything the battle gave.</summary>
internal sealed class BattleRecords : IRoleData
{
    public void CreateSchema(AccountStore store) => store.Sql("""
        CREATE TABLE IF NOT EXISTS battle_results (
            battle_id INTEGER NOT NULL, kind INTEGER NOT NULL, winner TEXT, loser TEXT, robot_id TEXT,
            rounds INTEGER NOT NULL, gave_up INTEGER NOT NULL, ended_ms INTEGER NOT NULL)
        """).ExecuteNonQuery();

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
