using System.Numerics;
using ThreeTemples.Client.Battle.Scene;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Battle.Panels;

/// <summary>The banner of the own turn and of turbo time.</summary>
public sealed partial class BattleTurnPanel : BattlePanel<BattleTurnPanel>
{
    // Filled by the turn banner.
    public void Show(bool bTurboTime) => Unbuilt.Warn("BattleTurnPanel.Show");
}
