/*
 * Keeps three tables by role: the current run, the open starting decks and the boss map.
 * CreateSchema has to come first, because it sets the AccountStore that Db hands to the queries.
 * Lists are packed into text columns, with commas inside a list of numbers or offers, semicolons
 * between cards or decks, and a colon between a card id and its count; Read and StartOffers unpack
 * what Write and WriteStartOffers packed. Callers group several calls in one store command, so
 * that a check and the write that rests on it stay together.
 */
using System.Globalization;
using ThreeTemples.LocalServer.Accounts;

namespace ThreeTemples.LocalServer.Adventure;

/// <summary>
/// Each role's adventure run, the starting decks it was offered and its boss map, kept in the account store's
/// file so that a run survives a restart. Reads and writes run inside the caller's command.
/// </summary>
internal sealed class AdventureStore : IRoleData
{
    private AccountStore? _store;

    /// <summary>
    /// Throws until CreateSchema has run, so a wrong start-up order shows at the first query and
    /// not as a null reference.
    /// </summary>
    public AccountStore Db => _store ?? throw new InvalidOperationException("the adventure tables have not been opened");

    public void CreateSchema(AccountStore store)
    {
        _store = store;
        // Existing tables and their rows are left as they are on later starts. The run and offer
        // tables allow one row per role, while the map's key pairs role and boss, which is the
        // conflict that Mark's upsert relies on.
        store.Sql("""
            CREATE TABLE IF NOT EXISTS adventure_runs (
                role_id TEXT PRIMARY KEY REFERENCES roles(role_id),
                deck_name TEXT NOT NULL,
                elements TEXT NOT NULL,
                cards TEXT NOT NULL,
                bosses TEXT NOT NULL,
                boss_index INTEGER NOT NULL CHECK (boss_index >= 1),
                stage INTEGER NOT NULL,
                offers TEXT NOT NULL,
                show_lines INTEGER NOT NULL);
            CREATE TABLE IF NOT EXISTS adventure_start_offers (
                role_id TEXT PRIMARY KEY REFERENCES roles(role_id),
                offers TEXT NOT NULL);
            CREATE TABLE IF NOT EXISTS adventure_map (
                role_id TEXT NOT NULL REFERENCES roles(role_id),
                boss_id INTEGER NOT NULL,
                status INTEGER NOT NULL CHECK (status BETWEEN 0 AND 2),
                PRIMARY KEY (role_id, boss_id));
            """).ExecuteNonQuery();
    }

    /// <summary>
    /// A new role needs no rows: Read then gives null, and StartOffers and Map give empty results,
    /// which SendInfo answers with new decks and the introduction.
    /// </summary>
    public void SeedRole(AccountStore store, string roleId, bool english)
    {
    }

    /// <summary>
    /// Gives null when the role has no run. Columns are read by place, so the SELECT list and the
    /// indexes must change together. Empty offers text, as stored at stage Boss, becomes an empty
    /// list.
    /// </summary>
    public AdventureRun? Read(string roleId)
    {
        using var row = Db.Sql("SELECT deck_name, elements, cards, bosses, boss_index, stage, offers, show_lines FROM adventure_runs WHERE role_id = $role",
            ("$role", roleId)).ExecuteReader();
        return row.Read()
            ? new AdventureRun(row.GetString(0), Ints(row.GetString(1)), Cards(row.GetString(2)), Ints(row.GetString(3)), row.GetInt32(4),
                (AdventureStage)row.GetInt32(5), row.GetString(6).Split(',', StringSplitOptions.RemoveEmptyEntries), row.GetInt32(7) != 0)
            : null;
    }

    /// <summary>
    /// Replaces the whole row, so the caller passes a complete run, not just the changed fields.
    /// The values follow the column order of the table. Cards (a, 2) and (b, 1) are stored as
    /// "a:2;b:1"; nothing is escaped, so ids must not contain the separators.
    /// </summary>
    public void Write(string roleId, AdventureRun run) =>
        Db.Sql("""
            INSERT OR REPLACE INTO adventure_runs VALUES ($role, $name, $elements, $cards, $bosses, $index, $stage, $offers, $lines)
            """, ("$role", roleId), ("$name", run.DeckName), ("$elements", string.Join(',', run.Elements)),
            ("$cards", string.Join(';', run.Cards.Select(c => c.CardId + ":" + c.Count.ToString(CultureInfo.InvariantCulture)))),
            ("$bosses", string.Join(',', run.Bosses)), ("$index", run.BossIndex), ("$stage", (int)run.Stage),
            ("$offers", string.Join(',', run.Offers)), ("$lines", run.ShowLines ? 1 : 0)).ExecuteNonQuery();

    /// <summary>Ends the run; false when the role had none.</summary>
    public bool Delete(string roleId) => Db.Sql("DELETE FROM adventure_runs WHERE role_id = $role", ("$role", roleId)).ExecuteNonQuery() > 0;

    /// <summary>The starting decks last offered to the role, five set ids each (position first); empty when none.</summary>
    public IReadOnlyList<int[]> StartOffers(string roleId) =>
        Db.Sql("SELECT offers FROM adventure_start_offers WHERE role_id = $role", ("$role", roleId)).ExecuteScalar() is string text
            ? [.. text.Split(';', StringSplitOptions.RemoveEmptyEntries).Select(o => Ints(o).ToArray())]
            : [];

    /// <summary>
    /// Two decks are stored as "0,11,12,13,14;1,21,22,23,24". The leading position is kept because
    /// BeginRun finds the chosen deck by it.
    /// </summary>
    public void WriteStartOffers(string roleId, IReadOnlyList<int[]> offers) =>
        Db.Sql("INSERT OR REPLACE INTO adventure_start_offers VALUES ($role, $offers)",
            ("$role", roleId), ("$offers", string.Join(';', offers.Select(o => string.Join(',', o))))).ExecuteNonQuery();

    public void ClearStartOffers(string roleId) => Db.Sql("DELETE FROM adventure_start_offers WHERE role_id = $role", ("$role", roleId)).ExecuteNonQuery();

    /// <summary>The status of every boss the role has met: 1 seen, 2 beaten.</summary>
    public IReadOnlyDictionary<int, int> Map(string roleId)
    {
        // Bosses not met have no entry, so readers must supply 0 themselves.
        var map = new Dictionary<int, int>();
        using var row = Db.Sql("SELECT boss_id, status FROM adventure_map WHERE role_id = $role", ("$role", roleId)).ExecuteReader();
        while (row.Read())
        {
            map[row.GetInt32(0)] = row.GetInt32(1);
        }
        return map;
    }

    /// <summary>Raises a boss's status on the map; a beaten boss stays beaten.</summary>
    public void Mark(string roleId, int bossId, int status) =>
        Db.Sql("""
            INSERT INTO adventure_map VALUES ($role, $boss, $status)
            ON CONFLICT (role_id, boss_id) DO UPDATE SET status = MAX(status, excluded.status)
            """, ("$role", roleId), ("$boss", bossId), ("$status", status)).ExecuteNonQuery();

    /// <summary>
    /// Empty text gives an empty list, but a part that is not a whole number throws, unlike
    /// AdventureRules.Numbers, which drops it.
    /// </summary>
    private static IReadOnlyList<int> Ints(string text) =>
        [.. text.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(s => int.Parse(s, CultureInfo.InvariantCulture))];

    /// <summary>
    /// Undoes the packing of Write and keeps the order of the cards: "a:2;b:1" becomes (a, 2), (b,
    /// 1).
    /// </summary>
    private static IReadOnlyList<(string, int)> Cards(string text) =>
        [.. text.Split(';', StringSplitOptions.RemoveEmptyEntries).Select(e => e.Split(':')).Select(p => (p[0], int.Parse(p[1], CultureInfo.InvariantCulture)))];
}
