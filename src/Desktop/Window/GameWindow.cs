using SDL;
using ThreeTemples.Engine.Hosting;
using static SDL.SDL3;

namespace ThreeTemples.Desktop.Window;

/// <summary>The game's resizable SDL window and the surface it is drawn through (GL, or CPU raster when GL fails).</summary>
public sealed unsafe class GameWindow : IDisposable
{
    /// <summary>The window's title.</summary>
    public const string Title = "Three Temples";

    private GameWindow(SDL_Window* handle, IFrameSurface surface)
    {
        Handle = handle;
        Surface = surface;
    }

    /// <summary>The SDL window.</summary>
    public SDL_Window* Handle { get; }

    /// <summary>The window's handle as an address, for code that keeps no pointer.</summary>
    public IntPtr HandleAddress() => (IntPtr)Handle;

    /// <summary>What frames are drawn through.</summary>
    public IFrameSurface Surface { get; }

    /// <summary>Starts SDL's video and events; false (logged) when there is no display.</summary>
    public static bool StartSdl()
    {
        // The close button reaches the game as the back key instead of ending the process.
        SDL_SetHint(SDL_HINT_QUIT_ON_LAST_WINDOW_CLOSE, "0");
        if (SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO | SDL_InitFlags.SDL_INIT_EVENTS))
        {
            X11Errors.Handle();
            return true;
        }
        Log.Error($"no display: {SDL_GetError()}");
        return false;
    }

    /// <summary>Opens the window at a size in points; GL unless forced to the CPU or GL fails. Null when no window opens.</summary>
    public static GameWindow? Open(int width, int height, bool forceCpu, bool vsync = true)
    {
        const SDL_WindowFlags common = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        if (!forceCpu)
        {
            GlSurface.RequestAttributes();
            var glWindow = SDL_CreateWindow(Title, width, height, common | SDL_WindowFlags.SDL_WINDOW_OPENGL);
            if (glWindow != null)
            {
                var gl = GlSurface.TryCreate(glWindow, vsync);
                if (gl != null) return Opened(glWindow, gl);
                SDL_DestroyWindow(glWindow);
            }
            else Log.Warning($"no GL window: {SDL_GetError()}");
            Log.Warning("drawing on the CPU");
        }
        var window = SDL_CreateWindow(Title, width, height, common);
        if (window == null)
        {
            Log.Error($"no window: {SDL_GetError()}");
            return null;
        }
        return Opened(window, new CpuSurface(window));
    }

    private static GameWindow Opened(SDL_Window* handle, IFrameSurface surface)
    {
        SDL_SetWindowMinimumSize(handle, 320, 180);
        SDL_StartTextInput(handle);
        return new GameWindow(handle, surface);
    }

    /// <summary>Whether the window has the keyboard focus; a window is taken to be in front until told otherwise.</summary>
    public bool Focused { get; private set; } = true;

    /// <summary>Whether nothing of the window can be seen: hidden, minimised or covered.</summary>
    public bool Hidden { get; private set; }

    /// <summary>Whether the player is elsewhere: the window hidden or without focus.</summary>
    public bool InBackground => Hidden || !Focused;

    /// <summary>
    /// Follows the window events that say whether it is in front and can be seen; true for an event after which what
    /// the window shows must be drawn whole again (shown, exposed, resized, moved to another display).
    /// </summary>
    public bool Track(SDL_EventType window)
    {
        switch (window)
        {
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED: Focused = true; break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST: Focused = false; break;
            case SDL_EventType.SDL_EVENT_WINDOW_HIDDEN or SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED or SDL_EventType.SDL_EVENT_WINDOW_OCCLUDED:
                Hidden = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_SHOWN or SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
                Hidden = false;
                return true;
            case SDL_EventType.SDL_EVENT_WINDOW_RESIZED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED
                or SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_CHANGED or SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_SCALE_CHANGED:
                return true;
        }
        return false;
    }

    /// <summary>The drawable size in device pixels.</summary>
    public (int Width, int Height) PixelSize
    {
        get
        {
            int w, h;
            SDL_GetWindowSizeInPixels(Handle, &w, &h);
            return (Math.Max(1, w), Math.Max(1, h));
        }
    }

    /// <summary>Device pixels per window point (mouse positions come in points).</summary>
    public float PixelsPerPoint
    {
        get
        {
            int w, h;
            SDL_GetWindowSize(Handle, &w, &h);
            return w <= 0 ? 1 : PixelSize.Width / (float)w;
        }
    }

    /// <inheritdoc />
    public void Dispose()
    {
        SDL_StopTextInput(Handle);
        Surface.Dispose();
        SDL_DestroyWindow(Handle);
    }
}
