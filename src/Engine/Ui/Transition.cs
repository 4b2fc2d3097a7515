namespace ThreeTemples.Engine.Ui;

/// <summary>How a widget shows its state on its target picture.</summary>
public enum Transition
{
    /// <summary>Nothing changes.</summary>
    None,

    /// <summary>The target's tint changes colour.</summary>
    ColorTint,

    /// <summary>The target image's art is swapped.</summary>
    ArtSwap,
}
