using System.Diagnostics;
using System.Globalization;
using System.Numerics;

namespace ThreeTemples.Benchmarks.Window;

/// <summary>The pointer and keys of a person at the game's window, through xdotool; points are reference pixels from the top left.</summary>
public sealed class Xdo(string display)
{
    private static readonly Vector2 Reference = new(1920, 1080);

    /// <summary>Runs xdotool with the arguments and returns what it printed.</summary>
    public string Run(params string[] args)
    {
        var info = new ProcessStartInfo("xdotool") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in args) info.ArgumentList.Add(a);
        info.Environment["DISPLAY"] = display;
        using var process = Process.Start(info) ?? throw new InvalidOperationException("xdotool did not start");
        var output = process.StandardOutput.ReadToEnd();
        process.StandardError.ReadToEnd();
        process.WaitForExit();
        return output.Trim();
    }

    /// <summary>The shown window of a process, waiting up to the time-out for it to be mapped.</summary>
    public string WindowOf(int pid, TimeSpan timeout) => Search(timeout, "--pid", pid.ToString(CultureInfo.InvariantCulture));

    /// <summary>The shown window with this title, waiting up to the time-out for it to be mapped.</summary>
    public string WindowNamed(string title, TimeSpan timeout) => Search(timeout, "--name", title);

    private string Search(TimeSpan timeout, string by, string value)
    {
        var deadline = DateTime.UtcNow + timeout;
        while (DateTime.UtcNow < deadline)
        {
            var found = Run("search", "--onlyvisible", by, value).Split('\n', StringSplitOptions.RemoveEmptyEntries);
            if (found.Length > 0) return found[0];
            Thread.Sleep(100);
        }
        throw new TimeoutException($"no window shown with {by} {value}");
    }

    /// <summary>Gives a window the keyboard focus (a display without a window manager moves it only when told).</summary>
    public void Focus(string window)
    {
        Run("windowfocus", window);
        Thread.Sleep(200);
    }

    /// <summary>Clicks at a point of the reference screen inside the window (the game fills the window at 16:9 with bars).</summary>
    public void Click(string window, Vector2 at)
    {
        var (x, y) = ToScreen(window, at);
        Run("mousemove", x.ToString(CultureInfo.InvariantCulture), y.ToString(CultureInfo.InvariantCulture));
        Thread.Sleep(80);
        Run("click", "1");
        Thread.Sleep(150);
    }

    /// <summary>Types text into what has the focus.</summary>
    public void Type(string text) => Run("type", "--delay", "25", text);

    /// <summary>Presses a key combination such as "ctrl+shift+g".</summary>
    public void Key(string keys) => Run("key", keys);

    private (int X, int Y) ToScreen(string window, Vector2 at)
    {
        var geometry = Run("getwindowgeometry", "--shell", window).Split('\n')
            .Select(l => l.Split('=')).Where(p => p.Length == 2).ToDictionary(p => p[0], p => int.Parse(p[1], CultureInfo.InvariantCulture));
        var (w, h) = (geometry["WIDTH"], geometry["HEIGHT"]);
        var scale = MathF.Min(w / Reference.X, h / Reference.Y);
        var left = geometry["X"] + (w - Reference.X * scale) / 2;
        var top = geometry["Y"] + (h - Reference.Y * scale) / 2;
        return ((int)MathF.Round(left + at.X * scale), (int)MathF.Round(top + at.Y * scale));
    }
}
