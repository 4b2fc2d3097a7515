using System.Numerics;
using ThreeTemples.Client.Battle.Scene;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Battle.Panels;

/// <summary>The hint bubble that says what to pick.</summary>
public sealed partial class BattleTargetDesPanel : BattlePanel<BattleTargetDesPanel>
{
    // Filled by the target hints.
    public void ClosePanel() => Unbuilt.Warn("BattleTargetDesPanel.ClosePanel");

    public void ShowPanel(string text, int posType, Node? anchor) => Unbuilt.Warn("BattleTargetDesPanel.ShowPanel");
}
