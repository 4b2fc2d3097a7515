using System.Numerics;

namespace ThreeTemples.Engine.Scenes;

/// <summary>The interface rectangle of a node: anchors in the parent's rectangle, pivot, size and offset, one unit a reference pixel.</summary>
public sealed class RectLayout
{
    /// <summary>Lower-left anchor as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMin = new(0.5f, 0.5f);

    /// <summary>Upper-right anchor as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMax = new(0.5f, 0.5f);

    /// <summary>The point of the rectangle that sits at its position, as a fraction of its size.</summary>
    public Vector2 Pivot = new(0.5f, 0.5f);

    /// <summary>Size added to the span between the anchors.</summary>
    public Vector2 SizeDelta = new(100, 100);

    /// <summary>Offset of the pivot from the anchors' reference point.</summary>
    public Vector2 AnchoredPosition;

    /// <summary>Stretches the rectangle over its whole parent with the given insets.</summary>
    public RectLayout Fill(float inset = 0)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        SizeDelta = new Vector2(-2 * inset, -2 * inset);
        AnchoredPosition = Vector2.Zero;
        return this;
    }

    /// <summary>Copies every value of another layout.</summary>
    public void CopyFrom(RectLayout other)
    {
        AnchorMin = other.AnchorMin;
        AnchorMax = other.AnchorMax;
        Pivot = other.Pivot;
        SizeDelta = other.SizeDelta;
        AnchoredPosition = other.AnchoredPosition;
    }
}
