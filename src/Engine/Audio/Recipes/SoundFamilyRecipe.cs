namespace ThreeTemples.Engine.Audio.Recipes;

/// <summary>One recipe file: a family of sounds that share a category, a loudness and a few templates.</summary>
internal sealed class SoundFamilyRecipe
{
    /// <summary>The family's name (for example "ui" or "cards").</summary>
    public string Family { get; set; } = "";

    /// <summary>The category of every item of the family unless the item names its own.</summary>
    public string Category { get; set; } = "";

    /// <summary>Target loudness of every item in dB below full scale (loudest 100 ms for effects, whole loop for music).</summary>
    public double Loudness { get; set; } = -20;

    /// <summary>Shared sound shapes the items vary.</summary>
    public Dictionary<string, SoundRecipe> Templates { get; set; } = [];

    /// <summary>Effect items by name.</summary>
    public Dictionary<string, ItemRecipe> Items { get; set; } = [];

    /// <summary>Music loops by name.</summary>
    public Dictionary<string, MusicRecipe> Music { get; set; } = [];
}
