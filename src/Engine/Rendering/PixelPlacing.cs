using SkiaSharp;

namespace ThreeTemples.Engine.Rendering;

/// <summary>Where an upright rectangle lands on the device, in whole pixels: its corner rounded and its size rounded.</summary>
public readonly record struct PixelPlacing(int X, int Y, int Width, int Height)
{
    // How far, in device pixels, a corner may lie off the upright rectangle: a plane turned to face the camera squarely
    // keeps traces of perspective and slant from rounding that no pixel shows.
    private const float Tolerance = 0.05f;

    /// <summary>
    /// The whole pixels a local rectangle covers under a device matrix that only scales it (up and down kept) and moves
    /// it, to within a twentieth of a pixel at its corners; null for a matrix that turns, slants, mirrors or puts it in
    /// visible perspective, or a rectangle under a pixel wide. The size is rounded apart from the corner, so that a
    /// rectangle moving by fractions keeps one size.
    /// </summary>
    public static PixelPlacing? Of(SKMatrix m, SKRect local)
    {
        if (!float.IsFinite(m.Persp2) || m.Persp0 * local.Left + m.Persp1 * local.Top + m.Persp2 <= 0) return null;
        var (tl, tr) = (m.MapPoint(local.Left, local.Top), m.MapPoint(local.Right, local.Top));
        var (bl, br) = (m.MapPoint(local.Left, local.Bottom), m.MapPoint(local.Right, local.Bottom));
        if (MathF.Abs(tl.X - bl.X) > Tolerance || MathF.Abs(tr.X - br.X) > Tolerance
            || MathF.Abs(tl.Y - tr.Y) > Tolerance || MathF.Abs(bl.Y - br.Y) > Tolerance) return null;
        var d = new SKRect((tl.X + bl.X) / 2, (tl.Y + tr.Y) / 2, (tr.X + br.X) / 2, (bl.Y + br.Y) / 2);
        if (!float.IsFinite(d.Left) || !float.IsFinite(d.Right) || !float.IsFinite(d.Top) || !float.IsFinite(d.Bottom)) return null;
        var (w, h) = ((int)MathF.Round(d.Width), (int)MathF.Round(d.Height));
        if (w < 1 || h < 1) return null;
        return new PixelPlacing((int)MathF.Round(d.Left), (int)MathF.Round(d.Top), w, h);
    }

    /// <summary>The rectangle in device pixels.</summary>
    public SKRect Rect => SKRect.Create(X, Y, Width, Height);
}

/// <summary>
/// The size a raster is kept at while what it shows changes size on screen: the first size seen at once, a new one
/// only after it has held for some frames in a row, so that a zoom passing through does not paint a raster a frame.
/// </summary>
public sealed class SettledSize(int frames)
{
    private (int W, int H) _seen;
    private int _held;

    /// <summary>The size rasters are kept at, or none before the first.</summary>
    public (int W, int H)? Size { get; private set; }

    /// <summary>A number for where it stands: the settled size and how long another has held.</summary>
    public int State => HashCode.Combine(Size, _seen, _held);

    /// <summary>Takes the size of this frame and answers the settled one.</summary>
    public (int W, int H) Next(int width, int height)
    {
        var size = (width, height);
        if (Size is not { } settled)
        {
            Size = size;
            return size;
        }
        if (size == settled)
        {
            _held = 0;
            return settled;
        }
        _held = size == _seen ? _held + 1 : 1;
        _seen = size;
        if (_held < frames) return settled;
        _held = 0;
        Size = size;
        return size;
    }
}
