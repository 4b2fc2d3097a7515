using SkiaSharp;
using ThreeTemples.Engine.Rendering;

namespace ThreeTemples.Engine.Ui;

/// <summary>A picture made in code (an SKImage) stretched over the node's rectangle, tinted by Color.</summary>
public sealed class RawImage : Renderer
{
    private SKImage? _texture;

    /// <summary>The picture drawn, or null for none.</summary>
    public SKImage? Texture
    {
        get => _texture;
        set
        {
            if (_texture == value) return;
            _texture = value;
            MarkChanged();
        }
    }

    /// <summary>The part of the picture drawn, as fractions (y down).</summary>
    public SKRect UvRect { get; set; } = new(0, 0, 1, 1);

    /// <inheritdoc />
    protected override void OnCreate() => UiGeometry.EnsureRect(Node);

    /// <inheritdoc />
    public override int? Appearance => HashCode.Combine(Revision, UvRect);

    /// <inheritdoc />
    public override void Draw(DrawContext context)
    {
        if (Texture is not { } image) return;
        var c = Color;
        using var paint = new SKPaint
        {
            IsAntialias = true,
            ColorFilter = SKColorFilter.CreateBlendMode(c.WithAlpha((byte)(c.Alpha * context.Alpha)), SKBlendMode.Modulate),
        };
        var uv = UvRect;
        var src = new SKRect(uv.Left * image.Width, uv.Top * image.Height, uv.Right * image.Width, uv.Bottom * image.Height);
        context.Canvas.DrawImage(image, src, context.LocalRect, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.None), paint);
    }
}
