namespace ThreeTemples.Playthroughs.UpdateCheck;

/// <summary>These tests share the client's configuration registry, so they run one at a time.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class UpdateCheckCollection
{
    public const string Name = "Update check";
}
