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
        Plate.Shadow(context, rect, Radius, 150, 18, 14);
        Plate.Fill(context, rect, Radius, Palette.PanelRaised, Palette.Panel);
        Plate.BrassEdge(context, rect, Radius, 3, 4);
        Plate.BrassEdge(context, rect, Radius + 2, 1.5f, 12);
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
