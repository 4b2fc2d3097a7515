namespace ThreeTemples.Engine.Ui;

/// <summary>Which part of a filled image shows.</summary>
public enum FillMethod
{
    /// <summary>From the left edge rightwards.</summary>
    Horizontal,

    /// <summary>From the bottom edge upwards.</summary>
    Vertical,

    /// <summary>A sweep clockwise from the top, around the centre.</summary>
    Radial,
}
