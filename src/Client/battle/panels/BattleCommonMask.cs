using System.Numerics;
using ThreeTemples.Client.Battle.Scene;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Battle.Panels;

/// <summary>The battle mask that keeps the pointer off the board.</summary>
public sealed partial class BattleCommonMask : BattlePanel<BattleCommonMask>
{
    // Filled by the battle HUD.
    public void Show(bool bShow) => Unbuilt.Warn("BattleCommonMask.Show");

    public void ShowToTop() => Unbuilt.Warn("BattleCommonMask.ShowToTop");
}
