/*
 * Stores a role's head and card back and records which notices it has confirmed, each call as one
 * queued command through RunAsync. The two setters return false when no role has the id.
 */
namespace ThreeTemples.LocalServer.Accounts;

internal sealed partial class AccountStore
{
    public Task<bool> SetHeadAsync(string roleId, string headId) =>
        RunAsync(() => Sql("UPDATE roles SET head_id = $v WHERE role_id = $id", ("$v", headId), ("$id", roleId)).ExecuteNonQuery() > 0);

    public Task<bool> SetCardBackAsync(string roleId, int cardBack) =>
        RunAsync(() => Sql("UPDATE roles SET card_back = $v WHERE role_id = $id", ("$v", cardBack), ("$id", roleId)).ExecuteNonQuery() > 0);

    public Task<bool> IsNoticeConfirmedAsync(string roleId, int noticeId) => RunAsync(() =>
        Convert.ToInt64(Sql("SELECT COUNT(*) FROM confirmed_notices WHERE role_id = $id AND notice_id = $n",
            ("$id", roleId), ("$n", noticeId)).ExecuteScalar(), System.Globalization.CultureInfo.InvariantCulture) > 0);

    /// <summary>
    /// The table's key is the pair of role and notice, so a repeat is ignored: the first call
    /// returns 1, later ones 0.
    /// </summary>
    public Task<int> ConfirmNoticeAsync(string roleId, int noticeId) => RunAsync(() =>
        Sql("INSERT OR IGNORE INTO confirmed_notices (role_id, notice_id) VALUES ($id, $n)", ("$id", roleId), ("$n", noticeId)).ExecuteNonQuery());
}
