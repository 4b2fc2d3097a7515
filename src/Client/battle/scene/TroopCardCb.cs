using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Battle.Scene;

/// <summary>Turns the clip events of a TroopCard model into sounds, effects and state changes.</summary>
public sealed class TroopCardCb : Component
{
    public TroopCard card = null!;

    // Filled with the TroopCard clips: each event name maps to its sound or effect.
    public void OnClipEvent(string name) => Unbuilt.Warn("TroopCardCb.OnClipEvent");
}
