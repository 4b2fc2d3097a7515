using ThreeTemples.Client.Battle.Panels;
using ThreeTemples.Client.Battle.Scene;
using ThreeTemples.Client.Framework.Overlays;
using ThreeTemples.Client.Framework.Scenes;
using ThreeTemples.Client.Framework.Singletons;
using ThreeTemples.Client.Framework.UI;

namespace ThreeTemples.Client.Battle.Flow;

public sealed partial class BattleService
{
    /// <summary>The main scene's layers hide for the battle and the waiting screens close.</summary>
    public static void HideWaitingScreens() => Panels.HideMainSceneForBattle();

    /// <summary>The waiting screens close and the main scene's layers stay as they are, for a way out of the battle.</summary>
    public static void CloseWaitingScreens()
    {
        UIMgr.GetInstance()?.Close("SearchingPanel");
        MaskPanel.GetInst()?.ShowPanel(false);
    }

    /// <summary>What the decoder shows at once on the battle panels and the main scene's layers.</summary>
    private static class Panels
    {
        public static void HideMainSceneForBattle()
        {
            SceneLoaderMain.GetInst()?.HideMainSceneUI();
            UIMgr.GetInstance()?.Close("SearchingPanel");
            MaskPanel.GetInst()?.ShowPanel(false);
        }

        public static void OpeningCountdown() => BattleChangeCardPanel.GetInst()?.Countdown();

        public static void OneSideReady(bool bMine) => BattleChangeCardPanel.GetInst()?.OneSideReady(bMine);

        public static void ShowGreet(bool bMine, int index) => BattleGreetPanel.GetInst()?.ShowGreet(bMine, index);

        public static void CloseLookAtTop() => BattleLookAtTopPanel.Current?.Close();

        public static void ShowServerMessage(string text) => BattleMsgPanel.GetInst()?.Show(text, 2.0f);

        public static void RoundCountdown(int count) => BattleCountdownPanel.GetInst()?.Countdown(count);

        public static void CloseCountdown() => BattleCountdownPanel.Current?.Close();

        public static void CancelPendingAction() => CancelCollider.Cancel(false);

        public static void ResumeBattleLog(BattleManager bm, List<BattleValues> entries) =>
            bm.WithHud(hud => hud.ResumeBattleLog([.. entries.Select(LogEntry)]));

        public static void SetEnemySpeakIgnored(bool ignored)
        {
            if (BattleSpeakCtrlPanel.GetInst() is { } panel)
            {
                panel.CurBeIgnore = ignored;
            }
        }

        /// <summary>The enemy's name goes on the HUD as plain text: it is another player's writing.</summary>
        public static void BeginBattle(string enemyName)
        {
            BattleMainPanel.GetInst()?.SetEnemyName(enemyName);
            if (RoleData.IsWatching())
            {
                Data.ResourceLoader.LoadAssetAndInstantiate(BattlePanel<BattleMainPanel>.Folder + "BattleObservePanel", SceneLoaderMain.GetInst()?.battleUIRoot);
            }
            else
            {
                SpectatingLinks.ObserversChanged();
            }

            // The road into the battle drew its curtain; the battle's start lifts it.
            Tutorial.GuideTransitionPanel.GetInst()?.EndTransOnly();
            SetEnemySpeakIgnored(false);
        }
    }

    /// <summary>A log entry as the battle log reads it: the five values, then the groups by key.</summary>
    public static List<object> LogEntry(BattleValues entry) => [.. Enumerable.Range(0, entry.Count).Select(i => entry[i])];
}
