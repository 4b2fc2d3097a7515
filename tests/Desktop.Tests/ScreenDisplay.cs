using System.Diagnostics;
using System.Runtime.InteropServices;

namespace ThreeTemples.Desktop.Tests;

/// <summary>
/// A display of its own for the window tests: a virtual X server on a free display number, named in DISPLAY for the
/// window library, and an Xlib connection that reads back what the windows show.
/// </summary>
public sealed unsafe class ScreenDisplay : IDisposable
{
    private const string X11 = "libX11.so.6";
    private readonly Process _server;
    private readonly nint _display;

    public ScreenDisplay()
    {
        var info = new ProcessStartInfo("Xvfb") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var arg in new[] { "-displayfd", "1", "-screen", "0", "1920x1080x24", "-nolisten", "tcp" }) info.ArgumentList.Add(arg);
        _server = Process.Start(info) ?? throw new InvalidOperationException("Xvfb did not start");
        _server.BeginErrorReadLine();
        // The server writes its display number once it takes connections.
        var number = _server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb named no display");
        Name = ":" + number.Trim();
        if (setenv("DISPLAY", Name, 1) != 0) throw new InvalidOperationException("DISPLAY could not be set");
        _display = XOpenDisplay(Name);
        if (_display == 0) throw new InvalidOperationException($"no connection to {Name}");
    }

    /// <summary>The display's name, such as ":5".</summary>
    public string Name { get; }

    /// <summary>The colour (0xRRGGBB) the window shows at a pixel from its top left.</summary>
    public uint PixelOf(ulong window, int x, int y)
    {
        XSync(_display, 0);
        var image = XGetImage(_display, window, x, y, 1, 1, ~0UL, ZPixmap);
        if (image == 0) throw new InvalidOperationException($"no picture of the window {window} at {x},{y}");
        var pixel = (uint)XGetPixel(image, 0, 0) & 0xFFFFFF;
        XDestroyImage(image);
        return pixel;
    }

    public void Dispose()
    {
        XCloseDisplay(_display);
        _server.Kill();
        _server.WaitForExit();
        _server.Dispose();
    }

    private const int ZPixmap = 2;

    [DllImport("libc")]
    private static extern int setenv([MarshalAs(UnmanagedType.LPUTF8Str)] string name, [MarshalAs(UnmanagedType.LPUTF8Str)] string value, int overwrite);

    [DllImport(X11)]
    private static extern nint XOpenDisplay([MarshalAs(UnmanagedType.LPUTF8Str)] string name);

    [DllImport(X11)]
    private static extern int XCloseDisplay(nint display);

    [DllImport(X11)]
    private static extern int XSync(nint display, int discard);

    [DllImport(X11)]
    private static extern nint XGetImage(nint display, ulong drawable, int x, int y, uint width, uint height, ulong planes, int format);

    [DllImport(X11)]
    private static extern ulong XGetPixel(nint image, int x, int y);

    [DllImport(X11)]
    private static extern int XDestroyImage(nint image);
}
