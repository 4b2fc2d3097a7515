namespace ThreeTemples.LocalServer.Accounts;

internal sealed partial class AccountStore
{
    public Task<bool> SetHeadAsync(string roleId, string headId) =>
        RunAsync(() => Sql("UPDATE roles SET head_id = $v WHERE role_id = $id", ("$v", headId), ("$id", roleId)).ExecuteNonQuery() > 0);

    public Task<bool> SetCardBackAsync(string roleId, int cardBack) =>
        RunAsync(() => Sql("UPDATE roles SET card_back = $v WHERE role_id = $id", ("$v", cardBack), ("$id", roleId)).ExecuteNonQuery() > 0);

    /// <summary>Renames the role unless another role carries the name; false when it is taken.</summary>
    public Task<bool> RenameAsync(string roleId, string nickname) => RunAsync(() =>
    {
        var taken = Sql("SELECT COUNT(*) FROM roles WHERE nickname = $v AND role_id <> $id", ("$v", nickname), ("$id", roleId)).ExecuteScalar();
        if (Convert.ToInt64(taken, System.Globalization.CultureInfo.InvariantCulture) > 0) return false;
        return Sql("UPDATE roles SET nickname = $v WHERE role_id = $id", ("$v", nickname), ("$id", roleId)).ExecuteNonQuery() > 0;
    });
}
