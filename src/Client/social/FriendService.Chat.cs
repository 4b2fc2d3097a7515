/*
 * Handles state changes and chat lines from the server: each handler updates RoleData, FriendData
 * or ChatData first and then dispatches the events that make the screens read them. A chat line
 * also opens a bubble when neither the chat panel nor the package panel is shown.
 */
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Client.Framework.Singletons;
using ThreeTemples.Client.Framework.UI;
using ThreeTemples.Client.Net;

namespace ThreeTemples.Client.Social;

// States and chat lines: what the chat screen and the bubbles are told.
public sealed partial class FriendService
{
    private static void StateChanged(string playerId, FriendStateEnum state)
    {
        // The player's own state is kept in RoleData, not in the friend store, so this branch
        // returns before the store is touched.
        if (playerId == RoleData.RoleID)
        {
            RoleData.PlayerState = state;
            Events.DispatchUIEvent(UIFriendPanel.UpdateFriendList);
            return;
        }
        Store.UpdteFriendState(playerId, state);
        Events.DispatchUIEvent(UIFriendPanel.UpdateFriendList);
        Events.DispatchUIEvent(UIFriendItem.UpdateFriendState, playerId);
        // Only the friend in the current chat gets the notice, and only on going offline. It is
        // stored as a system line before SetChatText is sent.
        if (state != FriendStateEnum.OffLine || playerId != ChatPanel.friendID) return;
        ChatData.Instance.SetChatInfo(new ChatInfo
        {
            bIsMine = true,
            senderId = RoleData.RoleID ?? "",
            receiveId = playerId,
            senderMsg = SocialTexts.Get(SocialTexts.FriendOffline),
            msgType = ChatMsgTypeEnum.System,
        });
        Events.DispatchUIEvent(UIChatPanel.SetChatText, playerId, "");
    }

    private static void ChatReceived(ByteBuffer buff)
    {
        var (senderId, senderName) = (buff.readUTF(), buff.readUTF());
        // This int is not used, but it must be read to bring the buffer to the head id.
        buff.readInt();
        // The initializer runs from top to bottom, so senderHeadId has to stay above senderMsg to
        // match the order in the buffer.
        var line = new ChatInfo
        {
            bIsMine = false,
            senderId = senderId,
            senderHeadId = buff.readUTF(),
            receiveId = RoleData.RoleID ?? "",
            senderName = senderName,
            senderMsg = buff.readUTF(),
            msgType = ChatMsgTypeEnum.Dialog,
        };
        ChatData.Instance.SetChatInfo(line);
        // The sign is set before the events go out, because ShowChatNotify below carries the value
        // of GetChatSign.
        Store.SetChatSign(senderId, true);
        Events.DispatchUIEvent(UIFriendPanel.UpdateFriendList);
        Events.DispatchUIEvent(UIChatPanel.SetChatText, senderId, senderName);
        Events.DispatchUIEvent(UIFriendBtnCommon.ShowChatNotify, Store.GetChatSign());
        if (IsShown(ChatPanel.TypeName) || IsShown("OpenPackagePanel")) return;
        UIMgr.GetInstance()?.Open(ChatPaoPaoPanel.TypeName);
        Events.DispatchUIEvent(UIChatPaoPao.SetChatItem, line);
    }
}
