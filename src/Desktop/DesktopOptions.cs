using System.Globalization;

namespace ThreeTemples.Desktop;

/// <summary>The command line of the desktop game.</summary>
public sealed record DesktopOptions
{
    /// <summary>Window size in screen points when it opens.</summary>
    public (int Width, int Height) Size { get; init; } = (1600, 900);

    /// <summary>Draws on the CPU even when GL is available.</summary>
    public bool ForceCpu { get; init; }

    /// <summary>Waits for the display's refresh when showing a frame.</summary>
    public bool VSync { get; init; } = true;

    /// <summary>The persistent-data folder, or null for the platform's own.</summary>
    public string? DataFolder { get; init; }

    /// <summary>The shipped-content folder.</summary>
    public string ContentFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>When set, the first drawn frame, then the first drawn frame of this scene, are reported on standard output (milliseconds since the process started), and the game closes.</summary>
    public string? ReportFirstFrameOf { get; init; }

    /// <summary>When set, a line of frame rates and memory use is written to standard output every second.</summary>
    public bool ReportUsage { get; init; }

    /// <summary>Reads "--size WxH", "--cpu", "--data DIR", "--content DIR", "--report-first-frame SCENE" and "--report-usage".</summary>
    public static DesktopOptions Parse(IReadOnlyList<string> args)
    {
        var options = new DesktopOptions();
        for (var i = 0; i < args.Count; i++)
        {
            if (args[i] is "--cpu" or "--report-usage")
            {
                options = args[i] == "--cpu" ? options with { ForceCpu = true } : options with { ReportUsage = true };
                continue;
            }
            var value = i + 1 < args.Count ? args[i + 1] : throw new ArgumentException($"{args[i]} needs a value");
            options = args[i] switch
            {
                "--size" => options with { Size = ParseSize(value) },
                "--data" => options with { DataFolder = Path.GetFullPath(value) },
                "--content" => options with { ContentFolder = Path.GetFullPath(value) },
                "--report-first-frame" => options with { ReportFirstFrameOf = value },
                _ => throw new ArgumentException($"unknown option {args[i]}"),
            };
            i++;
        }
        return options;
    }

    private static (int, int) ParseSize(string text)
    {
        var parts = text.Split('x', 'X');
        if (parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var w)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var h)
            && w is >= 320 and <= 16384 && h is >= 180 and <= 16384)
            return (w, h);
        throw new ArgumentException($"'{text}' is not a window size such as 1600x900");
    }
}
