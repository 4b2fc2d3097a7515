namespace ThreeTemples.Playthroughs.Harness;

/// <summary>The one list of resources that playthroughs may find missing because the screens that bring them are not built yet. It only shrinks.</summary>
public static class KnownMissing
{
    /// <summary>Missing entries as the engine records them ("kind:path").</summary>
    public static readonly IReadOnlySet<string> Paths = new HashSet<string>(StringComparer.Ordinal)
    {
    };
}
