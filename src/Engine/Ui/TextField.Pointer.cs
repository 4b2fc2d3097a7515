/*
 * Maps pointer positions to caret indexes and scrolls the label to follow the caret. A press sets
 * the caret and a drag extends the selection from its anchor, both through MoveCaret, whose Show
 * calls KeepCaretInView while the field is focused.
 */
using System.Numerics;
using ThreeTemples.Engine.Input;

namespace ThreeTemples.Engine.Ui;

public sealed partial class TextField
{
    /// <inheritdoc />
    public override void OnPointerDown(PointerEventData e)
    {
        base.OnPointerDown(e);
        if (!IsInteractable)
        {
            Unfocus();
            return;
        }
        Composition = "";
        MoveCaret(IndexAt(e.Position), IsShiftHeld());
    }

    /// <inheritdoc />
    public void OnBeginDrag(PointerEventData e) { }

    /// <inheritdoc />
    public void OnDrag(PointerEventData e)
    {
        if (!IsInteractable || !IsFocused) return;
        MoveCaret(IndexAt(e.Position), extend: true);
    }

    private static bool IsShiftHeld() => (Game.Input.Modifiers & KeyModifiers.Shift) != 0;

    private int IndexAt(Vector2 screen)
    {
        if (_label == null || UiGeometry.ScreenToLocal(_label.Node, screen) is not { } local) return _caret;
        var (x, y, _, h) = _label.Node.LocalRect;
        var layout = _label.Layout;
        // Local Y grows upwards but layout Y grows downwards from the top: with y -20, h 40 and
        // local Y 15, the point is 5 below the top, plus the scroll.
        var index = layout.IndexAt(local.X - x + _label.ScrollOffset.X, y + h - local.Y + _label.ScrollOffset.Y);
        return Math.Clamp(index, 0, _text.Length);
    }

    private void KeepCaretInView()
    {
        if (_label == null) return;
        var layout = _label.Layout;
        var size = _label.Node.Size;
        var caret = layout.Caret(_caret + Composition.Length);
        var offset = _label.ScrollOffset;
        if (caret.X - offset.X > size.X - 2) offset.X = caret.X - size.X + 2;
        if (caret.X - offset.X < 0) offset.X = caret.X;
        // Pulls the text back after it shrinks: content 120 wide in a width of 100 at offset 50
        // returns to 22.
        if (layout.ContentSize.X - offset.X < size.X) offset.X = MathF.Max(0, layout.ContentSize.X - size.X + 2);
        if (caret.Bottom - offset.Y > size.Y) offset.Y = caret.Bottom - size.Y;
        if (caret.Top - offset.Y < 0) offset.Y = caret.Top;
        _label.ScrollOffset = Vector2.Max(offset, Vector2.Zero);
    }
}
