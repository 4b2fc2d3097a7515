using System.Numerics;
using ThreeTemples.Client.Battle.Scene;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Battle.Panels;

/// <summary>The battle HUD: both sides' resources, the enemy's name, the next-card hint and the log strip.</summary>
public sealed partial class BattleMainPanel : BattlePanel<BattleMainPanel>
{
    public Engine.Ui.Label EnemyNameText = null!;

    // Filled by the battle HUD.
    public void SetEnemyName(string name) => Unbuilt.Warn("BattleMainPanel.SetEnemyName");

    public void ResumeBattleLog(List<List<object>> entries) => Unbuilt.Warn("BattleMainPanel.ResumeBattleLog");

    public void SetBattleLog(List<object> entry) => Unbuilt.Warn("BattleMainPanel.SetBattleLog");

    public void SetResourceM(int cur, int max) => Unbuilt.Warn("BattleMainPanel.SetResourceM");

    public void SetResourceE(int cur, int max) => Unbuilt.Warn("BattleMainPanel.SetResourceE");

    public void ShowNextText(bool bShow) => Unbuilt.Warn("BattleMainPanel.ShowNextText");

    public void ShowPanel() => Unbuilt.Warn("BattleMainPanel.ShowPanel");
}
