/*
 * Draws a card face through a cached image. Draw works out how many pixels wide the face appears,
 * calls Render when a value has changed or that width falls in another step, then stretches the
 * image over the face's rectangle plus its margin. Render sets up a surface in face units and
 * hands it to Paint, which reads the material values and layers the parts from back to front.
 * Tint, opacity and greying are applied only when the image is drawn, so changing them there needs
 * no new raster.
 */
using SkiaSharp;
using ThreeTemples.Engine.Rendering;

namespace ThreeTemples.Client.Look.Skins.Cards;

/// <summary>The body of a card face: frame, art window, ribbon, rarity gem, parchment and stat badges, drawn from its material values and kept as a raster until a value or the size on screen changes.</summary>
public sealed partial class CardFaceSkin : Renderer
{
    // The raster covers the face plus room for the shadow and the ribbon's tails.
    private static readonly SKRect Area = new(-10, -8, CardOutline.Width + 10, CardOutline.Height + 12);

    private SKImage? _raster;
    private readonly TintedPaint _paint = new();
    private int _rasterWidth;
    private bool _dirty = true;

    /// <summary>How many times the face was drawn afresh (the cache is reused otherwise).</summary>
    public int Redraws { get; private set; }

    public CardFaceSkin()
    {
        TwoSided = false;
        // Only marks the raster stale; the next Draw renders it, so several changes between two
        // draws cost one render.
        Changed += () => _dirty = true;
    }

    public override int? Appearance => Revision;

    protected override void OnDestroyed()
    {
        _raster?.Dispose();
        _raster = null;
        _paint.Dispose();
    }

    public override SKRect Bounds(DrawContext context) => ToLocal(context.LocalRect, Area);

    public override void Draw(DrawContext context)
    {
        var rect = context.LocalRect;
        if (rect.Width <= 0) return;
        var local = ToLocal(rect, Area);
        var want = (int)MathF.Ceiling(local.Width * context.PixelScale);
        // Rounds up to a multiple of 32 so small size changes reuse the raster: 200 pixels gives
        // 231 / 32 = 7, so 224. The clamp bounds the memory used.
        want = Math.Clamp((want + 31) / 32 * 32, 64, 2048);
        if (_dirty || _raster == null || want != _rasterWidth)
        {
            _raster?.Dispose();
            _raster = Render(want);
            _rasterWidth = want;
            _dirty = false;
            Redraws++;
        }
        // Greyed, the card shows no tint.
        var paint = _paint.For(context.Grey ? SKColors.White : Color, context.Alpha, context.Grey);
        context.Canvas.DrawImage(_raster, local, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear), paint);
    }

    /// <summary>
    /// Maps an area in face units onto the face's rectangle: a face 300 wide at left 100 has sx 2,
    /// so Area runs from 80 to 420.
    /// </summary>
    private static SKRect ToLocal(SKRect face, SKRect area)
    {
        var sx = face.Width / CardOutline.Width;
        var sy = face.Height / CardOutline.Height;
        return new SKRect(face.Left + area.Left * sx, face.Top + area.Top * sy, face.Left + area.Right * sx, face.Top + area.Bottom * sy);
    }

    private SKImage Render(int width)
    {
        var height = (int)MathF.Ceiling(width * Area.Height / Area.Width);
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        var scale = width / Area.Width;
        canvas.Scale(scale);
        // Applied after Scale, so the shift is in face units and Area's corner (-10, -8) lands on
        // pixel (0, 0).
        canvas.Translate(-Area.Left, -Area.Top);
        using var filter = CardPaint.Filter(GetValue(CardShader.Gray, 0f), GetValue(CardShader.MaskBlack, 0f));
        if (filter != null)
        {
            using var layer = new SKPaint { ColorFilter = filter };
            // The layer filters the finished face once, as a whole; it must be restored before the
            // snapshot.
            canvas.SaveLayer(layer);
        }
        Paint(canvas, scale);
        if (filter != null) canvas.Restore();
        return surface.Snapshot();
    }

    private void Paint(SKCanvas canvas, float scale)
    {
        var element = (int)MathF.Round(GetValue(CardShader.Banner, 0f));
        var kind = CardOutline.Of(GetValue(CardShader.Attribute, 0f), GetValue(CardShader.TrapFrame, 0f));
        // Taken from the banner value, not from kind, so the outline and the stat badges are
        // chosen independently.
        var troop = GetValue(CardShader.MagicBanner, 0f) < 0.5f;
        var colour = CardPaint.Frame(element);
        DrawShadow(canvas, kind);
        DrawFrame(canvas, kind, colour);
        DrawArt(canvas, element, scale);
        if (GetValue(CardShader.Information, 1f) > 0.5f) DrawParchment(canvas, troop);
        else DrawClosedPanel(canvas, troop, element, colour, scale);
        DrawRibbon(canvas, colour);
        DrawGem(canvas, (int)MathF.Round(GetValue(CardShader.Rarity, 1f)));
        DrawCostJewel(canvas, colour);
        if (element == 0) DrawNeutralMark(canvas, scale);
        if (GetValue(CardShader.SubTypeBanner, 0f) > 0.5f) DrawPlaque(canvas, colour);
        if (troop)
        {
            DrawAttack(canvas);
            DrawHealth(canvas);
        }
    }
}
