namespace ThreeTemples.Engine.Ui;

/// <summary>Space kept free inside a layout's rectangle, in reference pixels.</summary>
public readonly record struct Padding(float Left, float Top, float Right, float Bottom)
{
    /// <summary>The same space on every side.</summary>
    public static Padding All(float space) => new(space, space, space, space);

    /// <summary>Left plus right.</summary>
    public float Horizontal => Left + Right;

    /// <summary>Top plus bottom.</summary>
    public float Vertical => Top + Bottom;
}
