/*
 * Connects the row's buttons to server commands, chat and the popup, and chooses which action
 * button is visible. BindButtons attaches the handlers, which read m_friendInfo when pressed, so a
 * row given another record by Init needs no rebinding. ShowActions runs whenever a friend's record
 * is shown and again when delete mode ends; it takes the decision from FriendActions and applies
 * it to the buttons.
 */
using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Client.Framework.Popups;
using ThreeTemples.Client.Framework.Singletons;
using ThreeTemples.Client.Framework.UI;
using ThreeTemples.Client.Net;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Social;

// The row's buttons: chat, delete, accept and refuse, and the one action the friend's state offers.
public sealed partial class FriendItem
{
    private static GameEventMgr Events => GameEventMgr.GetInstance();

    private Button[] ActionButtons => [InviteBattleBtn, WatchBtn, CancelWatchBtn, InviteWatchBtn, BanWatchBtn];

    /// <summary>
    /// Must run once per row, as OnCreate does: a second run would add every handler again and send
    /// each command twice.
    /// </summary>
    private void BindButtons()
    {
        var list = Client2ServerList.GetInst();
        ChatBtn.OnClick += OpenChat;
        DeleteFriendBtn.OnClick += () =>
        {
            AudioManager.GetInst()?.PlayUI("friend002");
            if (m_friendInfo is not { } friend) return;
            // The friend is captured at the press, so the box's callback deletes the player it
            // asked about even if the row has been given another record meanwhile.
            MsgBoxPanel.ShowMsgBox("", SocialTexts.WithNames(SocialTexts.DeleteFriendAsk, friend.playerId), UIBtnType.AllBtn,
                () => CommonCommand.ExecuteLongMain(list.C2S_FRIEND_DEL_FRIEND, [friend.playerId]));
        };
        AcceptBtn.OnClick += () => Answer("friend003", list.C2S_FRIEND_ACCEPT_ADD_FRIEND);
        RefuseBtn.OnClick += () => Answer("friend004", list.C2S_FRIEND_REFUSE_ADD_FRIEND);
        // Sends no challenge itself. The popup is opened first because it registers for ShowUI
        // when it wakes; the position goes as three separate floats because the popup's pattern
        // expects them so.
        InviteBattleBtn.OnClick += () =>
        {
            AudioManager.GetInst()?.PlayUI("friend010");
            UIMgr.GetInstance()?.Open(FriendBtnPanel.TypeName);
            var at = Node.Position;
            Events.DispatchUIEvent(UIFriendBtnPanle.ShowUI, at.X, at.Y, at.Z, m_friendInfo);
        };
        WatchBtn.OnClick += () => FriendCommands.Watch(m_friendInfo);
        CancelWatchBtn.OnClick += () => FriendCommands.CancelWatch();
        InviteWatchBtn.OnClick += () => FriendCommands.InviteWatch(m_friendInfo);
        BanWatchBtn.OnClick += () => FriendCommands.BanWatch(m_friendInfo);
    }

    /// <summary>
    /// Sends the answer only; neither the row nor FriendData is changed here.
    /// </summary>
    private void Answer(string sound, CommandDescriptor command)
    {
        AudioManager.GetInst()?.PlayUI(sound);
        if (m_friendInfo is { } applicant) CommonCommand.ExecuteLongMain(command, [applicant.playerId]);
    }

    private void OpenChat()
    {
        AudioManager.GetInst()?.PlayUI("friend010");
        if (m_friendInfo is not { } friend) return;
        UIMgr.GetInstance()?.Close(Social.FriendPanel.TypeName);
        ChatPanel.Open(friend.playerId, friend.playerName);
    }

    /// <summary>
    /// Applies the row's variant of the offer. Keep returns before anything is hidden, so the
    /// buttons stay as they were.
    /// </summary>
    private void ShowActions(FriendInfo friend)
    {
        var invited = RoleData.InviteWatchFriendIDs.Contains(friend.playerId);
        var offer = FriendActions.Decide(friend, RoleData.PlayerState, RoleData.WatchPlayerID, invited, RoleData.RoleID, popup: false);
        if (offer.Action == FriendAction.Keep) return;
        // Hiding all five first means at most one is visible afterwards; an offer without a
        // button, such as None, leaves the slot empty.
        foreach (var button in ActionButtons) button.Node.SetActive(false);
        var shown = offer.Action switch
        {
            FriendAction.Match => InviteBattleBtn,
            FriendAction.Watch => WatchBtn,
            FriendAction.CancelWatch => CancelWatchBtn,
            FriendAction.InviteWatch => InviteWatchBtn,
            FriendAction.BanWatch => BanWatchBtn,
            _ => null,
        };
        if (shown != null)
        {
            shown.Node.SetActive(true);
            shown.Interactable = offer.Enabled;
            FriendCommands.SetGrey(shown, !offer.Enabled);
        }
        // The border is a child of the watch button and vanishes with it, so the other actions
        // need not touch it.
        if (offer.Action == FriendAction.Watch)
        {
            // An invitation lights the button only while the main screen's friend button still shows it unseen.
            var lit = offer.Enabled && invited && friendBtnCommonPanel is { } button && button.inviteWatchBorder.ActiveSelf;
            // An enabled, invited row with no main-screen button to consult keeps its border as it
            // stood. In the other cases it is written: lit when the offer is enabled, the friend
            // has invited and the main button's highlight is on, dark otherwise.
            if (!offer.Enabled || !invited || friendBtnCommonPanel != null) WatchBtnBorder.SetActive(lit);
        }
        // Comes last because the switch above may just have shown the challenge button, whose
        // place the delete button takes in delete mode.
        if (_bDeleteFriend) InviteBattleBtn.Node.SetActive(false);
    }
}
