using SkiaSharp;
using ThreeTemples.Engine;
using ThreeTemples.Engine.Rendering;

namespace ThreeTemples.Client.Look.Skins.Cards;

/// <summary>The rarity light of a card: a soft breathing halo behind the face, or a burst ring that swells and fades once.</summary>
public sealed class CardGlowSkin : Renderer
{
    public const float BurstSeconds = 0.7f;

    private float _age;

    public SKColor Glow { get; set; } = Palette.BrassLight;

    public bool Burst { get; set; }

    protected override void OnShown() => _age = 0;

    protected override void OnFrame()
    {
        _age += Game.Clock.DeltaTime;
        MarkChanged();
    }

    // The halo's breathing and the ring's swell stay inside its bounds, so a frame holding it is drawn again only there.
    public override bool ChangesWithinBounds => true;

    public override SKRect Bounds(DrawContext context)
    {
        var r = context.LocalRect;
        r.Inflate(r.Width * 0.6f, r.Width * 0.6f);
        return r;
    }

    public override void Draw(DrawContext context)
    {
        var rect = context.LocalRect;
        var unit = rect.Width / CardOutline.Width;
        using var paint = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.Plus };
        if (Burst)
        {
            var k = Math.Clamp(_age / BurstSeconds, 0, 1);
            if (k >= 1) return;
            var grow = 1 + 0.5f * (1 - (1 - k) * (1 - k));
            var ring = SKRect.Create(rect.MidX - rect.Width * grow / 2, rect.MidY - rect.Height * grow / 2, rect.Width * grow, rect.Height * grow);
            paint.Style = SKPaintStyle.Stroke;
            paint.StrokeWidth = 10 * unit * (1 - k) + 1;
            paint.Color = context.Fade(Glow.WithAlpha((byte)(230 * (1 - k))));
            paint.TakeMaskFilter(SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 6 * unit));
            context.Canvas.DrawRoundRect(ring, 14 * unit * grow, 14 * unit * grow, paint);
            return;
        }
        var breathe = 0.75f + 0.25f * MathF.Sin(_age * 2.4f);
        paint.Color = context.Fade(Glow.WithAlpha((byte)(190 * breathe)));
        paint.TakeMaskFilter(SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 9 * unit));
        var halo = rect;
        halo.Inflate(5 * unit, 5 * unit);
        context.Canvas.DrawRoundRect(halo, 14 * unit, 14 * unit, paint);
    }
}
