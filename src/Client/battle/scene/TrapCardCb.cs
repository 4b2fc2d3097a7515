using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Battle.Scene;

/// <summary>Turns the clip events of a TrapCard model into sounds, effects and state changes.</summary>
public sealed class TrapCardCb : Component
{
    public TrapCard card = null!;

    // Filled with the TrapCard clips: each event name maps to its sound or effect.
    public void OnClipEvent(string name) => Unbuilt.Warn("TrapCardCb.OnClipEvent");
}
