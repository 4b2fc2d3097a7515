/*
 * Keeps the head badge in step with the player's data. OnAwake hides it and registers
 * ProcessMessage, which shows, hides or refreshes parts of it on each UI event. The events serve
 * only as signals: the values are read again from RoleData or LadderHooks, so those must be
 * updated before the event is sent.
 */
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Client.Framework.Singletons;
using ThreeTemples.Client.Framework.UI;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Account;

/// <summary>The player's head badge on the main screen: head icon, nickname and ladder rank; it opens the profile.</summary>
public sealed partial class HeadIconPanel : UIBase
{
    public const string TemplatePath = "PrefabUI/Main/HeadIconPanel";

    public Button HeadIconBtn = null!;
    public Image HeadIconRawImg = null!;
    public Label NickNameTxt = null!;
    public Image LadderLevelIcon = null!;
    public Label LadderLevelTxt = null!;

    protected override void OnAwake()
    {
        Node.SetActive(false);
        HeadIconBtn.OnClick += () => UIMgr.GetInstance()?.Open(RoleInfoPanel.TypeName);
        // ProcessMessage has a case for each of these commands; a new command needs both an entry
        // here and a case there.
        RegisterEvent([UIHeadIconPanel.ShowUI, UIHeadIconPanel.HideUI, UIHeadIconPanel.UpdateLadderInfo,
            UIHeadIconPanel.UpdateRoleName, UIHeadIconPanel.UpdateRoleIcon], ProcessMessage);
        // The ladder row starts hidden on its own, apart from the badge, because a standing may
        // arrive later than the name and icon.
        LadderLevelIcon.Node.SetActive(false);
        LadderLevelTxt.Node.SetActive(false);
    }

    /// <summary>
    /// Refreshes the icon only; the nickname is written by the ShowUI and UpdateRoleName events.
    /// </summary>
    public void ShowHeadIconPanel(bool show)
    {
        Node.SetActive(show);
        if (show) ShowHeadIcon();
    }

    private void ProcessMessage(EventData data)
    {
        switch ((UIHeadIconPanel)data.Cmd)
        {
            case UIHeadIconPanel.ShowUI:
                Node.SetActive(true);
                ShowHeadIcon();
                NickNameTxt.Text = RoleData.Nickname ?? "";
                break;
            case UIHeadIconPanel.HideUI: Node.SetActive(false); break;
            case UIHeadIconPanel.UpdateRoleName: NickNameTxt.Text = RoleData.Nickname ?? ""; break;
            case UIHeadIconPanel.UpdateRoleIcon: ShowHeadIcon(); break;
            case UIHeadIconPanel.UpdateLadderInfo: ShowLadder(); break;
        }
    }

    private void ShowLadder()
    {
        // The badge stays without a standing until the server has reported one.
        if (LadderHooks.Badge() is not { } badge) return;
        // Nothing in this class hides the row again, so once a standing has been shown, a later
        // null badge leaves the last one in place.
        LadderLevelIcon.Node.SetActive(true);
        LadderLevelTxt.Node.SetActive(true);
        LadderLevelTxt.Text = badge.Name;
        LadderLevelIcon.Art = badge.Icon;
    }

    private void ShowHeadIcon() => HeadIconRawImg.Art = RoleArt.HeadIcon(RoleData.HeadID);
}
