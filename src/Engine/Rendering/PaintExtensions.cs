using SkiaSharp;

namespace ThreeTemples.Engine.Rendering;

/// <summary>
/// Gives a paint a shader or filter made for one drawing and lets go of its handle at once. The paint holds a reference
/// of its own; a handle left behind would wait for the finalizer, and drawings that make one every frame keep the
/// finalizer busy beside the frame.
/// </summary>
public static class PaintExtensions
{
    /// <summary>Sets the paint's shader and disposes the handle given.</summary>
    public static void TakeShader(this SKPaint paint, SKShader shader)
    {
        paint.Shader = shader;
        shader.Dispose();
    }

    /// <summary>Sets the paint's mask filter and disposes the handle given.</summary>
    public static void TakeMaskFilter(this SKPaint paint, SKMaskFilter filter)
    {
        paint.MaskFilter = filter;
        filter.Dispose();
    }
}
