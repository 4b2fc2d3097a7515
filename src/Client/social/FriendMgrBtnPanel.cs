/*
 * Runs the friends menu through events: ShowUI and HideUI lead to Show and Hide, and
 * SetFriendMgrParam tells the friends panel whether the menu is up. RemoveToggle holds delete mode
 * and passes each change on with SetState. Hiding takes two steps, the out clip and then Hidden,
 * which resets both toggles and deactivates the node.
 */
using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Client.Framework.UI;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Social;

/// <summary>The friends panel's small menu: add a friend, or switch the rows into delete mode.</summary>
public sealed partial class FriendMgrBtnPanel : EventHandlerBase
{
    public const string ClipIn = "FriendMgrBtnPanel_In", ClipOut = "FriendMgrBtnPanel_Out";
    public const string TemplatePath = "PrefabUI/Main/Friend/FriendMgrBtnPanel";

    public Button CloseBtn = null!;
    public Toggle AddToggle = null!, RemoveToggle = null!;
    public ClipPlayer anim = null!;

    private static GameEventMgr Events => GameEventMgr.GetInstance();

    protected override void OnAwake()
    {
        Node.SetActive(false);
        // Set silently, so that creating the menu plays no sound and sends no SetState.
        AddToggle.SetIsOnWithoutNotify(false);
        RemoveToggle.SetIsOnWithoutNotify(false);
        RemoveToggle.OnValueChanged += on =>
        {
            AudioManager.GetInst()?.PlayUI("friend002");
            Events.DispatchUIEvent(UIFriendPanel.SetState, on);
        };
        AddToggle.OnValueChanged += on =>
        {
            AudioManager.GetInst()?.PlayUI("friend001");
            // Hidden switches this toggle off again, and that change must not open the add panel a
            // second time.
            if (!on) return;
            UIMgr.GetInstance()?.Close(FriendPanel.TypeName);
            UIMgr.GetInstance()?.Open(AddFriendPanel.TypeName);
            Events.DispatchUIEvent(UIFriendMgrBtnPanel.HideUI);
        };
        CloseBtn.OnClick += () =>
        {
            AudioManager.GetInst()?.PlayUI("friend010");
            // The first press only leaves delete mode; the next one closes the menu.
            if (RemoveToggle.IsOn)
            {
                // This assignment raises OnValueChanged, so SetState with false reaches the
                // friends panel and its rows leave delete mode.
                RemoveToggle.IsOn = false;
                return;
            }
            Events.DispatchUIEvent(UIFriendMgrBtnPanel.HideUI);
            Events.DispatchUIEvent(UICoverPanel.ShowUI);
        };
        RegisterEvent([UIFriendMgrBtnPanel.ShowUI, UIFriendMgrBtnPanel.HideUI], data =>
        {
            if ((UIFriendMgrBtnPanel)data.Cmd == UIFriendMgrBtnPanel.ShowUI) Show();
            else Hide();
        });
    }

    private void Show()
    {
        Node.SetActive(true);
        anim.Play(ClipIn);
        Events.DispatchUIEvent(UIFriendPanel.SetFriendMgrParam, true);
    }

    private void Hide()
    {
        // HideUI can arrive twice in a row, since FriendPanel.OnClose sends it as well as the add
        // toggle. Without this check the clip would restart and a second Hidden would be queued.
        if (anim.IsPlayingClip(ClipOut)) return;
        anim.Play(ClipOut);
        // The node stays active for 0.3 seconds so that the out clip can be seen.
        Call(Hidden, 0.3f);
    }

    private void Hidden()
    {
        AddToggle.IsOn = false;
        RemoveToggle.IsOn = false;
        Node.SetActive(false);
        Events.DispatchUIEvent(UICoverPanel.HideUI);
        Events.DispatchUIEvent(UIFriendPanel.SetFriendMgrParam, false);
    }
}
