namespace ThreeTemples.Engine.Ui;

/// <summary>How an image covers its rectangle.</summary>
public enum ImageType
{
    /// <summary>Stretched (or fitted, when preserving aspect).</summary>
    Simple,

    /// <summary>Nine pieces: corners kept, edges and middle stretched.</summary>
    Sliced,

    /// <summary>Only a part shown, by the fill amount.</summary>
    Filled,
}
