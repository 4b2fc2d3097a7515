namespace ThreeTemples.Engine.Ui;

/// <summary>Which way a slider's value grows.</summary>
public enum SliderDirection
{
    /// <summary>Grows rightwards.</summary>
    LeftToRight,

    /// <summary>Grows leftwards.</summary>
    RightToLeft,

    /// <summary>Grows upwards.</summary>
    BottomToTop,

    /// <summary>Grows downwards.</summary>
    TopToBottom,
}
