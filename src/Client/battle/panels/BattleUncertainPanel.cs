using System.Numerics;
using ThreeTemples.Client.Battle.Scene;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Battle.Panels;

/// <summary>The confirm of a multi-target choice.</summary>
public sealed partial class BattleUncertainPanel : BattlePanel<BattleUncertainPanel>
{
    // Filled by the card choice panels.
    public void OpenPanel() => Unbuilt.Warn("BattleUncertainPanel.OpenPanel");

    public void ClosePanel() => Unbuilt.Warn("BattleUncertainPanel.ClosePanel");
}
