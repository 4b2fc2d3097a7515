using SkiaSharp;
using ThreeTemples.Engine.Rendering;

namespace ThreeTemples.Client.Look.Skins;

/// <summary>The slot a reward item sits in: a raised dark tile with a brass edge and a warm light behind the icon.</summary>
public sealed class ItemSlotSkin : Renderer
{
    // The slot's raster reaches past the rectangle by its shadow.
    public override SKRect Bounds(DrawContext context)
    {
        var r = context.LocalRect;
        return new SKRect(r.Left - 20, r.Top - 14, r.Right + 20, r.Bottom + 26);
    }

    public override int? Appearance => 0;

    private readonly RetainedRaster<SKRect> _raster = new();

    // The blurred shadow is the costly part, so the whole slot is kept as one raster, with room for the shadow's
    // reach (three times its blur, below by its drop too).
    public override void Draw(DrawContext context)
    {
        var r = context.LocalRect;
        _raster.Draw(context, new SKRect(r.Left - 20, r.Top - 14, r.Right + 20, r.Bottom + 26), r, Paint);
    }

    protected override void OnDestroyed() => _raster.Dispose();

    private static void Paint(DrawContext context, SKRect rect)
    {
        var radius = rect.Width * 0.14f;
        Plate.Shadow(context, rect, radius, 120, 6, 6);
        Plate.Fill(context, rect, radius, Palette.PanelRaised, Palette.Panel);
        using (var glow = new SKPaint { IsAntialias = true })
        {
            glow.TakeShader(SKShader.CreateRadialGradient(new SKPoint(rect.MidX, rect.MidY), rect.Width * 0.5f,
                [context.Fade(Palette.Horizon.WithAlpha(90)), context.Fade(Palette.Horizon.WithAlpha(0))], SKShaderTileMode.Clamp));
            context.Canvas.DrawRoundRect(rect, radius, radius, glow);
        }
        Plate.BrassEdge(context, rect, radius, 3, 1.5f);
    }
}
