namespace ThreeTemples.LocalServer.Social;

internal sealed partial class SocialStore
{
    /// <summary>Keeps a player's feedback for the operators; its text is stored and never logged.</summary>
    public Task StoreFeedbackAsync(string roleId, string text) => Db.RunAsync(() =>
        Db.Sql("INSERT INTO feedback (role_id, text, at_ms) VALUES ($role, $text, $at)", ("$role", roleId), ("$text", text), ("$at", NowMs))
            .ExecuteNonQuery());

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
