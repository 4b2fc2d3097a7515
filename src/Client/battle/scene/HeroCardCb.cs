using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Battle.Scene;

/// <summary>Turns the clip events of a HeroCard model into sounds, effects and state changes.</summary>
public sealed class HeroCardCb : Component
{
    public HeroCard card = null!;

    // Filled with the HeroCard clips: each event name maps to its sound or effect.
    public void OnClipEvent(string name) => Unbuilt.Warn("HeroCardCb.OnClipEvent");
}
