using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Client.Framework.Singletons;
using ThreeTemples.Client.Framework.UI;
using ThreeTemples.Client.Net;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Framework.Scenes;

// The battle layer of the main scene: shown for a battle, cleared after it.
public sealed partial class SceneLoaderMain
{
    /// <summary>The friend state of a player back on the main screens.</summary>
    private const int MainLayerState = 2;

    /// <summary>Shows the battle layer and adds the battle scene over the main scene.</summary>
    public static void LoadBattleScene()
    {
        var main = GetInst();
        if (main != null)
        {
            main.battleUICanvas.Node.SetActive(true);
            main.battleBottomUICanvas.Node.SetActive(false);
        }

        SceneLoader.LoadBattleScene();
        main?.battleUIRoot.SetActive(true);
        ShowMainBackdrop(false);
        // The menu is made afresh for each battle, with that battle's buttons.
        DestroyBattleSettings();
    }

    /// <summary>Destroys the battle's settings menu at once; it is made again from its template when next asked for.</summary>
    public static Action DestroyBattleSettings { get; set; } = Data.Unfilled.Action(nameof(DestroyBattleSettings), "the battle's settings menu");

    /// <summary>Hides the keyword tooltips, so that none outlives the battle layer they explain.</summary>
    public static Action HideKeywordTooltips { get; set; } = Data.Unfilled.Action(nameof(HideKeywordTooltips), "the battle's keyword tooltips");

    /// <summary>The main scene's painted backdrop is a canvas, drawn over any camera: the battle's board needs it gone.</summary>
    private static void ShowMainBackdrop(bool show)
    {
        foreach (var root in Engine.Game.Scenes.Get(SceneNames.Main)?.Roots ?? [])
        {
            if (root.Name == MainBackdropName)
            {
                root.SetActive(show);
            }
        }
    }

    /// <summary>The name of the main scene's backdrop layer.</summary>
    public const string MainBackdropName = "Backdrop";

    /// <summary>Clears the battle layer: its canvases hide and every panel under its root goes.</summary>
    public static void DestroyBattleUI()
    {
        GameEventMgr.GetInstance().DispatchUIEvent(UIMainPanel.SetGetData);
        var main = GetInst();
        if (main == null)
        {
            return;
        }

        main.topUICanvas.Node.SetActive(true);
        main.battleUICanvas.Node.SetActive(false);
        main.battleBottomUICanvas.Node.SetActive(false);
        foreach (var child in main.battleUIRoot.Children.Reverse().ToList())
        {
            Node.Destroy(child);
        }

        HideKeywordTooltips();
    }

    /// <summary>Told whenever the main screens come back; the tutorial lifts its end curtain then.</summary>
    public static Action MainSceneShown { get; set; } = Data.Unfilled.Action(nameof(MainSceneShown), "wired by the application entry");

    /// <summary>The main screens come back after a battle.</summary>
    public static void ShowMainScene(bool isOver)
    {
        if (!isOver && RoleData.PVPMode != PVPModeEnum.FriendlyMode)
        {
            CommonCommand.ExecuteLongMain(Client2ServerList.GetInst().C2S_FRIEND_UPDATE_PLAYER_STATE, [MainLayerState]);
        }

        ShowMainBackdrop(true);
        var main = GetInst();
        if (main == null)
        {
            return;
        }

        main.mainUICanvas.Node.SetActive(true);
        var mainShown = UIMgr.GetInstance()?.CheckUIIsShow("MainPanel") == true;
        GameEventMgr.GetInstance().DispatchUIEvent(mainShown ? UISettingBtnCommon.ShowUI : UISettingBtnCommon.HideUI);
        main.subMainUICanvas.Node.SetActive(true);
        main.topUICanvas.Node.SetActive(true);
        MainSceneShown();
    }
}
