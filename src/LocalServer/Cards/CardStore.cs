using ThreeTemples.LocalServer.Accounts;

namespace ThreeTemples.LocalServer.Cards;

/// <summary>
/// Each role's owned cards, decks and card packs, kept in the account store's file. Every operation is one
/// command of that store: it checks the rules, then writes, and a refusal leaves everything as it was.
/// </summary>
internal sealed partial class CardStore(CardCatalogue catalogue) : IRoleData
{
    /// <summary>The head picture of decks the server makes.</summary>
    public const int DefaultHead = 1;

    private readonly DeckRules _rules = new(catalogue);
    private AccountStore? _store;

    public CardCatalogue Catalogue => catalogue;

    public DeckRules Rules => _rules;

    private AccountStore Db => _store ?? throw new InvalidOperationException("the card tables have not been opened");

    public void CreateSchema(AccountStore store)
    {
        _store = store;
        store.Sql("""
            CREATE TABLE IF NOT EXISTS owned_cards (
                role_id TEXT NOT NULL REFERENCES roles(role_id),
                entity INTEGER NOT NULL,
                card_id TEXT NOT NULL,
                count INTEGER NOT NULL CHECK (count > 0),
                is_new INTEGER NOT NULL,
                PRIMARY KEY (role_id, entity, card_id));
            CREATE TABLE IF NOT EXISTS decks (
                deck_id INTEGER PRIMARY KEY AUTOINCREMENT,
                role_id TEXT NOT NULL REFERENCES roles(role_id),
                head INTEGER NOT NULL,
                name TEXT NOT NULL,
                slot0 INTEGER NOT NULL,
                slot1 INTEGER NOT NULL,
                slot2 INTEGER NOT NULL,
                usable INTEGER NOT NULL);
            CREATE INDEX IF NOT EXISTS decks_by_role ON decks(role_id);
            CREATE TABLE IF NOT EXISTS deck_cards (
                deck_id INTEGER NOT NULL REFERENCES decks(deck_id) ON DELETE CASCADE,
                entity INTEGER NOT NULL,
                card_id TEXT NOT NULL,
                count INTEGER NOT NULL CHECK (count > 0),
                PRIMARY KEY (deck_id, entity, card_id));
            CREATE TABLE IF NOT EXISTS card_packs (
                role_id TEXT PRIMARY KEY REFERENCES roles(role_id),
                packs INTEGER NOT NULL CHECK (packs >= 0));
            CREATE TABLE IF NOT EXISTS physical_card_packs (
                role_id TEXT PRIMARY KEY REFERENCES roles(role_id),
                packs INTEGER NOT NULL CHECK (packs >= 0));
            """).ExecuteNonQuery();
        // Roles made before the card tables existed get their starting cards now, once.
        var unseeded = new List<string>();
        using (var row = store.Sql("SELECT role_id FROM roles WHERE role_id NOT IN (SELECT role_id FROM card_packs)").ExecuteReader())
        {
            while (row.Read())
            {
                unseeded.Add(row.GetString(0));
            }
        }
        foreach (var roleId in unseeded)
        {
            SeedRole(store, roleId, english: true);
        }
    }

    /// <summary>The starting collection and the system decks, named in the role's language.</summary>
    public void SeedRole(AccountStore store, string roleId, bool english)
    {
        foreach (var (cardId, count, isNew) in catalogue.StarterCollection)
        {
            SetOwned(roleId, EntityType.Virtual, cardId, Owned(roleId, EntityType.Virtual, cardId) + count, isNew);
        }
        foreach (var deck in catalogue.SystemDecks)
        {
            InsertDeck(roleId, DefaultHead, english ? deck.EnglishName : deck.ChineseName, deck.Slots, deck.Entries);
        }
        RefreshUsable(roleId);
        SetPacks(roleId, 0);
    }

    // A starting deck that keeps its name as given reads in the language the role logs in with.
    public void LoggedIn(AccountStore store, string roleId, bool english)
    {
        foreach (var deck in catalogue.SystemDecks)
        {
            var (now, given) = english ? (deck.EnglishName, deck.ChineseName) : (deck.ChineseName, deck.EnglishName);
            if (now == given) continue;
            store.Sql("UPDATE decks SET name = $name WHERE role_id = $role AND name = $given",
                ("$name", now), ("$role", roleId), ("$given", given)).ExecuteNonQuery();
        }
    }
}
