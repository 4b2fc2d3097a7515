using ThreeTemples.Client.Battle.Flow;
using ThreeTemples.Client.Framework.Scenes;

namespace ThreeTemples.Client.Social;

/// <summary>What the battle and the main scene ask of the friends area, for the composition root to point at.</summary>
public static class SocialLinks
{
    public static void Wire()
    {
        SpectatingLinks.ObserversChanged = () => BattleObserverPanel.GetInst()?.ObserverChanged();
        SpectatingLinks.ShowWatchMode = () => WatchModePanel.GetInst()?.ShowPanel(true);
        SpectatingLinks.MarkNotWatchable = id => FriendData.Instance.UpdateFriendAllowWatchCurrentBattle(id, false);
        SceneLoaderMain.MainSceneUIHidden = () => WatchModePanel.Current?.ShowPanel(false);
        Account.MainPanel.FriendBarShown = () => FriendBtnCommonPanel.b_IsShow;
    }

    /// <summary>The per-login stores of this area, for the return to the login scene to clear.</summary>
    public static readonly Action ClearFriends = () => FriendData.Instance.ClearData(), ClearChat = () => ChatData.Instance.ClearData(),
        ClearMail = () => MailData.Instance.ClearData();
}
