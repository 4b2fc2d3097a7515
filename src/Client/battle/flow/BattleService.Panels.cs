using ThreeTemples.Client.Framework.Overlays;
using ThreeTemples.Client.Framework.Scenes;
using ThreeTemples.Client.Framework.UI;

namespace ThreeTemples.Client.Battle.Flow;

public sealed partial class BattleService
{
    /// <summary>The main scene's layers hide for the battle and the waiting screens close.</summary>
    public static void HideWaitingScreens() => Panels.HideMainSceneForBattle();

    /// <summary>What the decoder shows at once on the battle panels and the main scene's layers.</summary>
    private static class Panels
    {
        public static void HideMainSceneForBattle()
        {
            SceneLoaderMain.GetInst()?.HideMainSceneUI();
            UIMgr.GetInstance()?.Close("SearchingPanel");
            MaskPanel.GetInst()?.ShowPanel(false);
        }

        // The battle panels below come with the battle panels' own work.
        public static void OpeningCountdown() => NotBuilt.Warn("opening-hand countdown panel");

        public static void OneSideReady(bool bMine) => NotBuilt.Warn("opening-hand ready mark");

        public static void ShowGreet(bool bMine, int index) => NotBuilt.Warn("battle greeting panel");

        public static void CloseLookAtTop() => NotBuilt.Warn("look-at-top panel");

        public static void ShowServerMessage(string text) => NotBuilt.Warn("battle message line");

        public static void RoundCountdown(int count) => NotBuilt.Warn("turn countdown panel");

        public static void CloseCountdown() => NotBuilt.Warn("turn countdown panel");

        public static void CancelPendingAction() => NotBuilt.Warn("cancel of an unfinished action");

        public static void ResumeBattleLog(List<BattleValues> entries) => NotBuilt.Warn("battle log strip");

        public static void SetEnemySpeakIgnored(bool ignored) => NotBuilt.Warn("battle emote panel");

        public static void BeginBattle(BattleManager bm, string enemyName) => NotBuilt.Warn("battle HUD enemy name");
    }
}
