namespace ThreeTemples.Engine.Audio.Recipes;

/// <summary>A feedback delay.</summary>
internal sealed class EchoRecipe
{
    /// <summary>Seconds between repeats.</summary>
    public double Time { get; set; } = 0.18;

    /// <summary>Share fed back into each repeat (below 1).</summary>
    public double Feedback { get; set; } = 0.35;

    /// <summary>Share of the echo in the mix.</summary>
    public double Mix { get; set; } = 0.3;
}
