using ThreeTemples.Client.Account;
using ThreeTemples.Client.Cards;
using ThreeTemples.Client.Data;
using ThreeTemples.Client.Framework.Platform;
using ThreeTemples.Client.Framework.Scenes;
using ThreeTemples.Client.Framework.Singletons;
using ThreeTemples.Client.Net;
using ThreeTemples.Client.Tutorial;

namespace ThreeTemples.Client.App;

/// <summary>
/// Every hook by which a lower layer reaches a feature above it, pointed at its owner. A hook whose
/// owner is not built yet is left as its layer defines it: it names the issue that fills it and warns once.
/// </summary>
public static class Seams
{
    /// <summary>Wires every seam; runs once at boot, before the start scene is loaded.</summary>
    public static void WireAll()
    {
        WireConnections();
        WirePerLoginStores();
        Modes.ModeHooks.Wire();
        MainPanel.ResendOrders = Progression.Store.PayData.Instance.CheckUnFinishOrderData;
        WireBattle();
    }

    /// <summary>The battle's hand-offs: the resume of a running battle and the battle layer of the main scene.</summary>
    private static void WireBattle()
    {
        SceneLoaderMain.PanelLoadedHook = BattleResume.ResumeRunningBattle;
        ConnectionLinks.DestroyBattleUI = SceneLoaderMain.DestroyBattleUI;
    }

    // The return to the login scene clears these in this order; stores of areas not built yet warn once.
    private static void WirePerLoginStores() =>
        DataManager.PerLoginStores =
        [
            () => CardGroupData.GetInst().ClearData(),
            () => CardData.GetInst().ClearData(),
            Unfilled.Action("LadderData.ClearData", "the ladder, issue 17"),
            RoleData.ClearData,
            Unfilled.Action("FriendData.ClearData", "friends, issue 20"),
            Unfilled.Action("ChatData.ClearData", "chat, issue 20"),
            () => Modes.Arena.ArenaData.Instance.ClearData(),
            () => ConditionManager.GetInstance().ClearData(),
            () => Progression.Pass.BattlePassData.Instance.ClearData(),
            () => CardPackageData.GetInst().ClearData(),
        ];

    private static void WireConnections()
    {
        ConnectionLinks.DeviceUniqueId = DeviceId.Get;
        ConnectionLinks.RoleId = () => RoleData.RoleID;
        ConnectionLinks.IsInGuide = () => NewbieMgr.IsInGuide;
        ConnectionLinks.PlatformLogin = () => LoginPanel.GetInst()?.OnPlatformLogin();
        ConnectionLinks.ToLoginScene = ApplicationEntry.ToLoginScene;
        ConnectionLinks.LoadBattleScene = SceneLoaderMain.LoadBattleScene;
        CardService.CardBought = Collection.DeckBuilderPanel.OnCardBought;
    }
}
