namespace ThreeTemples.LocalServer.Accounts;

internal sealed partial class AccountStore
{
    /// <summary>
    /// Renames the role unless another role carries the name in its compared form (<see cref="NicknameKey"/>),
    /// or the name has the form of a default name that is not the role's own; false when it is taken.
    /// </summary>
    public Task<bool> RenameAsync(string roleId, string nickname) => RunAsync(() =>
    {
        var key = NicknameKey.Of(nickname);
        if (NicknameKey.IsOthersDefault(key, roleId))
        {
            return false;
        }
        if (IsNameTaken(key, roleId))
        {
            return false;
        }
        return Sql("UPDATE roles SET nickname = $v, name_key = $key WHERE role_id = $id",
            ("$v", nickname), ("$key", key), ("$id", roleId)).ExecuteNonQuery() > 0;
    });

    private bool IsNameTaken(string key, string exceptRoleId) =>
        Sql("SELECT EXISTS (SELECT 1 FROM roles WHERE name_key = $key AND role_id <> $id)", ("$key", key), ("$id", exceptRoleId))
            .ExecuteScalar() is long taken && taken != 0;

    /// <summary>
    /// Gives the roles of a file written before names were compared their compared form. Two roles of such a
    /// file may share one; each keeps its name, and a new name is checked against both.
    /// </summary>
    private void AddNameKeys()
    {
        if (Sql("SELECT COUNT(*) FROM pragma_table_info('roles') WHERE name = 'name_key'").ExecuteScalar() is not 0L)
        {
            Sql("CREATE INDEX IF NOT EXISTS roles_name_key ON roles (name_key)").ExecuteNonQuery();
            return;
        }
        Sql("ALTER TABLE roles ADD COLUMN name_key TEXT").ExecuteNonQuery();
        var names = new List<(string RoleId, string Nickname)>();
        using (var rows = Sql("SELECT role_id, nickname FROM roles").ExecuteReader())
        {
            while (rows.Read())
            {
                names.Add((rows.GetString(0), rows.GetString(1)));
            }
        }
        foreach (var (roleId, nickname) in names)
        {
            Sql("UPDATE roles SET name_key = $key WHERE role_id = $id", ("$key", NicknameKey.Of(nickname)), ("$id", roleId)).ExecuteNonQuery();
        }
        Sql("CREATE INDEX IF NOT EXISTS roles_name_key ON roles (name_key)").ExecuteNonQuery();
    }
}
