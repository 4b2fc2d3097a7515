using System.Diagnostics;
using SDL;
using ThreeTemples.Desktop.Window;
using ThreeTemples.Engine;
using ThreeTemples.Engine.Hosting;
using ThreeTemples.Engine.Rendering;
using static SDL.SDL3;

namespace ThreeTemples.Desktop;

public sealed partial class DesktopHost
{
    // A long stall (a dragged window, a debugger) is not played back as one huge step.
    private const float MaxFrameSeconds = 1f / 3;

    /// <summary>Frames a second when the game asks for no rate of its own.</summary>
    public const int DefaultFrameRate = 60;

    /// <summary>Frames a second while the window is in the background: unfocused, covered or minimised.</summary>
    public const int BackgroundFrameRate = 10;

    /// <summary>Runs frames until the game quits: events, the engine's frame, drawing, then a sleep to the next frame that events cut short only to be handled.</summary>
    public void Run()
    {
        var clock = Stopwatch.StartNew();
        var last = clock.Elapsed.TotalSeconds;
        var next = last;
        while (!_quit && !Game.QuitRequested)
        {
            PollEvents();
            var now = clock.Elapsed.TotalSeconds;
            var dt = (float)Math.Min(MaxFrameSeconds, now - last);
            last = now;
            Game.Frame(dt);
            // A window that cannot be seen keeps its clock running but draws nothing; one that shows a frame like the
            // one before shows it without drawing.
            var shown = !_window.Hidden;
            var loaded = shown ? LoadedScenes() : null;
            var drawn = shown && DrawChanges(now);
            Usage?.Counted(drawn);
            if (Options.ReportFirstFrameOf is { } scene && loaded != null)
            {
                if (Game.Clock.FrameCount == 1) Report("first frame");
                if (loaded(scene))
                {
                    Report($"first frame {scene}");
                    break;
                }
            }
            TidyAfterFrame(now);
            next = NextFrameTime(next, clock.Elapsed.TotalSeconds);
            WaitUntil(clock, next);
        }
    }

    /// <summary>Seconds between frames: the game's own rate in front, a low one in the background.</summary>
    public double FrameInterval => 1.0 / (_window.InBackground
        ? BackgroundFrameRate
        : Math.Clamp(Game.TargetFrameRate <= 0 ? DefaultFrameRate : Game.TargetFrameRate, 1, 1000));

    // Frames keep to a steady beat; one that ran long starts the beat again instead of hurrying to catch up.
    private double NextFrameTime(double previous, double now)
    {
        var next = previous + FrameInterval;
        return next < now ? now : next;
    }

    // However little seems to change, the whole frame is drawn afresh this often, unless bands of frames drawn in
    // parts have refreshed all of it meanwhile.
    private const double WholeFrameSeconds = 2;

    // After this many frames in a row drawn fresh, the kept pixels are let go.
    private const int KeptUnusedFrames = 60;

    private readonly ChangedDrawing _changes = new();
    private int _freshFrames;
    private double _wholeFrameDrawn = double.NegativeInfinity;

    // Set by the window's events that may have spoilt what it shows (exposed, resized, shown again).
    private bool _mustDrawWhole = true;
    private int _refusedSeen;

    private static Func<string, bool> LoadedScenes() => Game.Scenes.Loaded.Where(s => s.IsLoaded).Select(s => s.Name).ToHashSet().Contains;

    /// <summary>Draws the engine's frame and shows only what changed since the frame shown before; false when nothing did.</summary>
    public bool DrawChanges(double now)
    {
        var (w, h) = _window.PixelSize;
        // A frame the display refused to show may have left the window wrong anywhere.
        if (X11Errors.Count != _refusedSeen) (_refusedSeen, _mustDrawWhole) = (X11Errors.Count, true);
        var whole = _mustDrawWhole || now - _wholeFrameDrawn >= WholeFrameSeconds;
        _mustDrawWhole = false;
        if (whole) _wholeFrameDrawn = now;
        var surface = _window.Surface;
        var drawn = _changes.Draw(() => (surface.BeginKept(w, h, out var kept), kept), () => surface.Begin(w, h), whole, w, h, surface.Submit);
        if (_changes.TakeRefreshed()) _wholeFrameDrawn = now;
        if (drawn == FrameDrawn.Nothing) return false;
        if (drawn == FrameDrawn.Kept) surface.PresentKept(_changes.Parts);
        else surface.Present();
        // A scene that keeps moving (a battle) has no use for the kept pixels; they come back when it is still again.
        _freshFrames = drawn == FrameDrawn.Fresh ? _freshFrames + 1 : 0;
        if (_freshFrames == KeptUnusedFrames) surface.ReleaseKept();
        return true;
    }

    /// <summary>Draws the engine's frame into the window and shows it; returns a test of which scenes were loaded when it was drawn.</summary>
    public Func<string, bool> DrawFrame()
    {
        var loaded = LoadedScenes();
        var (w, h) = _window.PixelSize;
        var canvas = _window.Surface.Begin(w, h);
        Game.Draw(canvas, w, h);
        _window.Surface.Present();
        return loaded;
    }

    private static void Report(string what)
    {
        var since = DateTime.Now - Process.GetCurrentProcess().StartTime;
        Console.Out.WriteLine(FormattableString.Invariant($"{what}: {since.TotalMilliseconds:F0}"));
        Console.Out.Flush();
    }

    // Sleeps in the event wait, so that input is taken in as it comes; the frame itself still starts on the beat.
    private unsafe void WaitUntil(Stopwatch clock, double time)
    {
        while (!_quit)
        {
            var left = time - clock.Elapsed.TotalSeconds;
            if (left <= 0.0005) return;
            SDL_Event e;
            if (SDL_WaitEventTimeout(&e, Math.Max(1, (int)(left * 1000)))) Handle(e);
        }
    }

    /// <summary>Logs what the game draws with.</summary>
    public void LogStart() => Log.Info($"window {_window.PixelSize.Width}x{_window.PixelSize.Height}, drawing with {_window.Surface.DeviceName}{(_window.Surface.VSync ? ", in step with the display" : "")}");
}
