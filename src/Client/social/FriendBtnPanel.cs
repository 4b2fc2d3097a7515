/*
 * Runs the popup that offers one action for one friend. A friend row opens the panel and then
 * dispatches ShowUI with its position and record; ShowFor places the popup and Decide picks the
 * entry through FriendActions. While it is up, a state change of that same friend fetches the
 * record again and repeats the decision. The presses go to FriendCommands or Challenge, which
 * dispatch HideUI, and that leads to CloseAnimated and, after a delay, CloseSelf.
 */
using System.Numerics;
using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Client.Framework.Singletons;
using ThreeTemples.Client.Framework.UI;
using ThreeTemples.Client.Net;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Social;

/// <summary>The action popup beside a friend's row: challenge, watch, stop watching, invite to watch, or turn out.</summary>
public sealed partial class FriendBtnPanel : UIBase
{
    public const string TypeName = "FriendBtnPanel";
    public const string ClipIn = "FriendBtnPanel_In", ClipOut = "FriendBtnPanel_Out";
    public static readonly Vector2 Offset = new(670, -9);

    public Button InviteBtn = null!, WatchBattleBtn = null!, CancleWatchBattleBtn = null!, InviteWatchBattleBtn = null!, BanWatchBattleBtn = null!, CloseBtn = null!;
    public Node FriendPanel = null!;
    public ClipPlayer anim = null!;
    /// <summary>
    /// The friend the popup stands for, null until the first ShowUI; the handlers read it at the
    /// moment of the press, so they follow the latest record.
    /// </summary>
    public FriendInfo? m_friendInfo;
    public Node InviteBg = null!, WatchBg = null!, CancelWatchBg = null!, InviteWatchBg = null!, BanWatchBg = null!;

    private static GameEventMgr Events => GameEventMgr.GetInstance();

    protected override void OnAwake()
    {
        UIShowType = EUIShowType.Normal;
        IsNeedTransition = false;
        IsNeedHeadAnim = false;
        // Opening the panel shows nothing by itself: the node stays hidden until a ShowUI event
        // brings a position and a friend.
        Node.SetActive(false);
        InviteBtn.OnClick += Challenge;
        WatchBattleBtn.OnClick += () => FriendCommands.Watch(m_friendInfo);
        CancleWatchBattleBtn.OnClick += FriendCommands.CancelWatch;
        InviteWatchBattleBtn.OnClick += () => FriendCommands.InviteWatch(m_friendInfo);
        BanWatchBattleBtn.OnClick += () => FriendCommands.BanWatch(m_friendInfo);
        CloseBtn.OnClick += CloseAnimated;
        // The list pattern tests types as well as count: three floats and a non-null FriendInfo
        // must come in this order. A row without a record sends null, fails the match and leaves
        // the popup hidden.
        RegisterEvent([UIFriendBtnPanle.ShowUI, UIFriendBtnPanle.HideUI], data =>
        {
            if (data.Cmd == (ushort)UIFriendBtnPanle.HideUI) CloseAnimated();
            else if (data.ParaList is [float x, float y, float z, FriendInfo friend, ..]) ShowFor(new Vector3(x, y, z), friend);
        });
        // The popup stays on its friend while others change; it redraws when that friend's state does.
        RegisterEvent([UIFriendItem.UpdateFriendState], data =>
        {
            // Before the first friend is set the right side is null, which no string id equals, so
            // early state events drop out here too.
            if (data.ParaList is not [string id, ..] || id != m_friendInfo?.playerId) return;
            m_friendInfo = FriendData.Instance.GetFriendInfo(FriendListTypeEnum.Friend, id);
            Decide();
        });
    }

    /// <summary>
    /// Turns the row's position into one relative to this node, then adds Offset. With the node at
    /// (0, 0) and a row at (100, 300) the popup lands at (770, 291); the row's Z is ignored. A
    /// record that is not of the Friend list hides the group and skips the decision.
    /// </summary>
    private void ShowFor(Vector3 rowAt, FriendInfo friend)
    {
        anim.Play(ClipIn);
        Node.SetActive(true);
        Node.SetAsLastSibling();
        m_friendInfo = friend;
        var local = rowAt - Node.Position;
        FriendPanel.SetActive(friend.friendType == FriendListTypeEnum.Friend);
        if (friend.friendType != FriendListTypeEnum.Friend) return;
        FriendPanel.LocalPosition = new Vector3(local.X + Offset.X, local.Y + Offset.Y, 0);
        Decide();
    }

    /// <summary>
    /// Asks FriendActions for the popup's variant of the offer and applies it to the five entries.
    /// Keep returns before any entry is touched, so what stood there remains; None matches no entry
    /// and so hides all five.
    /// </summary>
    private void Decide()
    {
        if (m_friendInfo is not { } friend) return;
        var invited = RoleData.InviteWatchFriendIDs.Contains(friend.playerId);
        var offer = FriendActions.Decide(friend, RoleData.PlayerState, RoleData.WatchPlayerID, invited, RoleData.RoleID, popup: true);
        if (offer.Action is FriendAction.Keep) return;
        var entries = new (FriendAction Action, Node Bg, Button Button)[]
        {
            (FriendAction.Match, InviteBg, InviteBtn), (FriendAction.Watch, WatchBg, WatchBattleBtn), (FriendAction.CancelWatch, CancelWatchBg, CancleWatchBattleBtn),
            (FriendAction.InviteWatch, InviteWatchBg, InviteWatchBattleBtn), (FriendAction.BanWatch, BanWatchBg, BanWatchBattleBtn),
        };
        foreach (var (action, bg, button) in entries)
        {
            bg.SetActive(action == offer.Action);
            // Entries that are not offered are reset to pressable and ungreyed, so an earlier
            // refusal does not cling to them. With Watch offered but disabled, WatchBg shows a
            // grey, dead button while the other four are hidden and reset.
            button.Interactable = action != offer.Action || offer.Enabled;
            FriendCommands.SetGrey(button, action == offer.Action && !offer.Enabled);
        }
    }

    /// <summary>
    /// Sends the challenge, clears the popup and the friend list away, and brings up the match
    /// panel. That panel is opened before its ShowUI event, which carries the opponent's id and
    /// name.
    /// </summary>
    private void Challenge()
    {
        AudioManager.GetInst()?.PlayUI("friend010");
        if (m_friendInfo is not { } friend) return;
        CommonCommand.ExecuteLongMain(Client2ServerList.GetInst().C2S_FRIEND_INVITE_FIGHT, [friend.playerId]);
        Events.DispatchUIEvent(UIFriendBtnPanle.HideUI);
        // The class needs its namespace here because this type's own FriendPanel node field hides
        // the name.
        UIMgr.GetInstance()?.Close(Social.FriendPanel.TypeName);
        UIMgr.GetInstance()?.Open(InviteFriendlyMatchPanel.TypeName);
        Events.DispatchUIEvent(UIInviteFriendlyMatchPanel.ShowUI, true, friend.playerId, friend.playerName);
    }

    /// <summary>
    /// HideUI also comes from FriendCommands when no popup is up; the check on the node drops that
    /// case without a sound or a second close. Otherwise the real close waits 0.3 seconds, so the
    /// out clip has time to be seen.
    /// </summary>
    private void CloseAnimated()
    {
        if (!Node.ActiveSelf) return;
        AudioManager.GetInst()?.PlayUI("friend010");
        anim.Play(ClipOut);
        Call(CloseSelf, 0.3f);
    }

    private void CloseSelf() => UIMgr.GetInstance()?.Close(TypeName);
}
