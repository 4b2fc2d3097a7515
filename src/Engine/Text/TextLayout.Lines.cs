/*
 * Breaks the shaped glyphs into lines, cuts lines that overflow and gives each line and glyph its
 * position. Lines are index ranges into _glyphs, so Shape must have run first, and a range means
 * nothing once the glyphs are rebuilt. Arrange calls Break, perhaps at several sizes, then Cut if
 * an ellipsis is wanted, and finally Place, which stores the result that drawing, caret and hit
 * testing read. Measure uses Break alone and leaves the stored lines untouched.
 */
namespace ThreeTemples.Engine.Text;

public sealed partial class TextLayout
{
    private List<Line> _lines = [];
    /// <summary>
    /// Distance between baselines in box units, set by Place; IndexAt uses it to find the line
    /// under a point.
    /// </summary>
    private float _lineStep;
    private float _boxWidth;

    private sealed class Line
    {
        /// <summary>
        /// Start is inclusive and End exclusive; a newline glyph belongs to the line it ends.
        /// </summary>
        public int Start;
        public int End;
        /// <summary>
        /// Width up to the last visible mark, plus the dots if the line was cut.
        /// </summary>
        public float Width;
        public float X;
        public float Baseline;
        public bool Ellipsis;

        /// <summary>Whether the line was ended by wrapping rather than by a line break of the text.</summary>
        public bool Soft;
    }

    /// <summary>
    /// Fills lines greedily. An infinite width never wraps, leaving just the breaks at newlines.
    /// The forced flag reports that a piece had to be split where no break is allowed, which Fits
    /// treats as not fitting when Wrap is on.
    /// </summary>
    private List<Line> Break(float width, float size, out bool forced)
    {
        forced = false;
        var lines = new List<Line>();
        var start = 0;
        var x = 0f;
        for (var i = 0; i < _glyphs.Count; i++)
        {
            var g = _glyphs[i];
            if (g.Kind == GlyphKind.Newline)
            {
                lines.Add(MakeLine(start, i + 1, size));
                start = i + 1;
                x = 0;
                continue;
            }
            var adv = g.Advance * size;
            // Only a mark can start a new line; spaces may run past the edge and stay at the end
            // of the line. The i > start test keeps at least one glyph on a line, even in a box
            // narrower than that glyph.
            if (g.Kind == GlyphKind.Mark && x + adv > width + 0.01f && i > start)
            {
                var bp = -1;
                // The search starts at i itself, since the overflowing glyph may be a legal break,
                // and stops before start so that no line is empty.
                for (var j = i; j > start; j--)
                    if (_glyphs[j].BreakBefore) { bp = j; break; }
                if (bp < 0)
                {
                    forced = true;
                    // A closing mark should not open a line, so the glyph before it moves down
                    // too, provided something remains on the line above.
                    bp = g.Closing && i - 1 > start ? i - 1 : i;
                }
                var line = MakeLine(start, bp, size);
                line.Soft = true;
                lines.Add(line);
                start = bp;
                x = 0;
                // Glyphs between the break and i are already on the new line, so their advances
                // are summed again before g is added.
                for (var j = start; j < i; j++) x += _glyphs[j].Advance * size;
            }
            x += adv;
        }
        // Empty text still gets one line, and text ending in a newline gets an empty last line:
        // "a\n" gives the ranges 0 to 2 and 2 to 2. The last test is reached only when a line
        // exists, so there is a glyph to index.
        if (start < _glyphs.Count || lines.Count == 0 || _glyphs[^1].Kind == GlyphKind.Newline)
            lines.Add(MakeLine(start, _glyphs.Count, size));
        AvoidOrphans(lines, width, size);
        return lines;
    }

    // A paragraph whose wrapped last line would hold one word or one Chinese character takes the previous
    // piece along with it, when the two fit on the line and the line before keeps two pieces and half its width:
    // a short line inside a paragraph reads worse than one word alone at its end.
    private void AvoidOrphans(List<Line> lines, float width, float size)
    {
        for (var k = 1; k < lines.Count; k++)
        {
            var (prev, last) = (lines[k - 1], lines[k]);
            // Applies only where wrapping made the previous line and the paragraph ends on this
            // one.
            if (!prev.Soft || last.Soft || Units(last.Start, last.End) != 1) continue;
            for (var j = prev.End - 1; j > prev.Start; j--)
            {
                if (!_glyphs[j].BreakBefore) continue;
                // Moving the break must not leave the previous line alone in its turn.
                if (Units(prev.Start, j) < 2) break;
                var moved = MakeLine(j, last.End, size);
                if (moved.Width > width + 0.01f) break;
                var kept = MakeLine(prev.Start, j, size);
                if (kept.Width < width / 2) break;
                kept.Soft = true;
                (lines[k - 1], lines[k]) = (kept, moved);
                break;
            }
        }
    }

    // How many unbreakable pieces (words, Chinese characters with their punctuation) a range holds.
    private int Units(int start, int end)
    {
        // The first mark opens a piece even without BreakBefore, as a range may start at a forced
        // break. "你好，" counts 2, because the comma cannot be broken off.
        var units = 0;
        var first = true;
        for (var j = start; j < end; j++)
        {
            if (_glyphs[j].Kind != GlyphKind.Mark) continue;
            if (first || _glyphs[j].BreakBefore) units++;
            first = false;
        }
        return units;
    }

    /// <summary>
    /// Inner spaces count towards the width but trailing ones do not, so they cannot shift centred
    /// or right-aligned text. With advances of 10, 5, 10 and 5 for "a b ", x ends at 30 and the
    /// width is 25.
    /// </summary>
    private Line MakeLine(int start, int end, float size)
    {
        var width = 0f;
        var x = 0f;
        for (var j = start; j < end; j++)
        {
            x += _glyphs[j].Advance * size;
            if (_glyphs[j].Kind == GlyphKind.Mark) width = x;
        }
        return new Line { Start = start, End = end, Width = width };
    }

    /// <summary>
    /// Drops lines from the bottom until the block fits the height, keeping at least one, then
    /// shortens each line that is too wide.
    /// </summary>
    private List<Line> Cut(List<Line> lines, float width, float height, float size)
    {
        var keep = lines.Count;
        while (keep > 1 && BlockHeight(keep, size) > height + 0.5f) keep--;
        var kept = lines.Take(keep).ToList();
        var dots = EllipsisAdvance() * size;
        for (var k = 0; k < kept.Count; k++)
        {
            var line = kept[k];
            // When lines were dropped, the last one kept gets dots even if it fits, to show that
            // text is missing.
            var last = k == kept.Count - 1 && keep < lines.Count;
            if (!last && line.Width <= width + 0.5f) continue;
            var end = line.End;
            // Trims until the line ends in a mark and leaves room for the dots: at width 100 with
            // dots of 10, the text may cover 90. If nothing fits, the dots stand alone.
            while (end > line.Start && (_glyphs[end - 1].Kind != GlyphKind.Mark || MakeLine(line.Start, end, size).Width + dots > width))
                end--;
            var cut = MakeLine(line.Start, end, size);
            cut.Width += dots;
            cut.Ellipsis = true;
            kept[k] = cut;
        }
        return kept;
    }

    /// <summary>
    /// Must use the same face, without emboldening, as Draw uses for the dots, or the reserved room
    /// would not match.
    /// </summary>
    private float EllipsisAdvance() => Advance(Fonts.Face(_role, _bold), "…", false);

    private void Place(List<Line> lines, float width, float height, float size)
    {
        _lines = lines;
        _boxWidth = width;
        _lineStep = (_ascent + _descent) * size * LineSpacing;
        var block = BlockHeight(lines.Count, size);
        // If the block is taller than the box, the free space is negative and centred or bottom
        // text starts above the box.
        var top = (height - block) * Alignment.Vertical();
        var widest = 0f;
        for (var k = 0; k < lines.Count; k++)
        {
            var line = lines[k];
            widest = MathF.Max(widest, line.Width);
            line.X = (width - line.Width) * Alignment.Horizontal();
            // Infinite width times 0 is NaN and times 0.5 is infinite; both fall back to the left
            // edge.
            if (float.IsInfinity(width) || float.IsNaN(line.X)) line.X = 0;
            line.Baseline = top + _ascent * size + k * _lineStep;
            var x = 0f;
            for (var j = line.Start; j < line.End; j++)
            {
                var g = _glyphs[j];
                // X is relative to the line's start, so readers add line.X. Glyph is a struct, so
                // the changed copy has to be written back.
                g.X = x;
                g.Line = k;
                _glyphs[j] = g;
                x += g.Advance * size;
            }
        }
        ContentSize = new System.Numerics.Vector2(widest, block);
    }
}
