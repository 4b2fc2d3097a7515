using SkiaSharp;
using ThreeTemples.Engine.Rendering;

namespace ThreeTemples.Client.Look.Skins.Cards;

/// <summary>An attack or health badge on its own, for flat rows and tooltips.</summary>
public sealed class StatBadgeSkin : Renderer
{
    public bool Health { get; set; }

    public override void Draw(DrawContext context)
    {
        var rect = context.LocalRect;
        var canvas = context.Canvas;
        canvas.Save();
        canvas.Translate(rect.MidX, rect.MidY);
        canvas.Scale(rect.Width / 34);
        if (Health) CardFaceSkin.DrawHealth(canvas, new SKPoint(0, 1));
        else CardFaceSkin.DrawAttack(canvas, SKPoint.Empty);
        canvas.Restore();
    }
}
