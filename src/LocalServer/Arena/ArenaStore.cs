using System.Globalization;
using ThreeTemples.LocalServer.Accounts;

namespace ThreeTemples.LocalServer.Arena;

/// <summary>
/// Each role's arena run, kept in the account store's file so that a run survives a restart of the server. Reads
/// and writes run inside the caller's command, so that a ticket or gold is charged in the same transaction as the
/// run it buys, and a battle's result in the same one as the battle's record.
/// </summary>
internal sealed partial class ArenaStore : IRoleData
{
    private AccountStore? _store;

    public AccountStore Db => _store ?? throw new InvalidOperationException("the arena tables have not been opened");

    public void CreateSchema(AccountStore store)
    {
        _store = store;
        store.Sql("""
            CREATE TABLE IF NOT EXISTS arena_runs (
                role_id TEXT PRIMARY KEY REFERENCES roles(role_id),
                deck_id INTEGER NOT NULL,
                slots TEXT NOT NULL,
                cards TEXT NOT NULL,
                offer TEXT NOT NULL,
                wins INTEGER NOT NULL CHECK (wins >= 0),
                losses INTEGER NOT NULL CHECK (losses >= 0),
                last_won INTEGER NOT NULL,
                fresh_result INTEGER NOT NULL,
                over INTEGER NOT NULL,
                box_due INTEGER NOT NULL,
                task_due INTEGER NOT NULL);
            CREATE TABLE IF NOT EXISTS arena_decks (last_id INTEGER NOT NULL);
            """).ExecuteNonQuery();
    }

    public void SeedRole(AccountStore store, string roleId, bool english)
    {
    }

    /// <summary>The role's run, read inside a running command; null when it has none.</summary>
    public ArenaRun? Read(string roleId)
    {
        using var row = Db.Sql("""
            SELECT deck_id, slots, cards, offer, wins, losses, last_won, fresh_result, over, box_due, task_due
            FROM arena_runs WHERE role_id = $role
            """, ("$role", roleId)).ExecuteReader();
        if (!row.Read())
        {
            return null;
        }
        return new ArenaRun(row.GetInt32(0), Ints(row.GetString(1)), Cards(row.GetString(2)), Ids(row.GetString(3)),
            row.GetInt32(4), row.GetInt32(5), row.GetInt32(6) != 0, row.GetInt32(7) != 0, row.GetInt32(8) != 0, row.GetInt32(9) != 0, row.GetInt32(10) != 0);
    }

    public void Write(string roleId, ArenaRun run) =>
        Db.Sql("""
            INSERT INTO arena_runs VALUES ($role, $deck, $slots, $cards, $offer, $wins, $losses, $won, $fresh, $over, $box, $task)
            ON CONFLICT (role_id) DO UPDATE SET deck_id = excluded.deck_id, slots = excluded.slots, cards = excluded.cards,
                offer = excluded.offer, wins = excluded.wins, losses = excluded.losses, last_won = excluded.last_won,
                fresh_result = excluded.fresh_result, over = excluded.over, box_due = excluded.box_due, task_due = excluded.task_due
            """, ("$role", roleId), ("$deck", run.DeckId), ("$slots", string.Join(',', run.Slots)),
            ("$cards", string.Join(';', run.Cards.Select(c => c.CardId + ":" + c.Count.ToString(CultureInfo.InvariantCulture)))),
            ("$offer", string.Join(',', run.Offer)), ("$wins", run.Wins), ("$losses", run.Losses), ("$won", run.LastWon ? 1 : 0),
            ("$fresh", run.FreshResult ? 1 : 0), ("$over", run.Over ? 1 : 0), ("$box", run.BoxDue ? 1 : 0), ("$task", run.TaskDue ? 1 : 0))
            .ExecuteNonQuery();

    public void Delete(string roleId) => Db.Sql("DELETE FROM arena_runs WHERE role_id = $role", ("$role", roleId)).ExecuteNonQuery();

    /// <summary>A deck id no run has had, so that a battle request names the run it is for.</summary>
    public int NewDeckId()
    {
        var last = Db.Sql("SELECT last_id FROM arena_decks").ExecuteScalar() is long id ? (int)id : 0;
        Db.Sql(last == 0 ? "INSERT INTO arena_decks VALUES ($id)" : "UPDATE arena_decks SET last_id = $id", ("$id", last + 1)).ExecuteNonQuery();
        return last + 1;
    }

    private static IReadOnlyList<int> Ints(string text) =>
        [.. text.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(s => int.Parse(s, CultureInfo.InvariantCulture))];

    private static IReadOnlyList<string> Ids(string text) => text.Split(',', StringSplitOptions.RemoveEmptyEntries);

    private static IReadOnlyList<(string, int)> Cards(string text) =>
        [.. text.Split(';', StringSplitOptions.RemoveEmptyEntries).Select(e => e.Split(':')).Select(p => (p[0], int.Parse(p[1], CultureInfo.InvariantCulture)))];
}
