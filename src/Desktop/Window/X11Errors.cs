using System.Runtime.InteropServices;
using ThreeTemples.Engine.Hosting;
using static SDL.SDL3;

namespace ThreeTemples.Desktop.Window;

/// <summary>
/// Errors the X server answers a drawing request with. Xlib's own handler prints them and ends the process; a
/// request refused (a copy to a window that has just been resized, say) spoils at most one frame, so here it is
/// logged and the game goes on drawing.
/// </summary>
public static unsafe class X11Errors
{
    private const string Library = "libX11.so.6";

    // The leading fields of Xlib's XErrorEvent on a 64-bit machine.
    [StructLayout(LayoutKind.Sequential)]
    private struct ErrorEvent
    {
        public int Type;
        public nint Display;
        public nuint ResourceId;
        public nuint Serial;
        public byte ErrorCode;
        public byte RequestCode;
        public byte MinorCode;
    }

    private static int _logged;
    private const int LoggedAtMost = 20;

    /// <summary>How many errors the server has answered so far.</summary>
    public static int Count { get; private set; }

    /// <summary>Puts the logging handler in place of Xlib's when the window is on X; does nothing elsewhere.</summary>
    public static void Handle()
    {
        if (SDL_GetCurrentVideoDriver() != "x11" || !NativeLibrary.TryLoad(Library, out var x11)) return;
        if (!NativeLibrary.TryGetExport(x11, "XSetErrorHandler", out var set)) return;
        ((delegate* unmanaged<delegate* unmanaged<nint, ErrorEvent*, int>, nint>)set)(&OnError);
    }

    [UnmanagedCallersOnly]
    private static int OnError(nint display, ErrorEvent* e)
    {
        Count++;
        // A fault repeated every frame is said a few times, not sixty times a second.
        if (_logged++ < LoggedAtMost)
            Log.Warning($"the X server refused a drawing request (error {e->ErrorCode}, request {e->RequestCode}.{e->MinorCode}); the frame is drawn again");
        return 0;
    }
}
