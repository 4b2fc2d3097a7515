/*
 * Turns keyboard events into caret moves and edits of the text. Committed text goes through
 * Insert, key presses through Key, and text still being composed is only held in Composition and
 * shown. Edits cut the ordered Selection out of _text and hand the whole new string to SetText,
 * which collapses the selection and raises OnValueChanged if the text differs. Moves go through
 * MoveCaret, which leaves _text alone. Indexes count UTF-16 units, so Step and Insert take care
 * not to split a surrogate pair.
 */
using System.Text;
using ThreeTemples.Engine.Input;

namespace ThreeTemples.Engine.Ui;

public sealed partial class TextField
{
    /// <inheritdoc />
    public void OnKeyboard(in InputEvent e)
    {
        if (!IsInteractable) return;
        switch (e.Kind)
        {
            case InputEventKind.Text:
                // Cleared before Insert, because SetText redraws the label and would otherwise
                // show the composition beside the text that replaces it.
                Composition = "";
                Insert(e.Text ?? "");
                break;
            case InputEventKind.TextComposition:
                Composition = e.Text ?? "";
                Show();
                break;
            case InputEventKind.KeyDown:
                Key(e.Key, e.Modifiers);
                break;
        }
    }

    private void Key(Key key, KeyModifiers mods)
    {
        var shift = (mods & KeyModifiers.Shift) != 0;
        var ctrl = (mods & KeyModifiers.Control) != 0;
        var (start, end) = Selection;
        switch (key)
        {
            case Input.Key.Left:
                // Without Shift, an arrow collapses a selection to its near edge rather than
                // stepping: with 2 to 5 selected, Left goes to 2 and Right to 5.
                MoveCaret(!shift && start != end ? start : Step(_caret, -1), shift);
                break;
            case Input.Key.Right:
                MoveCaret(!shift && start != end ? end : Step(_caret, +1), shift);
                break;
            // Must stay above the Home and End cases, which also catch Up and Down and send the
            // caret to the start or end of the text.
            case Input.Key.Up or Input.Key.Down when MultiLine && _label != null:
                MoveCaret(LineNeighbour(key == Input.Key.Up ? -1 : 1), shift);
                break;
            case Input.Key.Home or Input.Key.Up:
                MoveCaret(0, shift);
                break;
            case Input.Key.End or Input.Key.Down:
                MoveCaret(_text.Length, shift);
                break;
            case Input.Key.Backspace:
                // With no selection, the anchor moves one step back so that Replace deletes the
                // span between it and the caret.
                if (start != end) Replace("");
                else if (_caret > 0) { _anchor = Step(_caret, -1); Replace(""); }
                break;
            case Input.Key.Delete:
                if (start != end) Replace("");
                else if (_caret < _text.Length) { _anchor = Step(_caret, +1); Replace(""); }
                break;
            case Input.Key.Return:
                if (MultiLine) Insert("\n");
                else Submit();
                break;
            case Input.Key.Tab:
                MoveFocus(shift ? -1 : +1);
                break;
            case Input.Key.A when ctrl:
                SelectAll();
                break;
            case Input.Key.C when ctrl:
                if (!Masked && start != end) Game.Host.Clipboard.SetText(SelectedText);
                break;
            case Input.Key.X when ctrl:
                if (Masked || start == end) break;
                Game.Host.Clipboard.SetText(SelectedText);
                Replace("");
                break;
            case Input.Key.V when ctrl:
                Insert(Game.Host.Clipboard.GetText() ?? "");
                break;
        }
    }

    private void MoveCaret(int to, bool extend)
    {
        _caret = Math.Clamp(to, 0, _text.Length);
        if (!extend) _anchor = _caret;
        Show();
    }

    /// <summary>
    /// Jumps over the middle of a surrogate pair: with a pair at 1 and 2, stepping right from 1
    /// gives 3 and stepping left from 3 gives 1.
    /// </summary>
    private int Step(int index, int direction)
    {
        var i = Math.Clamp(index + direction, 0, _text.Length);
        if (i > 0 && i < _text.Length && char.IsLowSurrogate(_text[i]) && char.IsHighSurrogate(_text[i - 1])) i += direction;
        return i;
    }

    /// <summary>
    /// Aims from the middle of the caret's line, one spaced line up or down at the same X. Key has
    /// already checked that _label is set.
    /// </summary>
    private int LineNeighbour(int direction)
    {
        var layout = _label!.Layout;
        var caret = layout.Caret(_caret);
        var lineHeight = caret.Bottom - caret.Top;
        var y = (caret.Top + caret.Bottom) / 2 + direction * lineHeight * _label.LineSpacing;
        if (y < 0) return 0;
        // The label also shows the composition, so its index can exceed _text.Length.
        return Math.Min(layout.IndexAt(caret.X, y), _text.Length);
    }

    /// <summary>Types text at the caret as if entered on the keyboard: filtered by the content type, kept under the limit, replacing the selection.</summary>
    public void Insert(string typed)
    {
        var (start, end) = Selection;
        var kept = new StringBuilder();
        var rest = _text.Remove(start, end - start);
        for (var i = 0; i < typed.Length; i++)
        {
            var c = typed[i];
            if (c == '\r' || c == '\t') continue;
            if (c == '\n' && !MultiLine) continue;
            if (c != '\n' && char.IsControl(c)) continue;
            // Tests the index where the character would land, so typing "--5" into an empty
            // Integer field keeps "-5".
            if (!Accepts(c, start + kept.Length, rest)) continue;
            kept.Append(c);
        }
        // Selected characters free their places: a full limit of 5 with 2 selected leaves room for
        // 2.
        var room = CharacterLimit > 0 ? Math.Max(0, CharacterLimit - rest.Length) : int.MaxValue;
        var add = kept.ToString();
        if (add.Length > room)
        {
            var cut = room;
            if (cut > 0 && char.IsHighSurrogate(add[cut - 1])) cut--;
            add = add[..cut];
        }
        if (add.Length == 0 && start == end) return;
        SetText(rest.Insert(start, add), start + add.Length, notify: true);
    }

    private bool Accepts(char c, int at, string rest) => ContentType switch
    {
        ContentType.Integer => char.IsAsciiDigit(c) || (c == '-' && at == 0 && !rest.StartsWith('-')),
        ContentType.Alphanumeric => char.IsAsciiLetterOrDigit(c),
        _ => true,
    };

    /// <summary>
    /// Applies neither the content type nor the limit, so new text belongs in Insert.
    /// </summary>
    private void Replace(string with)
    {
        var (start, end) = Selection;
        SetText(_text.Remove(start, end - start).Insert(start, with), start + with.Length, notify: true);
    }
}
