namespace ThreeTemples.Engine.Ui;

/// <summary>The widths of the fixed edges of sliced art, in art units.</summary>
public readonly record struct Borders(float Left, float Top, float Right, float Bottom)
{
    /// <summary>The same width on every side.</summary>
    public static Borders All(float width) => new(width, width, width, width);
}
