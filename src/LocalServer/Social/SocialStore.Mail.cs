/*
 * Lists, counts, claims and inserts a role's mails in the account store's database. A mail is open
 * while claimed is 0 and its expiry lies after the present moment; the list, the count and the
 * claim repeat that test and must change together. InsertMail stores the expiry as an absolute
 * time, and ReadMail turns it into the seconds left.
 */
using System.Globalization;
using ThreeTemples.LocalServer.Accounts;
using ThreeTemples.LocalServer.Cards;

namespace ThreeTemples.LocalServer.Social;

internal sealed partial class SocialStore
{
    /// <summary>The role's mails not claimed and not expired, oldest first, at most <paramref name="limit"/>.</summary>
    public Task<IReadOnlyList<MailRecord>> MailsAsync(string roleId, int limit) => Db.RunAsync<IReadOnlyList<MailRecord>>(() =>
    {
        var list = new List<MailRecord>();
        using var row = Db.Sql("""
            SELECT mail_id, type, sender, title, content, item_type, item_name, item_count, send_time, expires_ms FROM mails
            WHERE role_id = $role AND claimed = 0 AND expires_ms > $now ORDER BY mail_id LIMIT $limit
            """, ("$role", roleId), ("$now", NowMs), ("$limit", limit)).ExecuteReader();
        while (row.Read())
        {
            list.Add(ReadMail(row));
        }
        return list;
    });

    /// <summary>
    /// Unlike MailsAsync this has no limit, so the count can exceed the number of mails listed.
    /// </summary>
    public Task<int> UnreadMailCountAsync(string roleId) => Db.RunAsync(() =>
        Convert.ToInt32(Db.Sql("SELECT COUNT(*) FROM mails WHERE role_id = $role AND claimed = 0 AND expires_ms > $now",
            ("$role", roleId), ("$now", NowMs)).ExecuteScalar(), CultureInfo.InvariantCulture));

    /// <summary>
    /// Marks the mail claimed and pays its gold in one command, so a mail pays once however often it is asked for;
    /// null when the mail is not the role's, was claimed before or has expired.
    /// </summary>
    public Task<MailClaim?> ClaimMailAsync(string roleId, int mailId) => Db.RunAsync(() =>
    {
        MailRecord mail;
        // The block closes the reader before the update below runs on the same store.
        using (var row = Db.Sql("""
            SELECT mail_id, type, sender, title, content, item_type, item_name, item_count, send_time, expires_ms FROM mails
            WHERE mail_id = $id AND role_id = $role AND claimed = 0 AND expires_ms > $now
            """, ("$id", mailId), ("$role", roleId), ("$now", NowMs)).ExecuteReader())
        {
            if (!row.Read()) return null;
            mail = ReadMail(row);
        }
        Db.Sql("UPDATE mails SET claimed = 1 WHERE mail_id = $id", ("$id", mailId)).ExecuteNonQuery();
        // The mail is already marked claimed here, so one without gold also leaves the list; its
        // claim carries null in place of a gold result.
        if (mail.Type != MailRecord.Attachment || mail.ItemType != (int)RewardType.Gold) return new MailClaim(mail, null);
        var gold = Db.AddCurrency(roleId, Currency.Gold, mail.ItemCount);
        return new MailClaim(mail, gold);
    });

    /// <summary>
    /// The record's own id, send time and seconds left are ignored: the database numbers the row
    /// and the clock gives both times, which is why StarterMails can leave them 0 or empty.
    /// </summary>
    private void InsertMail(AccountStore store, string roleId, MailRecord mail)
    {
        var now = _clock();
        store.Sql("""
            INSERT INTO mails (role_id, type, sender, title, content, item_type, item_name, item_count, send_time, expires_ms)
            VALUES ($role, $type, $sender, $title, $content, $itemType, $itemName, $count, $sent, $expires)
            """, ("$role", roleId), ("$type", mail.Type), ("$sender", mail.Sender), ("$title", mail.Title), ("$content", mail.Content),
            ("$itemType", mail.ItemType), ("$itemName", mail.ItemName), ("$count", mail.ItemCount),
            ("$sent", now.ToString("yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture)),
            ("$expires", (now + StarterMails.Lifetime).ToUnixTimeMilliseconds())).ExecuteNonQuery();
    }

    /// <summary>
    /// Reads by position, so both SELECT lists must keep this column order. An expiry 90,500 ms
    /// ahead gives 90 seconds; the floor at 0 covers a mail that expires between the query and this
    /// second look at the clock.
    /// </summary>
    private MailRecord ReadMail(Microsoft.Data.Sqlite.SqliteDataReader row) => new(
        row.GetInt32(0), row.GetInt32(1), row.GetString(2), row.GetString(3), row.GetString(4), row.GetInt32(5), row.GetString(6),
        row.GetInt32(7), row.GetString(8), Math.Max(0, (row.GetInt64(9) - NowMs) / 1000));
}
