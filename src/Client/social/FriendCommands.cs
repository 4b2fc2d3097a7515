using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Client.Framework.Display;
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Client.Framework.Popups;
using ThreeTemples.Client.Framework.Scenes;
using ThreeTemples.Client.Framework.Singletons;
using ThreeTemples.Client.Framework.UI;
using ThreeTemples.Client.Net;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Social;

/// <summary>The spectating actions that a friend's row and its popup both offer, each behind its confirmation box.</summary>
public static class FriendCommands
{
    private static Client2ServerList List => Client2ServerList.GetInst();

    public static void Watch(FriendInfo? friend)
    {
        if (friend == null) return;
        Leave("friend010");
        var invited = RoleData.InviteWatchFriendIDs.Contains(friend.playerId);
        MsgBoxPanel.ShowMsgBox("", SocialTexts.Get(SocialTexts.WatchAsk), UIBtnType.AllBtn,
            () => CommonCommand.ExecuteLongMain(List.C2S_FRIEND_WATCH_FIGHT, [friend.playerId, invited]));
    }

    public static void CancelWatch()
    {
        Leave("friend010");
        MsgBoxPanel.ShowMsgBox("", SocialTexts.Get(SocialTexts.CancelWatchAsk), UIBtnType.AllBtn, () =>
        {
            // From inside the battle the battle server lets go of the watcher first.
            if (InBattle) CommonCommand.ExecuteLongBattle(List.C2S_BATTLE_CANCEL_WATCH);
            CommonCommand.ExecuteLongMain(List.C2S_FRIEND_CANCEL_WATCH_FIGHT);
        });
    }

    public static void InviteWatch(FriendInfo? friend)
    {
        if (friend == null) return;
        CommonCommand.ExecuteLongMain(List.C2S_FRIEND_INVITE_WATCH_FIGHT, [friend.playerId]);
        Leave(null);
    }

    public static void BanWatch(FriendInfo? friend)
    {
        if (friend == null) return;
        Leave("friend010");
        MsgBoxPanel.ShowMsgBox("", SocialTexts.WithNames(SocialTexts.BanWatchAsk, friend.playerName), UIBtnType.AllBtn, () =>
        {
            if (InBattle) CommonCommand.ExecuteLongBattle(List.C2S_BATTLE_BAN_WATCH, [friend.playerId]);
            CommonCommand.ExecuteLongMain(List.C2S_FRIEND_BAN_WATCH_FIGHT, [friend.playerId]);
        });
    }

    /// <summary>Disabled actions stay in sight, greyed, so the player sees what the friend's state rules out.</summary>
    public static void SetGrey(Button button, bool grey) => GreySwitcher.Switch(button.Node, grey);

    // A battle is on screen while the main scene's main canvas is hidden.
    private static bool InBattle => SceneLoaderMain.GetInst()?.mainUICanvas.Node.ActiveInHierarchy == false;

    private static void Leave(string? sound)
    {
        if (sound != null) AudioManager.GetInst()?.PlayUI(sound);
        GameEventMgr.GetInstance().DispatchUIEvent(UIFriendBtnPanle.HideUI);
        UIMgr.GetInstance()?.Close(FriendPanel.TypeName);
    }
}
