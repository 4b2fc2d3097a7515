namespace ThreeTemples.Engine.Audio.Recipes;

/// <summary>A sound shape: layers mixed together, then room and echo.</summary>
internal sealed class SoundRecipe
{
    /// <summary>Length in seconds; when absent the longest layer's tail decides.</summary>
    public double? Length { get; set; }

    /// <summary>The voices of the sound.</summary>
    public List<LayerRecipe> Layers { get; set; } = [];

    /// <summary>Share of the room reverb in the mix (0..1).</summary>
    public double Reverb { get; set; }

    /// <summary>An optional echo.</summary>
    public EchoRecipe? Echo { get; set; }
}
