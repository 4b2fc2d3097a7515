namespace ThreeTemples.Desktop;

/// <summary>Where the game keeps what it writes: the platform's per-user data folder.</summary>
public static class DataFolders
{
    /// <summary>The persistent-data folder: $XDG_DATA_HOME/ThreeTemples, else ~/.local/share/ThreeTemples (the platform's own folder elsewhere).</summary>
    public static string Persistent()
    {
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        if (OperatingSystem.IsLinux())
        {
            var root = !string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg)
                ? xdg
                : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
            return Path.Combine(root, "ThreeTemples");
        }
        return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), "ThreeTemples");
    }
}
