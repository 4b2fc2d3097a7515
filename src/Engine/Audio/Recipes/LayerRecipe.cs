namespace ThreeTemples.Engine.Audio.Recipes;

/// <summary>One voice of a sound: a source, its pitch movement, its envelope, a filter and a place in the stereo field.</summary>
internal sealed class LayerRecipe
{
    /// <summary>"sine", "triangle", "saw", "square", "noise", "crackle" (sparse pops), "pluck", "bell" or "voice".</summary>
    public string Wave { get; set; } = "sine";

    /// <summary>Pitch in Hz before the item's transposition.</summary>
    public double Freq { get; set; } = 440;

    /// <summary>Semitones the pitch moves towards over <see cref="GlideTime"/>.</summary>
    public double Glide { get; set; }

    /// <summary>Seconds the glide takes to come most of the way (defaults to the decay).</summary>
    public double GlideTime { get; set; }

    /// <summary>Seconds after the sound's start at which the layer begins.</summary>
    public double Start { get; set; }

    /// <summary>Seconds of the linear rise.</summary>
    public double Attack { get; set; } = 0.002;

    /// <summary>Seconds held at full level after the rise.</summary>
    public double Hold { get; set; }

    /// <summary>Time constant in seconds of the exponential fall after the hold.</summary>
    public double Decay { get; set; } = 0.1;

    /// <summary>Linear level.</summary>
    public double Gain { get; set; } = 0.5;

    /// <summary>Stereo place from -1 (left) to 1 (right).</summary>
    public double Pan { get; set; }

    /// <summary>An optional filter.</summary>
    public FilterRecipe? Filter { get; set; }

    /// <summary>For "bell": [frequency ratio, level, decay scale] per partial.</summary>
    public List<double[]>? Partials { get; set; }

    /// <summary>For "pluck": 0 (dull) to 1 (bright).</summary>
    public double Brightness { get; set; } = 0.5;

    /// <summary>Vibrato depth in semitones.</summary>
    public double Vibrato { get; set; }

    /// <summary>Vibrato rate in Hz.</summary>
    public double VibratoRate { get; set; } = 5;

    /// <summary>Cents of a second, detuned copy of the oscillator (0 for none).</summary>
    public double Detune { get; set; }

    /// <summary>Frequency-modulation index (0 for none), with the modulator at <see cref="FmRatio"/> times the pitch.</summary>
    public double FmIndex { get; set; }

    /// <summary>Modulator ratio for frequency modulation.</summary>
    public double FmRatio { get; set; } = 2;

    /// <summary>For "voice": the number of syllables.</summary>
    public int Syllables { get; set; } = 3;

    /// <summary>For "voice": seconds per syllable.</summary>
    public double Syllable { get; set; } = 0.14;
}
