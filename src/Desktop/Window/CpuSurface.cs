using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace ThreeTemples.Desktop.Window;

/// <summary>CPU raster drawing: Skia draws into pixels that are blitted onto the window's surface.</summary>
public sealed unsafe class CpuSurface(SDL_Window* window) : IFrameSurface
{
    private SKBitmap? _bitmap;
    private SKCanvas? _canvas;

    /// <inheritdoc />
    public string Kind => "cpu";

    /// <inheritdoc />
    public string DeviceName => "CPU raster";

    /// <inheritdoc />
    public bool VSync => false;

    /// <inheritdoc />
    public long? GraphicsBytes => null;

    /// <inheritdoc />
    public SKCanvas Begin(int pixelWidth, int pixelHeight)
    {
        if (_bitmap == null || _bitmap.Width != pixelWidth || _bitmap.Height != pixelHeight)
        {
            _canvas?.Dispose();
            _bitmap?.Dispose();
            // BGRA in memory is SDL's ARGB8888 on little-endian machines, so the blit is a plain copy.
            _bitmap = new SKBitmap(new SKImageInfo(pixelWidth, pixelHeight, SKColorType.Bgra8888, SKAlphaType.Premul));
            _canvas = new SKCanvas(_bitmap);
        }
        return _canvas!;
    }

    /// <inheritdoc />
    public SKCanvas BeginKept(int pixelWidth, int pixelHeight, out bool kept)
    {
        kept = _bitmap != null && _bitmap.Width == pixelWidth && _bitmap.Height == pixelHeight;
        return Begin(pixelWidth, pixelHeight);
    }

    /// <inheritdoc />
    public void PresentKept(IReadOnlyList<SKRectI>? parts) => Show(parts);

    /// <inheritdoc />
    public void Submit()
    {
        // The raster is drawn by the time each drawing call returns; there is nothing to hand over.
    }

    /// <inheritdoc />
    public void ReleaseKept()
    {
        // The CPU surface's kept pixels are its frame's own.
    }

    /// <inheritdoc />
    public void Present() => Show(null);

    // Copies the frame's pixels, or only the given parts of them, to the window.
    private void Show(IReadOnlyList<SKRectI>? parts)
    {
        if (_bitmap == null) return;
        _canvas!.Flush();
        var target = SDL_GetWindowSurface(window);
        if (target == null) return;
        var format = BitConverter.IsLittleEndian ? SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888 : SDL_PixelFormat.SDL_PIXELFORMAT_BGRA8888;
        var source = SDL_CreateSurfaceFrom(_bitmap.Width, _bitmap.Height, format, _bitmap.GetPixels(), _bitmap.RowBytes);
        if (source == null) return;
        if (parts == null)
        {
            SDL_BlitSurface(source, null, target, null);
            SDL_UpdateWindowSurface(window);
        }
        else
        {
            var rects = stackalloc SDL_Rect[parts.Count];
            for (var i = 0; i < parts.Count; i++)
            {
                rects[i] = new SDL_Rect { x = parts[i].Left, y = parts[i].Top, w = parts[i].Width, h = parts[i].Height };
                SDL_BlitSurface(source, &rects[i], target, &rects[i]);
            }
            SDL_UpdateWindowSurfaceRects(window, rects, parts.Count);
        }
        SDL_DestroySurface(source);
    }

    /// <inheritdoc />
    public void ReleaseHeld()
    {
        // The CPU surface keeps nothing but the frame's own pixels.
    }

    /// <inheritdoc />
    public void ReleaseUnused()
    {
        // Nor does it keep anything between frames.
    }

    /// <inheritdoc />
    public void Dispose()
    {
        _canvas?.Dispose();
        _bitmap?.Dispose();
    }
}
