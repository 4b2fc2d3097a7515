using SkiaSharp;
using ThreeTemples.Engine.Hosting;

namespace ThreeTemples.Engine.Text;

/// <summary>The faces by role: serif bold for titles and numbers, sans for the rest, the Simplified Chinese face for glyphs the Latin faces lack, the colour emoji face for pictographs, the system's default when a face is missing.</summary>
public static class Fonts
{
    private static readonly string[] Serif = ["Linux Libertine O", "Linux Libertine"];
    private static readonly string[] Sans = ["Lato"];
    private static readonly string[] Chinese = ["Noto Sans CJK SC", "Noto Sans SC", "Source Han Sans SC", "Microsoft YaHei", "PingFang SC"];
    private static readonly string[] Emoji = ["Noto Color Emoji", "Apple Color Emoji", "Segoe UI Emoji"];
    private static readonly HashSet<int> Undrawn = [];
    private static readonly Dictionary<(string, bool), SKTypeface> Faces = [];
    private static readonly Dictionary<int, SKTypeface> ByCharacter = [];
    private static readonly HashSet<string> Warned = [];
    private static readonly object Gate = new();

    /// <summary>The face of a role, bold or regular (titles and numbers are always bold).</summary>
    public static SKTypeface Face(FontRole role, bool bold = false) => role == FontRole.Body
        ? Load(Sans, bold)
        : Load(Serif, true);

    /// <summary>The Simplified Chinese face, bold or regular.</summary>
    public static SKTypeface Cjk(bool bold = false) => Load(Chinese, bold);

    /// <summary>The colour emoji face (regular only: it has no bold).</summary>
    public static SKTypeface ColourEmoji() => Load(Emoji, false);

    /// <summary>Whether a face is the colour emoji face, which is never emboldened.</summary>
    public static bool IsEmoji(SKTypeface face) => face.FamilyName.Contains("Emoji", StringComparison.OrdinalIgnoreCase);

    /// <summary>The characters asked for so far that no face could draw (each was logged once as a warning).</summary>
    public static IReadOnlyCollection<int> Undrawable
    {
        get
        {
            lock (Gate) return [.. Undrawn];
        }
    }

    /// <summary>The face that draws a character: the primary one when it has the glyph, else the colour emoji face for pictographs, the Chinese face, the emoji face for the symbols Chinese lacks, and last whatever the system offers.</summary>
    public static SKTypeface For(int codepoint, SKTypeface primary, bool bold)
    {
        if (codepoint < 0x80 || Has(primary, codepoint)) return primary;
        var emoji = ColourEmoji();
        if (codepoint >= 0x1F000 && Has(emoji, codepoint)) return emoji;
        var cjk = Cjk(bold);
        if (Has(cjk, codepoint)) return cjk;
        if (Has(emoji, codepoint)) return emoji;
        lock (Gate)
        {
            if (ByCharacter.TryGetValue(codepoint, out var found)) return found;
            found = SKFontManager.Default.MatchCharacter(codepoint) ?? primary;
            ByCharacter[codepoint] = found;
            if (!Has(found, codepoint) && Undrawn.Add(codepoint))
                Log.Warning($"no installed face draws U+{codepoint:X4}; it shows as a box");
            return found;
        }
    }

    /// <summary>Whether a character only steers how its neighbours look (joiners, variation selectors) and is not drawn itself.</summary>
    public static bool IsInvisible(int codepoint) => codepoint is 0x200D or (>= 0xFE00 and <= 0xFE0F) or 0x200B or 0x2060;

    private static readonly Dictionary<SKTypeface, SKFont> Probes = [];

    private static bool Has(SKTypeface face, int codepoint)
    {
        lock (Gate)
        {
            if (!Probes.TryGetValue(face, out var font)) Probes[face] = font = new SKFont(face, 12);
            return font.ContainsGlyph(codepoint);
        }
    }

    /// <summary>Whether a face is bold by its own design (so it needs no synthetic emboldening).</summary>
    public static bool IsBold(SKTypeface face) => face.FontStyle.Weight >= (int)SKFontStyleWeight.SemiBold;

    private static SKTypeface Load(string[] families, bool bold)
    {
        lock (Gate)
        {
            var key = (families[0], bold);
            if (Faces.TryGetValue(key, out var face)) return face;
            var style = bold ? SKFontStyle.Bold : SKFontStyle.Normal;
            foreach (var family in families)
            {
                var found = SKFontManager.Default.MatchFamily(family, style);
                if (found != null && string.Equals(found.FamilyName, family, StringComparison.OrdinalIgnoreCase))
                {
                    face = found;
                    break;
                }
            }
            if (face == null)
            {
                face = SKFontManager.Default.MatchFamily(null, style) ?? SKTypeface.Default;
                if (Warned.Add(families[0])) Log.Warning($"font {families[0]} is missing; using {face.FamilyName}");
            }
            Faces[key] = face;
            return face;
        }
    }
}
