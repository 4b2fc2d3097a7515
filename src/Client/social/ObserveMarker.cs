using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Social;

/// <summary>The plain marker a spectator sees over the battle in place of the observer list.</summary>
public sealed class ObserveMarker : Component
{
    public Label caption = null!;
}
