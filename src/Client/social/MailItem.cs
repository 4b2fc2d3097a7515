/*
 * Drives one reusable row of the mailbox list. MailPanel calls InitMailInfo whenever the list
 * binds the row to a mail, and the row keeps that mail for its buttons. An attachment is claimed
 * from the main button, while a text mail opens MailDetailPanel from it and is removed with the
 * delete button. Claim and delete share one path: the out clip, a short wait, then a command
 * carrying the mail id.
 */
using ThreeTemples.Client.Account;
using ThreeTemples.Client.Data;
using ThreeTemples.Client.Framework;
using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Client.Framework.Awards;
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Client.Framework.UI;
using ThreeTemples.Client.Look.Skins.Cards;
using ThreeTemples.Client.Net;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Social;

/// <summary>One mail in the mailbox: sender, title, what it carries and how long it stays, with claim or read.</summary>
public sealed partial class MailItem : Component
{
    public const string ClipOut = "MailItem_Out";

    public Image HeadIconRawImg = null!, LeftTimeIcon = null!, ItemIconImg = null!;
    public Label SenderNameTxt = null!, SenderDescTxt = null!, LeftTimeTxt = null!, receiveTxt = null!;
    public Button ReceiveMailBtn = null!, DeleteBtn = null!;
    public MailInfo? m_mailInfo;
    public Node ImagePanel = null!;
    public ClipPlayer anim = null!;

    protected override void OnCreate()
    {
        ReceiveMailBtn.OnClick += OnReceive;
        DeleteBtn.OnClick += OnDelete;
    }

    public void InitMailInfo(MailInfo mail, bool deleteMode)
    {
        // Rows are recycled, so scale and animation are reset first; otherwise a row that had
        // played its out clip could show its next mail in that state.
        ImagePanel.LocalScale = System.Numerics.Vector3.One;
        anim.Stop();
        m_mailInfo = mail;
        // The sender's name and portrait come from a config table keyed by sender id. A missing
        // table or row leaves sender null, which gives an empty name and no head id.
        var sender = ConfigData.m_ConfigData.TryGetValue("MailSender_Client", out var senders) ? senders.GetRow(mail.senderId) : null;
        HeadIconRawImg.Art = RoleArt.HeadIcon(sender?.GetValue("HeadID"));
        SenderNameTxt.Text = sender?.GetValue("SenderName") is { Length: > 0 } key ? SocialTexts.Get(key) : "";
        SenderDescTxt.Text = mail.title;
        ItemIconImg.Art = ItemArt(mail.itemInfo.itemType);
        ItemIconImg.Node.SetActive(mail.mailType == MailInfo.AttachmentType);
        LeftTimeTxt.Text = CommonFunction.GetTimer(CommonFunction.parseTimeSeconds(mail.SecondsLeft));
        receiveTxt.Text = SocialTexts.Get(mail.mailType == MailInfo.AttachmentType ? SocialTexts.Claim : SocialTexts.Read);
        // A text mail's delete button follows the delete mode; an attachment never shows one,
        // since claiming is what removes it.
        if (mail.mailType == MailInfo.TextType) DeleteBtn.Node.SetActive(deleteMode);
        else if (mail.mailType == MailInfo.AttachmentType) DeleteBtn.Node.SetActive(false);
    }

    /// <summary>The attachment's picture: a pack from the pack folder, anything else from the item folder; none without an item row.</summary>
    public static string ItemArt(ItemTypeEnum type)
    {
        // Scans the item table for the first row whose ItemType equals the enum's number written
        // as text, so a type numbered 3 matches "3". The number is formatted with the invariant
        // culture to match the table whatever the device's language.
        if (!ConfigData.m_ConfigData.TryGetValue("Lan_Item_Client", out var items)) return "";
        foreach (var key in items.m_Data.Keys)
        {
            if (items.GetValue(key, "ItemType") != ((int)type).ToString(System.Globalization.CultureInfo.InvariantCulture)) continue;
            var folder = type == ItemTypeEnum.CARD_PACK ? "Texture/Card/CardPackage/" : "Texture/Item/";
            return CardArt.PathOf(folder + items.GetValue(key, "ItemRes"));
        }
        return "";
    }

    private void OnReceive()
    {
        AudioManager.GetInst()?.PlayUI("mail001");
        if (m_mailInfo is not { } mail) return;
        if (mail.mailType == MailInfo.AttachmentType)
        {
            // Claiming an attachment takes the same route as deleting: the row plays out and the
            // command follows.
            OnDelete();
        }
        else if (mail.mailType == MailInfo.TextType)
        {
            UIMgr.GetInstance()?.Open(MailDetailPanel.TypeName);
            // Dispatched after Open, because MailDetailPanel subscribes to this event only when it
            // awakes.
            GameEventMgr.GetInstance().DispatchUIEvent(UIMailDetailPanel.ShowUI, mail);
        }
    }

    private void OnDelete()
    {
        anim.Play(ClipOut);
        // The 0.3 second wait lets the row's clip be seen before the command goes out.
        Call(SendClaim, 0.3f);
    }

    // The row stays until the claim's result removes the mail and refreshes the list.
    private void SendClaim()
    {
        if (m_mailInfo is { } mail) CommonCommand.ExecuteLongMain(Client2ServerList.GetInst().C2S_MAIL_GET_RECEIVE_MAIL, [mail.mailId]);
    }
}
