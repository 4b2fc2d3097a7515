/*
 * Turns label markup into styled spans in one left-to-right scan. Parse keeps the open colours on
 * a stack and the open bold tags in a counter, and closes a span just before either changes.
 * ParseColor decides whether a colour tag is valid, and a tag it rejects stays in the output as
 * text. Strip runs the same scan and joins the span texts, so its result matches what the spans
 * hold.
 */
using System.Globalization;
using System.Text;
using SkiaSharp;

namespace ThreeTemples.Engine.Text;

/// <summary>The label markup: &lt;color=#RRGGBB[AA]&gt;..&lt;/color&gt; and &lt;b&gt;..&lt;/b&gt;, nested; anything else is literal text.</summary>
public static class Markup
{
    /// <summary>Splits text into styled spans; with markup off the whole text is one literal span.</summary>
    public static List<TextSpan> Parse(string text, bool enabled)
    {
        var spans = new List<TextSpan>();
        if (!enabled || text.IndexOf('<') < 0)
        {
            // Empty text gives an empty list, not a span with no characters.
            if (text.Length > 0) spans.Add(new TextSpan(text, null, false));
            return spans;
        }
        var colors = new Stack<SKColor>();
        var bold = 0;
        var buffer = new StringBuilder();
        // Stamps the buffered text with the colour and bold state in force now, so it has to run
        // before a tag changes either one. An empty buffer adds nothing, which keeps adjacent tags
        // from producing empty spans.
        void Flush()
        {
            if (buffer.Length == 0) return;
            spans.Add(new TextSpan(buffer.ToString(), colors.Count > 0 ? colors.Peek() : null, bold > 0));
            buffer.Clear();
        }
        var i = 0;
        while (i < text.Length)
        {
            // A '>' found here lies after i and so is at least 1; -1 means the tag is never closed
            // and the '<' is literal.
            if (text[i] == '<' && text.IndexOf('>', i) is var end and > 0)
            {
                var tag = text[(i + 1)..end];
                if (tag == "b") { Flush(); bold++; i = end + 1; continue; }
                // A closing tag with nothing open fails this test and ends up as literal text.
                if (tag == "/b" && bold > 0) { Flush(); bold--; i = end + 1; continue; }
                if (tag == "/color" && colors.Count > 0) { Flush(); colors.Pop(); i = end + 1; continue; }
                if (tag.StartsWith("color=", StringComparison.Ordinal) && ParseColor(tag[6..]) is { } c)
                {
                    Flush();
                    colors.Push(c);
                    i = end + 1;
                    continue;
                }
            }
            // Only one character is taken as literal, so a real tag inside a false one is still
            // found: in "<x<b>" the tag "x<b" is refused, "<x" is buffered, then "<b>" is read.
            buffer.Append(text[i]);
            i++;
        }
        Flush();
        return spans;
    }

    /// <summary>The text without its markup tags.</summary>
    public static string Strip(string text) => string.Concat(Parse(text, true).Select(s => s.Text));

    private static readonly Dictionary<string, SKColor> Named = new(StringComparer.OrdinalIgnoreCase)
    {
        ["black"] = SKColors.Black,
        ["white"] = SKColors.White,
        ["grey"] = SKColors.Gray,
        ["gray"] = SKColors.Gray,
        ["red"] = SKColors.Red,
        ["green"] = SKColors.Green,
        ["blue"] = SKColors.Blue,
        ["yellow"] = SKColors.Yellow,
    };

    /// <summary>A colour written #RRGGBB or #RRGGBBAA or by a plain name such as black (quotes allowed), or null when malformed.</summary>
    public static SKColor? ParseColor(string value)
    {
        value = value.Trim('"', '\'');
        if (Named.TryGetValue(value, out var named)) return named;
        if (value.Length is not (7 or 9) || value[0] != '#') return null;
        if (!uint.TryParse(value.AsSpan(1), NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var v)) return null;
        // Six digits get an opaque alpha in the low byte, giving both forms the layout RRGGBBAA:
        // #FF8000 becomes 0xFF8000FF, read below as red FF, green 80, blue 00, alpha FF.
        if (value.Length == 7) v = (v << 8) | 0xFF;
        return new SKColor((byte)(v >> 24), (byte)(v >> 16), (byte)(v >> 8), (byte)v);
    }
}
