using System.Numerics;
using ThreeTemples.Client.Battle.Scene;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Battle.Panels;

/// <summary>The emote bubbles of both sides.</summary>
public sealed partial class BattleGreetPanel : BattlePanel<BattleGreetPanel>
{
    // Filled by the emotes.
    public void ShowGreet(bool bMine, int index) => Unbuilt.Warn("BattleGreetPanel.ShowGreet");
}
