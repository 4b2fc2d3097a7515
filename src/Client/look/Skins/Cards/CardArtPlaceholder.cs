/*
 * Paints a small landscape straight onto the caller's canvas, from back to front: sky, glow, sun,
 * then three hills with a temple on the farthest. Sizes are fractions of the rectangle's height or
 * width, so the scene fits a card window of another size. One paint is reused throughout, so the
 * order of its changes matters.
 */
using SkiaSharp;
using ThreeTemples.Engine.Rendering;

namespace ThreeTemples.Client.Look.Skins.Cards;

/// <summary>The landscape shown where a card's picture is missing: a dusk sky, a sun and layered hills in the element's colours, with a far temple.</summary>
public static class CardArtPlaceholder
{
    public static void Draw(SKCanvas canvas, SKRect r, int element)
    {
        var colour = CardPaint.Frame(element);
        using var paint = new SKPaint { IsAntialias = true };
        paint.TakeShader(SKShader.CreateLinearGradient(new SKPoint(0, r.Top), new SKPoint(0, r.Bottom),
            [Palette.SkyTop, CardPaint.Mix(Palette.SkyHigh, colour, 0.35f), CardPaint.Mix(Palette.Horizon, colour, 0.4f)], [0, 0.55f, 1], SKShaderTileMode.Clamp));
        canvas.DrawRect(r, paint);
        // The glow fades to nothing at half the height from the sun's centre, so this second full
        // rectangle leaves the sky showing.
        paint.TakeShader(SKShader.CreateRadialGradient(new SKPoint(r.MidX + 18, r.Top + r.Height * 0.55f), r.Height * 0.5f,
            [CardPaint.Light(colour, 0.7f).WithAlpha(200), CardPaint.Light(colour, 0.5f).WithAlpha(0)], SKShaderTileMode.Clamp));
        canvas.DrawRect(r, paint);
        // A shader would override the plain colour set next.
        paint.Shader = null;
        paint.Color = CardPaint.Light(colour, 0.8f);
        canvas.DrawCircle(r.MidX + 18, r.Top + r.Height * 0.55f, r.Height * 0.11f, paint);
        // Three layers, darker and nearer.
        for (var layer = 0; layer < 3; layer++)
        {
            // For a height of 100 the hills start at 62, 75 and 88, with swings of 7, 9 and 11.
            var baseY = r.Top + r.Height * (0.62f + layer * 0.13f);
            var amp = r.Height * (0.07f + layer * 0.02f);
            using var hill = new SKPathBuilder();
            hill.MoveTo(r.Left, r.Bottom);
            hill.LineTo(r.Left, baseY);
            var steps = 5;
            for (var i = 1; i <= steps; i++)
            {
                var x0 = r.Left + r.Width * (i - 0.5f) / steps;
                var x1 = r.Left + r.Width * i / steps;
                // Negative is upward. Adding the layer to the index shifts the pattern by one, so
                // the crests of neighbouring layers do not line up.
                var up = ((i + layer) % 2 == 0 ? -1 : 0.6f) * amp;
                hill.QuadTo(x0, baseY + up, x1, baseY + (i % 2 == 0 ? amp * 0.2f : -amp * 0.3f));
            }
            hill.LineTo(r.Right, r.Bottom);
            hill.Close();
            using var path = hill.Detach();
            paint.Color = CardPaint.Dark(CardPaint.Mix(colour, Palette.SkyHigh, 0.4f), 0.35f + layer * 0.2f);
            canvas.DrawPath(path, paint);
            // The temple takes the farthest hill's colour and so joins its silhouette; it is drawn
            // before the nearer hills.
            if (layer == 0) DrawTemple(canvas, new SKPoint(r.Left + r.Width * 0.3f, baseY - amp * 0.2f), r.Height * 0.16f, paint.Color);
        }
    }

    /// <summary>
    /// The foot is the ground point: the roof peaks 1.1 sizes above it, and the base reaches 0.02
    /// sizes below.
    /// </summary>
    private static void DrawTemple(SKCanvas canvas, SKPoint foot, float size, SKColor colour)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = colour };
        using var roof = new SKPathBuilder();
        roof.MoveTo(foot.X - size * 0.7f, foot.Y - size * 0.7f);
        roof.LineTo(foot.X, foot.Y - size * 1.1f);
        roof.LineTo(foot.X + size * 0.7f, foot.Y - size * 0.7f);
        roof.Close();
        using var path = roof.Detach();
        canvas.DrawPath(path, paint);
        // Three columns stand 0.4 sizes apart, under the roof's lower edge.
        for (var i = -1; i <= 1; i++)
            canvas.DrawRect(foot.X + i * size * 0.4f - size * 0.08f, foot.Y - size * 0.7f, size * 0.16f, size * 0.7f, paint);
        canvas.DrawRect(foot.X - size * 0.75f, foot.Y - size * 0.1f, size * 1.5f, size * 0.12f, paint);
    }
}
