using System.Numerics;
using ThreeTemples.Client.Battle.Scene;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Battle.Panels;

/// <summary>The keyword tooltip column beside cards.</summary>
public sealed partial class BattleTooltipsPanel : BattlePanel<BattleTooltipsPanel>
{
    // Filled by the tooltips.
    public void ShowKeywords(List<string> keywords, Vector3 screenPos) => Unbuilt.Warn("BattleTooltipsPanel.ShowKeywords");

    public void Hide() => Unbuilt.Warn("BattleTooltipsPanel.Hide");
}
