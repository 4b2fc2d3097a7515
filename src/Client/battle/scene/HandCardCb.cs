using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Battle.Scene;

/// <summary>Turns the clip events of a HandCard model into sounds, effects and state changes.</summary>
public sealed class HandCardCb : Component
{
    public HandCard card = null!;

    // Filled with the HandCard clips: each event name maps to its sound or effect.
    public void OnClipEvent(string name) => Unbuilt.Warn("HandCardCb.OnClipEvent");
}
