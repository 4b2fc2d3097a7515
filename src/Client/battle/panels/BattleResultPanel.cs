using ThreeTemples.Client.Battle.Scene;
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Client.Framework.UI;

namespace ThreeTemples.Client.Battle.Panels;

/// <summary>The result screen: victory or defeat, ladder stars, rewards and the way back to the mode's panel.</summary>
public sealed partial class BattleResultPanel : UIBase
{
    public const string TypeName = "BattleResultPanel";

    protected override void OnAwake()
    {
        RegisterEvent([UIBattleResultPanel.ShowPanel], OnShowResult);
        RegisterEvent([UIBattleResultPanel.SetAdventureAward], OnAdventureAward);
    }

    // Filled by the battle result screen.
    private void OnShowResult(EventData data) => Unbuilt.Warn("BattleResultPanel.ShowPanel");

    private void OnAdventureAward(EventData data) => Unbuilt.Warn("BattleResultPanel.SetAdventureAward");
}
