/*
 * Times whole frames of the benchmark scene, first with GL and then on the CPU, and prints the
 * median and 99th percentile of each. Run makes sure there is a display and, if it had to start
 * one, hands the measuring to a child process. Measure writes the content folder both passes share
 * and deletes it at the end. MeasureOne hosts the engine for one pass, so the first host is gone
 * before the second is created.
 */
using System.Diagnostics;
using System.Globalization;
using ThreeTemples.Benchmarks.Frame;
using ThreeTemples.Desktop;
using ThreeTemples.Desktop.Window;
using ThreeTemples.Engine;
using ThreeTemples.Engine.Hosting;

namespace ThreeTemples.Benchmarks;

/// <summary>Frame times of a 1920x1080 scene (backdrop, 40 cards in perspective, 30 labels) through the desktop host: GL first, then CPU raster.</summary>
public static class FrameBenchmark
{
    private const int WarmUpFrames = 30;
    private const int MeasuredFrames = 300;

    /// <summary>Runs the benchmark, starting a virtual display when none is set.</summary>
    public static int Run()
    {
        var display = VirtualDisplay.Ensure(out var owned);
        using (owned)
        {
            // With a display already set there is nothing to own, and the measuring runs in this
            // process.
            if (owned == null) return Measure();
            // The display is chosen when the process starts, so the measuring runs in a child that has it.
            var (exit, lines) = ChildRun.Dotnet(display, [typeof(FrameBenchmark).Assembly.Location, "frame", "--here"], TimeSpan.FromMinutes(5));
            foreach (var line in lines) Console.WriteLine(line);
            return exit;
        }
    }

    /// <summary>Measures on the current display and prints the figures.</summary>
    public static int Measure()
    {
        Log.EchoToConsole = false;
        var content = BenchArt.WriteContent();
        try
        {
            var gl = MeasureOne(content, forceCpu: false, out var glDevice);
            var cpu = MeasureOne(content, forceCpu: true, out _);
            // Either pass failing fails the run, and no figures are printed, even for a pass that
            // worked.
            if (gl == null || cpu == null) return 1;
            Print("frame median", gl, 0.5);
            Print("frame p99", gl, 0.99);
            Print("frame median (cpu)", cpu, 0.5);
            Print("frame p99 (cpu)", cpu, 0.99);
            Console.WriteLine($"frame device: {glDevice}");
            return 0;
        }
        finally
        {
            Directory.Delete(content, recursive: true);
        }
    }

    private static void Print(string label, List<double> samples, double fraction) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{label}: {Stats.Percentile(samples, fraction):F2} ms"));

    /// <summary>
    /// Gives one time in milliseconds per measured frame, or null when there is no window or no GL
    /// surface for the GL pass; device is set in each case.
    /// </summary>
    private static List<double>? MeasureOne(string content, bool forceCpu, out string device)
    {
        // VSync is off so that frames aren't held back to the display's rate. The data folder lies
        // inside the content folder, so deleting that removes both.
        var options = new DesktopOptions { Size = (1920, 1080), ForceCpu = forceCpu, VSync = false, ContentFolder = content, DataFolder = Path.Combine(content, "data") };
        using var host = DesktopHost.Create(options);
        device = host?.Device.GraphicsDevice ?? "none";
        if (host == null)
        {
            Console.Error.WriteLine("no window");
            return null;
        }
        // Without this check, a host that came up with another kind of surface would have its
        // times printed as GL's.
        if (!forceCpu && host.Window.Surface is not GlSurface)
        {
            Console.Error.WriteLine("GL is not available here");
            return null;
        }
        Game.Start(host);
        FrameScene.Load();
        var samples = new List<double>(MeasuredFrames);
        var watch = new Stopwatch();
        for (var i = 0; i < WarmUpFrames + MeasuredFrames; i++)
        {
            watch.Restart();
            host.PollEvents();
            // The step is a fixed 1/60 s, so the scene advances equally per frame however fast the
            // machine is.
            Game.Frame(1f / 60);
            // GL may only queue the drawing, so Finish below waits for it while the watch still
            // runs; on other surfaces the cast gives null and the call is skipped.
            host.DrawFrame();
            (host.Window.Surface as GlSurface)?.Finish();
            watch.Stop();
            // The first 30 frames run in full but aren't kept, which leaves one-time costs such as
            // painting the card faces out of the figures.
            if (i >= WarmUpFrames) samples.Add(watch.Elapsed.TotalMilliseconds);
        }
        // Runs after the loop, so drawing and encoding the picture don't touch the samples.
        if (Environment.GetEnvironmentVariable("BENCH_FRAME_PICTURE") is { Length: > 0 } picture)
            SavePicture(picture + (forceCpu ? ".cpu.png" : ".gl.png"));
        return samples;
    }

    private static void SavePicture(string path)
    {
        using var bitmap = new SkiaSharp.SKBitmap(1920, 1080);
        using (var canvas = new SkiaSharp.SKCanvas(bitmap)) Game.Draw(canvas, 1920, 1080);
        using var data = bitmap.Encode(SkiaSharp.SKEncodedImageFormat.Png, 90);
        File.WriteAllBytes(path, data.ToArray());
    }
}
