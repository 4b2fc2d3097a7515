using SkiaSharp;
using ThreeTemples.Engine.Rendering;

namespace ThreeTemples.Client.Look.Skins;

/// <summary>The one dialog frame: a raised dark panel with a soft shadow, a double brass edge and filigree corners.</summary>
public sealed class DialogFrame : Renderer
{
    private const string Corner = "art/ui/ornament_corner";

    /// <summary>Corner radius of the panel.</summary>
    public float Radius { get; set; } = 20;

    public override SKRect Bounds(DrawContext context)
    {
        var r = context.LocalRect;
        r.Inflate(40, 40);
        return r;
    }

    public override void Draw(DrawContext context)
    {
        var canvas = context.Canvas;
        var rect = context.LocalRect;
        using (var shadow = new SKPaint { IsAntialias = true, Color = context.Fade(new SKColor(0, 0, 0, 150)) })
        {
            shadow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 18);
            var s = rect;
            s.Offset(0, 14);
            canvas.DrawRoundRect(s, Radius, Radius, shadow);
        }
        using (var fill = new SKPaint { IsAntialias = true })
        {
            fill.Shader = SKShader.CreateLinearGradient(new SKPoint(rect.MidX, rect.Top), new SKPoint(rect.MidX, rect.Bottom),
                [context.Fade(Palette.PanelRaised), context.Fade(Palette.Panel)], SKShaderTileMode.Clamp);
            canvas.DrawRoundRect(rect, Radius, Radius, fill);
        }
        using var edge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3 };
        edge.Shader = SKShader.CreateLinearGradient(new SKPoint(rect.Left, rect.Top), new SKPoint(rect.Right, rect.Bottom),
            [context.Fade(Palette.BrassLight), context.Fade(Palette.BrassDark), context.Fade(Palette.BrassLight)], SKShaderTileMode.Clamp);
        var outer = rect;
        outer.Inflate(-4, -4);
        canvas.DrawRoundRect(outer, Radius - 4, Radius - 4, edge);
        edge.StrokeWidth = 1.5f;
        var inner = rect;
        inner.Inflate(-12, -12);
        canvas.DrawRoundRect(inner, Radius - 10, Radius - 10, edge);
        DrawCorners(canvas, rect, context);
    }

    private static void DrawCorners(SKCanvas canvas, SKRect rect, DrawContext context)
    {
        const float size = 72;
        using var paint = new SKPaint { Color = SKColors.White.WithAlpha((byte)(255 * context.Alpha)) };
        for (var i = 0; i < 4; i++)
        {
            canvas.Save();
            var (x, y, sx, sy) = i switch
            {
                0 => (rect.Left, rect.Top, 1f, 1f),
                1 => (rect.Right, rect.Top, -1f, 1f),
                2 => (rect.Left, rect.Bottom, 1f, -1f),
                _ => (rect.Right, rect.Bottom, -1f, -1f),
            };
            canvas.Translate(x, y);
            canvas.Scale(sx, sy);
            ArtCache.Draw(canvas, Corner, new SKRect(-6, -6, size - 6, size - 6), context.PixelScale, paint);
            canvas.Restore();
        }
    }
}
