using ThreeTemples.Client.Account;
using ThreeTemples.Client.Cards;
using ThreeTemples.Client.Framework.Platform;
using ThreeTemples.Client.Framework.Scenes;
using ThreeTemples.Client.Framework.Singletons;
using ThreeTemples.Client.Net;
using ThreeTemples.Client.Tutorial;

namespace ThreeTemples.Client.App;

/// <summary>
/// Every hook by which a lower layer reaches a feature above it, pointed at its owner. A hook whose
/// owner is not wired is left as its layer defines it: it names the owner that fills it and warns once.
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
        Framework.Platform.CommunicateWithJava.OrderPaid = Progression.Store.PayData.Instance.RecordPaidOrder;
        WireBattle();
        GuideSeams.Wire();
        Social.SocialLinks.Wire();
    }

    /// <summary>The battle's hand-offs: the resume of a running battle, the battle layer of the main scene and the settings menu behind the gear.</summary>
    private static void WireBattle()
    {
        ConnectionLinks.DestroyBattleUI = SceneLoaderMain.DestroyBattleUI;
        NewbieMgr.Battle = new Battle.Flow.GuideBattle();
        Battle.Flow.SettlementHandOff.ChangedTasks = Progression.Pass.ChangeTaskPanel.SetChangedTasks;
        Battle.Flow.SettlementHandOff.ActivityDrops = drops => Progression.Pass.ActivityGrowthPanel.activityDropList = drops;
        Battle.Flow.SettlementHandOff.TaskDrops = drops => Progression.Pass.TaskAwardPanel.taskDropList = drops;
        SettingBtnCommon.OpenSettings = bMainPanel => Battle.Panels.BattleSettingPanel.GetInst()?.OpenPanel(bMainPanel);
        SceneLoaderMain.DestroyBattleSettings = Battle.Panels.BattleSettingPanel.DestorySelf;
        SceneLoaderMain.HideKeywordTooltips = () => Battle.Panels.BattleTooltipsPanel.Current?.Show(false, 0);
        Collection.KeywordTooltips.Column = () => KeywordColumn.Instance;
    }

    // The return to the login scene clears these in this order.
    private static void WirePerLoginStores() =>
        DataManager.PerLoginStores =
        [
            () => CardGroupData.GetInst().ClearData(),
            () => CardData.GetInst().ClearData(),
            Modes.LadderData.ClearData,
            RoleData.ClearData,
            Social.SocialLinks.ClearFriends,
            Social.SocialLinks.ClearChat,
            Social.SocialLinks.ClearMail,
            () => Modes.Arena.ArenaData.Instance.ClearData(),
            () => Modes.Adventure.AdventureData.Ins.ClearData(),
            () => ConditionManager.GetInstance().ClearData(),
            () => Progression.Pass.BattlePassData.Instance.ClearData(),
            () => CardPackageData.GetInst().ClearData(),
            () => EquipCardPanelData.GetInst().ClearData(),
            () => Framework.Awards.AwardPanelMgr.GetInst().ClearData(),
        ];

    private static void WireConnections()
    {
        ConnectionLinks.DeviceUniqueId = DeviceId.Get;
        ConnectionLinks.RoleId = () => RoleData.RoleID;
        ConnectionLinks.IsInGuide = () => NewbieMgr.IsInGuide;
        ConnectionLinks.PlatformLogin = () => LoginPanel.GetInst()?.OnPlatformLogin();
        ConnectionLinks.ToLoginScene = ApplicationEntry.ToLoginScene;
        ConnectionLinks.LoadBattleScene = SceneLoaderMain.LoadBattleScene;
        ConnectionLinks.BattleNotRejoined = Battle.Flow.BattleManager.NotRejoined;
    }
}
