using SkiaSharp;
using ThreeTemples.Engine.Rendering;

namespace ThreeTemples.Client.Look.Skins;

/// <summary>A bank of layered paper clouds filling its rectangle, with a scalloped edge towards the middle of the screen.</summary>
public sealed class CloudBank : Renderer
{
    /// <summary>Whether the scalloped edge is on the right.</summary>
    public bool FacesRight { get; set; } = true;

    // Back to front: the far layers reach furthest and are palest, the near one is darkest.
    private static readonly SKColor[] Layers =
    [
        new(0xC8, 0x72, 0x84), new(0x8E, 0x4F, 0x7A), new(0x5A, 0x3A, 0x6E), new(0x2A, 0x22, 0x4C),
    ];

    public override void Draw(DrawContext context)
    {
        var canvas = context.Canvas;
        var rect = context.LocalRect;
        canvas.Save();
        if (!FacesRight)
        {
            canvas.Translate(rect.MidX * 2, 0);
            canvas.Scale(-1, 1);
        }
        using var paint = new SKPaint { IsAntialias = true };
        for (var i = 0; i < Layers.Length; i++)
        {
            var inset = i * 60f;
            using var builder = new SKPathBuilder();
            builder.MoveTo(rect.Left, rect.Top);
            builder.LineTo(rect.Right - 140 - inset, rect.Top);
            var bumps = 7;
            var step = rect.Height / bumps;
            for (var b = 0; b < bumps; b++)
            {
                var y0 = rect.Top + b * step;
                var bulge = 110 + (b * 37 + i * 23) % 50;
                builder.QuadTo(rect.Right - 140 - inset + bulge, y0 + step / 2, rect.Right - 140 - inset, y0 + step);
            }
            builder.LineTo(rect.Left, rect.Bottom);
            builder.Close();
            using var path = builder.Detach();
            paint.Color = context.Fade(new SKColor(0, 0, 0, 70));
            paint.TakeMaskFilter(SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 12));
            canvas.Save();
            canvas.Translate(10, 8);
            canvas.DrawPath(path, paint);
            canvas.Restore();
            paint.MaskFilter = null;
            paint.Color = context.Fade(Layers[i]);
            canvas.DrawPath(path, paint);
            paint.Style = SKPaintStyle.Stroke;
            paint.StrokeWidth = 3;
            paint.Color = context.Fade(Palette.Horizon.WithAlpha(160));
            canvas.DrawPath(path, paint);
            paint.Style = SKPaintStyle.Fill;
        }
        canvas.Restore();
    }
}
