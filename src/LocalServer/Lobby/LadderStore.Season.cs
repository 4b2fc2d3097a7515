using ThreeTemples.LocalServer.Accounts;

namespace ThreeTemples.LocalServer.Lobby;

internal sealed partial class LadderStore
{
    /// <summary>
    /// Ends the role's season in one command: the standing restarts lower, the rewards for the season's best level
    /// are paid, and the summary waits for the main screen to ask for it.
    /// </summary>
    public Task<SeasonSummary> EndSeasonAsync(string roleId) => Db.RunAsync(() =>
    {
        var current = Read(roleId);
        var peak = Math.Max(Peak(roleId), current.Level);
        var (next, gold, packs) = rules.SeasonEnd(current, peak);
        Write(roleId, next, next.Level);
        if (gold > 0)
        {
            Db.AddCurrency(roleId, Currency.Gold, gold);
        }
        if (packs > 0)
        {
            Db.Sql("""
                INSERT INTO card_packs (role_id, packs) VALUES ($role, $packs)
                ON CONFLICT (role_id) DO UPDATE SET packs = packs + excluded.packs
                """, ("$role", roleId), ("$packs", packs)).ExecuteNonQuery();
        }
        var summary = new SeasonSummary(peak, next.Level, gold, packs);
        Db.Sql("""
            INSERT INTO last_season (role_id, peak_level, new_level, gold, packs, shown) VALUES ($role, $peak, $next, $gold, $packs, 0)
            ON CONFLICT (role_id) DO UPDATE SET peak_level = excluded.peak_level, new_level = excluded.new_level,
                gold = excluded.gold, packs = excluded.packs, shown = 0
            """, ("$role", roleId), ("$peak", peak), ("$next", next.Level), ("$gold", gold), ("$packs", packs)).ExecuteNonQuery();
        return summary;
    });

    /// <summary>The ended season's summary the first time it is asked for; null afterwards and before any season ended.</summary>
    public Task<SeasonSummary?> TakeSeasonSummaryAsync(string roleId) => Db.RunAsync(() =>
    {
        SeasonSummary? summary = null;
        using (var row = Db.Sql("SELECT peak_level, new_level, gold, packs FROM last_season WHERE role_id = $role AND shown = 0",
            ("$role", roleId)).ExecuteReader())
        {
            if (row.Read()) summary = new SeasonSummary(row.GetInt32(0), row.GetInt32(1), row.GetInt32(2), row.GetInt32(3));
        }
        if (summary != null) Db.Sql("UPDATE last_season SET shown = 1 WHERE role_id = $role", ("$role", roleId)).ExecuteNonQuery();
        return summary;
    });
}
