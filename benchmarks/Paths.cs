namespace ThreeTemples.Benchmarks;

/// <summary>Where the repository is, found from the benchmark's own folder.</summary>
public static class Paths
{
    /// <summary>The folder holding ThreeTemples.sln, or the working folder when none is found above.</summary>
    public static string Root()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "ThreeTemples.sln"))) return dir.FullName;
        return Directory.GetCurrentDirectory();
    }
}
