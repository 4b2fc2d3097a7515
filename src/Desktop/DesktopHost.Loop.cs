using System.Diagnostics;
using SDL;
using ThreeTemples.Engine;
using ThreeTemples.Engine.Hosting;
using static SDL.SDL3;

namespace ThreeTemples.Desktop;

public sealed partial class DesktopHost
{
    // A long stall (a dragged window, a debugger) is not played back as one huge step.
    private const float MaxFrameSeconds = 1f / 3;

    /// <summary>Runs frames until the game quits: events, the engine's frame, drawing, then a wait for the next frame that any event cuts short.</summary>
    public void Run()
    {
        var clock = Stopwatch.StartNew();
        var last = clock.Elapsed.TotalSeconds;
        while (!_quit && !Game.QuitRequested)
        {
            PollEvents();
            var now = clock.Elapsed.TotalSeconds;
            var dt = (float)Math.Min(MaxFrameSeconds, now - last);
            last = now;
            Game.Frame(dt);
            var drawnScene = DrawFrame();
            if (Options.ReportFirstFrameOf is { } scene)
            {
                if (Game.Clock.FrameCount == 1) Report("first frame");
                if (drawnScene(scene))
                {
                    Report($"first frame {scene}");
                    break;
                }
            }
            WaitForNextFrame(clock, now);
        }
    }

    /// <summary>Draws the engine's frame into the window and shows it; returns a test of which scenes were loaded when it was drawn.</summary>
    public Func<string, bool> DrawFrame()
    {
        var loaded = Game.Scenes.Loaded.Where(s => s.IsLoaded).Select(s => s.Name).ToHashSet();
        var (w, h) = _window.PixelSize;
        var canvas = _window.Surface.Begin(w, h);
        Game.Draw(canvas, w, h);
        _window.Surface.Present();
        return loaded.Contains;
    }

    private static void Report(string what)
    {
        var since = DateTime.Now - Process.GetCurrentProcess().StartTime;
        Console.Out.WriteLine(FormattableString.Invariant($"{what}: {since.TotalMilliseconds:F0}"));
        Console.Out.Flush();
    }

    private unsafe void WaitForNextFrame(Stopwatch clock, double frameStart)
    {
        var interval = 1.0 / Math.Clamp(Game.TargetFrameRate <= 0 ? 60 : Game.TargetFrameRate, 1, 1000);
        while (!_quit)
        {
            var left = frameStart + interval - clock.Elapsed.TotalSeconds;
            if (left <= 0.0005) return;
            SDL_Event e;
            if (SDL_WaitEventTimeout(&e, Math.Max(1, (int)(left * 1000)))) Handle(e);
        }
    }

    /// <summary>Logs what the game draws with.</summary>
    public void LogStart() => Log.Info($"window {_window.PixelSize.Width}x{_window.PixelSize.Height}, drawing with {_window.Surface.DeviceName}");
}
