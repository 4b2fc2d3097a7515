using ThreeTemples.LocalServer.Accounts;

namespace ThreeTemples.LocalServer.Lobby;

/// <summary>
/// Each role's ladder standing, its stored match mode and the summary of a season that ended, kept in the account
/// store's file. A battle's ladder result is written by <see cref="Settle"/> inside the settlement's own command.
/// </summary>
internal sealed partial class LadderStore(LadderRules rules) : IRoleData
{
    private AccountStore? _store;

    public LadderRules Rules => rules;

    private AccountStore Db => _store ?? throw new InvalidOperationException("the ladder tables have not been opened");

    public void CreateSchema(AccountStore store)
    {
        _store = store;
        store.Sql("""
            CREATE TABLE IF NOT EXISTS ladder (
                role_id TEXT PRIMARY KEY REFERENCES roles(role_id),
                level INTEGER NOT NULL CHECK (level >= 1),
                total_stars INTEGER NOT NULL CHECK (total_stars >= 0),
                mmr INTEGER NOT NULL CHECK (mmr >= 0),
                rank INTEGER NOT NULL,
                season_peak INTEGER NOT NULL,
                mode INTEGER NOT NULL);
            CREATE TABLE IF NOT EXISTS last_season (
                role_id TEXT PRIMARY KEY REFERENCES roles(role_id),
                peak_level INTEGER NOT NULL,
                new_level INTEGER NOT NULL,
                gold INTEGER NOT NULL,
                packs INTEGER NOT NULL,
                shown INTEGER NOT NULL);
            """).ExecuteNonQuery();
        store.Sql("INSERT OR IGNORE INTO ladder SELECT role_id, 1, 0, $mmr, 0, 1, 0 FROM roles", ("$mmr", LadderRules.StartMmr)).ExecuteNonQuery();
    }

    public void SeedRole(AccountStore store, string roleId, bool english) => Write(roleId, LadderRules.Start, peak: 1);

    public Task<LadderStanding> StandingAsync(string roleId) => Db.RunAsync(() => Read(roleId));

    /// <summary>The stored match mode: 0 relaxed, 1 ladder.</summary>
    public Task<byte> ModeAsync(string roleId) => Db.RunAsync(() =>
        Db.Sql("SELECT mode FROM ladder WHERE role_id = $role", ("$role", roleId)).ExecuteScalar() is long mode ? (byte)mode : (byte)0);

    public Task SetModeAsync(string roleId, byte mode) => Db.RunAsync(() =>
        Db.Sql("UPDATE ladder SET mode = $mode WHERE role_id = $role", ("$role", roleId), ("$mode", (int)mode)).ExecuteNonQuery());

    /// <summary>
    /// Moves the standing by a ladder battle's result and gives the standing before and after. It writes within the
    /// command that calls it, so the battle's settlement and its stars commit or fail together.
    /// </summary>
    public (LadderStanding Before, LadderStanding After) Settle(string roleId, bool won)
    {
        var before = Read(roleId);
        var after = won ? rules.Won(before) : rules.Lost(before);
        Write(roleId, after, Math.Max(Peak(roleId), after.Level));
        return (before, after);
    }

    /// <summary>
    /// Puts the role at the start of a level: no stars within it, its rating kept, and the first legend rank at a
    /// legend level. The season's best level rises with it.
    /// </summary>
    public Task<LadderStanding> PlaceAsync(string roleId, int level) => Db.RunAsync(() =>
    {
        var placed = new LadderStanding(level, rules.StarsBelow(level), Read(roleId).Mmr, level >= rules.LegendLevel ? LadderRules.FirstLegendRank : 0);
        Write(roleId, placed, Math.Max(Peak(roleId), level));
        return placed;
    });

    /// <summary>The standing as it is, read within the command that calls it.</summary>
    public LadderStanding Standing(string roleId) => Read(roleId);

    /// <summary>A ladder result as one command of its own, for a settlement that writes nothing else.</summary>
    public Task<(LadderStanding Before, LadderStanding After)> SettleAsync(string roleId, bool won) => Db.RunAsync(() => Settle(roleId, won));

    private LadderStanding Read(string roleId)
    {
        using var row = Db.Sql("SELECT level, total_stars, mmr, rank FROM ladder WHERE role_id = $role", ("$role", roleId)).ExecuteReader();
        return row.Read() ? new LadderStanding(row.GetInt32(0), row.GetInt32(1), row.GetInt32(2), row.GetInt32(3)) : LadderRules.Start;
    }

    private int Peak(string roleId) =>
        Db.Sql("SELECT season_peak FROM ladder WHERE role_id = $role", ("$role", roleId)).ExecuteScalar() is long peak ? (int)peak : 1;

    private void Write(string roleId, LadderStanding s, int peak) =>
        Db.Sql("""
            INSERT INTO ladder (role_id, level, total_stars, mmr, rank, season_peak, mode) VALUES ($role, $level, $stars, $mmr, $rank, $peak, 0)
            ON CONFLICT (role_id) DO UPDATE SET level = excluded.level, total_stars = excluded.total_stars, mmr = excluded.mmr,
                rank = excluded.rank, season_peak = excluded.season_peak
            """, ("$role", roleId), ("$level", s.Level), ("$stars", s.TotalStars), ("$mmr", s.Mmr), ("$rank", s.Rank), ("$peak", peak))
            .ExecuteNonQuery();
}
