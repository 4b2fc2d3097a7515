/*
 * Checks how MailService turns server messages into the mail list and its UI events, and that
 * logging out empties the mail, friend and chat stores. List builds the server's mail list, and a
 * Recorder notes the events in the order they are raised. MailData is static, so it is cleared
 * before and after each test.
 */
using ThreeTemples.Client.App;
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Client.Net;
using ThreeTemples.Client.Social;
using ThreeTemples.Client.Tests.Framework;
using ThreeTemples.Client.Tests.Modes;

namespace ThreeTemples.Client.Tests.Social;

[Collection("client engine")]
public sealed class MailTests : IDisposable
{
    private readonly ClientEngine _engine = new();

    public MailTests() => MailData.Instance.ClearData();

    public void Dispose()
    {
        MailData.Instance.ClearData();
        _engine.Dispose();
    }

    /// <summary>
    /// Called with no arguments it writes just a zero count, which is the empty list used below. Id
    /// and type vary; the other fields are fixed apart from the title, which contains the id.
    /// </summary>
    private static ByteBuffer List(params (int Id, int Type)[] mails) => LadderRecordTests.Message(MailService.GET_MAIL_RES, b =>
    {
        b.writeByte((byte)mails.Length);
        foreach (var (id, type) in mails)
        {
            b.writeInt(id);
            b.writeInt(type);
            b.writeUTF("1");
            b.writeUTF("title " + id);
            b.writeUTF("text");
            b.writeInt(2);
            b.writeUTF("");
            b.writeInt(200);
            b.writeUTF("2026-12-29 04:00");
            // This is 2^32 + 21600. Cut to 32 bits it leaves 0x5460, or 21600 seconds, which is
            // six hours.
            b.writeLong(0x1_0000_5460L);
        }
    });

    [Fact]
    public void A_list_refreshes_the_panel_once_even_when_empty_and_a_claim_removes_exactly_its_mail()
    {
        using var events = new Recorder(UIMailPanel.UpdateMailList, UIMainPanel.ShowMailRedDot);
        var service = new MailService();
        service.ProcessMessage(null!, List((7, 0), (8, 1), (9, 0)));
        Assert.Equal([7, 8, 9], MailData.Instance.GetMailList().Select(m => m.mailId));
        // Only the low 32 bits of the time left count.
        Assert.Equal(0x5460, MailData.Instance.GetMailList()[0].SecondsLeft);

        service.ProcessMessage(null!, LadderRecordTests.Message(MailService.RECEIVE_MAIL_RES, b =>
        {
            // The mail's id is the second int, after a zero.
            b.writeInt(0);
            b.writeInt(8);
        }));
        Assert.Equal([7, 9], MailData.Instance.GetMailList().Select(m => m.mailId));
        // The event's argument is the number of mails left, 7 and 9.
        Assert.Equal(2, events.Seen[^1].Arg<int>(0));

        // An empty list clears the rows on screen too, so no mail already gone can still be claimed.
        service.ProcessMessage(null!, List());
        Assert.Empty(MailData.Instance.GetMailList());
        Assert.Equal([(int)UIMailPanel.UpdateMailList, (int)UIMailPanel.UpdateMailList, (int)UIMainPanel.ShowMailRedDot, (int)UIMailPanel.UpdateMailList], events.Seen.Select(e => (int)e.Cmd));
    }

    [Fact]
    public void Mail_friends_and_chat_go_with_the_player_who_logs_out()
    {
        // Wiring comes before ClearCache, so that the stores are connected to it when it runs.
        Seams.WireAll();
        new MailService().ProcessMessage(null!, List((1, 0)));
        FriendData.Instance.AddFriend(FriendListTypeEnum.Friend, new FriendInfo { playerId = "a" });
        ChatData.Instance.SetChatInfo(new ChatInfo { senderId = "a", senderMsg = "hi" });

        ApplicationEntry.ClearCache();

        Assert.Empty(MailData.Instance.GetMailList());
        Assert.Equal(0, FriendData.Instance.GetFriendCountByType(FriendListTypeEnum.Friend));
        Assert.Empty(ChatData.Instance.GetChatInfo("a"));
    }
}
