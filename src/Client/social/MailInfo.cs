namespace ThreeTemples.Client.Social;

/// <summary>One mail: an attachment to claim (type 0), a text to read (type 1), or a kind this client only shows.</summary>
public sealed class MailInfo
{
    public const int AttachmentType = 0, TextType = 1;

    public int mailId { get; set; }
    public int mailType { get; set; }
    public string senderId { get; set; } = "";
    public string title { get; set; } = "";
    public string content { get; set; } = "";
    public ItemInfo itemInfo { get; set; } = new();

    /// <summary>Seconds the mail stays; only the low 32 bits count.</summary>
    public long effectiveTime { get; set; }

    public string sendTime { get; set; } = "";

    public int SecondsLeft => unchecked((int)effectiveTime);
}
