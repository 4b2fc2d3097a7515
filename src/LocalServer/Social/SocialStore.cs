/*
 * Opens the social tables in the account store and fills them for new roles. CreateSchema must run
 * first, because it keeps the store that the friend, mail and feedback queries reach through Db.
 * SeedRole then gives a role its bot friends, applications and starter mails, and LoggedIn
 * rewrites those mails when the role's language has changed. Seeding and login work on the store
 * they are handed, not on Db.
 */
using ThreeTemples.LocalServer.Accounts;

namespace ThreeTemples.LocalServer.Social;

/// <summary>
/// Friends, applications, mail and feedback, kept in the account store's file. Friendship is stored as two rows,
/// one each way, written and removed together, so either side's list is one indexed read.
/// </summary>
internal sealed partial class SocialStore(Func<DateTimeOffset>? clock = null) : IRoleData
{
    /// <summary>
    /// Application ages, mail expiry and the feedback day are all measured by this clock, so a
    /// supplied one moves them together.
    /// </summary>
    private readonly Func<DateTimeOffset> _clock = clock ?? (() => DateTimeOffset.UtcNow);
    private AccountStore? _store;

    /// <summary>
    /// Fails with a clear message when a query comes before CreateSchema, instead of a null
    /// reference.
    /// </summary>
    private AccountStore Db => _store ?? throw new InvalidOperationException("the social tables have not been opened");

    private long NowMs => _clock().ToUnixTimeMilliseconds();

    public void CreateSchema(AccountStore store)
    {
        _store = store;
        store.Sql("""
            CREATE TABLE IF NOT EXISTS friends (
                role_id TEXT NOT NULL,
                friend_id TEXT NOT NULL,
                PRIMARY KEY (role_id, friend_id));
            CREATE TABLE IF NOT EXISTS friend_applications (
                to_role TEXT NOT NULL,
                from_role TEXT NOT NULL,
                at_ms INTEGER NOT NULL,
                PRIMARY KEY (to_role, from_role));
            CREATE TABLE IF NOT EXISTS mails (
                mail_id INTEGER PRIMARY KEY AUTOINCREMENT,
                role_id TEXT NOT NULL,
                type INTEGER NOT NULL,
                sender TEXT NOT NULL,
                title TEXT NOT NULL,
                content TEXT NOT NULL,
                item_type INTEGER NOT NULL,
                item_name TEXT NOT NULL,
                item_count INTEGER NOT NULL CHECK (item_count >= 0),
                send_time TEXT NOT NULL,
                expires_ms INTEGER NOT NULL,
                claimed INTEGER NOT NULL DEFAULT 0);
            CREATE INDEX IF NOT EXISTS mails_by_role ON mails (role_id, claimed);
            CREATE TABLE IF NOT EXISTS feedback (
                feedback_id INTEGER PRIMARY KEY AUTOINCREMENT,
                role_id TEXT NOT NULL,
                text TEXT NOT NULL,
                at_ms INTEGER NOT NULL);
            """).ExecuteNonQuery();
    }

    // Every new role starts with the stand-in's friends, two applications and a mail of each kind.
    public void SeedRole(AccountStore store, string roleId, bool english)
    {
        // Run this once per role: a repeat leaves friends and applications as they are, since
        // their primary keys make OR IGNORE skip them, but mails have no such key and would be
        // added again.
        foreach (var bot in FriendBots.All)
        {
            if (bot.Applies)
            {
                store.Sql("INSERT OR IGNORE INTO friend_applications (to_role, from_role, at_ms) VALUES ($to, $from, $at)",
                    ("$to", roleId), ("$from", bot.Id), ("$at", NowMs)).ExecuteNonQuery();
            }
            else
            {
                InsertFriendship(store, roleId, bot.Id);
            }
        }
        foreach (var mail in StarterMails.For(english))
        {
            InsertMail(store, roleId, mail);
        }
    }

    // The starter mails still as they were sent read in the language the role logs in with.
    public void LoggedIn(AccountStore store, string roleId, bool english)
    {
        // Pairs the two languages by position, so both lists in StarterMails must hold the same
        // letters in the same order. A row is rewritten when its sender, title and content all
        // equal the other language's text; one already in the login language matches nothing and
        // stays. Changing a starter text therefore stops older rows from being translated.
        foreach (var (now, sent) in StarterMails.For(english).Zip(StarterMails.For(!english)))
        {
            store.Sql("""
                UPDATE mails SET title = $title, content = $content
                WHERE role_id = $role AND sender = $sender AND title = $sentTitle AND content = $sentContent
                """,
                ("$title", now.Title), ("$content", now.Content), ("$role", roleId), ("$sender", sent.Sender),
                ("$sentTitle", sent.Title), ("$sentContent", sent.Content)).ExecuteNonQuery();
        }
    }

    /// <summary>
    /// Writes both directions, as UnfriendAsync deletes both. A direction that already exists is
    /// skipped without an error, so its rowid, and with it its place in the friend list, is kept.
    /// </summary>
    private static void InsertFriendship(AccountStore store, string a, string b)
    {
        const string sql = "INSERT OR IGNORE INTO friends (role_id, friend_id) VALUES ($a, $b)";
        store.Sql(sql, ("$a", a), ("$b", b)).ExecuteNonQuery();
        store.Sql(sql, ("$a", b), ("$b", a)).ExecuteNonQuery();
    }
}
