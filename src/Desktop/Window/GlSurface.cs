using SDL;
using SkiaSharp;
using ThreeTemples.Engine.Hosting;
using ThreeTemples.Engine.Rendering;
using static SDL.SDL3;

namespace ThreeTemples.Desktop.Window;

/// <summary>Skia over the window's GL context: the default framebuffer with 8 stencil bits.</summary>
public sealed unsafe class GlSurface : IFrameSurface
{
    private const uint GlRgba8 = 0x8058;
    private const uint GlRenderer = 0x1F01;

    /// <summary>
    /// What Skia may keep of GL textures and buffers: the art cache's rasters, which live on the GPU (64 MB at most),
    /// and its own scratch beside them.
    /// </summary>
    public const long ResourceCacheBytes = 96L * 1024 * 1024;

    private const int CleanupEveryFrames = 30;
    private const long UnusedMilliseconds = 2000;
    private long _presented;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _gl;
    private readonly GRGlInterface _interface;
    private readonly GRContext _context;
    private GRBackendRenderTarget? _target;
    private SKSurface? _surface;
    private (int W, int H) _size;
    private SKSurface? _kept;
    private (int W, int H) _keptSize;

    // Where frames are shown by copying parts of the back buffer, which then keeps the frame shown; else null, and the
    // frame shown is kept in a texture of its own.
    private readonly GlxSubBufferCopy? _subBuffer;
    private bool _backHoldsShown;
    private readonly SKPaint _copy = new() { BlendMode = SKBlendMode.Src };

    // Skia's flush only queues its commands with the driver; a software driver starts filling pixels at a GL flush.
    private readonly delegate* unmanaged<void> _glFlush;
    private readonly delegate* unmanaged<int, int, int, int, void> _glViewport;

    private readonly Func<SKImage, bool, SKImage> _upload;
    private readonly int _thread = Environment.CurrentManagedThreadId;

    private GlSurface(SDL_Window* window, SDL_GLContextState* gl, GRGlInterface glInterface, GRContext context, string device, bool vsync)
    {
        VSync = vsync;
        _upload = Upload;
        ArtCache.Upload = _upload;
        _window = window;
        _gl = gl;
        _interface = glInterface;
        _context = context;
        DeviceName = device;
        // Copies wait for no refresh, so they stand in for swaps only where none is waited for anyway.
        _subBuffer = vsync ? null : GlxSubBufferCopy.TryFind();
        _glFlush = (delegate* unmanaged<void>)SDL_GL_GetProcAddress("glFlush");
        _glViewport = (delegate* unmanaged<int, int, int, int, void>)SDL_GL_GetProcAddress("glViewport");
    }

    /// <inheritdoc />
    public string Kind => "gl";

    /// <inheritdoc />
    public string DeviceName { get; }

    /// <inheritdoc />
    public bool VSync { get; }

    /// <inheritdoc />
    public long? GraphicsBytes
    {
        get
        {
            _context.GetResourceCacheUsage(out _, out var bytes);
            return bytes;
        }
    }

    /// <summary>The GL attributes a window must be created with: 8 bits a colour, 8 stencil bits, no depth buffer.</summary>
    public static void RequestAttributes()
    {
        SDL_GL_ResetAttributes();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DOUBLEBUFFER, 1);
    }

    /// <summary>Creates the GL context and Skia over it, or null (logged) when the machine cannot.</summary>
    public static GlSurface? TryCreate(SDL_Window* window, bool vsync)
    {
        var gl = SDL_GL_CreateContext(window);
        if (gl == null)
        {
            Log.Warning($"no GL context: {SDL_GetError()}");
            return null;
        }
        SDL_GL_MakeCurrent(window, gl);
        // Adaptive sync lets a late frame show at once instead of waiting a whole refresh; not every driver has it.
        var synced = vsync && (SDL_GL_SetSwapInterval(-1) || SDL_GL_SetSwapInterval(1));
        if (!synced) SDL_GL_SetSwapInterval(0);
        // Under GLX the EGL entry points resolve to stubs that crash Skia's probe, so they are answered as absent.
        var glInterface = GRGlInterface.Create(name =>
            name.StartsWith("egl", StringComparison.Ordinal) ? IntPtr.Zero : SDL_GL_GetProcAddress(name));
        var context = glInterface == null ? null : GRContext.CreateGl(glInterface);
        if (glInterface == null || context == null)
        {
            Log.Warning("no Skia GL context over the window");
            glInterface?.Dispose();
            SDL_GL_DestroyContext(gl);
            return null;
        }
        context.SetResourceCacheLimit(ResourceCacheBytes);
        return new GlSurface(window, gl, glInterface, context, RendererName(), synced);
    }

    private static string RendererName()
    {
        var getString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        if (getString == null) return "OpenGL";
        var name = getString(GlRenderer);
        return name == null ? "OpenGL" : $"OpenGL {new string((sbyte*)name)}";
    }

    // Only the thread that owns the GL context may touch it; a raster made elsewhere stays in memory.
    private SKImage Upload(SKImage raster, bool mipmapped) =>
        Environment.CurrentManagedThreadId == _thread ? raster.ToTextureImage(_context, mipmapped) ?? raster : raster;

    /// <inheritdoc />
    public SKCanvas Begin(int pixelWidth, int pixelHeight)
    {
        if (_surface == null || _size != (pixelWidth, pixelHeight))
        {
            if (_surface != null) FollowResize(pixelWidth, pixelHeight);
            _backHoldsShown = false;
            _surface?.Dispose();
            _target?.Dispose();
            _size = (pixelWidth, pixelHeight);
            _target = new GRBackendRenderTarget(pixelWidth, pixelHeight, 0, 8, new GRGlFramebufferInfo(0, GlRgba8));
            _surface = SKSurface.Create(_context, _target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888)
                ?? throw new InvalidOperationException("Skia refused the window's framebuffer");
        }
        return _surface.Canvas;
    }

    // A software driver sizes its back buffer to the window only at a swap; until then Skia would draw a frame of the new
    // size into the old buffer, which copies of parts then show shifted by the difference, or off the window altogether.
    private void FollowResize(int pixelWidth, int pixelHeight)
    {
        _context.Flush(submit: true, synchronous: true);
        if (_glViewport != null) _glViewport(0, 0, pixelWidth, pixelHeight);
        if (_subBuffer != null) SDL_GL_SwapWindow(_window);
        _context.ResetContext();
    }

    /// <inheritdoc />
    public SKCanvas BeginKept(int pixelWidth, int pixelHeight, out bool kept)
    {
        if (_subBuffer != null)
        {
            kept = _backHoldsShown && _size == (pixelWidth, pixelHeight);
            return Begin(pixelWidth, pixelHeight);
        }
        kept = _kept != null && _keptSize == (pixelWidth, pixelHeight);
        if (_kept == null || !kept)
        {
            _keptSize = (pixelWidth, pixelHeight);
            // The window's back buffer holds nothing defined after a swap, so the frame shown is kept in a texture of its own.
            ReleaseKept();
            _kept = SKSurface.Create(_context, false, new SKImageInfo(pixelWidth, pixelHeight, SKColorType.Rgba8888, SKAlphaType.Premul))
                ?? throw new InvalidOperationException("Skia gave no texture for the kept frame");
        }
        return _kept.Canvas;
    }

    /// <inheritdoc />
    public void Submit()
    {
        _context.Flush(submit: true, synchronous: false);
        if (_glFlush != null) _glFlush();
    }

    /// <inheritdoc />
    public void ReleaseKept()
    {
        _kept?.Dispose();
        _kept = null;
    }

    /// <inheritdoc />
    public void PresentKept(IReadOnlyList<SKRectI>? parts)
    {
        if (_subBuffer != null)
        {
            ShowParts(parts);
            return;
        }
        if (_kept == null) return;
        _kept.Draw(Begin(_keptSize.W, _keptSize.H), 0, 0, _copy);
        Present();
    }

    /// <inheritdoc />
    public void Present()
    {
        if (_subBuffer != null)
        {
            ShowParts(null);
            return;
        }
        _context.Flush(submit: true, synchronous: false);
        SDL_GL_SwapWindow(_window);
        Presented();
    }

    // Copies the parts of the back buffer that changed, or all of it, to the window; the copy flushes the drawing first.
    private void ShowParts(IReadOnlyList<SKRectI>? parts)
    {
        _context.Flush(submit: true, synchronous: false);
        if (parts == null) _subBuffer!.Show(new SKRectI(0, 0, _size.W, _size.H), _size.H);
        else foreach (var part in parts) _subBuffer!.Show(part, _size.H);
        _backHoldsShown = true;
        Presented();
    }

    private void Presented()
    {
        // Scratch textures and buffers of screens no longer shown go back to the driver instead of filling the budget.
        if (++_presented % CleanupEveryFrames == 0) _context.PurgeUnusedResources(UnusedMilliseconds);
    }

    /// <inheritdoc />
    public void ReleaseHeld() => _context.PurgeResources();


    /// <inheritdoc />
    public void ReleaseUnused() => _context.PurgeUnusedResources(0);

    /// <summary>What the window's framebuffer holds now, read back as a raster (for pictures of a benchmark), or null before the first frame.</summary>
    public SKImage? Snapshot()
    {
        if (_surface == null) return null;
        using var image = _surface.Snapshot();
        return image?.ToRasterImage(ensurePixelData: true);
    }

    /// <summary>Waits until the GPU has finished every command so far (for timing).</summary>
    public void Finish() => _context.Flush(submit: true, synchronous: true);

    /// <inheritdoc />
    public void Dispose()
    {
        ReleaseKept();
        _copy.Dispose();
        _surface?.Dispose();
        _target?.Dispose();
        if (ArtCache.Upload == _upload) ArtCache.Upload = null;
        ArtCache.Clear();
        _context.AbandonContext(true);
        _context.Dispose();
        _interface.Dispose();
        SDL_GL_DestroyContext(_gl);
    }
}
