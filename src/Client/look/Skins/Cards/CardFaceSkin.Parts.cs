using SkiaSharp;
using ThreeTemples.Engine.Rendering;

namespace ThreeTemples.Client.Look.Skins.Cards;

public sealed partial class CardFaceSkin
{
    /// <summary>Centres of the badges in face units (y down), where the card's texts sit too.</summary>
    public static readonly SKPoint CostAt = new(17, 17), AttackAt = new(19, 212), HealthAt = new(131, 212);

    /// <summary>
    /// Centred on x = 75, the middle of the face. DrawGem has its own fixed centre near the lower
    /// edge, so moving the ribbon means moving the gem too.
    /// </summary>
    public static readonly SKRect RibbonRect = new(6, 104, 144, 126);

    /// <summary>
    /// Fits between the stat badges: attack ends at x = 34 and health begins at 116, which leaves 8
    /// units free on both sides.
    /// </summary>
    public static readonly SKRect PlaqueRect = new(42, 206, 108, 222);

    /// <summary>
    /// The troop flag picks the field's rectangle, the same one DrawClosedPanel uses, so the two
    /// can replace each other without a shift.
    /// </summary>
    private static void DrawParchment(SKCanvas canvas, bool troop)
    {
        var r = CardOutline.Parchment(troop);
        using var paint = new SKPaint { IsAntialias = true };
        paint.TakeShader(SKShader.CreateLinearGradient(new SKPoint(0, r.Top), new SKPoint(0, r.Bottom),
            [Palette.Parchment, SKColor.Parse("#E6D5AE")], SKShaderTileMode.Clamp));
        canvas.DrawRoundRect(r, 4, 4, paint);
        // Clear in the middle and brown towards the rim, this second pass ages the edges and
        // leaves the centre bright behind the text.
        paint.TakeShader(SKShader.CreateRadialGradient(new SKPoint(r.MidX, r.MidY), r.Width * 0.62f,
            [new SKColor(255, 255, 255, 0), new SKColor(150, 110, 60, 70)], SKShaderTileMode.Clamp));
        canvas.DrawRoundRect(r, 4, 4, paint);
        paint.Shader = null;
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 0.9f;
        paint.Color = SKColor.Parse("#8A6A3A");
        canvas.DrawRoundRect(r, 4, 4, paint);
    }

    // While the rules are not shown (a card of the fan, a card without rules) their place is a sunken panel of the
    // frame's colour with the element's emblem on a brass line, so the card still looks whole.
    private static void DrawClosedPanel(SKCanvas canvas, bool troop, int element, SKColor colour, float scale)
    {
        // The scale is merely handed on to ArtCache.Draw for the emblem; it does not resize the
        // panel.
        var r = CardOutline.Parchment(troop);
        DrawInset(canvas, r, 4, CardPaint.Dark(colour, 0.78f), CardPaint.Dark(colour, 0.6f), Palette.BrassDark);
        var c = new SKPoint(r.MidX, r.MidY);
        using var line = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 0.9f,
        };
        // The brass fades to nothing at both ends, so the line has no hard stops inside the panel.
        line.TakeShader(SKShader.CreateLinearGradient(new SKPoint(r.Left + 10, 0), new SKPoint(r.Right - 10, 0),
            [Palette.BrassDark.WithAlpha(0), Palette.BrassLight, Palette.BrassDark.WithAlpha(0)], SKShaderTileMode.Clamp));
        canvas.DrawLine(r.Left + 10, c.Y, r.Right - 10, c.Y, line);
        // The disc goes over the middle of the line, and the emblem over the disc.
        DrawRuneDisc(canvas, c, 13, CardPaint.Frame(element));
        ArtCache.Draw(canvas, CardArt.Emblem(element), new SKRect(c.X - 10, c.Y - 10, c.X + 10, c.Y + 10), scale);
    }

    private static void DrawRibbon(SKCanvas canvas, SKColor colour)
    {
        var r = RibbonRect;
        using var paint = new SKPaint { IsAntialias = true };
        var dark = CardPaint.Dark(colour, 0.72f);
        // The tails fold behind the band on both sides.
        foreach (var side in new[] { -1, 1 })
        {
            // The side, -1 or 1, mirrors the tail: its tips lie 9 units beyond the band and the
            // notch 5. The left tips therefore reach x = -3, past the face's own edge, and need
            // room on the canvas.
            var x = side < 0 ? r.Left : r.Right;
            using var tail = new SKPathBuilder();
            tail.MoveTo(x, r.Top + 5);
            tail.LineTo(x + side * 9, r.Top + 5);
            tail.LineTo(x + side * 5, r.MidY + 3);
            tail.LineTo(x + side * 9, r.Bottom + 4);
            tail.LineTo(x, r.Bottom + 4);
            tail.Close();
            using var path = tail.Detach();
            paint.Color = CardPaint.Dark(colour, 0.82f);
            canvas.DrawPath(path, paint);
        }
        using var band = new SKPathBuilder();
        band.MoveTo(r.Left, r.Top);
        // Both long edges bow upwards. A control point 3 units higher lifts the middle by half of
        // that, so the lower edge passes x = 75 at 124.5 rather than 126.
        band.QuadTo(r.MidX, r.Top - 3, r.Right, r.Top);
        band.LineTo(r.Right, r.Bottom);
        band.QuadTo(r.MidX, r.Bottom - 3, r.Left, r.Bottom);
        band.Close();
        using var bandPath = band.Detach();
        paint.TakeShader(SKShader.CreateLinearGradient(new SKPoint(0, r.Top), new SKPoint(0, r.Bottom),
            [CardPaint.Dark(colour, 0.5f), dark, CardPaint.Dark(colour, 0.8f)], [0, 0.55f, 1], SKShaderTileMode.Clamp));
        canvas.DrawPath(bandPath, paint);
        // The shader must go before the strokes, or their plain colours would not show.
        paint.Shader = null;
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 1.1f;
        paint.Color = Palette.BrassLight;
        canvas.DrawPath(bandPath, paint);
        paint.StrokeWidth = 0.5f;
        paint.Color = Palette.BrassDark.WithAlpha(200);
        canvas.DrawLine(r.Left + 4, r.Top + 2.5f, r.Right - 4, r.Top + 2.5f, paint);
        // Set further in than the upper line because the lower edge bows towards it: at the middle
        // the line lies at 122.5 and the edge at 124.5.
        canvas.DrawLine(r.Left + 4, r.Bottom - 3.5f, r.Right - 4, r.Bottom - 3.5f, paint);
    }

    private static void DrawGem(SKCanvas canvas, int quality)
    {
        // The top tip, at 122.5, overlaps the ribbon's lower edge by about 2 units, so the gem
        // must be painted after the ribbon.
        var c = new SKPoint(75, 129);
        var colour = CardPaint.Rarity(quality);
        using var gem = new SKPathBuilder();
        gem.MoveTo(c.X, c.Y - 6.5f);
        gem.LineTo(c.X + 7, c.Y);
        gem.LineTo(c.X, c.Y + 6.5f);
        gem.LineTo(c.X - 7, c.Y);
        gem.Close();
        using var path = gem.Detach();
        using var paint = new SKPaint { IsAntialias = true };
        paint.Color = new SKColor(20, 14, 10);
        paint.Style = SKPaintStyle.Stroke;
        // The fill later hides the inner half of this dark stroke and leaves 1.7 units outside;
        // the brass line on top takes 0.45 of that, and the rest sets the gem off from the ribbon.
        paint.StrokeWidth = 3.4f;
        canvas.DrawPath(path, paint);
        paint.Style = SKPaintStyle.Fill;
        paint.TakeShader(SKShader.CreateLinearGradient(new SKPoint(c.X - 6, c.Y - 6), new SKPoint(c.X + 6, c.Y + 6),
            [CardPaint.Light(colour, 0.55f), colour, CardPaint.Dark(colour, 0.45f)], SKShaderTileMode.Clamp));
        canvas.DrawPath(path, paint);
        paint.Shader = null;
        paint.Color = new SKColor(255, 255, 255, 150);
        canvas.DrawCircle(c.X - 2, c.Y - 2, 1.3f, paint);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 0.9f;
        paint.Color = Palette.BrassLight;
        canvas.DrawPath(path, paint);
    }

    /// <summary>
    /// The card's own jewel, at its fixed spot and natural size.
    /// </summary>
    private static void DrawCostJewel(SKCanvas canvas, SKColor colour) => DrawCostJewel(canvas, colour, CostAt, 1);

    /// <summary>The cost jewel: a deep blue stone in a brass ring, radius 16 at scale 1.</summary>
    public static void DrawCostJewel(SKCanvas canvas, SKColor colour, SKPoint c, float scale)
    {
        canvas.Save();
        // Scaling between the two moves keeps the centre still. With the centre at x = 17 and a
        // scale of 2, the ring's edge goes from 33 to 49, while 17 stays 17.
        canvas.Translate(c.X, c.Y);
        canvas.Scale(scale);
        canvas.Translate(-c.X, -c.Y);
        using var paint = new SKPaint { IsAntialias = true };
        paint.Color = new SKColor(0, 0, 0, 110);
        paint.TakeMaskFilter(SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 2));
        canvas.DrawCircle(c.X + 1, c.Y + 2, 16, paint);
        // Without this the blur would carry over to the ring and the stone.
        paint.MaskFilter = null;
        paint.TakeShader(SKShader.CreateLinearGradient(new SKPoint(c.X - 16, c.Y - 16), new SKPoint(c.X + 16, c.Y + 16),
            [Palette.BrassLight, Palette.BrassDark], SKShaderTileMode.Clamp));
        canvas.DrawCircle(c, 16, paint);
        paint.TakeShader(SKShader.CreateRadialGradient(new SKPoint(c.X - 4, c.Y - 5), 16,
            [CardPaint.Light(SKColor.Parse("#3A5BA8"), 0.15f), SKColor.Parse("#1D2A5C"), SKColor.Parse("#0E1430")], [0, 0.6f, 1], SKShaderTileMode.Clamp));
        // Radius 13 inside 16 leaves a brass ring 3 units wide. The colour argument tints the thin
        // outline that follows, not the stone.
        canvas.DrawCircle(c, 13, paint);
        paint.Shader = null;
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 0.8f;
        paint.Color = CardPaint.Light(colour, 0.3f).WithAlpha(200);
        canvas.DrawCircle(c, 13, paint);
        canvas.Restore();
    }

    private static void DrawNeutralMark(SKCanvas canvas, float scale)
    {
        // The centre lands at (17, 44). With a radius of 10 the disc starts at y = 34, one unit
        // below the cost jewel, which ends at 33.
        var c = new SKPoint(CostAt.X, CostAt.Y + 27);
        DrawRuneDisc(canvas, c, 10, CardPaint.Neutral);
        ArtCache.Draw(canvas, CardArt.Emblem(0), new SKRect(c.X - 8, c.Y - 8, c.X + 8, c.Y + 8), scale);
    }

    /// <summary>The dark disc with a brass ring that seats an element emblem.</summary>
    public static void DrawRuneDisc(SKCanvas canvas, SKPoint c, float radius, SKColor colour)
    {
        using var paint = new SKPaint { IsAntialias = true };
        paint.Color = new SKColor(0, 0, 0, 120);
        // One unit larger and slightly lower than the disc, so a dark edge shows mainly beneath
        // it.
        canvas.DrawCircle(c.X, c.Y + 1.2f, radius + 1, paint);
        paint.TakeShader(SKShader.CreateLinearGradient(new SKPoint(c.X, c.Y - radius), new SKPoint(c.X, c.Y + radius),
            [Palette.BrassLight, Palette.BrassDark], SKShaderTileMode.Clamp));
        canvas.DrawCircle(c, radius, paint);
        paint.TakeShader(SKShader.CreateRadialGradient(new SKPoint(c.X, c.Y - radius * 0.3f), radius,
            [CardPaint.Dark(colour, 0.35f), CardPaint.Dark(colour, 0.8f)], SKShaderTileMode.Clamp));
        // The ring's width follows the radius: 0.16 of it, or about 2 units at radius 13.
        canvas.DrawCircle(c, radius * 0.84f, paint);
    }

    /// <summary>
    /// Lighter above and darker below, so the plaque looks raised, where the closed panel runs from
    /// dark to lighter and looks sunken.
    /// </summary>
    private static void DrawPlaque(SKCanvas canvas, SKColor colour) =>
        DrawInset(canvas, PlaqueRect, 7, CardPaint.Dark(colour, 0.6f), CardPaint.Dark(colour, 0.85f), Palette.BrassLight);

    // A rounded field shaded from top to bottom inside a brass hairline.
    private static void DrawInset(SKCanvas canvas, SKRect r, float radius, SKColor top, SKColor bottom, SKColor edge)
    {
        using var paint = new SKPaint { IsAntialias = true };
        paint.TakeShader(SKShader.CreateLinearGradient(new SKPoint(0, r.Top), new SKPoint(0, r.Bottom), [top, bottom], SKShaderTileMode.Clamp));
        canvas.DrawRoundRect(r, radius, radius, paint);
        // Needed for the edge colour to show in the stroke.
        paint.Shader = null;
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 0.9f;
        paint.Color = edge;
        canvas.DrawRoundRect(r, radius, radius, paint);
    }

    private static void DrawAttack(SKCanvas canvas) => DrawAttack(canvas, AttackAt);

    private static void DrawHealth(SKCanvas canvas) => DrawHealth(canvas, HealthAt);

    /// <summary>The attack badge (a round shield) centred at a point, radius 15.</summary>
    public static void DrawAttack(SKCanvas canvas, SKPoint c)
    {
        using var paint = new SKPaint { IsAntialias = true };
        using var shape = new SKPathBuilder();
        // A round shield with a sword's cross-guard notch at the top.
        shape.AddCircle(c.X, c.Y, 15);
        using var path = shape.Detach();
        // The badge goes first; the marks below would be hidden under its fill.
        DrawBadge(canvas, path, SKColor.Parse("#F6C35B"), SKColor.Parse("#A6561A"));
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 1.1f;
        paint.Color = new SKColor(255, 236, 190, 110);
        // The long diagonal reaches about 12.7 units from the centre, inside the radius of 15. The
        // short bar crosses it at right angles, a little below and left of the centre.
        canvas.DrawLine(c.X - 9, c.Y + 9, c.X + 9, c.Y - 9, paint);
        canvas.DrawLine(c.X - 4, c.Y - 1, c.X + 1, c.Y + 4, paint);
    }

    /// <summary>The health badge (a drop) centred at a point, 30 wide.</summary>
    public static void DrawHealth(SKCanvas canvas, SKPoint c)
    {
        using var shape = new SKPathBuilder();
        // A drop: rounded below, pointed above.
        shape.MoveTo(c.X, c.Y - 19);
        // Four curves run clockwise from the tip. Control points directly above and below the
        // widest points, and level with the bottom, keep those joins smooth; the tip alone is
        // sharp. The shape spans 19 above the given point and 16 below, so that point is not the
        // middle of its height.
        shape.CubicTo(c.X + 5, c.Y - 11, c.X + 15, c.Y - 5, c.X + 15, c.Y + 3);
        shape.CubicTo(c.X + 15, c.Y + 12, c.X + 8, c.Y + 16, c.X, c.Y + 16);
        shape.CubicTo(c.X - 8, c.Y + 16, c.X - 15, c.Y + 12, c.X - 15, c.Y + 3);
        shape.CubicTo(c.X - 15, c.Y - 5, c.X - 5, c.Y - 11, c.X, c.Y - 19);
        shape.Close();
        using var path = shape.Detach();
        DrawBadge(canvas, path, SKColor.Parse("#F0584A"), SKColor.Parse("#7E1620"));
    }

    /// <summary>
    /// The common finish of both stat badges: shadow, brass rim, shaded fill and dark outline, in
    /// that order. The path stays the caller's to dispose.
    /// </summary>
    private static void DrawBadge(SKCanvas canvas, SKPath path, SKColor light, SKColor dark)
    {
        var b = path.Bounds;
        using var paint = new SKPaint { IsAntialias = true };
        paint.Color = new SKColor(0, 0, 0, 120);
        paint.TakeMaskFilter(SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 2));
        canvas.Save();
        // The offset applies to the shadow alone; the restore puts the rim and fill back on the
        // path's true place.
        canvas.Translate(1, 2);
        canvas.DrawPath(path, paint);
        canvas.Restore();
        paint.MaskFilter = null;
        paint.Style = SKPaintStyle.Stroke;
        // The stroke is centred on the outline, so 2 units of brass stand outside the shape: a
        // badge of radius 15 takes up 17.
        paint.StrokeWidth = 4;
        paint.TakeShader(SKShader.CreateLinearGradient(new SKPoint(b.Left, b.Top), new SKPoint(b.Right, b.Bottom),
            [Palette.BrassLight, Palette.BrassDark], SKShaderTileMode.Clamp));
        canvas.DrawPath(path, paint);
        paint.Style = SKPaintStyle.Fill;
        // The bright spot sits up and left of the middle, in proportion to the bounds. For the
        // round shield, 30 across, that is 5.4 left and 6.6 up.
        paint.TakeShader(SKShader.CreateRadialGradient(new SKPoint(b.MidX - b.Width * 0.18f, b.MidY - b.Height * 0.22f), b.Width * 0.75f,
            [light, dark], SKShaderTileMode.Clamp));
        canvas.DrawPath(path, paint);
        paint.Shader = null;
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 0.7f;
        paint.Color = new SKColor(30, 10, 6, 200);
        canvas.DrawPath(path, paint);
    }
}
