/*
 * Plays the answering side of a two-client walk, in step with SocialHostPlaythrough running as the
 * other client. The two trade named points through ClientPair: Post leaves a line, and Meet waits
 * up to 90 seconds for the other's. Steps between those points wait on what the host's actions
 * bring to this screen, so the order here must mirror the host's.
 */
using ThreeTemples.Client.Net;
using ThreeTemples.Client.Social;
using ThreeTemples.Playthroughs.Harness;

namespace ThreeTemples.Playthroughs.Social;

/// <summary>
/// The friend who is found: accepts the application, meets the first line as a bubble and answers it, accepts the
/// challenge and plays the friendly match until the other side gives up; then both meet in the relaxed queue, where
/// this side gives up.
/// </summary>
public sealed class SocialGuestPlaythrough : SocialPlaythrough
{
    private const string Account = "tester-friend", Password = "isle-lantern-3";

    protected override void Run()
    {
        SignInAs(Account, Password);
        // Both sides post their id before they wait for the other's, so neither blocks the other.
        ClientPair.Post("guest-id", Me);
        var host = Meet("host-id");
        Meet("applied");
        Accept(host);
        Answer(host);
        TakeChallenge();
        ChooseDeckAndGetReady("social-guest");
        EnterBattle("social-guest-friendly");
        Settle("social-guest-friendly");
        ClientPair.Post("guest-settled");
        Meet("host-settled");
        CloseFriendLeftBox("social-guest");
        QueueRelaxed("social-guest");
        Idle(1);
        CommonCommand.ExecuteLongBattle(Client2ServerList.GetInst().C2S_BATTLE_SURRENDER);
        Settle("social-guest-relaxed");
        // Posted before the last wait, which holds this client until the host has finished its
        // mail and feedback.
        ClientPair.Post("guest-done");
        Meet("host-done");
    }

    private void Accept(string host)
    {
        // Two invites are not enough; the third lets the walk go on, and RowOf then finds the
        // host's by id.
        WaitUntil(() => FriendData.Instance.GetFriendCountByType(FriendListTypeEnum.Invite) > 2, "the application arriving", 30);
        OpenFriends();
        Shot("social-guest-application");
        ClickIn(RowOf(host), "AcceptBtn");
        WaitUntil(() => HasFriend(host), "the friendship");
        WaitCoverDown();
        Idle(0.6f);
        Shot("social-guest-accepted");
        CloseFriends();
    }

    private void Answer(string host)
    {
        var bubble = WaitShown("ChatPaoPaoItem", 90);
        Idle(0.5f);
        Shot("social-guest-bubble");
        // The whole string is compared, so markup or an emoji changed on the way fails the walk.
        if (!ChatData.Instance.GetChatInfo(host).Any(l => l.senderMsg == SocialHostPlaythrough.FirstLine))
            throw new PlaythroughFailure("the first line did not arrive as it was written");
        Click(bubble);
        WaitShown(ChatPanel.TypeName);
        WaitCoverDown();
        TypeLine("InputFieldTxt", "你好! Ready when you are.");
        WaitCoverDown();
        Idle(0.5f);
        Shot("social-guest-chat");
        Click($"{ChatPanel.TypeName}/Frame/Close");
        WaitUntil(() => FindShown(ChatPanel.TypeName) == null, "the chat closing");
    }

    private void TakeChallenge()
    {
        // The long wait covers the host reading the answer, closing the chat and sending the
        // invitation.
        WaitShown("ReceiveMatchPanel", 90);
        Idle(0.5f);
        Shot("social-guest-challenged");
        Click("AcceptBtn");
    }
}
