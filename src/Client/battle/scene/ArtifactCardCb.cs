using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Battle.Scene;

/// <summary>Turns the clip events of a ArtifactCard model into sounds, effects and state changes.</summary>
public sealed class ArtifactCardCb : Component
{
    public ArtifactCard card = null!;

    // Filled with the ArtifactCard clips: each event name maps to its sound or effect.
    public void OnClipEvent(string name) => Unbuilt.Warn("ArtifactCardCb.OnClipEvent");
}
