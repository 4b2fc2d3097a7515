using System.Numerics;
using ThreeTemples.Client.Data;
using ThreeTemples.Client.Data.Shared;
using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Client.Framework.RedDots;
using ThreeTemples.Client.Framework.UI;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Social;

/// <summary>The main screen's friend button, with the application count, the unread-chat pulse and the watch invitation.</summary>
public sealed partial class FriendBtnCommonPanel : EventHandlerBase
{
    public const string ObjectName = "FriendBtnCommonPanel";
    public const string TemplatePath = GloablDefine.FriendUIPath + ObjectName;
    public const string ClipHit = "FriendBtnCommonPanel_Hit", ClipColour = "FriendBtnCommonPanel_Colour";
    public static readonly Vector2 RedDotAt = new(44, 11.7f);

    /// <summary>Whether the button is wanted on the main screen; lives for the whole run.</summary>
    public static bool b_IsShow { get; set; } = true;

    public Engine.Scenes.Node inviteWatchBorder = null!, buttonRoot = null!;
    public Button FriendBtn = null!;
    public ClipPlayer anim = null!;
    public Label caption = null!;
    public InviteWatchTips? tips;

    /// <summary>The live button of the main scene, or null.</summary>
    public static FriendBtnCommonPanel? Current => Engine.Scenes.SingleComponent<FriendBtnCommonPanel>.Current;

    protected override void OnAwake()
    {
        Engine.Scenes.SingleComponent<FriendBtnCommonPanel>.Created(this);
        Node.Name = ObjectName;
        inviteWatchBorder.SetActive(false);
        caption.Text = SocialTexts.Get(SocialTexts.FriendsTitle);
        FriendBtn.OnClick += OnFriendBtn;
        RegisterEvent([UIFriendBtnCommon.ShowApplyFriendRedDot, UIFriendBtnCommon.ShowChatNotify, UIFriendBtnCommon.ShowUI, UIFriendBtnCommon.HideUI,
            UIFriendBtnCommon.ShowInvityWatchFightRedDot, UIFriendBtnCommon.PlayColorChangeAnim], data =>
        {
            switch ((UIFriendBtnCommon)data.Cmd)
            {
                case UIFriendBtnCommon.ShowApplyFriendRedDot when data.ParaList is [int n, ..]: ShowApplyCount(n); break;
                case UIFriendBtnCommon.ShowChatNotify when data.ParaList is [bool unread, ..]: ShowChatNotify(unread); break;
                case UIFriendBtnCommon.ShowUI: SetShown(true); break;
                case UIFriendBtnCommon.HideUI: SetShown(false); break;
                case UIFriendBtnCommon.ShowInvityWatchFightRedDot when data.ParaList is [string name, ..]: ShowWatchInvitation(name); break;
                case UIFriendBtnCommon.PlayColorChangeAnim: anim.Play(ClipColour); break;
            }
        });
    }

    protected override void OnDestroyCall() => Engine.Scenes.SingleComponent<FriendBtnCommonPanel>.Destroyed(this);

    private void OnFriendBtn()
    {
        AudioManager.GetInst()?.PlayUI("main010");
        // The rows are built while the highlight is still on, so the inviting friend's watch button lights up.
        UIMgr.GetInstance()?.Open(FriendPanel.TypeName);
        tips?.SetHideObj();
        if (inviteWatchBorder.ActiveSelf) inviteWatchBorder.SetActive(false);
    }

    private void ShowApplyCount(int n)
    {
        if (n <= 0) RedDotMgr.GetInst().RemoveRedDot(FriendBtn.Node);
        else RedDotMgr.GetInst().AddRedDot(FriendBtn.Node, n, RedDotAt);
    }

    private void ShowChatNotify(bool unread)
    {
        if (unread) anim.Play(ClipHit);
        else anim.Stop();
    }

    private void SetShown(bool shown)
    {
        b_IsShow = shown;
        buttonRoot.SetActive(shown && Wanted);
    }

    // The button stands on the bare main screen and over a battle's turns, where friends are asked to watch or turned
    // out; never over a screen or dialog opened from the hub, where it would sit on that screen's own controls, nor
    // over the battle's versus splash, its opening hand, or the result and reward screens that follow it.
    private static bool Wanted
    {
        get
        {
            var ui = UIMgr.GetInstance();
            // Over a battle the hub's panels stay open beneath its hidden canvas; only a panel drawn over the battle counts.
            if (Framework.Scenes.SceneLoaderMain.GetInst()?.mainUICanvas.Node.ActiveInHierarchy == false)
                return BattleTurnsShowing && (ui == null || !ui.OtherPanelShown("", OwnPanels, drawnOnly: true));
            // Every panel shown counts, also the reward boxes that the award chain opens without the panel stack.
            return ui != null && ui.CheckUIIsShow("MainPanel") && !ui.OtherPanelShown("MainPanel", OwnPanels, drawnOnly: false);
        }
    }

    private static bool BattleTurnsShowing =>
        Battle.Flow.BattleManager.GetInst() is not { } bm
        || (bm.BattleTurn is BattleEnum.BattleTurn.MineTurn or BattleEnum.BattleTurn.EnemyTurn && bm.m_VSGo?.ActiveSelf != true);

    // The friend screens themselves open over the button and leave it standing beneath them.
    private static readonly HashSet<string> OwnPanels =
        [FriendPanel.TypeName, AddFriendPanel.TypeName, FriendBtnPanel.TypeName, ChatPanel.TypeName, ChatPaoPaoPanel.TypeName, InviteFriendlyMatchPanel.TypeName];

    protected override void OnFrame()
    {
        var shown = b_IsShow && Wanted;
        if (buttonRoot.ActiveSelf != shown) buttonRoot.SetActive(shown);
    }

    private void ShowWatchInvitation(string friendName)
    {
        inviteWatchBorder.SetActive(true);
        if (tips == null)
        {
            var node = ResourceLoader.LoadAssetAndInstantiate(InviteWatchTips.TemplatePath, FriendBtn.Node);
            tips = node.GetComponent<InviteWatchTips>();
        }
        tips?.ShowText(friendName);
    }
}
