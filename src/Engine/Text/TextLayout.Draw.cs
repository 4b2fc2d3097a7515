using System.Text;
using SkiaSharp;

namespace ThreeTemples.Engine.Text;

public sealed partial class TextLayout
{
    [ThreadStatic] private static SKPaint? _fill, _stroke;
    [ThreadStatic] private static SKFont? _font;
    [ThreadStatic] private static StringBuilder? _run;

    /// <summary>Draws the last arrangement with its box's top-left at a point, in a base colour times an opacity.</summary>
    public void Draw(SKCanvas canvas, SKPoint topLeft, SKColor color, float alpha = 1)
    {
        var size = UsedFontSize;
        if (size <= 0) return;
        // Text is drawn every frame: the paints, the font and the run's characters are kept for the next, one set for
        // each thread that draws.
        var fill = _fill ??= new SKPaint { IsAntialias = true, Style = SKPaintStyle.Fill };
        SKPaint? stroke = null;
        if (OutlineColor != null)
        {
            stroke = _stroke ??= new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeJoin = SKStrokeJoin.Round };
            stroke.StrokeWidth = OutlineWidth * size;
        }
        var text = _run ??= new StringBuilder();
        foreach (var line in _lines)
        {
            var j = line.Start;
            while (j < line.End)
            {
                var first = _glyphs[j];
                text.Clear();
                var k = j;
                while (k < line.End && SameRun(first, _glyphs[k]))
                {
                    if (_glyphs[k].Kind != GlyphKind.Newline) text.Append(_glyphs[k].Text);
                    k++;
                }
                if (text.Length > 0)
                {
                    var at = new SKPoint(topLeft.X + line.X + first.X, topLeft.Y + line.Baseline);
                    DrawRun(canvas, text.ToString(), at, first, size, color, alpha, fill, stroke);
                }
                j = k;
            }
            if (line.Ellipsis)
            {
                var end = line.End > line.Start ? _glyphs[line.End - 1] : default;
                var x = line.End > line.Start ? end.X + end.Advance * size : 0;
                var dots = new Glyph { Face = Fonts.Face(_role, _bold), Color = end.Color };
                DrawRun(canvas, "…", new SKPoint(topLeft.X + line.X + x, topLeft.Y + line.Baseline), dots, size, color, alpha, fill, stroke);
            }
        }
    }

    private void DrawRun(SKCanvas canvas, string text, SKPoint at, Glyph style, float size, SKColor color, float alpha, SKPaint fill, SKPaint? stroke)
    {
        var font = _font ??= MakeFont(style.Face, size);
        font.Typeface = style.Face;
        font.Size = size;
        font.Embolden = style.Embolden;
        var c = style.Color ?? color;
        var a = c.Alpha / 255f * (color.Alpha / 255f) * alpha;
        if (style.Color == null) a = color.Alpha / 255f * alpha;
        if (stroke != null && OutlineColor is { } oc)
        {
            stroke.Color = oc.WithAlpha((byte)Math.Clamp(oc.Alpha * a, 0, 255));
            canvas.DrawText(text, at.X, at.Y, SKTextAlign.Left, font, stroke);
        }
        fill.Color = c.WithAlpha((byte)Math.Clamp(255 * a, 0, 255));
        canvas.DrawText(text, at.X, at.Y, SKTextAlign.Left, font, fill);
    }

    private static bool SameRun(Glyph a, Glyph b) => a.Face == b.Face && a.Embolden == b.Embolden && a.Color == b.Color;

    /// <summary>The text of each line of the last arrangement (markup removed, line breaks dropped).</summary>
    public List<string> LineTexts() => _lines
        .Select(l => string.Concat(_glyphs.Skip(l.Start).Take(l.End - l.Start).Where(g => g.Kind != GlyphKind.Newline).Select(g => g.Text)))
        .ToList();

    /// <summary>The width a line of the last arrangement covers, in box units.</summary>
    public float LineWidth(int line) => _lines[line].Width;

    /// <summary>Whether a line of the last arrangement was ended by wrapping rather than by a line break of the text or the text's end.</summary>
    public bool IsSoftBreak(int line) => _lines[line].Soft;

    /// <summary>The caret's place before a character index of the text without markup: x, the line's top and bottom, in box units.</summary>
    public (float X, float Top, float Bottom) Caret(int index)
    {
        var size = UsedFontSize;
        var height = (_ascent + _descent) * size;
        if (_lines.Count == 0) return (0, 0, height);
        index = Math.Clamp(index, 0, _sourceLength);
        foreach (var line in _lines)
            for (var j = line.Start; j < line.End; j++)
                if (_glyphs[j].Source >= index)
                    return (line.X + _glyphs[j].X, line.Baseline - _ascent * size, line.Baseline + _descent * size);
        var lastLine = _lines[^1];
        var endX = lastLine.End > lastLine.Start ? _glyphs[lastLine.End - 1].X + _glyphs[lastLine.End - 1].Advance * size : 0;
        if (lastLine.End > lastLine.Start && _glyphs[lastLine.End - 1].Kind == GlyphKind.Newline) endX = 0;
        return (lastLine.X + endX, lastLine.Baseline - _ascent * size, lastLine.Baseline + _descent * size);
    }

    /// <summary>The character index (text without markup) whose caret place is nearest a point in box units.</summary>
    public int IndexAt(float x, float y)
    {
        if (_lines.Count == 0) return 0;
        var size = UsedFontSize;
        var k = 0;
        while (k + 1 < _lines.Count && y > _lines[k].Baseline + _descent * size + (_lineStep - (_ascent + _descent) * size) / 2) k++;
        var line = _lines[k];
        var best = line.End > line.Start ? _glyphs[line.Start].Source : _sourceLength;
        var bestDistance = float.MaxValue;
        for (var j = line.Start; j <= line.End; j++)
        {
            float gx;
            int source;
            if (j < line.End)
            {
                (gx, source) = (_glyphs[j].X, _glyphs[j].Source);
            }
            else
            {
                if (j > line.Start && _glyphs[j - 1].Kind == GlyphKind.Newline) break;
                gx = j > line.Start ? _glyphs[j - 1].X + _glyphs[j - 1].Advance * size : 0;
                source = j < _glyphs.Count ? _glyphs[j].Source : _sourceLength;
            }
            var d = MathF.Abs(line.X + gx - x);
            if (d < bestDistance) (bestDistance, best) = (d, source);
        }
        return best;
    }
}
