/*
 * Shows the mails held in MailData and keeps no copy of them. Each opening asks the server for the
 * list; MailService stores the answer and raises UpdateMailList, on which the panel rewrites the
 * count and resizes the list. The recycling list then calls ProvideRow to bind a row to the mail
 * at its index. The delete toggle reaches rows in two ways: directly for those on show, and
 * through ProvideRow for those bound later.
 */
using System.Globalization;
using ThreeTemples.Client.Data;
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Client.Framework.UI;
using ThreeTemples.Client.Net;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Social;

/// <summary>The mailbox: its mails as a recycling list, the count against the limit, and a delete mode for text mails.</summary>
public sealed partial class MailPanel : UIBase
{
    public const string TypeName = "MailPanel";
    public const string ClipIn = "MailPanel_In", ClipOut = "MailPanel_Out";

    public Button CloseBtn = null!;
    public RecyclingList mListView = null!;
    public ScrollView scroll = null!;
    public Label mailCountTxt = null!;
    public Node mailSignText = null!;
    public ClipPlayer anim = null!;
    public Toggle deleteBtn = null!;
    public Node Content = null!;

    /// <summary>
    /// The limit shown after the slash in the count; an unreadable config value gives 0. It is only
    /// displayed here and does not cut the list.
    /// </summary>
    public int MailLimitValue { get; private set; }

    protected override void OnAwake()
    {
        UIShowType = EUIShowType.Normal;
        IsNeedTransition = false;
        IsNeedHeadAnim = true;
        Node.SetActive(false);
        MailLimitValue = int.TryParse(ConfigData.GetValue("InitValues_Common", "MAIL_LIMIT", "Value"), NumberStyles.Integer, CultureInfo.InvariantCulture, out var limit)
            ? limit
            : 0;
        // Set before Count, so that the binder is in place when the list first needs rows.
        mListView.BindRow = ProvideRow;
        mListView.Count = MailData.Instance.GetMailListCount();
        WriteCount();
        CloseBtn.OnClick += () =>
        {
            anim.Play(ClipOut);
            Call(CloseSelf, 0.2f);
        };
        deleteBtn.OnValueChanged += SetDeleteMode;
        RegisterEvent([UIMailPanel.ShowUI, UIMailPanel.UpdateMailList], data =>
        {
            if (data.Cmd == (ushort)UIMailPanel.UpdateMailList) UpdateMailList();
        });
    }

    public override void OnOpen()
    {
        base.OnOpen();
        anim.Play(ClipIn);
        // Until the reply arrives the panel shows what MailData already holds from before.
        CommonCommand.ExecuteLongMain(Client2ServerList.GetInst().C2S_MAIL_GET_MAIL);
    }

    public void UpdateMailList()
    {
        WriteCount();
        mListView.Count = MailData.Instance.GetMailListCount();
        // Returns to the top, since the old scroll position may lie past the end of a shorter
        // list.
        mListView.ScrollTo(0);
        mailSignText.SetActive(MailData.Instance.GetMailListCount() == 0);
    }

    private void WriteCount() =>
        mailCountTxt.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", MailData.Instance.GetMailListCount(), MailLimitValue);

    private void SetDeleteMode(bool on)
    {
        // Only text mails have a delete button to switch, so rows bound to other kinds are passed
        // over.
        foreach (var row in mListView.ShownRows.Values)
            if (row.GetComponent<MailItem>() is { m_mailInfo.mailType: MailInfo.TextType } item) item.DeleteBtn.Node.SetActive(on);
    }

    private void ProvideRow(Node row, int index)
    {
        var mails = MailData.Instance.GetMailList();
        // An index outside the current list, or a row without a MailItem, is left unbound instead
        // of raising an exception.
        if (index < 0 || index >= mails.Count || row.GetComponent<MailItem>() is not { } item) return;
        item.InitMailInfo(mails[index], deleteBtn.IsOn);
    }

    private void CloseSelf()
    {
        // Ends any scrolling still under way before the panel closes.
        scroll.StopMovement();
        UIMgr.GetInstance()?.Close(TypeName);
    }
}
