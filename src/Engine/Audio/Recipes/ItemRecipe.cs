namespace ThreeTemples.Engine.Audio.Recipes;

/// <summary>One effect item: a template, transposed, repeated over a few notes, trimmed in level.</summary>
internal sealed class ItemRecipe
{
    /// <summary>The family template the item plays.</summary>
    public string Template { get; set; } = "";

    /// <summary>Transposition in semitones.</summary>
    public double Pitch { get; set; }

    /// <summary>Semitone offsets of successive strikes of the template (one strike when absent).</summary>
    public List<double>? Notes { get; set; }

    /// <summary>Seconds between successive strikes.</summary>
    public double Step { get; set; } = 0.08;

    /// <summary>Seed of the noise and of any random choices.</summary>
    public int Seed { get; set; }

    /// <summary>Level trim in dB against the family's loudness.</summary>
    public double Gain { get; set; }

    /// <summary>The item's own category, overriding the family's.</summary>
    public string? Category { get; set; }
}
