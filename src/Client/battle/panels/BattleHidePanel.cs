using System.Numerics;
using ThreeTemples.Client.Battle.Scene;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Battle.Panels;

/// <summary>The Hide/Show toggle of the candidate rows.</summary>
public sealed partial class BattleHidePanel : BattlePanel<BattleHidePanel>
{
    // Filled by the card choice panels.
    public void ShowPanel(bool bShow) => Unbuilt.Warn("BattleHidePanel.ShowPanel");
}
