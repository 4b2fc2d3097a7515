namespace ThreeTemples.Engine.Text;

/// <summary>Where text sits in its box: vertical band, then horizontal place.</summary>
public enum TextAlignment
{
    /// <summary>Top band, left.</summary>
    TopLeft,

    /// <summary>Top band, centred.</summary>
    Top,

    /// <summary>Top band, right.</summary>
    TopRight,

    /// <summary>Middle band, left.</summary>
    Left,

    /// <summary>Middle band, centred.</summary>
    Center,

    /// <summary>Middle band, right.</summary>
    Right,

    /// <summary>Bottom band, left.</summary>
    BottomLeft,

    /// <summary>Bottom band, centred.</summary>
    Bottom,

    /// <summary>Bottom band, right.</summary>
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
