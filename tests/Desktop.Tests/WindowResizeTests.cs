using SDL;
using SkiaSharp;
using ThreeTemples.Desktop.Window;
using static SDL.SDL3;

namespace ThreeTemples.Desktop.Tests;

/// <summary>
/// The window resized again and again on each drawing path: every frame lands whole at the window's new size (its
/// corners where they belong, nothing of an old frame left at the top), frames drawn in parts too, and the display
/// refuses none of it.
/// </summary>
public sealed unsafe class WindowResizeTests : IClassFixture<ScreenDisplay>
{
    private const uint Ground = 0x202050, TopLeft = 0xFF0000, BottomRight = 0x00FF00, Changed = 0xFFFF00;
    private const int Mark = 24;

    private static readonly (int W, int H)[] Sizes = [(1280, 720), (1280, 720), (1700, 1000), (1280, 720), (640, 360), (1600, 900)];

    private readonly ScreenDisplay _display;

    public WindowResizeTests(ScreenDisplay display) => _display = display;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EveryResizeShowsTheWholeFrameAtTheNewSize(bool cpu)
    {
        Assert.True(GameWindow.StartSdl());
        try
        {
            using var window = GameWindow.Open(1600, 900, forceCpu: cpu, vsync: false) ?? throw new InvalidOperationException("no window");
            Assert.Equal(cpu ? "cpu" : "gl", window.Surface.Kind);
            // The whole window stays on the screen at every size, so that all of it can be read back.
            SDL_SetWindowPosition(window.Handle, 0, 0);
            SDL_SyncWindow(window.Handle);
            Draw(window);
            // Asked for only now: the window library may make the window again for the surface of the first frame.
            var id = (ulong)SDL_GetNumberProperty(SDL_GetWindowProperties(window.Handle), SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
            Assert.Equal(TopLeft, _display.PixelOf(id, 2, 2));
            var refused = X11Errors.Count;
            foreach (var (w, h) in Sizes)
            {
                ResizeTo(window, w, h);
                Draw(window);
                Assert.Equal(TopLeft, _display.PixelOf(id, 2, 2));
                Assert.Equal(Ground, _display.PixelOf(id, w / 2, Mark + 4));
                Assert.Equal(BottomRight, _display.PixelOf(id, w - 3, h - 3));

                // A frame drawn over the kept pixels and shown only where it changed.
                var canvas = window.Surface.BeginKept(w, h, out var kept);
                if (!kept) Paint(canvas, w, h);
                using (var paint = new SKPaint { Color = new SKColor(Changed | 0xFF000000) })
                    canvas.DrawRect(0, 0, Mark, Mark, paint);
                window.Surface.PresentKept([new SKRectI(0, 0, Mark, Mark)]);
                Assert.Equal(Changed, _display.PixelOf(id, 2, 2));
                Assert.Equal(BottomRight, _display.PixelOf(id, w - 3, h - 3));
            }
            Assert.Equal(refused, X11Errors.Count);
        }
        finally
        {
            SDL_Quit();
        }
    }

    // Waits for the window system to carry the resize out and for its events to be taken in, as the game's loop does.
    private static void ResizeTo(GameWindow window, int w, int h)
    {
        SDL_SetWindowSize(window.Handle, w, h);
        SDL_SyncWindow(window.Handle);
        SDL_Event e;
        while (SDL_PollEvent(&e)) window.Track((SDL_EventType)e.type);
        Assert.Equal((w, h), window.PixelSize);
    }

    private static void Draw(GameWindow window)
    {
        var (w, h) = window.PixelSize;
        Paint(window.Surface.Begin(w, h), w, h);
        window.Surface.Present();
    }

    private static void Paint(SKCanvas canvas, int w, int h)
    {
        canvas.Clear(new SKColor(Ground | 0xFF000000));
        using var paint = new SKPaint { Color = new SKColor(TopLeft | 0xFF000000) };
        canvas.DrawRect(0, 0, Mark, Mark, paint);
        paint.Color = new SKColor(BottomRight | 0xFF000000);
        canvas.DrawRect(w - Mark, h - Mark, Mark, Mark, paint);
    }
}
