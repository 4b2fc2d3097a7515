using System.Numerics;
using ThreeTemples.Client.Battle.Scene;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Battle.Panels;

/// <summary>The overtime countdown of a turn.</summary>
public sealed partial class BattleCountdownPanel : BattlePanel<BattleCountdownPanel>
{
    // Filled by the turn banner and countdowns.
    public void Close() => Unbuilt.Warn("BattleCountdownPanel.Close");

    public void Countdown(int overtime) => Unbuilt.Warn("BattleCountdownPanel.Countdown");
}
