/*
 * Plays the leading side of the two-client walk, whose other half is SocialGuestPlaythrough. Each
 * step that needs the friend waits either for a point posted through ClientPair or for a change in
 * the local friend, chat or battle data. The friendship comes first, since the chat and the
 * challenge both start from the friend's row. Mail and feedback need no partner and run while the
 * guest waits for the final point.
 */
using ThreeTemples.Client.Net;
using ThreeTemples.Client.Social;
using ThreeTemples.Playthroughs.Harness;

namespace ThreeTemples.Playthroughs.Social;

/// <summary>
/// The friend who reaches out: applies to the other client by id, opens the chat with a line that holds markup and
/// an emoji, challenges the friend to a friendly match and gives it up after the first turn; then claims a mail,
/// reads a letter and sends feedback.
/// </summary>
public sealed class SocialHostPlaythrough : SocialPlaythrough
{
    /// <summary>
    /// The guest compares its received chat with this same constant. The emoji lies beyond the
    /// 16-bit range and takes two chars in the string, so the line also tests that such pairs
    /// survive the trip.
    /// </summary>
    internal const string FirstLine = "Hello <b>friend</b> \U0001F319 shall we play?";

    protected override void Run()
    {
        SignInAsGameMaster();
        ClientPair.Post("host-id", Me);
        var guest = Meet("guest-id");
        Apply(guest);
        Chat(guest);
        Challenge(guest);
        ChooseDeckAndGetReady("social-host");
        EnterBattle("social-host-friendly");
        Shot("social-host-friendly-battle");
        // EnterBattle returns only once a first turn has begun, so the surrender falls inside a
        // running match.
        CommonCommand.ExecuteLongBattle(Client2ServerList.GetInst().C2S_BATTLE_SURRENDER);
        Settle("social-host-friendly");
        // Each side posts after its own Settle and then waits for the other. CloseFriendLeftBox
        // looks for the box just once, so both must have left the deck box before it is called.
        ClientPair.Post("host-settled");
        Meet("guest-settled");
        CloseFriendLeftBox("social-host");

        // The two meet again in the relaxed queue; this time the other side gives up.
        QueueRelaxed("social-host");
        Shot("social-host-relaxed-battle");
        // The guest surrenders about a second after its first turn; this side only waits for the
        // battle to end.
        Settle("social-host-relaxed");
        Mail();
        Feedback();
        // The guest waits at most 90 seconds for this point, so work added to Mail or Feedback
        // uses up that time.
        ClientPair.Post("host-done");
        Meet("guest-done");
    }

    private void Apply(string guest)
    {
        OpenFriends();
        Shot("social-host-friends");
        Click("AddRemoveBtn");
        WaitShown("FriendMgrBtnPanel");
        Idle(0.4f);
        Click("AddToggle");
        WaitShown(AddFriendPanel.TypeName);
        WaitCoverDown();
        TypeLine("InputFiledPlayerID", guest);
        WaitCoverDown();
        Idle(0.3f);
        Shot("social-host-applied");
        Click($"{AddFriendPanel.TypeName}/Frame/Close");
        WaitUntil(() => FindShown(AddFriendPanel.TypeName) == null, "the add-friend form closing");
        // Posted after the id has been sent and the form closed, so the guest starts looking for
        // the application only once it is under way.
        ClientPair.Post("applied");
        WaitUntil(() => HasFriend(guest), "the other client accepting", 90);
    }

    private void Chat(string guest)
    {
        var panel = OpenFriends();
        Shot("social-host-new-friend");
        ClickIn(RowOf(guest), "ChatBtn");
        WaitShown(ChatPanel.TypeName);
        WaitCoverDown();
        TypeLine("InputFieldTxt", FirstLine);
        WaitCoverDown();
        Idle(0.5f);
        Shot("social-host-chat-sent");
        // Any line not written by this client counts as the answer; its text is not compared.
        WaitUntil(() => ChatData.Instance.GetChatInfo(guest).Any(l => !l.bIsMine), "the friend's answer", 90);
        Idle(0.6f);
        Shot("social-host-chat-answer");
        Click($"{ChatPanel.TypeName}/Frame/Close");
        WaitUntil(() => FindShown(ChatPanel.TypeName) == null, "the chat closing");
        _ = panel;
    }

    private void Challenge(string guest)
    {
        OpenFriends();
        ClickIn(RowOf(guest), "InviteBattleBtn");
        var popup = WaitShown(FriendBtnPanel.TypeName);
        Idle(0.4f);
        Shot("social-host-actions");
        // Searched under the popup, not the whole screen, so a node of the same name elsewhere
        // cannot be clicked.
        ClickIn(popup, "InviteBg");
        WaitShown("SendMatchPanel");
        WaitCoverDown();
        Idle(0.4f);
        Shot("social-host-invite-sent");
    }

    private void Mail()
    {
        Click("MailBtn");
        var panel = WaitShown(MailPanel.TypeName);
        // Exactly two mails must be listed, because the later check for one counts down from here.
        WaitUntil(() => MailData.Instance.GetMailListCount() == 2 && FindShown("ReceiveMailBtn") != null, "the two mails");
        WaitCoverDown();
        Idle(0.6f);
        Shot("social-host-mail");
        // The first active button in tree order must belong to the mail with a reward, since an
        // award panel is awaited next.
        Click(panel.Descendants().First(n => n.Name == "ReceiveMailBtn" && n.ActiveInHierarchy));
        var award = WaitShown("GetAwardUtilPanel", 10);
        Idle(1);
        Shot("social-host-mail-claimed");
        Click(award.FindDeep("Close")!);
        WaitUntil(() => !award.ActiveInHierarchy, "the award closing");
        WaitCoverDown();
        // The same search is used again below; were the claimed mail still listed, it could find
        // that mail's button instead of the letter's.
        WaitUntil(() => MailData.Instance.GetMailListCount() == 1, "the claimed mail leaving the list");
        Idle(0.4f);
        Click(panel.Descendants().First(n => n.Name == "ReceiveMailBtn" && n.ActiveInHierarchy));
        WaitShown(MailDetailPanel.TypeName);
        Idle(0.6f);
        Shot("social-host-letter");
        Click($"{MailDetailPanel.TypeName}/Frame/Close");
        WaitUntil(() => FindShown(MailDetailPanel.TypeName) == null, "the letter closing");
        Click($"{MailPanel.TypeName}/Frame/Close");
        WaitUntil(() => FindShown(MailPanel.TypeName) == null, "the mailbox closing");
    }

    /// <summary>
    /// Runs last on the screen and clicks no close button, so a step added after it cannot count on
    /// a bare main screen.
    /// </summary>
    private void Feedback()
    {
        Click("SetBtn");
        WaitShown("FeedbackBtn");
        Idle(0.4f);
        Click("FeedbackBtn");
        WaitShown(SendFeedbackPanel.TypeName);
        TypeInto("InputFiledFeedback", "The floating temples at dusk are lovely; more music please!");
        Idle(0.3f);
        Shot("social-host-feedback");
        Click("SendBtn");
        WaitCoverDown();
        Idle(0.3f);
        Shot("social-host-feedback-sent");
    }
}
