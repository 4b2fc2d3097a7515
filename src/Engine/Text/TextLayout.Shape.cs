/*
 * Turns the text into a flat list of glyphs, each with its face, width at font size 1 and break
 * permission. Shape does this once and repeats it only after a setter for text, markup, role or
 * bold clears _shaped. Since widths and line metrics are independent of size, the line breaking
 * can try many sizes without shaping again. Measured widths sit in a static cache shared by all
 * layouts.
 */
using SkiaSharp;

namespace ThreeTemples.Engine.Text;

public sealed partial class TextLayout
{
    private const string ClosingMarks = "，。、！？；：）」』》〉】〕…—·％,.!?;:)]}%’”";
    private const string OpeningMarks = "（「『《〈【〔“‘([{";
    /// <summary>
    /// Widths at font size 1 by face, text and emboldening; read and written only while holding
    /// AdvanceGate.
    /// </summary>
    private static readonly Dictionary<(SKTypeface, string, bool), float> Advances = [];
    private static readonly object AdvanceGate = new();

    private const float MinLineHeight = 1.25f;
    private readonly List<Glyph> _glyphs = [];
    private float _ascent = 0.8f;
    private float _descent = 0.2f;
    /// <summary>
    /// Length in UTF-16 units of the text without markup, including characters that got no glyph.
    /// </summary>
    private int _sourceLength;

    private enum GlyphKind : byte
    {
        Mark,
        Space,
        Newline,
    }

    private struct Glyph
    {
        public string Text;
        /// <summary>
        /// Index of the character in the text without markup; Caret and IndexAt translate through
        /// it.
        /// </summary>
        public int Source;
        public SKTypeface Face;
        public bool Embolden;
        public bool Bold;
        public SKColor? Color;
        /// <summary>
        /// Width at font size 1; multiply by the size in use.
        /// </summary>
        public float Advance;
        public GlyphKind Kind;
        public bool BreakBefore;
        public bool Closing;
        public float X;
        public int Line;
    }

    private void Shape()
    {
        if (_shaped) return;
        _shaped = true;
        // The key of the cached measurement does not include the text or face, so new glyphs must
        // discard it.
        _measured = null;
        _glyphs.Clear();
        var primaryBold = Fonts.Face(_role, _bold);
        using (var probe = MakeFont(primaryBold, 100))
        {
            // One line height for every script keeps baselines steady when Chinese and Latin mix.
            var m = probe.Metrics;
            // Skia gives the ascent as a negative number, above the baseline.
            _ascent = -m.Ascent / 100;
            _descent = m.Descent / 100;
            // Raises the line height to at least MinLineHeight and shares the addition between top
            // and bottom: 0.8 and 0.2 without leading get 0.25 more and become 0.925 and 0.325.
            var extra = MathF.Max(MinLineHeight - _ascent - _descent, m.Leading / 100);
            _ascent += extra / 2;
            _descent += extra / 2;
        }
        var source = 0;
        // The full name is needed because Markup alone means the bool property inside this class.
        foreach (var span in global::ThreeTemples.Engine.Text.Markup.Parse(_text, _markup))
        {
            // Every role except Body is set in bold, whatever the Bold property says.
            var bold = _bold || span.Bold || _role != FontRole.Body;
            var primary = Fonts.Face(_role, bold);
            var s = span.Text;
            for (var i = 0; i < s.Length;)
            {
                var len = char.IsSurrogatePair(s, i) ? 2 : 1;
                var cp = char.ConvertToUtf32(s, i);
                var text = s.Substring(i, len);
                var kind = cp == '\n' ? GlyphKind.Newline : cp is ' ' or '\t' or 0x3000 ? GlyphKind.Space : GlyphKind.Mark;
                // Skipped characters still advance source, so indices keep matching the text: in
                // "a\r\nb" the glyphs have sources 0, 2 and 3.
                if (cp == '\r' || Fonts.IsInvisible(cp)) { i += len; source += len; continue; }
                if (cp == '\t') text = " ";
                var face = kind == GlyphKind.Newline ? primary : Fonts.For(cp, primary, bold);
                // Emboldening is synthetic, used where the chosen face has no bold of its own;
                // emoji are left alone.
                var embolden = bold && !Fonts.IsBold(face) && !Fonts.IsEmoji(face);
                _glyphs.Add(new Glyph
                {
                    Text = text,
                    Source = source,
                    Face = face,
                    Embolden = embolden,
                    Bold = bold,
                    Color = span.Color,
                    Advance = kind == GlyphKind.Newline ? 0 : Advance(face, text, embolden),
                    Kind = kind,
                    Closing = ClosingMarks.Contains(text, StringComparison.Ordinal),
                });
                i += len;
                source += len;
            }
        }
        _sourceLength = source;
        TakeChinesePunctuation();
        // Starts at 1 because the decision needs a previous glyph; glyph 0 keeps BreakBefore
        // false.
        for (var j = 1; j < _glyphs.Count; j++)
        {
            var g = _glyphs[j];
            g.BreakBefore = CanBreakBefore(_glyphs[j - 1], g);
            _glyphs[j] = g;
        }
    }

    // Marks that both scripts use: the Latin faces draw them at Latin proportions (the ellipsis on the baseline),
    // so next to Chinese they come from the Chinese face, as Chinese typesetting draws them.
    private const string SharedMarks = "…⋯—―·‘’“”";

    private void TakeChinesePunctuation()
    {
        for (var j = 0; j < _glyphs.Count; j++)
        {
            var g = _glyphs[j];
            if (g.Kind != GlyphKind.Mark || !SharedMarks.Contains(g.Text, StringComparison.Ordinal) || !NextToChinese(j)) continue;
            var cjk = Fonts.Cjk(g.Bold);
            if (g.Face == cjk) continue;
            g.Face = cjk;
            g.Embolden = g.Bold && !Fonts.IsBold(cjk);
            // The other face has its own width for the mark, so the advance is measured again.
            g.Advance = Advance(cjk, g.Text, g.Embolden);
            _glyphs[j] = g;
        }
    }

    // The nearest character on either side that is not a shared mark decides; a Chinese one on the left wins.
    private bool NextToChinese(int at)
    {
        // Looks left, then right. Other shared marks are skipped, so both halves of "……" after a
        // Chinese character qualify, while a space, newline or end of text stops that side.
        for (var step = -1; step <= 1; step += 2)
        {
            for (var j = at + step; j >= 0 && j < _glyphs.Count; j += step)
            {
                var g = _glyphs[j];
                if (g.Kind != GlyphKind.Mark) break;
                if (SharedMarks.Contains(g.Text, StringComparison.Ordinal)) continue;
                if (IsCjk(g.Text)) return true;
                break;
            }
        }
        return false;
    }

    /// <summary>
    /// The order of the tests matters: the bans on closing and opening marks come before the
    /// permissions, so no break follows "（" even though it counts as CJK.
    /// </summary>
    private static bool CanBreakBefore(Glyph prev, Glyph cur)
    {
        if (cur.Kind != GlyphKind.Mark || cur.Closing) return false;
        if (OpeningMarks.Contains(prev.Text, StringComparison.Ordinal)) return false;
        if (prev.Kind == GlyphKind.Space || prev.Text == "-") return true;
        // A number keeps the Chinese measure word after it ("2点") on its line.
        if (prev.Text.Length == 1 && char.IsAsciiDigit(prev.Text[0])) return false;
        // Two Latin letters give false here, which keeps words whole.
        return IsCjk(prev.Text) || IsCjk(cur.Text);
    }

    /// <summary>Whether a character is Chinese, Japanese or Korean script or punctuation (breakable between characters).</summary>
    public static bool IsCjk(string text)
    {
        // Reads just the first code point, so the text must not be empty. The ranges include
        // full-width forms and CJK punctuation but not marks such as "…" (0x2026).
        var cp = char.ConvertToUtf32(text, 0);
        return cp is (>= 0x2E80 and <= 0x9FFF) or (>= 0xAC00 and <= 0xD7AF) or (>= 0xF900 and <= 0xFAFF)
            or (>= 0xFE30 and <= 0xFE4F) or (>= 0xFF00 and <= 0xFFEF) or (>= 0x20000 and <= 0x2FFFF);
    }

    /// <summary>
    /// Linear metrics without hinting let widths scale with the size, which the advances stored per
    /// unit depend on.
    /// </summary>
    internal static SKFont MakeFont(SKTypeface face, float size, bool embolden = false) => new(face, size)
    {
        Subpixel = true,
        LinearMetrics = true,
        Hinting = SKFontHinting.None,
        Edging = SKFontEdging.Antialias,
        Embolden = embolden,
    };

    private static float Advance(SKTypeface face, string text, bool embolden)
    {
        // Layouts on different threads share the cache, so lookup, measuring and storing happen
        // under one lock.
        lock (AdvanceGate)
        {
            if (Advances.TryGetValue((face, text, embolden), out var a)) return a;
            using var font = MakeFont(face, 100, embolden);
            // Measured at size 100 and scaled down: a width of 55 is stored as 0.55 and gives 15.4
            // at size 28.
            a = font.MeasureText(text) / 100;
            Advances[(face, text, embolden)] = a;
            return a;
        }
    }
}
