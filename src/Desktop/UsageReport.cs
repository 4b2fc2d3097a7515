using System.Diagnostics;
using System.Globalization;
using SkiaSharp;
using ThreeTemples.Client.Framework.Overlays;
using ThreeTemples.Client.Framework.UI;
using ThreeTemples.Client.Net;
using ThreeTemples.Engine;
using ThreeTemples.Engine.Audio;
using ThreeTemples.Engine.Rendering;

namespace ThreeTemples.Desktop;

/// <summary>
/// Once a second, a line on standard output of the frames run and drawn and of where the memory goes, for
/// measuring the game from outside: "usage: frames 30, drawn 30, background 0, managed 41.2 MB, ..., cover 0, scenes ..., panels ...".
/// The cover field is 1 while an input cover (the network wait's, or the one over an animating panel) takes new presses.
/// </summary>
public sealed class UsageReport(Func<long?> graphicsBytes, Func<bool> inBackground)
{
    private const double Megabyte = 1024 * 1024;
    private readonly Stopwatch _since = Stopwatch.StartNew();
    private int _frames, _drawn;

    /// <summary>Counts a frame; writes the line when a second has gone by.</summary>
    public void Counted(bool drawn)
    {
        _frames++;
        if (drawn) _drawn++;
        var seconds = _since.Elapsed.TotalSeconds;
        if (seconds < 1) return;
        Console.Out.WriteLine(Line(seconds));
        Console.Out.Flush();
        _frames = _drawn = 0;
        _since.Restart();
    }

    private string Line(double seconds)
    {
        var gpu = graphicsBytes();
        return string.Create(CultureInfo.InvariantCulture,
            $"usage: frames {_frames / seconds:F1}, drawn {_drawn / seconds:F1}, background {(inBackground() ? 1 : 0)}, " +
            $"managed {GC.GetGCMemoryInfo().HeapSizeBytes / Megabyte:F1} MB, " +
            $"committed {GC.GetGCMemoryInfo().TotalCommittedBytes / Megabyte:F1} MB, " +
            $"art {ArtCache.RasterBytes / Megabyte:F1} MB in {ArtCache.RasterCount} rasters, " +
            $"pictures {ArtCache.PictureBytes / Megabyte:F1} MB, " +
            $"retained {RetainedRasters.Bytes / Megabyte:F1} MB in {RetainedRasters.Count} rasters, " +
            $"sounds {(AudioController.Player?.RenderedBytes ?? 0) / Megabyte:F1} MB, " +
            $"glyphs {SKGraphics.GetFontCacheUsed() / Megabyte:F1} MB, " +
            $"skia {SKGraphics.GetResourceCacheTotalBytesUsed() / Megabyte:F1} MB, " +
            $"gpu {(gpu ?? 0) / Megabyte:F1} MB, " +
            $"cover {(Connecting.GetInst()?.IsShowing == true || CoverPanel.IsUp ? 1 : 0)}, " +
            $"scenes {string.Join('+', Game.Scenes.Loaded.Where(s => s.IsLoaded).Select(s => s.Name))}, " +
            $"panels {string.Join('+', UIMgr.GetInstance()?.ShownTypes ?? [])}");
    }
}
