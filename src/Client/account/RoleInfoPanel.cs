/*
 * Runs the profile panel on the values in RoleData. OnAwake wires the buttons and events once, and
 * OnOpen refreshes name, head icon and card back each time. The change buttons either open a
 * picker in the pop-up layer or switch to the rename panel. When a change event arrives, the
 * matching Show method reads RoleData again, so the data must be stored before the event is sent.
 */
using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Client.Framework.Singletons;
using ThreeTemples.Client.Framework.UI;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Account;

/// <summary>The player's profile: head icon, nickname, role id and card back, with the three changes.</summary>
public sealed partial class RoleInfoPanel : UIBase
{
    public const string TypeName = "RoleInfoPanel";
    public const string ClipIn = "RoleInfoPanel_In", ClipOut = "RoleInfoPanel_Out";

    public Button CloseBtn = null!, PopPanelCloseBtn = null!;
    public Node PopPanel = null!;
    public Image HeadIconImg = null!, CardBackImg = null!;
    public Label PlayerNameTxt = null!, PlayerIdTxt = null!;
    public Button ChangeHeadIconBtn = null!, ChangeRoleNameBtn = null!, ChangeCardBackBtn = null!;
    public Node LadderInfoPanel = null!;
    public Node ChangeHeadIconPanel = null!, ChangeCardBackPanel = null!;
    public ClipPlayer anim = null!;
    /// <summary>
    /// Parallel to captionKeys: the label at an index gets the text of the key at the same index,
    /// so both arrays need the same length.
    /// </summary>
    public Label[] captions = [];
    public string[] captionKeys = [];

    private static GameEventMgr Events => GameEventMgr.GetInstance();

    protected override void OnAwake()
    {
        UIShowType = EUIShowType.Normal;
        IsNeedTransition = false;
        IsNeedHeadAnim = false;
        Node.SetActive(false);
        PopPanel.SetActive(false);
        CloseBtn.OnClick += OnClose_;
        // The type of the event value selects the OpenPicker overload, one for each picker.
        ChangeHeadIconBtn.OnClick += () => OpenPicker(UIChangeHeadIconPanel.ShowUI);
        ChangeCardBackBtn.OnClick += () => OpenPicker(UIChangeCardBack.ShowUI);
        // Renaming has a panel of its own, so the profile closes first and does not stay open
        // behind it.
        ChangeRoleNameBtn.OnClick += () =>
        {
            AudioManager.GetInst()?.PlayUI("char002");
            UIMgr.GetInstance()?.Close(TypeName);
            UIMgr.GetInstance()?.Open(ChangeRoleNamePanel.TypeName);
        };
        PopPanelCloseBtn.OnClick += ClosePop;
        // A picker's own close button takes the pop-up layer and its dim down with it.
        foreach (var picker in new[] { ChangeHeadIconPanel, ChangeCardBackPanel })
            if (picker.GetComponent<ProfilePicker>() is { } p) p.CloseBtn.OnClick += () => Call(HidePop, 0.2f);
        // Events carry no new value here; they only say which part of RoleData to show again.
        RegisterEvent([UIRoleInfoPanel.ChangeHeadIcon, UIRoleInfoPanel.ChangeRoleName, UIRoleInfoPanel.ChangeCardBackIcon], data =>
        {
            switch ((UIRoleInfoPanel)data.Cmd)
            {
                case UIRoleInfoPanel.ChangeHeadIcon: ShowHead(); break;
                case UIRoleInfoPanel.ChangeRoleName: ShowNames(); break;
                case UIRoleInfoPanel.ChangeCardBackIcon: ShowCardBack(); break;
            }
        });
        for (var i = 0; i < captions.Length; i++) captions[i].Text = TextKeys.Get(captionKeys[i]);
    }

    public override void OnOpen()
    {
        AudioManager.GetInst()?.PlayUI("main013");
        anim.Play(ClipIn);
        LadderHooks.InitLadderInfo(LadderInfoPanel);
        ShowNames();
        ShowHead();
        ShowCardBack();
    }

    /// <summary>
    /// Tells the head icon display elsewhere to update once the profile is closed, whether or not
    /// the icon was changed.
    /// </summary>
    public override void OnClose() => Events.DispatchUIEvent(UIHeadIconPanel.UpdateRoleIcon);

    private void ShowNames()
    {
        PlayerNameTxt.Text = RoleData.Nickname ?? "";
        PlayerIdTxt.Text = "#" + RoleData.RoleID;
    }

    /// <summary>
    /// An id without a row shows the emblem here, whereas ShowCardBack sets the art to null in that
    /// case.
    /// </summary>
    private void ShowHead() => HeadIconImg.Art = RoleArt.HeadIcon(RoleData.HeadID);

    private void ShowCardBack() => CardBackImg.Art = RoleArt.CardBack(RoleData.CardBackID);

    /// <summary>
    /// The picker is a child of PopPanel, so the layer is activated before the event asks the
    /// picker to show itself and play its clip.
    /// </summary>
    private void OpenPicker(UIChangeHeadIconPanel show)
    {
        AudioManager.GetInst()?.PlayUI("char001");
        PopPanel.SetActive(true);
        Events.DispatchUIEvent(show);
    }

    private void OpenPicker(UIChangeCardBack show)
    {
        AudioManager.GetInst()?.PlayUI("char001");
        PopPanel.SetActive(true);
        Events.DispatchUIEvent(show);
    }

    public void ClosePop()
    {
        AudioManager.GetInst()?.PlayUI("main016");
        // Only a picker that is showing gets the hide event; the other would otherwise play its
        // hide sound and exit clip too.
        if (ChangeHeadIconPanel.ActiveSelf) Events.DispatchUIEvent(UIChangeHeadIconPanel.HideUI);
        if (ChangeCardBackPanel.ActiveSelf) Events.DispatchUIEvent(UIChangeCardBack.HideUI);
        // The same 0.2 seconds the picker waits before it deactivates itself; a shorter delay here
        // would cut off its exit clip.
        Call(HidePop, 0.2f);
    }

    private void HidePop() => PopPanel.SetActive(false);

    private void OnClose_()
    {
        AudioManager.GetInst()?.PlayUI("main016");
        anim.Play(ClipOut);
        // Closing through UIMgr waits 0.3 seconds so that the exit clip can be seen.
        Call(CloseSelf, 0.3f);
    }

    private void CloseSelf() => UIMgr.GetInstance()?.Close(TypeName);
}
