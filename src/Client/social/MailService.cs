/*
 * Decodes the server's mail messages, stores the outcome in MailData and tells the UI through
 * events. The first byte selects the message; an unknown one is ignored. A list replaces the
 * stored mails, a claim removes one and shows its awards, and a count only updates the red dot.
 * MailPanel reads MailData when it gets UpdateMailList, so the store is always changed before that
 * event is raised.
 */
using ThreeTemples.Client.Framework;
using ThreeTemples.Client.Framework.Awards;
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Client.Net;

namespace ThreeTemples.Client.Social;

/// <summary>Module 9: the mail list, a claim's result and the unread count.</summary>
public sealed class MailService : IService
{
    public const int GET_MAIL_RES = 1, RECEIVE_MAIL_RES = 2, MAIL_COUNT_RES = 3;

    private static GameEventMgr Events => GameEventMgr.GetInstance();

    public override void ProcessMessage(ConnectBase conn, ByteBuffer buff)
    {
        switch (buff.readByte())
        {
            case GET_MAIL_RES: ReadList(buff); break;
            case RECEIVE_MAIL_RES: ReadClaim(buff); break;
            case MAIL_COUNT_RES: Events.DispatchUIEvent(UIMainPanel.ShowMailRedDot, buff.readUnsignedByte()); break;
        }
    }

    // An empty list refreshes the panel too: otherwise it would keep showing, and let the player claim, mails already gone.
    private static void ReadList(ByteBuffer buff)
    {
        var data = MailData.Instance;
        data.ClearData();
        // The count is one unsigned byte, so a message carries at most 255 mails.
        var n = buff.readUnsignedByte();
        for (var i = 0; i < n; i++)
        {
            // Initialisers run in the order written, and that order is the wire order. Moving one
            // of these reads would shift the fields after it.
            var mail = new MailInfo { mailId = buff.readInt(), mailType = buff.readInt(), senderId = buff.readUTF(), title = buff.readUTF(), content = buff.readUTF() };
            mail.itemInfo = new ItemInfo { itemType = (ItemTypeEnum)buff.readInt(), itemName = buff.readUTF(), itemCount = buff.readInt() };
            mail.sendTime = buff.readUTF();
            mail.effectiveTime = buff.readLong();
            data.AddMailInfo(mail);
        }
        Events.DispatchUIEvent(UIMailPanel.UpdateMailList);
    }

    private static void ReadClaim(ByteBuffer buff)
    {
        var n = buff.readInt();
        // Follows the drop count and precedes the drops. With n = 2 the message holds the count,
        // the mail id, then two groups of type, name, count and converted gold.
        MailData.Instance.DeleteMailInfo(buff.readInt());
        var drops = new List<DropItem>();
        for (var i = 0; i < n; i++)
            drops.Add(new DropItem { type = buff.readInt(), name = buff.readUTF(), count = buff.readInt(), convertGold = buff.readInt() });
        // A claim without drops, as when a text mail is deleted, opens no award window.
        if (drops.Count > 0)
        {
            var awards = AwardPanelMgr.GetInst();
            awards.AnalysisDropList(drops, SocialTexts.MailAttachments);
            awards.ShowUI();
        }
        Events.DispatchUIEvent(UICoverPanel.HideUI);
        Events.DispatchUIEvent(UIMailPanel.UpdateMailList);
        // Uses the count after the removal, so claiming the last mail sends 0.
        Events.DispatchUIEvent(UIMainPanel.ShowMailRedDot, MailData.Instance.GetMailListCount());
    }
}
