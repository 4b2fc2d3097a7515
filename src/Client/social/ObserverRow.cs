using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Social;

/// <summary>One watching friend's name in the observer list.</summary>
public sealed class ObserverRow : Component
{
    public Label TextPlayerName = null!;
}
