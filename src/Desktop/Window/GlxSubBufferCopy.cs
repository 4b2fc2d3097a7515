using SkiaSharp;
using static SDL.SDL3;

namespace ThreeTemples.Desktop.Window;

/// <summary>
/// Shows parts of a GLX window's back buffer by copying them to the window, without a swap: the back buffer still holds
/// the frame shown afterwards, so the next frame need only be drawn, and shown, where it changed. Found only where the
/// context is GLX and its driver copies sub-buffers (software drivers do; they wait for no refresh either).
/// </summary>
internal sealed unsafe class GlxSubBufferCopy
{
    private const string Extension = "GLX_MESA_copy_sub_buffer";

    private readonly nint _display;
    private readonly nint _drawable;
    private readonly delegate* unmanaged<nint, nint, int, int, int, int, void> _copy;

    private GlxSubBufferCopy(nint display, nint drawable, delegate* unmanaged<nint, nint, int, int, int, int, void> copy)
    {
        _display = display;
        _drawable = drawable;
        _copy = copy;
    }

    /// <summary>The copy for the current context's window, or null where there is none.</summary>
    public static GlxSubBufferCopy? TryFind()
    {
        var display = (delegate* unmanaged<nint>)SDL_GL_GetProcAddress("glXGetCurrentDisplay");
        var drawable = (delegate* unmanaged<nint>)SDL_GL_GetProcAddress("glXGetCurrentDrawable");
        var extensions = (delegate* unmanaged<nint, int, byte*>)SDL_GL_GetProcAddress("glXQueryExtensionsString");
        var copy = (delegate* unmanaged<nint, nint, int, int, int, int, void>)SDL_GL_GetProcAddress("glXCopySubBufferMESA");
        if (display == null || drawable == null || extensions == null || copy == null) return null;
        var (d, w) = (display(), drawable());
        if (d == 0 || w == 0) return null;
        var names = extensions(d, 0);
        if (names == null || !new string((sbyte*)names).Split(' ').Contains(Extension)) return null;
        return new GlxSubBufferCopy(d, w, copy);
    }

    /// <summary>Copies a part of the back buffer, in pixels from the top left of a window so high, to the window.</summary>
    public void Show(SKRectI part, int height) => _copy(_display, _drawable, part.Left, height - part.Bottom, part.Width, part.Height);
}
