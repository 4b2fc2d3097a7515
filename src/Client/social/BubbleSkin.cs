using SkiaSharp;
using ThreeTemples.Client.Look;
using ThreeTemples.Engine.Rendering;

namespace ThreeTemples.Client.Social;

/// <summary>A speech bubble: parchment for the player's own lines, a raised panel for a friend's, a faint strip for notices.</summary>
public sealed class BubbleSkin : Renderer
{
    public bool Own { get; set; }
    public bool Quiet { get; set; }

    public override void Draw(DrawContext context)
    {
        var rect = context.LocalRect;
        var fillColour = Quiet ? Palette.Panel.WithAlpha(170) : Own ? Palette.Parchment : Palette.PanelRaised;
        using var paint = new SKPaint { IsAntialias = true, Color = context.Fade(fillColour) };
        context.Canvas.DrawRoundRect(rect, 18, 18, paint);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 2;
        paint.Color = context.Fade(Quiet ? Palette.TextQuiet.WithAlpha(90) : Palette.BrassDark);
        context.Canvas.DrawRoundRect(rect, 18, 18, paint);
    }
}
