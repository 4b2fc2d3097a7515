using System.Numerics;
using ThreeTemples.Client.Battle.Scene;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Battle.Panels;

/// <summary>The friends watching the player's battle.</summary>
public sealed partial class BattleObserverPanel : BattlePanel<BattleObserverPanel>
{
    // Comes with the spectating panels of the social work.
    public void ObserverChanged() => Unbuilt.Warn("BattleObserverPanel.ObserverChanged");
}
