using ThreeTemples.Client.Data;

namespace ThreeTemples.Client.Social;

/// <summary>The last mail list, minus the mails claimed since; emptied at logout with the other per-login stores.</summary>
public sealed class MailData : SingletonClass<MailData>
{
    private readonly List<MailInfo> mailList = [];

    public List<MailInfo> GetMailList() => mailList;

    public int GetMailListCount() => mailList.Count;

    public void AddMailInfo(MailInfo mail) => mailList.Add(mail);

    public void DeleteMailInfo(int mailId)
    {
        var at = mailList.FindIndex(m => m.mailId == mailId);
        if (at >= 0) mailList.RemoveAt(at);
    }

    public void ClearData() => mailList.Clear();
}
