using ThreeTemples.Client.Battle.Scene;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Battle.Panels;

/// <summary>The floating banner of an area that opened or became a temple; one copy per banner.</summary>
public sealed class BattleFloatMsgPanel : Component
{
    // Filled by the battle HUD.
    public static void Show(bool bMine, int areaIndex, int areaType, int level) => Unbuilt.Warn("BattleFloatMsgPanel.Show");
}
