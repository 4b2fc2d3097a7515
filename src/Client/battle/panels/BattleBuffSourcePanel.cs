using System.Numerics;
using ThreeTemples.Client.Battle.Scene;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Battle.Panels;

/// <summary>The list of the buffs on a card and the cards they came from.</summary>
public sealed partial class BattleBuffSourcePanel : BattlePanel<BattleBuffSourcePanel>
{
    // Filled by the buff sources.
    public void SetBuffSources(int mainCardId) => Unbuilt.Warn("BattleBuffSourcePanel.SetBuffSources");
}
