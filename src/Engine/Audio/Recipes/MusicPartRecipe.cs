namespace ThreeTemples.Engine.Audio.Recipes;

/// <summary>One part of a music loop.</summary>
internal sealed class MusicPartRecipe
{
    /// <summary>Linear level; 0 leaves the part out.</summary>
    public double Gain { get; set; }

    /// <summary>Octaves above the key's root.</summary>
    public int Octave { get; set; }

    /// <summary>For the tune: the share of eighth notes that sound (0..1).</summary>
    public double Density { get; set; } = 0.5;

    /// <summary>0 (dull) to 1 (bright).</summary>
    public double Brightness { get; set; } = 0.5;

    /// <summary>Time constant in seconds of a plucked note's fall.</summary>
    public double Decay { get; set; } = 0.9;

    /// <summary>For held voices: "triangle", "saw" or "sine".</summary>
    public string Wave { get; set; } = "triangle";

    /// <summary>Lowpass cutoff in Hz for held voices.</summary>
    public double Cutoff { get; set; } = 1400;
}
