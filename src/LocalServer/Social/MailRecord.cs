namespace ThreeTemples.LocalServer.Social;

/// <summary>One mail as the mail list sends it; <paramref name="SecondsLeft"/> counts down to its expiry.</summary>
internal sealed record MailRecord(int Id, int Type, string Sender, string Title, string Content, int ItemType, string ItemName, int ItemCount,
    string SendTime, long SecondsLeft)
{
    /// <summary>A mail with something to claim; the other kind carries only its text.</summary>
    public const int Attachment = 0, Text = 1;
}
