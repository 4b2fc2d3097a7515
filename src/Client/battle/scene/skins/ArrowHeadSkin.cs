using SkiaSharp;
using ThreeTemples.Client.Look;
using ThreeTemples.Engine.Rendering;

namespace ThreeTemples.Client.Battle.Scene.Skins;

/// <summary>The arrow's head: a brass-edged amber chevron lying on the board, pointing along the aim.</summary>
public sealed class ArrowHeadSkin : Renderer
{
    public ArrowHeadSkin()
    {
        RaycastTarget = false;
        SortLayer = SortLayers.Effects;
    }

    public override int? Appearance => 0;

    public override SKRect Bounds(DrawContext context) => new(-80, -80, 80, 80);

    public override void Draw(DrawContext context)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(0, -70);
        builder.LineTo(55, 30);
        builder.LineTo(0, 8);
        builder.LineTo(-55, 30);
        builder.Close();
        using var path = builder.Detach();
        using var paint = new SKPaint { IsAntialias = true, Color = context.Fade(Palette.Target) };
        context.Canvas.DrawPath(path, paint);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 7;
        paint.Color = context.Fade(Palette.BrassLight);
        context.Canvas.DrawPath(path, paint);
    }
}
