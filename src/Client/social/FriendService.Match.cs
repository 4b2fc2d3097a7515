/*
 * Takes a friendly match through its server messages: an invitation opens the invite panel, an
 * acceptance leads to the deck choice, and a refusal or cancellation ends in a message box. The
 * panels on screen serve as the record of how far things have got, so several handlers ask IsShown
 * before acting. Confirming a refusal or cancellation calls ReportMainLayer, which tells the
 * server that the player is back on the main screen.
 */
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Client.Framework.Popups;
using ThreeTemples.Client.Framework.Singletons;
using ThreeTemples.Client.Framework.UI;
using ThreeTemples.Client.Net;

namespace ThreeTemples.Client.Social;

// A friendly-match invitation, from the challenge to the deck choice and the waiting box.
public sealed partial class FriendService
{
    public const string DeckChoicePanel = "PVPSelectCardGroupPanel", MatchPanel = "MatchPlayerPanel";

    private static void Invited(string inviterId, string inviterName)
    {
        UIMgr.GetInstance()?.Open(InviteFriendlyMatchPanel.TypeName);
        Events.DispatchUIEvent(UIInviteFriendlyMatchPanel.ShowUI, false, inviterId, inviterName);
    }

    private static void InviteAnswered(ByteBuffer buff)
    {
        // The first string is skipped; reading it moves the buffer on to the name and the answer.
        buff.readUTF();
        var (name, accepted) = (buff.readUTF(), buff.readBoolean());
        var ui = UIMgr.GetInstance();
        if (accepted)
        {
            ui?.CloseOtherUI();
            ui?.Close(InviteFriendlyMatchPanel.TypeName);
            ui?.Open(DeckChoicePanel);
            Events.DispatchUIEvent(UIPVPSelectCardGroup.NeedGetPvpMode, false, PVPModeEnum.FriendlyMode);
            return;
        }
        // A refusal that arrives when the deck choice is already open is ignored, so it cannot
        // disturb that step.
        if (IsShown(DeckChoicePanel)) return;
        ui?.Close(InviteFriendlyMatchPanel.TypeName);
        MsgBoxPanel.ShowMsgBox("", SocialTexts.WithNames(SocialTexts.InviteRefused, name), UIBtnType.OnlyOK, () =>
        {
            ReportMainLayer();
            UIMgr.GetInstance()?.Close(InviteFriendlyMatchPanel.TypeName);
        });
    }

    // Only an invitation still on screen is called off; otherwise the fields stay unread, as nothing is shown.
    private static void InviteCancelled(ByteBuffer buff)
    {
        if (!IsShown(InviteFriendlyMatchPanel.TypeName)) return;
        buff.readUTF();
        var name = buff.readUTF();
        UIMgr.GetInstance()?.Close(InviteFriendlyMatchPanel.TypeName);
        MsgBoxPanel.ShowMsgBox("", SocialTexts.WithNames(SocialTexts.InviteCancelled, name), UIBtnType.OnlyOK, ReportMainLayer, null, InviteFightMsgBox);
    }

    /// <summary>
    /// Shows a waiting box with only a cancel button, which sends the cancel command to the server.
    /// Otherwise the box is taken down by HideMsgBox, sent when the fight begins or is cancelled.
    /// The friend appears as name#id.
    /// </summary>
    private static void FightReady(string playerId, string playerName) =>
        MsgBoxPanel.ShowMsgBox("", SocialTexts.WithNames(SocialTexts.WaitingForFriend, playerName + "#" + playerId), UIBtnType.OnlyCancel, null,
            () => CommonCommand.ExecuteLongMain(Client2ServerList.GetInst().C2S_FRIEND_CANCEL_FIGHT_READY));

    private static void FriendFightCancelled(ByteBuffer buff)
    {
        // Without the deck choice on screen there is nothing to call off, and the fields stay
        // unread.
        if (!IsShown(DeckChoicePanel)) return;
        var (id, name) = (buff.readUTF(), buff.readUTF());
        // The waiting box has to be hidden before the notice below is shown, as a later HideMsgBox
        // would be aimed at the notice instead.
        Events.DispatchUIEvent(UIMsgBoxPanel.HideMsgBox);
        Events.DispatchUIEvent(UIMainPanel.UpdateFriendState, false);
        UIMgr.GetInstance()?.Close(MatchPanel);
        UIMgr.GetInstance()?.Close(DeckChoicePanel);
        MsgBoxPanel.ShowMsgBox("", SocialTexts.WithNames(SocialTexts.InviteCancelled, name + "#" + id), UIBtnType.OnlyOK, ReportMainLayer, null,
            InviteFightMsgBox);
    }
}
