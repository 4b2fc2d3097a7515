using SkiaSharp;
using ThreeTemples.Engine.Rendering;

namespace ThreeTemples.Client.Look.Skins;

/// <summary>A brass-edged bar with a warm glowing fill; the fill is the material value "fill" (0..1).</summary>
public sealed class ProgressBarSkin : Renderer
{
    public const string FillValue = "fill";

    public float Fill
    {
        get => GetValue(FillValue, 0f);
        set => SetValue(FillValue, Math.Clamp(value, 0f, 1f));
    }

    // The fill is a material value, so each change of it counts in the revision.
    public override int? Appearance => Revision;

    public override void Draw(DrawContext context)
    {
        var canvas = context.Canvas;
        var rect = context.LocalRect;
        var radius = rect.Height / 2;
        using var paint = new SKPaint { IsAntialias = true, Color = context.Fade(new SKColor(10, 12, 24, 220)) };
        canvas.DrawRoundRect(rect, radius, radius, paint);
        var fill = rect;
        fill.Inflate(-4, -4);
        fill.Right = fill.Left + Math.Max(fill.Height, fill.Width * Fill);
        if (Fill > 0)
        {
            paint.TakeShader(SKShader.CreateLinearGradient(new SKPoint(fill.Left, 0), new SKPoint(fill.Right, 0),
                [context.Fade(Palette.SkyLow), context.Fade(Palette.Horizon), context.Fade(Palette.BrassLight)], SKShaderTileMode.Clamp));
            canvas.DrawRoundRect(fill, fill.Height / 2, fill.Height / 2, paint);
            paint.Shader = null;
        }
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 2.5f;
        paint.Color = context.Fade(Palette.BrassLight);
        canvas.DrawRoundRect(rect, radius, radius, paint);
    }
}
