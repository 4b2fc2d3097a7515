namespace ThreeTemples.LocalServer.Social;

internal sealed partial class SocialStore
{
    /// <summary>
    /// Keeps a player's feedback for the operators; its text is stored and never logged. False, and nothing
    /// stored, when the role has sent <paramref name="perDay"/> texts already this day (UTC).
    /// </summary>
    public Task<bool> StoreFeedbackAsync(string roleId, string text, int perDay) => Db.RunAsync(() =>
    {
        var now = NowMs;
        var dayStart = now - (now % 86_400_000);
        var sent = (long)Db.Sql("SELECT COUNT(*) FROM feedback WHERE role_id = $role AND at_ms >= $since", ("$role", roleId), ("$since", dayStart))
            .ExecuteScalar()!;
        if (sent >= perDay)
        {
            return false;
        }
        Db.Sql("INSERT INTO feedback (role_id, text, at_ms) VALUES ($role, $text, $at)", ("$role", roleId), ("$text", text), ("$at", now))
            .ExecuteNonQuery();
        return true;
    });

    public Task<IReadOnlyList<string>> FeedbackOfAsync(string roleId) => Db.RunAsync<IReadOnlyList<string>>(() =>
    {
        var list = new List<string>();
        using var row = Db.Sql("SELECT text FROM feedback WHERE role_id = $role ORDER BY feedback_id", ("$role", roleId)).ExecuteReader();
        while (row.Read())
        {
            list.Add(row.GetString(0));
        }
        return list;
    });
}
