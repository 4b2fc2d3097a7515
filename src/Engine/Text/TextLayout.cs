using System.Numerics;
using SkiaSharp;

namespace ThreeTemples.Engine.Text;

/// <summary>Lays out styled text in a box: markup, per-character face fallback, wrapping of Latin at spaces and Chinese between characters, alignment, line spacing, shrink-to-fit and ellipsis.</summary>
public sealed partial class TextLayout
{
    private string _text = "";
    private bool _markup = true;
    private FontRole _role;
    private bool _bold;
    private bool _shaped;
    private ((float, float, bool, float) Key, Vector2 Size)? _measured;

    /// <summary>The text, with markup when Markup is on.</summary>
    public string Text
    {
        get => _text;
        set { if (_text != value) { _text = value ?? ""; _shaped = false; } }
    }

    /// <summary>Whether &lt;color&gt; and &lt;b&gt; are read as markup (off for text other players wrote).</summary>
    public bool Markup
    {
        get => _markup;
        set { if (_markup != value) { _markup = value; _shaped = false; } }
    }

    /// <summary>The role that picks the face.</summary>
    public FontRole Role
    {
        get => _role;
        set { if (_role != value) { _role = value; _shaped = false; } }
    }

    /// <summary>Whether the whole text is bold.</summary>
    public bool Bold
    {
        get => _bold;
        set { if (_bold != value) { _bold = value; _shaped = false; } }
    }

    /// <summary>The font size in local units (the largest size when shrinking to fit).</summary>
    public float FontSize { get; set; } = 28;

    /// <summary>The smallest size shrink-to-fit may use.</summary>
    public float MinFontSize { get; set; } = 12;

    /// <summary>Whether the size goes down (to MinFontSize) until the text fits its box.</summary>
    public bool ShrinkToFit { get; set; }

    /// <summary>Whether lines wrap at the box's width.</summary>
    public bool Wrap { get; set; } = true;

    /// <summary>Whether text that still overflows the box ends in an ellipsis.</summary>
    public bool Ellipsis { get; set; }

    /// <summary>Where the text sits in its box.</summary>
    public TextAlignment Alignment { get; set; } = TextAlignment.TopLeft;

    /// <summary>Factor on the distance between baselines.</summary>
    public float LineSpacing { get; set; } = 1;

    /// <summary>The colour of an outline drawn behind the glyphs, or null for none.</summary>
    public SKColor? OutlineColor { get; set; }

    /// <summary>The outline's width as a fraction of the font size.</summary>
    public float OutlineWidth { get; set; } = 0.12f;

    /// <summary>The size the last arrangement used.</summary>
    public float UsedFontSize { get; private set; }

    /// <summary>The width and height the last arrangement's lines cover.</summary>
    public Vector2 ContentSize { get; private set; }

    /// <summary>Whether the last arrangement did not fit its box (before any ellipsis).</summary>
    public bool Overflowed { get; private set; }

    /// <summary>The number of lines of the last arrangement.</summary>
    public int LineCount => _lines.Count;

    /// <summary>The height of one line at a size (without line spacing).</summary>
    public float LineHeight(float size)
    {
        Shape();
        return (_ascent + _descent) * size;
    }

    /// <summary>The preferred size: the widest line unwrapped at FontSize, and the height when wrapped at the width given (unwrapped when zero or Wrap is off).</summary>
    public Vector2 Measure(float width)
    {
        var key = (width, FontSize, Wrap, LineSpacing);
        if (_shaped && _measured is { } m && m.Key == key) return m.Size;
        Shape();
        var natural = Break(float.PositiveInfinity, FontSize, out _);
        var naturalWidth = natural.Count == 0 ? 0 : natural.Max(l => l.Width);
        var lines = Wrap && width > 0 ? Break(width, FontSize, out _) : natural;
        var size = new Vector2(naturalWidth, BlockHeight(lines.Count, FontSize));
        _measured = (key, size);
        return size;
    }

    /// <summary>Arranges the text in a box of the given size, shrinking and cutting it as set.</summary>
    public void Arrange(float width, float height)
    {
        Shape();
        // A box without width cannot wrap: the text stays on its own lines.
        var wrap = Wrap && width > 0;
        var size = FontSize;
        var lines = Break(wrap ? width : float.PositiveInfinity, size, out var forced);
        var fits = Fits(lines, width, height, size, forced);
        if (!fits && ShrinkToFit && MinFontSize < FontSize)
        {
            var (lo, hi) = (MinFontSize, FontSize);
            lines = Break(wrap ? width : float.PositiveInfinity, lo, out forced);
            size = lo;
            fits = Fits(lines, width, height, lo, forced);
            for (var step = 0; step < 8 && hi - lo > 0.5f; step++)
            {
                var mid = (lo + hi) / 2;
                var tryLines = Break(wrap ? width : float.PositiveInfinity, mid, out var tryForced);
                if (Fits(tryLines, width, height, mid, tryForced))
                {
                    (lo, size, lines, fits) = (mid, mid, tryLines, true);
                }
                else hi = mid;
            }
            if (fits) size = MathF.Floor(size * 2) / 2;
            lines = Break(wrap ? width : float.PositiveInfinity, size, out forced);
        }
        Overflowed = !fits;
        UsedFontSize = size;
        if (Ellipsis && Overflowed) lines = Cut(lines, width, height, size);
        Place(lines, width, height, size);
    }

    private bool Fits(List<Line> lines, float width, float height, float size, bool forced)
    {
        if (BlockHeight(lines.Count, size) > height + 0.5f) return false;
        if (Wrap) return !forced;
        return lines.Count == 0 || lines.Max(l => l.Width) <= width + 0.5f;
    }

    private float BlockHeight(int lines, float size) =>
        lines == 0 ? 0 : (_ascent + _descent) * size * (1 + (lines - 1) * LineSpacing);
}
