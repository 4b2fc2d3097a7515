/*
 * Feeds hand-built server messages to FriendService and checks what reaches FriendData, ChatData,
 * RoleData and the UI events. Fields must be written in the order the service reads them, which
 * Head, Send and Friends take care of. The stores are static and outlive a test, so the
 * constructor and Dispose both clear them, and the shared collection keeps these tests from
 * running beside others that use the engine. One test goes further and types into a real
 * ChatPanel.
 */
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Client.Framework.Singletons;
using ThreeTemples.Client.Net;
using ThreeTemples.Client.Social;
using ThreeTemples.Client.Tests.Cards;
using ThreeTemples.Client.Tests.Framework;
using ThreeTemples.Client.Tests.Modes;

namespace ThreeTemples.Client.Tests.Social;

[Collection("client engine")]
public sealed class FriendStoreTests : IDisposable
{
    private readonly ClientEngine _engine = new();
    private readonly CardTables _tables = new CardTables().Tables(("Lan_StaticText_Client", "ID\tText\n30026\tYour friend is offline."), ("Lan_SensitiveWord_Client", "ID\tWord\n1\tdarn"));
    private readonly FriendService _service = new();
    private readonly List<string> _logged = [];

    /// <summary>
    /// Runs after the field initializers, so the engine and tables already exist. RoleID matters to
    /// the tests: a state update for "100001" is the player's own, and received lines are stored
    /// with it as receiver.
    /// </summary>
    public FriendStoreTests()
    {
        FriendData.Instance.ClearData();
        ChatData.Instance.ClearData();
        RoleData.RoleID = "100001";
        ChatPanel.friendID = "";
    }

    public void Dispose()
    {
        FriendData.Instance.ClearData();
        ChatData.Instance.ClearData();
        ChatPanel.friendID = "";
        // One test drives the own state to WatchFight; putting it back keeps that from leaking
        // into later tests.
        RoleData.PlayerState = FriendStateEnum.OnLine;
        _tables.Dispose();
        _engine.Dispose();
    }

    /// <summary>
    /// Writes the fields that open each player record here; callers append what their message adds,
    /// such as state or text.
    /// </summary>
    private static void Head(ByteBuffer b, string id, string name = "Ann")
    {
        b.writeUTF(id);
        b.writeUTF(name);
        b.writeInt(1);
        b.writeUTF("2");
    }

    private void Send(int message, Action<ByteBuffer> fields) => _service.ProcessMessage(null!, LadderRecordTests.Message(message, fields));

    /// <summary>
    /// The count goes out as one byte, so a list can hold at most 255 friends. Each record is a
    /// head, the state as an int, a boolean and a string.
    /// </summary>
    private void Friends(params (string Id, FriendStateEnum State)[] friends) => Send(FriendService.GET_FRIEND_RES, b =>
    {
        b.writeByte((byte)friends.Length);
        foreach (var (id, state) in friends)
        {
            Head(b, id);
            b.writeInt((int)state);
            b.writeBoolean(true);
            b.writeUTF("");
        }
    });

    [Fact]
    public void A_message_to_an_offline_friend_stays_in_the_conversation_unsent_with_one_notice_after_it()
    {
        Friends(("a", FriendStateEnum.OffLine));
        // Listening starts before the panel is built, and the later assert prints whatever was
        // logged, of any kind, instead of just a count.
        ThreeTemples.Engine.Hosting.Log.AddListener(e => _logged.Add(e.Kind + ": " + e.Message));
        Client.App.Templates.RegisterAll();
        var node = ChatPanel.Template();
        _engine.Scene.Add(node);
        var panel = node.GetComponent<ChatPanel>()!;
        node.SetActive(true);
        _engine.Host.Step();
        // The friend is already stored as offline, so opening the conversation alone puts in the
        // notice.
        GameEventMgr.GetInstance().DispatchUIEvent(UIChatPanel.SetChatText, "a", "Ann");
        Assert.Equal([ChatMsgTypeEnum.System], ChatData.Instance.GetChatInfo("a").Select(l => l.msgType));
        // Told again without a name, as when the friend goes offline with the conversation open: one notice, the name kept.
        GameEventMgr.GetInstance().DispatchUIEvent(UIChatPanel.SetChatText, "a", "");
        Assert.Equal([ChatMsgTypeEnum.System], ChatData.Instance.GetChatInfo("a").Select(l => l.msgType));
        Assert.Equal("Ann#a", panel.ChatPlayerNameTxt.Text);

        foreach (var typed in new[] { "are you there?", "see you tomorrow" })
        {
            // The line is sent by the field losing focus, so it must have focus before the text is
            // set and Unfocus is called.
            panel.InputFieldTxt.Focus();
            Assert.True(panel.InputFieldTxt.IsFocused);
            panel.InputFieldTxt.Text = typed;
            panel.InputFieldTxt.Unfocus();
            _engine.Host.Step();
        }

        var lines = ChatData.Instance.GetChatInfo("a");
        Assert.True(_logged.Count == 0, string.Join("\n", _logged));
        // Each send moves the notice to the end: after the first the list is line, notice; after
        // the second it is line, line, notice. A notice left in place would stand between the two
        // lines.
        Assert.Equal([(ChatMsgTypeEnum.Dialog, "are you there?"), (ChatMsgTypeEnum.Dialog, "see you tomorrow"), (ChatMsgTypeEnum.System, "Your friend is offline.")],
            lines.Select(l => (l.msgType, l.senderMsg)));
        Assert.All(lines, l => Assert.True(l.bIsMine));
        Assert.Equal("", panel.InputFieldTxt.Text);
    }

    [Fact]
    public void Friends_sort_by_state_highest_first_and_a_list_sent_again_keeps_what_was_updated()
    {
        Friends(("a", FriendStateEnum.MainLayer), ("b", FriendStateEnum.OffLine), ("c", FriendStateEnum.PVP), ("d", FriendStateEnum.OnLine));
        Send(FriendService.UPDATE_PLAYER_STATE_RES, b =>
        {
            b.writeUTF("d");
            b.writeInt((int)FriendStateEnum.OpeningCard);
        });
        // The second list holds only "d" and gives it the older OnLine state. The asserts below
        // still find all four friends, with "d" first as OpeningCard, so a repeated list neither
        // drops friends nor overwrites a newer state.
        Friends(("d", FriendStateEnum.OnLine));

        var store = FriendData.Instance;
        var friends = store.GetFriendData()[FriendListTypeEnum.Friend];
        Assert.Equal(["d", "c", "a", "b"], store.SortFriendList(FriendListTypeEnum.Friend, friends).Select(f => f.playerId));
        // Everyone but the offline "b" counts: a, c and d.
        Assert.Equal(3, store.GetOnlineCount());

        // A stranger reads as online, and marking it changes nothing stored.
        Assert.Equal(FriendStateEnum.OnLine, store.GetFriendInfo(FriendListTypeEnum.Friend, "zz").friendState);
        store.SetChatSign("zz", true);
        Assert.False(store.GetChatSign());
    }

    [Fact]
    public void Applications_count_as_sent_and_an_acceptance_moves_the_player_to_the_friends()
    {
        using var events = new Recorder(UIFriendPanel.UpdateFriendList, UIFriendBtnCommon.ShowApplyFriendRedDot, UIFriendBtnPanle.HideUI);
        // This applicant comes alone, ahead of the list, and must stay stored when the list
        // arrives.
        Send(FriendService.SYNC_APPLY_FRIEND, b => Head(b, "x"));
        Send(FriendService.GET_APPLY_FRIEND_RES, b =>
        {
            b.writeByte(3);
            foreach (var id in new[] { "p", "q", "r" })
            {
                Head(b, id);
                b.writeLong(5);
            }
        });
        // The event carries the number in the message, 3, although "x" is waiting as well.
        Assert.Equal(3, events.Seen[^1].Arg<int>(0));
        Send(FriendService.ACCEPT_ADD_FRIEND_RES, b =>
        {
            Head(b, "q");
            b.writeInt((int)FriendStateEnum.PVP);
            b.writeBoolean(true);
            b.writeUTF("");
        });

        var store = FriendData.Instance;
        // Four had applied: x, p, q and r. Accepting "q" takes it out and leaves three.
        Assert.Equal(3, store.GetFriendCountByType(FriendListTypeEnum.Invite));
        Assert.Equal(FriendStateEnum.PVP, store.GetFriendInfo(FriendListTypeEnum.Friend, "q").friendState);
        Assert.Equal(3, events.Seen[^1].Arg<int>(0));
        Assert.Contains(events.Seen, e => e.Cmd == (ushort)UIFriendBtnPanle.HideUI);
    }

    [Fact]
    public void A_state_change_tells_the_chat_only_of_its_partner_going_offline_and_the_own_state_only_sets_the_role()
    {
        Friends(("a", FriendStateEnum.MainLayer), ("b", FriendStateEnum.MainLayer));
        // Marks "a" as the chat partner. No panel is created, so the notice must reach ChatData
        // without one.
        ChatPanel.friendID = "a";
        using var events = new Recorder(UIFriendPanel.UpdateFriendList, UIFriendItem.UpdateFriendState, UIChatPanel.SetChatText);
        // "b" goes first to show that a friend outside the open conversation goes offline without
        // a notice.
        foreach (var id in new[] { "b", "a", "100001" })
        {
            Send(FriendService.UPDATE_PLAYER_STATE_RES, b =>
            {
                b.writeUTF(id);
                b.writeInt(id == "100001" ? (int)FriendStateEnum.WatchFight : (int)FriendStateEnum.OffLine);
            });
        }

        Assert.Empty(ChatData.Instance.GetChatInfo("b"));
        var notice = Assert.Single(ChatData.Instance.GetChatInfo("a"));
        Assert.Equal((ChatMsgTypeEnum.System, "Your friend is offline.", true), (notice.msgType, notice.senderMsg, notice.bIsMine));
        Assert.Equal(FriendStateEnum.WatchFight, RoleData.PlayerState);
        // The own state raises only the list refresh: 234, 257 for b; 234, 257, 265 for a; then 234.
        Assert.Equal([234, 257, 234, 257, 265, 234], events.Seen.Select(e => (int)e.Cmd));
    }

    [Fact]
    public void A_received_line_is_stored_marked_unread_and_kept_as_typed()
    {
        Friends(("a", FriendStateEnum.MainLayer));
        // The markup must come out unchanged, neither stripped nor escaped, by the time the line
        // is stored.
        Send(FriendService.SYNC_FRIEND_CHAT, b =>
        {
            Head(b, "a");
            b.writeUTF("<b>bold?</b>");
        });
        var line = Assert.Single(ChatData.Instance.GetChatInfo("a"));
        Assert.Equal(("<b>bold?</b>", "100001", ChatMsgTypeEnum.Dialog), (line.senderMsg, line.receiveId, line.msgType));
        Assert.True(FriendData.Instance.GetChatSign());
    }

    [Fact]
    public void A_conversation_keeps_one_line_fewer_than_the_bound_and_replaces_only_a_trailing_notice()
    {
        var chat = ChatData.Instance;
        // The hundredth line pushes out the first, leaving "2" to "100", which is 99 lines.
        for (var i = 1; i <= 100; i++) chat.SetChatInfo(new ChatInfo { senderId = "a", msgType = ChatMsgTypeEnum.Dialog, senderMsg = i.ToString(System.Globalization.CultureInfo.InvariantCulture) });
        Assert.Equal(Enumerable.Range(2, 99).Select(i => i.ToString(System.Globalization.CultureInfo.InvariantCulture)), chat.GetChatInfo("a").Select(l => l.senderMsg));

        var notice = new ChatInfo { bIsMine = true, receiveId = "a", msgType = ChatMsgTypeEnum.System };
        // The last line is a dialog, so there is nothing to remove and the count stays at 99.
        chat.RemoveLastChatInfo(notice);
        Assert.Equal(99, chat.GetChatInfo("a").Count);
        // Adding the notice to 99 lines reaches the bound again and drops "2". Removing the notice
        // then leaves "3" to "100", hence 98 lines ending in "100".
        chat.SetChatInfo(notice);
        chat.RemoveLastChatInfo(notice);
        Assert.Equal(("100", 98), (chat.GetChatInfo("a")[^1].senderMsg, chat.GetChatInfo("a").Count));

        Assert.Empty(chat.GetChatInfo("nobody"));
        // For an unknown player the list returned is not the stored one, so adding to it must not
        // create a conversation.
        chat.GetChatInfo("nobody").Add(notice);
        Assert.Empty(chat.GetChatInfo("nobody"));
    }
}
