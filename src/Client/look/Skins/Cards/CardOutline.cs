using SkiaSharp;

namespace ThreeTemples.Client.Look.Skins.Cards;

/// <summary>The outline of a card face by kind, in face units (150 by 230, y down): a shield top for troops, a round arch for spells, notched corners for traps, facets for artifacts.</summary>
public static class CardOutline
{
    public const float Width = 150, Height = 230;

    public enum Kind
    {
        Troop,
        Spell,
        Trap,
        Artifact,
    }

    /// <summary>The kind from the attribute value (type - 1) and the trap flag.</summary>
    public static Kind Of(float attribute, float trap) => trap > 0.5f ? Kind.Trap : (int)MathF.Round(attribute) switch
    {
        1 => Kind.Spell,
        2 => Kind.Artifact,
        _ => Kind.Troop,
    };

    /// <summary>The frame's outline, inset by a margin.</summary>
    public static SKPath Frame(Kind kind, float inset = 0)
    {
        var (l, t, r, b) = (2 + inset, 2 + inset, Width - 2 - inset, Height - 2 - inset);
        var cx = Width / 2;
        using var p = new SKPathBuilder();
        switch (kind)
        {
            case Kind.Troop:
                p.MoveTo(l, t + 26);
                p.QuadTo(l, t + 12, l + 14, t + 10);
                p.LineTo(cx - 24, t + 8);
                p.QuadTo(cx - 8, t + 6, cx, t);
                p.QuadTo(cx + 8, t + 6, cx + 24, t + 8);
                p.LineTo(r - 14, t + 10);
                p.QuadTo(r, t + 12, r, t + 26);
                p.LineTo(r, b - 12);
                p.QuadTo(r, b, r - 12, b);
                p.LineTo(l + 12, b);
                p.QuadTo(l, b, l, b - 12);
                break;
            case Kind.Spell:
                p.MoveTo(l, t + 58);
                p.ArcTo(new SKRect(l, t, r, t + 116), 180, 180, false);
                p.LineTo(r, b - 12);
                p.QuadTo(r, b, r - 12, b);
                p.LineTo(l + 12, b);
                p.QuadTo(l, b, l, b - 12);
                break;
            case Kind.Trap:
                var m = 16 - inset * 0.4f;
                p.MoveTo(l + m, t);
                p.LineTo(r - m, t);
                p.LineTo(r, t + m);
                p.LineTo(r, 156);
                p.LineTo(r - 7, 165);
                p.LineTo(r, 174);
                p.LineTo(r, b - m);
                p.LineTo(r - m, b);
                p.LineTo(l + m, b);
                p.LineTo(l, b - m);
                p.LineTo(l, 174);
                p.LineTo(l + 7, 165);
                p.LineTo(l, 156);
                p.LineTo(l, t + m);
                break;
            default:
                p.MoveTo(l, t + 36);
                p.LineTo(l + 22, t + 7);
                p.LineTo(cx - 14, t);
                p.LineTo(cx + 14, t);
                p.LineTo(r - 22, t + 7);
                p.LineTo(r, t + 36);
                p.LineTo(r, b - 26);
                p.LineTo(r - 16, b);
                p.LineTo(l + 16, b);
                p.LineTo(l, b - 26);
                break;
        }
        p.Close();
        return p.Detach();
    }

    /// <summary>The art window: an arch over the upper half.</summary>
    public static SKRect ArtRect => new(12, 14, 138, 110);

    public static SKPath ArtWindow()
    {
        var a = ArtRect;
        using var p = new SKPathBuilder();
        p.MoveTo(a.Left, a.Bottom);
        p.LineTo(a.Left, a.Top + 36);
        p.CubicTo(a.Left, a.Top + 12, a.MidX - 40, a.Top, a.MidX, a.Top);
        p.CubicTo(a.MidX + 40, a.Top, a.Right, a.Top + 12, a.Right, a.Top + 36);
        p.LineTo(a.Right, a.Bottom);
        p.Close();
        return p.Detach();
    }

    /// <summary>The parchment of the rules text; longer when no attack and health sit below it.</summary>
    public static SKRect Parchment(bool troop) => new(13, 133, 137, troop ? 198 : 204);
}
