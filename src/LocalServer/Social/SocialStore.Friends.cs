namespace ThreeTemples.LocalServer.Social;

internal sealed partial class SocialStore
{
    /// <summary>The role's friends, in the order they became friends.</summary>
    public Task<IReadOnlyList<string>> FriendsAsync(string roleId) => Db.RunAsync<IReadOnlyList<string>>(() => Friends(roleId));

    /// <summary>The applications the role has received, oldest first, with their age in seconds.</summary>
    public Task<IReadOnlyList<(string From, long AgeSeconds)>> ApplicationsAsync(string roleId) => Db.RunAsync<IReadOnlyList<(string, long)>>(() =>
    {
        var list = new List<(string, long)>();
        using var row = Db.Sql("SELECT from_role, at_ms FROM friend_applications WHERE to_role = $role ORDER BY at_ms, rowid",
            ("$role", roleId)).ExecuteReader();
        while (row.Read())
        {
            list.Add((row.GetString(0), Math.Max(0, (NowMs - row.GetInt64(1)) / 1000)));
        }
        return list;
    });

    public Task<bool> AreFriendsAsync(string a, string b) => Db.RunAsync(() => AreFriends(a, b));

    /// <summary>Stores an application; the outcome says why one was not stored.</summary>
    public Task<ApplyOutcome> ApplyAsync(string from, string to, int friendLimit) => Db.RunAsync(() =>
    {
        if (AreFriends(from, to)) return ApplyOutcome.AlreadyFriends;
        if (Friends(from).Count >= friendLimit) return ApplyOutcome.ListFull;
        if (Friends(to).Count >= friendLimit) return ApplyOutcome.TheirListFull;
        var added = Db.Sql("INSERT OR IGNORE INTO friend_applications (to_role, from_role, at_ms) VALUES ($to, $from, $at)",
            ("$to", to), ("$from", from), ("$at", NowMs)).ExecuteNonQuery();
        return added > 0 ? ApplyOutcome.Stored : ApplyOutcome.AlreadyApplied;
    });

    /// <summary>
    /// Turns a pending application into a friendship (<see cref="ApplyOutcome.Stored"/>). An application to or from
    /// a full list stays pending, to be accepted once there is room.
    /// </summary>
    public Task<ApplyOutcome> AcceptAsync(string roleId, string applicant, int friendLimit) => Db.RunAsync(() =>
    {
        if (!HasApplication(roleId, applicant)) return ApplyOutcome.NoApplication;
        if (Friends(roleId).Count >= friendLimit) return ApplyOutcome.ListFull;
        if (Friends(applicant).Count >= friendLimit) return ApplyOutcome.TheirListFull;
        RemoveApplication(roleId, applicant);
        InsertFriendship(Db, roleId, applicant);
        // An application the other way round is answered by the same friendship.
        RemoveApplication(applicant, roleId);
        return ApplyOutcome.Stored;
    });

    private bool HasApplication(string to, string from) =>
        Db.Sql("SELECT 1 FROM friend_applications WHERE to_role = $to AND from_role = $from", ("$to", to), ("$from", from)).ExecuteScalar() is not null;

    public Task<bool> RefuseAsync(string roleId, string applicant) => Db.RunAsync(() => RemoveApplication(roleId, applicant));

    /// <summary>Ends a friendship on both sides; false when the two were not friends.</summary>
    public Task<bool> UnfriendAsync(string roleId, string friendId) => Db.RunAsync(() =>
    {
        const string sql = "DELETE FROM friends WHERE role_id = $a AND friend_id = $b";
        var removed = Db.Sql(sql, ("$a", roleId), ("$b", friendId)).ExecuteNonQuery();
        Db.Sql(sql, ("$a", friendId), ("$b", roleId)).ExecuteNonQuery();
        return removed > 0;
    });

    private List<string> Friends(string roleId)
    {
        var list = new List<string>();
        using var row = Db.Sql("SELECT friend_id FROM friends WHERE role_id = $role ORDER BY rowid", ("$role", roleId)).ExecuteReader();
        while (row.Read())
        {
            list.Add(row.GetString(0));
        }
        return list;
    }

    private bool AreFriends(string a, string b) =>
        Db.Sql("SELECT 1 FROM friends WHERE role_id = $a AND friend_id = $b", ("$a", a), ("$b", b)).ExecuteScalar() is not null;

    private bool RemoveApplication(string to, string from) =>
        Db.Sql("DELETE FROM friend_applications WHERE to_role = $to AND from_role = $from", ("$to", to), ("$from", from)).ExecuteNonQuery() > 0;
}
