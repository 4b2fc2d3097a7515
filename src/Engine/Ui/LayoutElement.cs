using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Engine.Ui;

/// <summary>Overrides the size a layout gives its node, or leaves the node out of the layout.</summary>
public sealed class LayoutElement : Component
{
    /// <summary>The preferred width, or a negative value to use the node's own.</summary>
    public float PreferredWidth { get; set; } = -1;

    /// <summary>The preferred height, or a negative value to use the node's own.</summary>
    public float PreferredHeight { get; set; } = -1;

    /// <summary>Whether layouts skip the node entirely.</summary>
    public bool IgnoreLayout { get; set; }
}
