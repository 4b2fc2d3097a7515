/*
 * Keeps a role's decks in two tables: a header row in decks and one row per entry in deck_cards.
 * Saving and changing follow one path: check the rules, write both tables, let RefreshUsable
 * recompute the usable flags, then read the record back. The private helpers do their work
 * directly on Db, so they are called from inside a command that is already running. RequireDeck
 * has to come before work on a deck id given by a caller, because the entry queries and the writes
 * filter by deck id alone.
 */
namespace ThreeTemples.LocalServer.Cards;

internal sealed partial class CardStore
{
    /// <summary>The role's decks by ascending id.</summary>
    public Task<IReadOnlyList<DeckRecord>> DecksAsync(string roleId) => Db.RunAsync(() => Decks(roleId));

    /// <summary>The entries of one of the role's decks, in the order they were stored.</summary>
    public Task<IReadOnlyList<DeckEntry>> DeckEntriesAsync(string roleId, int deckId) => Db.RunAsync(() =>
    {
        RequireDeck(roleId, deckId);
        return Entries(deckId);
    });

    /// <summary>Stores a new deck after checking every rule; its record with the id the server gave it.</summary>
    public Task<DeckRecord> SaveDeckAsync(string roleId, int head, string name, IReadOnlyList<int> slots, IReadOnlyList<DeckEntry> entries) =>
        Db.RunAsync(() =>
        {
            _rules.CheckName(name);
            _rules.CheckShape(slots, entries);
            // With a DeckCount of 10, a role holding 9 decks may save a tenth, and the next save
            // is refused.
            if (Decks(roleId).Count >= catalogue.DeckCount)
            {
                throw new CardRefusal(CardTextKeys.TooManyDecks, "the deck count is reached", catalogue.DeckCount.ToString(System.Globalization.CultureInfo.InvariantCulture));
            }
            var id = InsertDeck(roleId, head == 0 ? DefaultHead : head, name, slots, entries);
            RefreshUsable(roleId);
            // Read back after RefreshUsable, since InsertDeck stores usable as 0 and only the
            // stored row shows the final flag.
            return Decks(roleId).Single(d => d.Id == id);
        });

    /// <summary>
    /// Changes a stored deck: a head of 0 and an empty name keep what is stored; each change sets a key's count
    /// (0 takes the key out). The whole resulting deck is checked as a new one would be.
    /// </summary>
    public Task<DeckRecord> ModifyDeckAsync(string roleId, int deckId, int head, string name, IReadOnlyList<int> slots, IReadOnlyList<DeckEntry> changes) =>
        Db.RunAsync(() =>
        {
            var stored = RequireDeck(roleId, deckId);
            // Each change overwrites its key, so with a repeated key the last one would silently
            // win. The same card as Virtual and as Physical makes two different keys.
            if (changes.GroupBy(c => (c.Entity, c.CardId)).Any(g => g.Count() > 1))
            {
                throw new CardRefusal(CardTextKeys.MalformedDeck, "a key changed twice");
            }
            // The merge happens on a list in memory, and the tables stay untouched until both
            // checks have passed.
            var entries = Entries(deckId).ToList();
            foreach (var change in changes)
            {
                var at = entries.FindIndex(e => e.Entity == change.Entity && e.CardId == change.CardId);
                if (at >= 0)
                {
                    // The change gives the new total, not a difference: 2 copies stored and a
                    // change of 1 leave 1.
                    entries[at] = change;
                }
                else
                {
                    entries.Add(change);
                }
            }
            // Runs before CheckShape and the insert, because deck_cards accepts only counts above
            // 0. A zero for a key the deck lacks was added above and vanishes here; a negative
            // count stays and CheckShape refuses it.
            entries.RemoveAll(e => e.Count == 0);
            var newName = name.Length == 0 ? stored.Name : name;
            _rules.CheckName(newName);
            _rules.CheckShape(slots, entries);
            // Indexing slots 0 to 2 relies on CheckShape having demanded exactly three slots.
            Db.Sql("""
                UPDATE decks SET head = $head, name = $name, slot0 = $s0, slot1 = $s1, slot2 = $s2 WHERE deck_id = $id
                """,
                ("$head", head == 0 ? stored.Head : head), ("$name", newName), ("$s0", slots[0]), ("$s1", slots[1]), ("$s2", slots[2]),
                ("$id", deckId)).ExecuteNonQuery();
            // The entries are replaced as a whole. Reinserting them in list order keeps old keys
            // in their places and puts new keys last when Entries sorts by rowid.
            Db.Sql("DELETE FROM deck_cards WHERE deck_id = $id", ("$id", deckId)).ExecuteNonQuery();
            InsertEntries(deckId, entries);
            RefreshUsable(roleId);
            return Decks(roleId).Single(d => d.Id == deckId);
        });

    /// <summary>
    /// Removes only the header row and leaves the entries to the ON DELETE CASCADE of deck_cards,
    /// which SQLite applies only while foreign keys are enabled. The other decks' usable flags do
    /// not depend on this deck, so no refresh follows.
    /// </summary>
    public Task DeleteDeckAsync(string roleId, int deckId) => Db.RunAsync(() =>
    {
        RequireDeck(roleId, deckId);
        return Db.Sql("DELETE FROM decks WHERE deck_id = $id", ("$id", deckId)).ExecuteNonQuery();
    });

    private IReadOnlyList<DeckRecord> Decks(string roleId)
    {
        var decks = new List<DeckRecord>();
        using var row = Db.Sql("""
            SELECT deck_id, head, name, slot0, slot1, slot2, usable FROM decks WHERE role_id = $role ORDER BY deck_id
            """, ("$role", roleId)).ExecuteReader();
        while (row.Read())
        {
            decks.Add(new DeckRecord(row.GetInt32(0), row.GetInt32(1), row.GetString(2), [row.GetInt32(3), row.GetInt32(4), row.GetInt32(5)],
                row.GetInt64(6) != 0));
        }
        return decks;
    }

    /// <summary>
    /// Searches only the role's own decks, so another role's deck is refused exactly like an id
    /// that does not exist.
    /// </summary>
    private DeckRecord RequireDeck(string roleId, int deckId) =>
        Decks(roleId).FirstOrDefault(d => d.Id == deckId)
            ?? throw new CardRefusal(CardTextKeys.UnknownDeck, $"deck {deckId} is not the role's");

    private IReadOnlyList<DeckEntry> Entries(int deckId)
    {
        var entries = new List<DeckEntry>();
        using var row = Db.Sql("SELECT entity, card_id, count FROM deck_cards WHERE deck_id = $id ORDER BY rowid", ("$id", deckId)).ExecuteReader();
        while (row.Read())
        {
            entries.Add(new DeckEntry((EntityType)row.GetInt32(0), row.GetString(1), row.GetInt32(2)));
        }
        return entries;
    }

    /// <summary>Stores a deck as not playable; the caller works out whether it is with <see cref="RefreshUsable"/>.</summary>
    private long InsertDeck(string roleId, int head, string name, IReadOnlyList<int> slots, IReadOnlyList<DeckEntry> entries)
    {
        Db.Sql("""
            INSERT INTO decks (role_id, head, name, slot0, slot1, slot2, usable) VALUES ($role, $head, $name, $s0, $s1, $s2, 0)
            """,
            ("$role", roleId), ("$head", head), ("$name", name), ("$s0", slots[0]), ("$s1", slots[1]), ("$s2", slots[2])).ExecuteNonQuery();
        // Must be read before InsertEntries, whose own inserts change last_insert_rowid.
        var id = (long)Db.Sql("SELECT last_insert_rowid()").ExecuteScalar()!;
        InsertEntries(id, entries);
        return id;
    }

    private void InsertEntries(long deckId, IEnumerable<DeckEntry> entries)
    {
        // CheckShape lets a count of 0 through and a new deck is not stripped of such entries, so
        // they are dropped here before the table's count check would reject them.
        foreach (var entry in entries.Where(e => e.Count > 0))
        {
            Db.Sql("INSERT INTO deck_cards (deck_id, entity, card_id, count) VALUES ($id, $entity, $card, $count)",
                ("$id", deckId), ("$entity", (int)entry.Entity), ("$card", entry.CardId), ("$count", entry.Count)).ExecuteNonQuery();
        }
    }

    /// <summary>Works out again whether each of the role's decks can be played, after its cards or decks changed.</summary>
    private void RefreshUsable(string roleId)
    {
        var owned = Collection(roleId).ToDictionary(c => (c.Entity, c.CardId), c => c.Count);
        foreach (var deck in Decks(roleId))
        {
            // Each deck is measured against the whole collection, not against what other decks
            // leave over: with 2 copies owned, two decks may both use 2. A card not owned counts
            // as 0.
            var usable = _rules.IsUsable(deck.Slots, Entries(deck.Id), (entity, card) => owned.GetValueOrDefault((entity, card)));
            if (usable != deck.Usable)
            {
                Db.Sql("UPDATE decks SET usable = $usable WHERE deck_id = $id", ("$usable", usable ? 1 : 0), ("$id", deck.Id)).ExecuteNonQuery();
            }
        }
    }
}
