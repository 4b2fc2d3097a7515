/*
 * Decodes the server's friend messages: the first byte picks a handler, which reads the remaining
 * fields in their fixed order, changes the stored data and dispatches UI events. UpdateFriendList
 * carries no data, since the friends panel reads the store again, so the store has to be changed
 * before the dispatch. ReadHead and ReadFriend decode the records that several messages share. The
 * chat and match handlers use the same Events, Store and IsShown helpers.
 */
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Client.Framework.Popups;
using ThreeTemples.Client.Framework.Singletons;
using ThreeTemples.Client.Framework.UI;
using ThreeTemples.Client.Net;

namespace ThreeTemples.Client.Social;

/// <summary>Module 8: friends, applications, states, chat, friendly-match invitations and spectating.</summary>
public sealed partial class FriendService : IService
{
    /// <summary>
    /// These numbers are the command bytes that ProcessMessage compares with the first byte of a
    /// message, so they must agree with what the server sends.
    /// </summary>
    public const int GET_FRIEND_RES = 1, GET_APPLY_FRIEND_RES = 2, APPLY_FRIEND_RES = 3, ACCEPT_ADD_FRIEND_RES = 4, REFUSE_ADD_FRIEND_RES = 5,
        DEL_FRIEND_RES = 6, UPDATE_PLAYER_STATE_RES = 7, SYNC_FRIEND_CHAT = 8, SYNC_INVITE_FIGHT = 9, SYNC_INVITE_FIGHT_CONFIRM = 10,
        SYNC_CANCEL_INVITE_FIGHT = 11, SYNC_FIGHT_READY = 12, SYNC_CANCEL_FIGHT_READY = 13, SYNC_CANCEL_FRIEND_FIGHT = 14,
        SYNC_APPLY_FRIEND = 15, SYNC_FIGHT_BEGIN = 16, GET_LAST_MATCH_TARGET_RES = 17, SYNC_APPLY_FRIEND_COUNT = 18, SYNC_FRIEND_INFO = 19,
        RELOGIN_CANCEL_FRIEND_FIGHT = 20, GET_INVITE_WATCH_FIGHT = 21, UPDATE_WATCH_FIGHT_PLAYERID = 22;

    public const string InviteFightMsgBox = "InviteFightMsgBox";
    public const float WarningSeconds = 2;

    private static GameEventMgr Events => GameEventMgr.GetInstance();

    private static FriendData Store => FriendData.Instance;

    public override void ProcessMessage(ConnectBase conn, ByteBuffer buff)
    {
        // A command byte without a case does nothing, and the rest of its message stays unread.
        switch (buff.readByte())
        {
            case GET_FRIEND_RES: ReadFriends(buff); break;
            case GET_APPLY_FRIEND_RES: ReadApplications(buff); break;
            // The result code doubles as the text key: code 3 is looked up as "3". The invariant
            // culture keeps the key the same under every locale.
            case APPLY_FRIEND_RES: PopWarning.GetInst()?.Show(SocialTexts.Get(buff.readInt().ToString(System.Globalization.CultureInfo.InvariantCulture)), WarningSeconds); break;
            case ACCEPT_ADD_FRIEND_RES: Accepted(buff); break;
            case REFUSE_ADD_FRIEND_RES: Refused(buff.readUTF()); break;
            case DEL_FRIEND_RES:
                Store.DeleteFriend(FriendListTypeEnum.Friend, buff.readUTF());
                Events.DispatchUIEvent(UIFriendPanel.UpdateFriendList);
                break;
            // C# evaluates arguments from left to right, so the id is read before the state. The
            // other cases with two reads in one call depend on this too.
            case UPDATE_PLAYER_STATE_RES: StateChanged(buff.readUTF(), (FriendStateEnum)buff.readInt()); break;
            case SYNC_FRIEND_CHAT: ChatReceived(buff); break;
            case SYNC_INVITE_FIGHT: Invited(buff.readUTF(), buff.readUTF()); break;
            case SYNC_INVITE_FIGHT_CONFIRM: InviteAnswered(buff); break;
            case SYNC_CANCEL_INVITE_FIGHT: InviteCancelled(buff); break;
            case SYNC_FIGHT_READY: FightReady(buff.readUTF(), buff.readUTF()); break;
            case SYNC_CANCEL_FRIEND_FIGHT: FriendFightCancelled(buff); break;
            case SYNC_APPLY_FRIEND:
                // A single new application consists of the head alone, without the applyInterval
                // that ReadApplications reads for each entry.
                Store.AddFriend(FriendListTypeEnum.Invite, ReadHead(buff, FriendListTypeEnum.Invite));
                ApplicationsChanged(Store.GetFriendCountByType(FriendListTypeEnum.Invite));
                break;
            // Takes down the waiting box that FightReady put up.
            case SYNC_FIGHT_BEGIN: Events.DispatchUIEvent(UIMsgBoxPanel.HideMsgBox); break;
            case GET_LAST_MATCH_TARGET_RES: Events.DispatchUIEvent(UIAddFriendPanel.ShowLastMatchPlayer, buff.readUTF(), buff.readUTF()); break;
            case SYNC_APPLY_FRIEND_COUNT: Events.DispatchUIEvent(UIFriendBtnCommon.ShowApplyFriendRedDot, buff.readInt()); break;
            case SYNC_FRIEND_INFO: FriendInfoChanged(buff); break;
            case GET_INVITE_WATCH_FIGHT: RoleData.SetInviteWatchFriendIDs(buff.readUTF(), buff.readUTF()); break;
            case UPDATE_WATCH_FIGHT_PLAYERID: WatchedPlayer(buff.readUTF()); break;
        }
    }

    /// <summary>Tells the server the player is on the main screen again.</summary>
    public static void ReportMainLayer() =>
        CommonCommand.ExecuteLongMain(Client2ServerList.GetInst().C2S_FRIEND_UPDATE_PLAYER_STATE, [(int)FriendStateEnum.MainLayer]);

    /// <summary>
    /// Reads the fields that applications and friends have in common. The assignments run in
    /// written order, so their order is the message layout: moving one line would misread the
    /// fields after it.
    /// </summary>
    private static FriendInfo ReadHead(ByteBuffer buff, FriendListTypeEnum list) => new()
    {
        friendType = list,
        playerId = buff.readUTF(),
        playerName = buff.readUTF(),
        nationaltityId = buff.readInt(),
        playerHeadId = buff.readUTF(),
    };

    /// <summary>
    /// A friend record is the head followed by state, watch permission and watched player, so the
    /// head must be read first.
    /// </summary>
    private static FriendInfo ReadFriend(ByteBuffer buff)
    {
        var friend = ReadHead(buff, FriendListTypeEnum.Friend);
        friend.friendState = (FriendStateEnum)buff.readInt();
        friend.bAllowWatch = buff.readBoolean();
        friend.watchPlayerId = buff.readUTF();
        return friend;
    }

    private static void ReadFriends(ByteBuffer buff)
    {
        // The count is one unsigned byte, so a message holds at most 255 friends. With zero the
        // loop is skipped and the observers are still notified.
        var n = buff.readUnsignedByte();
        for (var i = 0; i < n; i++) Store.AddFriend(FriendListTypeEnum.Friend, ReadFriend(buff));
        FriendData.ObserversChanged();
    }

    private static void ReadApplications(ByteBuffer buff)
    {
        var n = buff.readUnsignedByte();
        for (var i = 0; i < n; i++)
        {
            var applicant = ReadHead(buff, FriendListTypeEnum.Invite);
            // This value follows each head and must be read within the loop, or the next applicant
            // would start in the wrong place.
            applicant.applyInterval = buff.readLong();
            Store.AddFriend(FriendListTypeEnum.Invite, applicant);
        }
        Events.DispatchUIEvent(UIFriendPanel.UpdateFriendList);
        // The number is the count from this message, whereas Accepted and Refused ask the store
        // for theirs.
        Events.DispatchUIEvent(UIFriendBtnCommon.ShowApplyFriendRedDot, n);
    }

    private static void Accepted(ByteBuffer buff)
    {
        var friend = ReadFriend(buff);
        // The player moves from the applications to the friends before any event is sent, so the
        // rebuilt list shows the finished move.
        Store.DeleteFriend(FriendListTypeEnum.Invite, friend.playerId);
        Store.AddFriend(FriendListTypeEnum.Friend, friend);
        Events.DispatchUIEvent(UIFriendPanel.UpdateFriendList);
        Events.DispatchUIEvent(UIFriendBtnPanle.HideUI);
        Events.DispatchUIEvent(UIFriendBtnCommon.ShowApplyFriendRedDot, Store.GetFriendCountByType(FriendListTypeEnum.Invite));
    }

    private static void Refused(string playerId)
    {
        Store.DeleteFriend(FriendListTypeEnum.Invite, playerId);
        Events.DispatchUIEvent(UIFriendPanel.UpdateFriendList);
        Events.DispatchUIEvent(UIFriendBtnPanle.HideUI);
        // Counted after the deletion: refusing one of three stored applications sends 2.
        Events.DispatchUIEvent(UIFriendBtnCommon.ShowApplyFriendRedDot, Store.GetFriendCountByType(FriendListTypeEnum.Invite));
    }

    private static void ApplicationsChanged(int count)
    {
        Events.DispatchUIEvent(UIFriendPanel.UpdateFriendList);
        Events.DispatchUIEvent(UIFriendBtnCommon.ShowApplyFriendRedDot, count);
    }

    private static void FriendInfoChanged(ByteBuffer buff)
    {
        var (id, name, nation, head) = (buff.readUTF(), buff.readUTF(), buff.readInt(), buff.readUTF());
        // The last two fields are read here as arguments, after the four above, which keeps the
        // order of the message.
        Store.UpdateFriendNameIcon(id, name, nation, head, buff.readBoolean(), buff.readUTF());
        Events.DispatchUIEvent(UIFriendPanel.UpdateFriendList);
    }

    private static void WatchedPlayer(string playerId)
    {
        // The watched player is stored first, and the same id is then used to update the watch
        // invitations.
        RoleData.WatchPlayerID = playerId;
        RoleData.UpdateInviteWatchFriendIDs(playerId);
    }

    /// <summary>
    /// Without a UI manager the call gives null, which is not equal to true, so the panel counts as
    /// not shown.
    /// </summary>
    private static bool IsShown(string panel) => UIMgr.GetInstance()?.CheckUIIsShow(panel) == true;
}
