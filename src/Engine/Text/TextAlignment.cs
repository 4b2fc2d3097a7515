namespace ThreeTemples.Engine.Text;

/// <summary>Where text sits in its box: vertical band, then horizontal place.</summary>
public enum TextAlignment
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

/// <summary>Splits an alignment into fractions of the free space.</summary>
public static class TextAlignments
{
    /// <summary>The horizontal fraction (0 left, 0.5 centre, 1 right).</summary>
    public static float Horizontal(this TextAlignment a) => (int)a % 3 * 0.5f;

    /// <summary>The vertical fraction measured downwards (0 top, 0.5 middle, 1 bottom).</summary>
    public static float Vertical(this TextAlignment a) => (int)a / 3 * 0.5f;
}
