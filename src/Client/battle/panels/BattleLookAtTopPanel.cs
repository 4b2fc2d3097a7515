using System.Numerics;
using ThreeTemples.Client.Battle.Scene;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Battle.Panels;

/// <summary>The look-at-top decision: keep the deck's top card or send it to the bottom.</summary>
public sealed partial class BattleLookAtTopPanel : BattlePanel<BattleLookAtTopPanel>
{
    // Filled by the card choice panels.
    public void Close() => Unbuilt.Warn("BattleLookAtTopPanel.Close");

    public static void Show() => Unbuilt.Warn("BattleLookAtTopPanel.Show");
}
