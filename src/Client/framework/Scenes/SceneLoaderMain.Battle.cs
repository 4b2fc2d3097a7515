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
        if (_inst != null)
        {
            _inst.battleUICanvas.Node.SetActive(true);
            _inst.battleBottomUICanvas.Node.SetActive(false);
        }

        SceneLoader.LoadBattleScene();
        _inst?.battleUIRoot.SetActive(true);
    }

    /// <summary>Clears the battle layer: its canvases hide and every panel under its root goes.</summary>
    public static void DestroyBattleUI()
    {
        GameEventMgr.GetInstance().DispatchUIEvent(UIMainPanel.SetGetData);
        if (_inst == null)
        {
            return;
        }

        _inst.topUICanvas.Node.SetActive(true);
        _inst.battleUICanvas.Node.SetActive(false);
        _inst.battleBottomUICanvas.Node.SetActive(false);
        foreach (var child in _inst.battleUIRoot.Children.Reverse().ToList())
        {
            Node.Destroy(child);
        }
    }

    /// <summary>The main screens come back after a battle.</summary>
    public static void ShowMainScene(bool isOver)
    {
        if (!isOver && RoleData.PVPMode != PVPModeEnum.FriendlyMode)
        {
            CommonCommand.ExecuteLongMain(Client2ServerList.GetInst().C2S_FRIEND_UPDATE_PLAYER_STATE, [MainLayerState]);
        }

        if (_inst == null)
        {
            return;
        }

        _inst.mainUICanvas.Node.SetActive(true);
        var mainShown = UIMgr.GetInstance()?.CheckUIIsShow("MainPanel") == true;
        GameEventMgr.GetInstance().DispatchUIEvent(mainShown ? UISettingBtnCommon.ShowUI : UISettingBtnCommon.HideUI);
        _inst.subMainUICanvas.Node.SetActive(true);
        _inst.topUICanvas.Node.SetActive(true);
    }
}
