namespace ThreeTemples.LocalServer.Accounts;

internal sealed partial class AccountStore
{
    /// <summary>
    /// Gives a role without a nationality its chosen nickname and nationality in one command. The naming reply's
    /// outcome: Taken when another role carries the name (or it has the form of another's default name),
    /// AlreadyNamed when the role has chosen its nationality before.
    /// </summary>
    public Task<NamingOutcome> InitNicknameAsync(string roleId, string nickname, int nationality) => RunAsync(() =>
    {
        var current = ReadRole(ByRoleId, roleId) ?? throw new InvalidOperationException($"no role {roleId}");
        if (current.Nationality != 0) return NamingOutcome.AlreadyNamed;
        var key = NicknameKey.Of(nickname);
        if (NicknameKey.IsOthersDefault(key, roleId) || IsNameTaken(key, roleId))
        {
            return NamingOutcome.Taken;
        }
        Sql("UPDATE roles SET nickname = $v, name_key = $key, nationality = $nation WHERE role_id = $id",
            ("$v", nickname), ("$key", key), ("$nation", nationality), ("$id", roleId)).ExecuteNonQuery();
        return NamingOutcome.Named;
    });
}
