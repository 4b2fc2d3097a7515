using ThreeTemples.LocalServer.Wire;

namespace ThreeTemples.LocalServer.Social;

/// <summary>The frames of module 9: the mail list, a claim's result and the unread count.</summary>
internal static class MailMessages
{
    public const byte List = 1, Claimed = 2, Count = 3;

    public static byte[] ListFrame(IReadOnlyList<MailRecord> mails)
    {
        var writer = new PayloadWriter(ModuleIds.Mail, List).Byte(mails.Count);
        foreach (var m in mails)
        {
            writer.Int(m.Id).Int(m.Type).Utf(m.Sender).Utf(m.Title).Utf(m.Content).Int(m.ItemType).Utf(m.ItemName).Int(m.ItemCount)
                .Utf(m.SendTime).Long(m.SecondsLeft);
        }
        return writer.ToFrame();
    }

    /// <summary>A text mail pays nothing and goes with no drop; an attachment mail carries its one drop.</summary>
    public static byte[] ClaimedFrame(MailRecord mail)
    {
        var pays = mail.Type == MailRecord.Attachment && mail.ItemCount > 0;
        var writer = new PayloadWriter(ModuleIds.Mail, Claimed).Int(pays ? 1 : 0).Int(mail.Id);
        if (pays) writer.Int(mail.ItemType).Utf(mail.ItemName).Int(mail.ItemCount).Int(0);
        return writer.ToFrame();
    }

    public static byte[] CountFrame(int unread) => new PayloadWriter(ModuleIds.Mail, Count).Byte(Math.Min(unread, byte.MaxValue)).ToFrame();
}
