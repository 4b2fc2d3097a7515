/*
 * Shows one mail's text in a scrollable dialog. The handler that fills it is registered in
 * OnAwake, so the panel has to be opened before the ShowUI event is dispatched, which is the order
 * MailItem keeps. OnOpen plays the in clip, and the close button plays the out clip before the
 * panel is closed.
 */
using ThreeTemples.Client.Data;
using ThreeTemples.Client.Framework;
using ThreeTemples.Client.Framework.UI;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Social;

/// <summary>A text mail read whole: title, text, when it was sent and how long it stays.</summary>
public sealed partial class MailDetailPanel : UIBase
{
    public const string TypeName = "MailDetailPanel";

    public Button CloseBtn = null!;
    public Label TitleTxt = null!, ContentTxt = null!, SendTimeTxt = null!, RemainingTimeTxt = null!;
    public Node ContentTxtRect = null!, ContentRect = null!;
    public ClipPlayer anim = null!;
    public MailInfo? m_mailInfo;

    protected override void OnAwake()
    {
        UIShowType = EUIShowType.Normal;
        IsNeedTransition = false;
        IsNeedHeadAnim = true;
        Node.SetActive(false);
        CloseBtn.OnClick += () =>
        {
            anim.Play(MailPanel.ClipOut);
            // Waits for the clip's own length, so the panel closes when the animation ends even if
            // the clip's duration is changed.
            Call(CloseSelf, anim.Length(MailPanel.ClipOut));
        };
        RegisterEvent([Framework.Events.UIMailDetailPanel.ShowUI], data =>
        {
            if (data.ParaList is [MailInfo mail, ..]) Show(mail);
        });
    }

    public override void OnOpen()
    {
        base.OnOpen();
        anim.Play(MailPanel.ClipIn);
    }

    private void Show(MailInfo mail)
    {
        m_mailInfo = mail;
        TitleTxt.Text = mail.title;
        ContentTxt.Text = mail.content;
        // Read after the text is set, because the height depends on it. Label and scroll content
        // both get this height and keep their widths, so the scroll range matches the text.
        var height = ContentTxt.PreferredHeight;
        ContentTxtRect.Size = new System.Numerics.Vector2(ContentTxtRect.Size.X, height);
        ContentRect.Size = new System.Numerics.Vector2(ContentRect.Size.X, height);
        SendTimeTxt.Text = mail.sendTime;
        // Each language's own colon: a Latin one with a space after it, a full-width one in Chinese.
        var colon = ApplicationConst.bEnglish ? ": " : "：";
        RemainingTimeTxt.Text = SocialTexts.Get(SocialTexts.RemainingTime) + colon + CommonFunction.GetTimer(CommonFunction.parseTimeSeconds(mail.SecondsLeft));
    }

    private void CloseSelf() => UIMgr.GetInstance()?.Close(TypeName);
}
