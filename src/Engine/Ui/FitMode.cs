namespace ThreeTemples.Engine.Ui;

/// <summary>Whether a size fitter sets one axis of its node.</summary>
public enum FitMode
{
    /// <summary>The axis is left alone.</summary>
    Unconstrained,

    /// <summary>The axis takes the content's preferred size.</summary>
    Preferred,
}
