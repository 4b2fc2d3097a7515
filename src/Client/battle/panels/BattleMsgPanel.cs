using System.Numerics;
using ThreeTemples.Client.Battle.Scene;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Battle.Panels;

/// <summary>The transient battle message line.</summary>
public sealed partial class BattleMsgPanel : BattlePanel<BattleMsgPanel>
{
    /// <summary>Whether a message is showing or closing.</summary>
    public bool IsShowing { get; private set; }

    // Filled by the battle HUD.
    public void Show(string sMsg, float fSec) => Unbuilt.Warn("BattleMsgPanel.Show");
}
