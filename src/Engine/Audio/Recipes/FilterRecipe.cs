namespace ThreeTemples.Engine.Audio.Recipes;

/// <summary>A resonant filter whose cutoff may sweep over the layer's life.</summary>
internal sealed class FilterRecipe
{
    /// <summary>"lowpass", "highpass" or "bandpass".</summary>
    public string Type { get; set; } = "lowpass";

    /// <summary>Cutoff or centre in Hz at the start.</summary>
    public double Freq { get; set; } = 2000;

    /// <summary>Cutoff at the end of the layer; 0 keeps it fixed.</summary>
    public double To { get; set; }

    /// <summary>Resonance.</summary>
    public double Q { get; set; } = 0.707;
}
