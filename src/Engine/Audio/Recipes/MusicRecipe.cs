namespace ThreeTemples.Engine.Audio.Recipes;

/// <summary>A seamless music loop: a pentatonic tune over held chords, composed from a seed.</summary>
internal sealed class MusicRecipe
{
    /// <summary>Beats per minute.</summary>
    public double Tempo { get; set; } = 72;

    /// <summary>Beats per bar.</summary>
    public int Beats { get; set; } = 4;

    /// <summary>Bars in the loop; the loop is exactly this many bars long.</summary>
    public int Bars { get; set; } = 12;

    /// <summary>The key's root as a MIDI note number.</summary>
    public int Root { get; set; } = 50;

    /// <summary>The scale in semitones above the root.</summary>
    public List<int> Scale { get; set; } = [0, 2, 4, 7, 9];

    /// <summary>Scale degrees of the held chords, one per bar, repeating.</summary>
    public List<int> Chords { get; set; } = [0, 3, 1, 4];

    /// <summary>Seed of the tune.</summary>
    public int Seed { get; set; } = 1;

    /// <summary>The plucked tune.</summary>
    public MusicPartRecipe Pluck { get; set; } = new() { Gain = 0.5, Octave = 1, Density = 0.5 };

    /// <summary>The held chord voices.</summary>
    public MusicPartRecipe Pad { get; set; } = new() { Gain = 0.25 };

    /// <summary>The low plucked roots.</summary>
    public MusicPartRecipe Bass { get; set; } = new() { Gain = 0.35, Octave = -1 };

    /// <summary>Share of the room reverb.</summary>
    public double Reverb { get; set; } = 0.35;
}
