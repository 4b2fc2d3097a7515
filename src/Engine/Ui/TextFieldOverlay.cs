/*
 * Draws the editing marks of a focused text field from the caret places in its label's layout, and
 * nothing when the field lacks focus or a label. Layout places become canvas places through one
 * offset, which follows the label's scrolling. Selection, composition underline and caret are
 * drawn in that order with one shared paint, so each step sets its colour first.
 */
using SkiaSharp;
using ThreeTemples.Engine.Rendering;

namespace ThreeTemples.Engine.Ui;

/// <summary>Draws a text field's selection, composition underline and blinking caret over its label.</summary>
internal sealed class TextFieldOverlay : Renderer
{
    public TextFieldOverlay() => RaycastTarget = false;

    public TextField? Field { get; set; }

    public override void Draw(DrawContext context)
    {
        if (Field is not { IsFocused: true } field || field.TextLabel is not { } label) return;
        var layout = label.Layout;
        var rect = context.LocalRect;
        var canvas = context.Canvas;
        canvas.Save();
        // The margin of 2 keeps a caret at the very edge whole, since it reaches 1 unit to either
        // side of its place.
        canvas.ClipRect(SKRect.Inflate(rect, 2, 2));
        var (ox, oy) = (rect.Left - label.ScrollOffset.X, rect.Top - label.ScrollOffset.Y);
        using var paint = new SKPaint { IsAntialias = true };
        var (start, end) = field.Selection;
        if (start != end && field.Composition.Length == 0)
        {
            paint.Color = context.Fade(field.SelectionColor);
            var segment = layout.Caret(start);
            var previousX = segment.X;
            // A change of Top means a new line: the finished line's bar is drawn and the next
            // starts at this caret place. A selection over two lines thus gives one bar in the
            // loop and one after it.
            for (var i = start + 1; i <= end; i++)
            {
                var c = layout.Caret(i);
                if (c.Top != segment.Top)
                {
                    // The last character of a wrapped line ends past its caret place; a small tail marks it.
                    canvas.DrawRect(new SKRect(ox + segment.X, oy + segment.Top, ox + previousX + 8, oy + segment.Bottom), paint);
                    segment = c;
                }
                previousX = c.X;
            }
            canvas.DrawRect(new SKRect(ox + segment.X, oy + segment.Top, ox + previousX, oy + segment.Bottom), paint);
        }
        var caret = field.CaretPosition;
        if (field.Composition.Length > 0)
        {
            var a = layout.Caret(caret);
            var b = layout.Caret(caret + field.Composition.Length);
            paint.Color = context.Fade(label.Color);
            var y = oy + a.Bottom - (a.Bottom - a.Top) * 0.12f;
            canvas.DrawRect(new SKRect(ox + a.X, y, ox + (b.Top == a.Top ? b.X : a.X + 8), y + 2), paint);
            // The caret is drawn behind the composed text: at position 4 with 3 composed
            // characters, it stands at 7.
            caret += field.Composition.Length;
        }
        var blinkOn = Game.Clock.UnscaledTime % 1.0 < 0.5;
        if (blinkOn)
        {
            var c = layout.Caret(caret);
            paint.Color = context.Fade(field.CaretColor);
            canvas.DrawRect(new SKRect(ox + c.X - 1, oy + c.Top, ox + c.X + 1, oy + c.Bottom), paint);
        }
        canvas.Restore();
    }
}
