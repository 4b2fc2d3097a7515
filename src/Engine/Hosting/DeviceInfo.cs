namespace ThreeTemples.Engine.Hosting;

/// <summary>Facts about the device the game runs on.</summary>
public sealed record DeviceInfo
{
    /// <summary>Operating system name and version.</summary>
    public string OperatingSystem { get; init; } = Environment.OSVersion.VersionString;

    /// <summary>The device's model.</summary>
    public string Model { get; init; } = "Desktop";

    /// <summary>The device's name.</summary>
    public string Name { get; init; } = Environment.MachineName;

    /// <summary>The kind of device ("Desktop" here).</summary>
    public string DeviceType { get; init; } = "Desktop";

    /// <summary>System memory in megabytes.</summary>
    public int SystemMemoryMb { get; init; } = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / (1024 * 1024));

    /// <summary>Graphics memory in megabytes (0 when unknown).</summary>
    public int GraphicsMemoryMb { get; init; }

    /// <summary>The graphics device's name.</summary>
    public string GraphicsDevice { get; init; } = "Skia";

    /// <summary>The platform, e.g. "Linux".</summary>
    public string Platform { get; init; } = System.OperatingSystem.IsLinux() ? "Linux" : System.OperatingSystem.IsWindows() ? "Windows" : "macOS";

    /// <summary>The system language name, e.g. "English" or "Chinese".</summary>
    public string SystemLanguage { get; init; } =
        System.Globalization.CultureInfo.CurrentUICulture.TwoLetterISOLanguageName == "zh" ? "Chinese" : "English";
}
