namespace ThreeTemples.Playthroughs.Net;

/// <summary>The connection layer keeps its state in statics, so these tests run one at a time.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class NetCollection
{
    public const string Name = "Connections";
}
