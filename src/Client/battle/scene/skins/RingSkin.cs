using SkiaSharp;
using ThreeTemples.Client.Look;
using ThreeTemples.Engine;
using ThreeTemples.Engine.Rendering;

namespace ThreeTemples.Client.Battle.Scene.Skins;

/// <summary>A glowing ring around a board object: playable, target, pressed or chosen, each in its own colour; it breathes gently.</summary>
public sealed class RingSkin : Renderer
{
    public RingSkin()
    {
        RaycastTarget = false;
        SortLayer = SortLayers.Cards;
    }

    public SKColor Glow { get; set; } = SKColors.White;

    /// <summary>Draws a rounded rectangle (cards) instead of a circle (medallions).</summary>
    public bool Square { get; set; }

    protected override void OnFrame() => MarkChanged();

    // Its breathing stays inside its bounds, so a frame holding it is drawn again only there.
    public override bool ChangesWithinBounds => true;

    public override SKRect Bounds(DrawContext context)
    {
        var r = context.LocalRect;
        r.Inflate(r.Width * 0.2f, r.Height * 0.2f);
        return r;
    }

    public override void Draw(DrawContext context)
    {
        var rect = context.LocalRect;
        var breathe = 0.75f + 0.25f * MathF.Sin((float)Game.Clock.Time * 4);
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke };
        var size = Math.Min(rect.Width, rect.Height);
        for (var i = 3; i >= 0; i--)
        {
            paint.StrokeWidth = size * (0.03f + i * 0.035f);
            paint.Color = context.Fade(Glow.WithAlpha((byte)(Glow.Alpha * breathe * (i == 0 ? 1 : 0.22f))));
            if (Square)
                context.Canvas.DrawRoundRect(rect, size * 0.08f, size * 0.08f, paint);
            else
                context.Canvas.DrawOval(rect, paint);
        }
    }
}
