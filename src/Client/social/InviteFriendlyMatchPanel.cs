/*
 * Runs the friendly-match invitation window as one panel with three parts: the inviter's wait, the
 * invitee's choice and a message box. OnAwake hides the panel, wires the buttons and subscribes to
 * the UI events, whose payloads then drive ShowUI and ShowMessage. ShowUI picks the part by the
 * sender flag, while ShowMessage replaces either part with the box. Cancel, refuse and accept
 * close the panel at once and send their command to the server; OK sends no command and closes
 * after the out clip has had time to play.
 */
using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Client.Framework.UI;
using ThreeTemples.Client.Net;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Social;

/// <summary>Both sides of a friendly-match invitation: the inviter waits with Cancel, the invitee accepts or refuses.</summary>
public sealed partial class InviteFriendlyMatchPanel : UIBase
{
    public const string TypeName = "InviteFriendlyMatchPanel";
    public const string ClipIn = "SendBattlePanel_In", ClipOut = "SendBattlePanel_Out";

    public Node SendMatchPanel = null!, ReceiveMatchPanel = null!, MessageBoxPanel = null!;
    public Label SendPlayerTxt = null!, ReceivePlayerTxt = null!, PlayerNameTxt = null!, MessageText = null!;
    public Button SendCancelBtn = null!, AcceptBtn = null!, RefuseBtn = null!, OKBtn = null!;
    public string m_friendId = "", m_friendName = "";
    public bool _bSender;

    protected override void OnAwake()
    {
        UIShowType = EUIShowType.Normal;
        IsNeedTransition = false;
        IsNeedHeadAnim = false;
        Node.SetActive(false);
        MessageBoxPanel.SetActive(false);
        var list = Client2ServerList.GetInst();
        SendCancelBtn.OnClick += () =>
        {
            AudioManager.GetInst()?.PlayUI("friend004");
            UIMgr.GetInstance()?.Close(TypeName);
            FriendService.ReportMainLayer();
            CommonCommand.ExecuteLongMain(list.C2S_FRIEND_CANCEL_INVITE_FIGHT);
        };
        // Refusing and accepting send the same confirm command and differ in its flag, false here
        // and true for accept. Refusing also reports the main layer, as cancelling does, which
        // accepting leaves out.
        RefuseBtn.OnClick += () =>
        {
            AudioManager.GetInst()?.PlayUI("friend004");
            UIMgr.GetInstance()?.Close(TypeName);
            FriendService.ReportMainLayer();
            CommonCommand.ExecuteLongMain(list.C2S_FRIEND_INVITE_FIGHT_CONFIRM, [false]);
        };
        // Other open panels are closed before this one, so none is left on screen when the
        // confirmation goes out.
        AcceptBtn.OnClick += () =>
        {
            AudioManager.GetInst()?.PlayUI("friend003");
            UIMgr.GetInstance()?.CloseOtherUI();
            UIMgr.GetInstance()?.Close(TypeName);
            CommonCommand.ExecuteLongMain(list.C2S_FRIEND_INVITE_FIGHT_CONFIRM, [true]);
        };
        OKBtn.OnClick += OnOK;
        RegisterEvent([UIInviteFriendlyMatchPanel.ShowUI, UIInviteFriendlyMatchPanel.HideUI, UIInviteFriendlyMatchPanel.ShowMessageBox], data =>
        {
            switch ((UIInviteFriendlyMatchPanel)data.Cmd)
            {
                // The payload must match in both type and order; a ShowUI or ShowMessageBox event
                // with any other shape falls through the switch and changes nothing.
                case UIInviteFriendlyMatchPanel.ShowUI when data.ParaList is [bool sender, string id, string name, ..]: ShowUI(sender, id, name); break;
                case UIInviteFriendlyMatchPanel.HideUI: Node.SetActive(false); break;
                case UIInviteFriendlyMatchPanel.ShowMessageBox when data.ParaList is [string key, _, string name, ..]: ShowMessage(key, name); break;
            }
        });
    }

    public void ShowUI(bool sender, string id, string name)
    {
        Node.SetActive(true);
        // Moves the panel to the end of its siblings, so that it is drawn over them.
        Node.SetAsLastSibling();
        (m_friendId, m_friendName, _bSender) = (id, name, sender);
        // Clears a message box left from an earlier invitation, since the same panel instance can
        // be shown again.
        MessageBoxPanel.SetActive(false);
        SendMatchPanel.SetActive(sender);
        ReceiveMatchPanel.SetActive(!sender);
        Play(sender ? SendMatchPanel : ReceiveMatchPanel, ClipIn);
        if (sender)
        {
            SendPlayerTxt.Text = SocialTexts.WithNames(SocialTexts.InviteSent, name);
            return;
        }
        ReceivePlayerTxt.Text = SocialTexts.Get(SocialTexts.InviteReceived);
        PlayerNameTxt.Text = name;
    }

    private void ShowMessage(string key, string name)
    {
        SendMatchPanel.SetActive(false);
        ReceiveMatchPanel.SetActive(false);
        MessageBoxPanel.SetActive(true);
        Play(MessageBoxPanel, ClipIn);
        MessageText.Text = SocialTexts.WithNames(key, name);
    }

    private void OnOK()
    {
        AudioManager.GetInst()?.PlayUI("friend010");
        // Finds the part on screen, testing the message box first; null means that none is active,
        // and then the panel closes without a clip.
        var shown = MessageBoxPanel.ActiveSelf ? MessageBoxPanel : SendMatchPanel.ActiveSelf ? SendMatchPanel : ReceiveMatchPanel.ActiveSelf ? ReceiveMatchPanel : null;
        if (shown != null) Play(shown, ClipOut);
        // The close waits 0.3 seconds because closing at once would cut off the clip just started.
        Call(CloseAndReport, 0.3f);
    }

    private void CloseAndReport()
    {
        UIMgr.GetInstance()?.Close(TypeName);
        FriendService.ReportMainLayer();
    }

    /// <summary>
    /// A part without a ClipPlayer simply appears or goes without animation.
    /// </summary>
    private static void Play(Node part, string clip) => part.GetComponent<ClipPlayer>()?.Play(clip);
}
