/*
 * Draws a round card portrait through a retained raster. The setters store what is shown and mark
 * the renderer changed; Draw bundles those values with the rectangle into a key and hands it to
 * Paint. Paint is static, so it sees only that key and the context: anything new that alters the
 * picture must join the key as well.
 */
using SkiaSharp;
using ThreeTemples.Client.Look;
using ThreeTemples.Client.Look.Skins.Cards;
using ThreeTemples.Engine.Rendering;

namespace ThreeTemples.Client.Battle.Scene.Skins;

/// <summary>A troop's medallion: the card's picture in a round frame of its element, a heavy rim while it taunts.</summary>
public sealed class MedallionSkin : Renderer
{
    private readonly RetainedRaster<(string Picture, int Element, bool Taunt, SKRect Rect)> _raster = new();
    private string _picture = "";
    private int _element;
    private bool _taunt;

    public MedallionSkin() => RaycastTarget = false;

    public override int? Appearance => Revision;

    public string Picture
    {
        get => _picture;
        // Must not be null, since Paint reads its length; an empty name selects the placeholder.
        set { _picture = value; MarkChanged(); }
    }

    public int Element
    {
        get => _element;
        set { _element = value; MarkChanged(); }
    }

    public bool Taunt
    {
        get => _taunt;
        set { _taunt = value; MarkChanged(); }
    }

    public override void Draw(DrawContext context)
    {
        var rect = context.LocalRect;
        // The shadow and the taunt rims reach a little past the disc.
        var r = Math.Min(rect.Width, rect.Height) / 2;
        // The outermost taunt rim ends at 1.12r plus half its 0.05r stroke, 1.145r, so a margin of
        // a quarter radius holds it. With r = 50 that is 57.25 within 62.5.
        _raster.Draw(context, SKRect.Inflate(rect, r * 0.25f, r * 0.25f), (_picture, _element, _taunt, rect), Paint);
    }

    protected override void OnDestroyed() => _raster.Dispose();

    private static void Paint(DrawContext context, (string Picture, int Element, bool Taunt, SKRect Rect) key)
    {
        var rect = context.LocalRect;
        var (cx, cy) = (rect.MidX, rect.MidY);
        var r = Math.Min(rect.Width, rect.Height) / 2;
        var canvas = context.Canvas;
        var frame = CardPaint.Frame(key.Element);
        using var paint = new SKPaint { IsAntialias = true };
        paint.Color = context.Fade(new SKColor(8, 6, 18, 140));
        canvas.DrawOval(cx + r * 0.06f, cy + r * 0.12f, r * 1.02f, r * 0.98f, paint);
        paint.TakeShader(SKShader.CreateLinearGradient(new SKPoint(cx, cy - r), new SKPoint(cx, cy + r),
            [context.Fade(Palette.BrassLight), context.Fade(Palette.BrassDark)], SKShaderTileMode.Clamp));
        canvas.DrawCircle(cx, cy, r, paint);
        // A shader would override the flat colour set next, so the brass gradient is dropped
        // first.
        paint.Shader = null;
        paint.Color = context.Fade(frame);
        canvas.DrawCircle(cx, cy, r * 0.9f, paint);
        var inner = r * 0.8f;
        canvas.Save();
        canvas.ClipRoundRect(new SKRoundRect(new SKRect(cx - inner, cy - inner, cx + inner, cy + inner), inner, inner), antialias: true);
        // The picture is a square 2.5 times the inner radius, set 0.2 of that radius low, so the
        // round window shows more of its upper part than its lower.
        var art = new SKRect(cx - inner * 1.25f, cy - inner * 1.05f, cx + inner * 1.25f, cy + inner * 1.45f);
        if (key.Picture.Length == 0 || !ArtCache.Draw(canvas, key.Picture, art, context.PixelScale))
            CardArtPlaceholder.Draw(canvas, art, key.Element);
        canvas.Restore();
        // One light from the upper left: a bright rim on the lit edge.
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = r * 0.05f;
        paint.Color = context.Fade(new SKColor(255, 246, 218, 200));
        // Angles run clockwise from the right, so 190 to 270 is the upper left; the stroke lies
        // within the element's band, between 0.8r and 0.9r.
        canvas.DrawArc(new SKRect(cx - r * 0.86f, cy - r * 0.86f, cx + r * 0.86f, cy + r * 0.86f), 190, 80, false, paint);
        if (!key.Taunt)
            return;
        // The grey rim covers 0.96r to 1.12r, hiding the disc's edge.
        paint.StrokeWidth = r * 0.16f;
        paint.Color = context.Fade(new SKColor(120, 124, 140));
        canvas.DrawCircle(cx, cy, r * 1.04f, paint);
        paint.StrokeWidth = r * 0.05f;
        paint.Color = context.Fade(Palette.BrassLight);
        canvas.DrawCircle(cx, cy, r * 1.12f, paint);
    }
}
