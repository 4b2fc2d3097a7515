/*
 * Maps template paths to the functions that build the matching node trees for the social screens.
 * The paths are constants owned by the component classes, so code that loads by path, as
 * WatchModePanel.GetInst does, names the same string that is registered here. The values are
 * functions rather than finished nodes, so no tree is built until one is called.
 */
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Social;

/// <summary>The templates of friends, chat and bubbles, invitations, spectating, mail and feedback.</summary>
public static class SocialTemplates
{
    /// <summary>
    /// Indexer-style entries overwrite silently: two components sharing a path would leave just the
    /// later function, with no exception. A type with several trees, such as ChatItem, needs one
    /// entry per path.
    /// </summary>
    public static readonly Dictionary<string, Func<Node>> All = new()
    {
        [FriendBtnCommonPanel.TemplatePath] = FriendBtnCommonPanel.Template,
        [InviteWatchTips.TemplatePath] = InviteWatchTips.Template,
        [FriendPanel.TemplatePath] = FriendPanel.Template,
        [FriendTitleItem.TemplatePath] = FriendTitleItem.Template,
        [FriendItem.TemplatePath] = FriendItem.Template,
        [FriendMgrBtnPanel.TemplatePath] = FriendMgrBtnPanel.Template,
        [AddFriendPanel.TemplatePath] = AddFriendPanel.Template,
        [FriendBtnPanel.TemplatePath] = FriendBtnPanel.Template,
        [InviteFriendlyMatchPanel.TemplatePath] = InviteFriendlyMatchPanel.Template,
        [ChatPanel.TemplatePath] = ChatPanel.Template,
        [ChatItem.ReceivedPath] = ChatItem.Received,
        [ChatItem.OwnPath] = ChatItem.Own,
        [ChatItem.NoticePath] = ChatItem.Notice,
        [ChatPaoPaoPanel.TemplatePath] = ChatPaoPaoPanel.Template,
        [ChatPaoPaoPanel.ChatPaoPaoItemPath] = ChatPaoPaoPanel.Item,
        [MailPanel.TemplatePath] = MailPanel.Template,
        [MailPanel.ItemPath] = MailPanel.Item,
        [MailDetailPanel.TemplatePath] = MailDetailPanel.Template,
        [SendFeedbackPanel.TemplatePath] = SendFeedbackPanel.Template,
        [WatchModePanel.TemplatePath] = WatchModePanel.Template,
        [BattleObserverPanel.TemplatePath] = BattleObserverPanel.Template,
        [BattleObserverPanel.ObserverRowPath] = BattleObserverPanel.Row,
        [BattleObserverPanel.MarkerPath] = BattleObserverPanel.Marker,
    };
}
