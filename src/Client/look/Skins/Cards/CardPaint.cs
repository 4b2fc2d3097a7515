using SkiaSharp;

namespace ThreeTemples.Client.Look.Skins.Cards;

/// <summary>Colour steps shared by the card renderers.</summary>
public static class CardPaint
{
    /// <summary>The stone grey of neutral cards.</summary>
    public static readonly SKColor Neutral = SKColor.Parse("#9A9CB0");

    /// <summary>The frame colour of an element (0 neutral).</summary>
    public static SKColor Frame(int element) => element is >= 1 and <= 4 ? Palette.Element(element) : Neutral;

    public static SKColor Mix(SKColor a, SKColor b, float k) => new(
        (byte)(a.Red + (b.Red - a.Red) * k),
        (byte)(a.Green + (b.Green - a.Green) * k),
        (byte)(a.Blue + (b.Blue - a.Blue) * k),
        (byte)(a.Alpha + (b.Alpha - a.Alpha) * k));

    public static SKColor Dark(SKColor c, float k) => Mix(c, new SKColor(12, 10, 20, c.Alpha), k);

    public static SKColor Light(SKColor c, float k) => Mix(c, new SKColor(255, 250, 235, c.Alpha), k);

    /// <summary>The gem colour of a rarity, 1 (common) to 5 (legendary).</summary>
    public static SKColor Rarity(int quality) => quality switch
    {
        2 => SKColor.Parse("#4FD08A"),
        3 => SKColor.Parse("#4AA8F0"),
        4 => SKColor.Parse("#B36BF2"),
        5 => SKColor.Parse("#FFB340"),
        _ => SKColor.Parse("#D8DCE6"),
    };

    /// <summary>A colour filter that blends towards grey by an amount and darkens by another.</summary>
    public static SKColorFilter? Filter(float grey, float black)
    {
        if (grey <= 0 && black <= 0) return null;
        var g = Math.Clamp(grey, 0, 1);
        var d = 1 - 0.6f * Math.Clamp(black, 0, 1);
        float R(float own, float lum) => (own * (1 - g) + lum * g) * d;
        return SKColorFilter.CreateColorMatrix(
        [
            R(1, 0.30f), R(0, 0.59f), R(0, 0.11f), 0, 0,
            R(0, 0.30f), R(1, 0.59f), R(0, 0.11f), 0, 0,
            R(0, 0.30f), R(0, 0.59f), R(1, 0.11f), 0, 0,
            0, 0, 0, 1, 0,
        ]);
    }
}
