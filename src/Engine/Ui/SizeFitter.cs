using System.Numerics;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Engine.Ui;

/// <summary>Sizes its node to the preferred size of the node's label or layout, in the layout pass.</summary>
public sealed class SizeFitter : Component, ILayoutPass
{
    /// <summary>Whether the width follows the content.</summary>
    public FitMode Horizontal { get; set; }

    /// <summary>Whether the height follows the content.</summary>
    public FitMode Vertical { get; set; } = FitMode.Preferred;

    /// <inheritdoc />
    public void Layout()
    {
        // A layout group on the node fits first and then places its children.
        if (GetComponent<LayoutGroup>() == null) Fit();
    }

    /// <summary>Sets the fitted axes to the content's preferred size now (the width first, since height can depend on it).</summary>
    public void Fit()
    {
        if (GetComponent<ILayoutElement>() is not { } content) return;
        if (Horizontal == FitMode.Preferred) Node.Size = new Vector2(content.PreferredSize.X, Node.Size.Y);
        if (Vertical == FitMode.Preferred) Node.Size = new Vector2(Node.Size.X, content.PreferredSize.Y);
    }
}
