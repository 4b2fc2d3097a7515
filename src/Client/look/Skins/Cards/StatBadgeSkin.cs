using SkiaSharp;
using ThreeTemples.Engine.Rendering;

namespace ThreeTemples.Client.Look.Skins.Cards;

/// <summary>An attack or health badge on its own, for flat rows and tooltips.</summary>
public sealed class StatBadgeSkin : Renderer
{
    // Like badges share their raster: a board of troops draws all of theirs from one or two images.
    private readonly RetainedRaster<(bool Health, SKRect Rect)> _raster = new(shared: true);

    public bool Health { get; set; }

    public override int? Appearance => HashCode.Combine(Revision, Health);

    // The badge's shapes reach a little past its rectangle (the health drop's point, the rims, the shadow).
    private static SKRect Area(SKRect rect)
    {
        var half = rect.Width * 0.8f;
        return new SKRect(rect.MidX - half, rect.MidY - half, rect.MidX + half, rect.MidY + half);
    }

    public override void Draw(DrawContext context)
    {
        var rect = context.LocalRect;
        _raster.Draw(context, Area(rect), (Health, rect), Paint);
    }

    protected override void OnDestroyed() => _raster.Dispose();

    private static void Paint(DrawContext context, (bool Health, SKRect Rect) key)
    {
        var rect = context.LocalRect;
        var canvas = context.Canvas;
        canvas.Save();
        canvas.Translate(rect.MidX, rect.MidY);
        canvas.Scale(rect.Width / 34);
        if (key.Health) CardFaceSkin.DrawHealth(canvas, new SKPoint(0, 1));
        else CardFaceSkin.DrawAttack(canvas, SKPoint.Empty);
        canvas.Restore();
    }
}
