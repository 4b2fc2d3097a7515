/*
 * Takes the player from the result screen back to the main scene. The close button and the timed
 * DelayShowNextPanel both enter at OnCloseResult, which hides the panel and starts the reward
 * chain with Exit as its callback. Exit takes down the battle UI and hands ShowMainScene to the
 * transition panel, or calls it directly when there is none. ShowMainScene then picks the panels
 * and server requests by spectator state and PVP mode.
 */
using ThreeTemples.Client.Data;
using ThreeTemples.Client.Framework.Awards;
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Client.Framework.Scenes;
using ThreeTemples.Client.Framework.Singletons;
using ThreeTemples.Client.Framework.UI;
using ThreeTemples.Client.Net;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Battle.Panels;

// Leaving: the reward chain, then a fade through black back to the panel of the mode the battle came from.
public sealed partial class BattleResultPanel
{
    public const float FadeSeconds = 0.8f;
    /// <summary>
    /// Set on the first way in, so that a click and the timer cannot both start the reward chain.
    /// </summary>
    private bool _bLeaving;

    public void OnCloseResult()
    {
        if (_bLeaving)
            return;
        _bLeaving = true;
        CancelCall(DelayShowNextPanel);
        Node.SetActive(false);
        // The rewards open on the top layer, which the battle hid; without it the first reward never shows and the chain stalls.
        SceneLoaderMain.GetInst()?.topUICanvas.Node.SetActive(true);
        var awards = AwardPanelMgr.GetInst();
        // Must be in place before the chain starts, because it is what leads on to Exit.
        awards.callBack = Exit;
        awards.ShowNextUI();
    }

    public void Exit()
    {
        // Cleared so that a later reward chain does not run this panel's exit again.
        AwardPanelMgr.GetInst().callBack = null;
        UIMgr.GetInstance()?.Close(TypeName);
        SceneLoaderMain.DestroyBattleUI();
        if (TransitionPanel.GetInst() is { } fade)
            fade.PlayTween(ShowMainScene, FadeSeconds);
        else
            ShowMainScene();
        // The panel can go while the fade still runs, since ShowMainScene is static and needs
        // nothing from it.
        Node.Destroy(Node);
    }

    private static void ShowMainScene()
    {
        SceneLoaderMain.ShowMainScene(false);
        var ui = UIMgr.GetInstance();
        var relogin = ApplicationConst.sReloginIp.Length > 0;
        var list = Client2ServerList.GetInst();
        // Spectating outranks the mode: a watcher returns here and never reaches the switch below.
        if (RoleData.IsWatching())
        {
            ui?.CloseOtherUI();
            // The watch-mode panel comes with the spectating panels of the social work.
            Scene.Unbuilt.Warn("BattleResultPanel.WatchModePanel");
            CommonCommand.ExecuteLongMain(list.C2S_FRIEND_UPDATE_PLAYER_STATE, [(int)FriendStateEnum.WatchFight]);
            return;
        }
        switch (DataManager.Instance.ePVPMode)
        {
            case PVPModeEnum.FriendlyMode:
                if (relogin)
                    OpenSelection(ui, false);
                CommonCommand.ExecuteLongMain(list.C2S_FRIEND_CHECK_INVITE_FIGHT_ONLINE);
                break;
            case PVPModeEnum.ArenaMode:
                if (relogin)
                    ui?.Open("ArenaPanel");
                CommonCommand.ExecuteLongMain(list.C2S_ARENA_SETTLEMENT);
                CommonCommand.ExecuteLongMain(list.C2S_ARENA_GET_ARENAINFO, [true]);
                break;
            // Opens its panel whether or not a relogin address is set, unlike the other modes.
            case PVPModeEnum.AdventureMode:
                ui?.Open("AdventurePanel");
                break;
            default:
                if (relogin)
                    OpenSelection(ui, true);
                GameEventMgr.GetInstance().DispatchUIEvent(UIChangeTask.ShowPanel);
                break;
        }
    }

    private static void OpenSelection(UIMgr? ui, bool getMode)
    {
        // Opened before the event goes out, as a panel that does not exist yet could not hear it.
        ui?.Open("PVPSelectCardGroupPanel");
        if (getMode)
            GameEventMgr.GetInstance().DispatchUIEvent(UIPVPSelectCardGroup.NeedGetPvpMode, true);
        else
            GameEventMgr.GetInstance().DispatchUIEvent(UIPVPSelectCardGroup.NeedGetPvpMode, false, 2);
    }
}
