using SkiaSharp;
using ThreeTemples.Engine.Rendering;

namespace ThreeTemples.Client.Look.Skins.Cards;

/// <summary>The special cost background of a card that can be intensified: a brass star behind the cost jewel.</summary>
public sealed class SpecialCostSkin : Renderer
{
    private const int Points = 8;

    /// <summary>The cost jewel's radius as a share of the star's (16 of 22 face units).</summary>
    public const float JewelShare = 16f / 22;

    // It draws from its rectangle, tint and opacity alone.
    public override int? Appearance => 1;

    public override void Draw(DrawContext context)
    {
        var rect = context.LocalRect;
        var c = new SKPoint(rect.MidX, rect.MidY);
        var outer = rect.Width / 2;
        var inner = outer * 0.72f;
        using var star = new SKPathBuilder();
        for (var i = 0; i < Points * 2; i++)
        {
            var r = i % 2 == 0 ? outer : inner;
            var a = MathF.PI * i / Points - MathF.PI / 2;
            var p = new SKPoint(c.X + r * MathF.Cos(a), c.Y + r * MathF.Sin(a));
            if (i == 0) star.MoveTo(p);
            else star.LineTo(p);
        }
        star.Close();
        using var points = star.Detach();
        // The jewel itself stays the face's: the star shows only around it.
        using var ring = new SKPathBuilder();
        ring.AddCircle(c.X, c.Y, outer * JewelShare);
        using var jewel = ring.Detach();
        using var path = points.Op(jewel, SKPathOp.Difference) ?? new SKPath();
        using var paint = new SKPaint { IsAntialias = true };
        paint.Color = new SKColor(20, 14, 10, (byte)(200 * context.Alpha));
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = outer * 0.12f;
        context.Canvas.DrawPath(path, paint);
        paint.Style = SKPaintStyle.Fill;
        paint.TakeShader(SKShader.CreateLinearGradient(new SKPoint(c.X - outer, c.Y - outer), new SKPoint(c.X + outer, c.Y + outer),
            [Palette.BrassLight.WithAlpha((byte)(255 * context.Alpha)), Palette.BrassDark.WithAlpha((byte)(255 * context.Alpha))], SKShaderTileMode.Clamp));
        context.Canvas.DrawPath(path, paint);
    }
}
