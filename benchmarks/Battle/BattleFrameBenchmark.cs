using System.Diagnostics;
using System.Globalization;
using ThreeTemples.Client.Battle.Flow;
using ThreeTemples.Desktop;
using ThreeTemples.Desktop.Window;
using ThreeTemples.Engine;
using ThreeTemples.Engine.Hosting;

namespace ThreeTemples.Benchmarks.Battle;

/// <summary>
/// Frame times of the real battle scene at 1920x1080 with a full board, through the desktop host: on the GL path
/// and, in a second process, on the CPU raster; and the peak resident memory of the process on the GL path.
/// </summary>
public static class BattleFrameBenchmark
{
    private const int SettleFrames = 900;
    private const int WarmUpFrames = 30;
    private const int MeasuredFrames = 300;

    /// <summary>Runs both paths, each in a child with the virtual display, and prints their figures beside the budgets.</summary>
    public static int Run()
    {
        var display = VirtualDisplay.Ensure(out var owned);
        using (owned)
        {
            var exit = 0;
            foreach (var path in new[] { "gl", "cpu" })
            {
                var (code, lines) = ChildRun.Dotnet(display, [typeof(BattleFrameBenchmark).Assembly.Location, "battle-frame", "--here", path], TimeSpan.FromMinutes(5));
                foreach (var line in lines) Console.WriteLine(line);
                exit = Math.Max(exit, code);
            }
            return exit;
        }
    }

    /// <summary>Measures one path on the current display.</summary>
    public static int Measure(bool forceCpu)
    {
        Log.EchoToConsole = false;
        var data = Directory.CreateTempSubdirectory("tt-bench-battle-frame-").FullName;
        try
        {
            var options = new DesktopOptions
            {
                Size = (1920, 1080),
                ForceCpu = forceCpu,
                VSync = false,
                ContentFolder = Path.Combine(Paths.Root(), "content"),
                DataFolder = data,
            };
            using var host = DesktopHost.Create(options);
            if (host == null || (!forceCpu && host.Window.Surface is not GlSurface))
            {
                Console.Error.WriteLine(host == null ? "no window" : "GL is not available here");
                return 1;
            }
            Game.Start(host);
            var bm = BattleFrameScene.Load(options.ContentFolder);
            // The board's arrivals play out first, so the measured frames show the full board at rest with its moving parts;
            // they are drawn as the game draws them, so that the drawing's code is as warm as in a game running for a while.
            var clock = Stopwatch.StartNew();
            for (var i = 0; i < SettleFrames; i++)
            {
                Game.Frame(0.05f);
                host.DrawChanges(clock.Elapsed.TotalSeconds);
                host.TidyAfterFrame(clock.Elapsed.TotalSeconds);
            }
            using var me = Process.GetCurrentProcess();
            // As the game's loop draws: only what changed since the frame before.
            var (samples, cpuPerFrame) = MeasureFrames(host, me, bm, () => host.DrawChanges(clock.Elapsed.TotalSeconds), clock);
            // Every frame drawn whole, for comparison.
            var (wholeSamples, wholeCpu) = MeasureFrames(host, me, bm, () => host.DrawFrame(), clock);
            if (Environment.GetEnvironmentVariable("BENCH_FRAME_PICTURE") is { Length: > 0 } picture)
                SavePicture(host, picture + (forceCpu ? ".cpu.png" : ".gl.png"));
            var tag = forceCpu ? " (cpu)" : "";
            Print($"battle frame median{tag}", Stats.Percentile(samples, 0.5), "ms", forceCpu ? "" : " (budget 8 ms)");
            Print($"battle frame p99{tag}", Stats.Percentile(samples, 0.99), "ms", forceCpu ? "" : " (budget 16 ms)");
            Print($"battle frame processor time{tag}", cpuPerFrame, "ms", "");
            Print($"battle frame drawn whole median{tag}", Stats.Percentile(wholeSamples, 0.5), "ms", "");
            Print($"battle frame drawn whole p99{tag}", Stats.Percentile(wholeSamples, 0.99), "ms", "");
            Print($"battle frame drawn whole processor time{tag}", wholeCpu, "ms", "");
            if (!forceCpu)
            {
                using var self = Process.GetCurrentProcess();
                Print("battle rss", self.PeakWorkingSet64 / (1024.0 * 1024.0), "MB", " (budget 400 MB)");
                Console.WriteLine($"battle frame device: {host.Device.GraphicsDevice}");
            }
            return 0;
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    // Times frames of the moving scene drawn one way: the time on the clock of each and the processor time a frame (all
    // threads, the software rasteriser's included: less thrown about by a busy machine than the time on the clock).
    private static (List<double> Samples, double ProcessorTime) MeasureFrames(DesktopHost host, Process me, BattleManager bm, Action draw, Stopwatch clock)
    {
        var samples = new List<double>(MeasuredFrames);
        var watch = new Stopwatch();
        var cpuBefore = TimeSpan.Zero;
        for (var i = 0; i < WarmUpFrames + MeasuredFrames; i++)
        {
            if (i == WarmUpFrames)
            {
                me.Refresh();
                cpuBefore = me.TotalProcessorTime;
            }
            watch.Restart();
            host.PollEvents();
            BattleFrameScene.Animate(bm, i);
            Game.Frame(1f / 60);
            draw();
            (host.Window.Surface as GlSurface)?.Finish();
            host.TidyAfterFrame(clock.Elapsed.TotalSeconds);
            watch.Stop();
            if (i >= WarmUpFrames) samples.Add(watch.Elapsed.TotalMilliseconds);
        }
        me.Refresh();
        return (samples, (me.TotalProcessorTime - cpuBefore).TotalMilliseconds / MeasuredFrames);
    }

    private static void Print(string label, double value, string unit, string reference) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{label}: {value:F2} {unit}{reference}"));

    // The frame as the surface drew it: on the GL path read back from the window (drawn once more, not shown).
    private static void SavePicture(DesktopHost host, string path)
    {
        if (host.Window.Surface is GlSurface gl)
        {
            Game.Draw(gl.Begin(1920, 1080), 1920, 1080);
            gl.Finish();
            using var shot = gl.Snapshot();
            using var data = shot?.Encode(SkiaSharp.SKEncodedImageFormat.Png, 90);
            if (data != null) File.WriteAllBytes(path, data.ToArray());
            return;
        }
        using var bitmap = new SkiaSharp.SKBitmap(1920, 1080);
        using (var canvas = new SkiaSharp.SKCanvas(bitmap)) Game.Draw(canvas, 1920, 1080);
        using var encoded = bitmap.Encode(SkiaSharp.SKEncodedImageFormat.Png, 90);
        File.WriteAllBytes(path, encoded.ToArray());
    }
}
