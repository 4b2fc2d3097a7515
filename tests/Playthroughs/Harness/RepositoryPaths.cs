namespace ThreeTemples.Playthroughs.Harness;

/// <summary>Folders of the repository the tests were built from.</summary>
public static class RepositoryPaths
{
    /// <summary>The repository's root: the nearest folder above the test binaries holding the solution.</summary>
    public static string Root { get; } = FindRoot();

    /// <summary>The shipped content.</summary>
    public static string Content => Path.Combine(Root, "content");

    /// <summary>Where screen pictures go, per language.</summary>
    public static string Screens(string language) => Path.Combine(Root, "artifacts", "screens", language);

    /// <summary>The built stand-in servers.</summary>
    public static string StandInDll => Path.Combine(Root, "artifacts", "build", "bin", "LocalServer", "release", "ThreeTemples.LocalServer.dll");

    private static string FindRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "ThreeTemples.sln"))) return dir.FullName;
        throw new InvalidOperationException($"no repository above {AppContext.BaseDirectory}");
    }
}
