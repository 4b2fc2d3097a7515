using System.Numerics;
using SkiaSharp;
using ThreeTemples.Engine.Input;

namespace ThreeTemples.Engine.Ui;

/// <summary>An editable text: caret, selection by pointer and shift+arrows, clipboard keys, IME composition, masked and multi-line modes, a character limit and a content type. Shows its text in TextLabel.</summary>
public sealed partial class TextField : Selectable, IKeyboardFocus, IBeginDragHandler, IDragHandler
{
    private string _text = "";
    private int _caret;
    private int _anchor;
    private Label? _label;

    /// <summary>The text; setting a different one (kept under the character limit) raises OnValueChanged.</summary>
    public string Text
    {
        get => _text;
        set => SetText(Limit(value ?? ""), _text.Length + 1, notify: true);
    }

    /// <summary>The label that shows the text (its markup is turned off); the field draws caret and selection over it.</summary>
    public Label? TextLabel
    {
        get => _label;
        set
        {
            _label = value;
            if (value == null) return;
            value.Markup = false;
            value.ClipToRect = true;
            if (value.Node.GetComponent<TextFieldOverlay>() == null) value.Node.AddComponent<TextFieldOverlay>().Field = this;
            Show();
        }
    }

    /// <summary>The label shown while the field is empty, or null.</summary>
    public Label? Placeholder
    {
        get;
        set
        {
            field = value;
            Show();
        }
    }

    /// <summary>Whether every character shows as MaskCharacter (passwords); copying is then refused.</summary>
    public bool Masked
    {
        get;
        set
        {
            field = value;
            Show();
        }
    }

    /// <summary>The character shown in place of each one of a masked text.</summary>
    public char MaskCharacter { get; set; } = '•';

    /// <summary>Whether Enter starts a new line (and lines wrap) instead of ending the edit.</summary>
    public bool MultiLine
    {
        get;
        set
        {
            field = value;
            if (_label != null) _label.Wrap = value;
        }
    }

    /// <summary>The most characters the text may hold, or 0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    /// <summary>Which characters typing and pasting accept.</summary>
    public ContentType ContentType { get; set; }

    /// <summary>The caret's index in the text (the moving end of the selection).</summary>
    public int CaretPosition
    {
        get => _caret;
        set
        {
            _caret = Math.Clamp(value, 0, _text.Length);
            _anchor = _caret;
            Show();
        }
    }

    /// <summary>The fixed end of the selection.</summary>
    public int SelectionAnchor => _anchor;

    /// <summary>The selected range, start before end (equal when nothing is selected).</summary>
    public (int Start, int End) Selection => (Math.Min(_caret, _anchor), Math.Max(_caret, _anchor));

    /// <summary>The selected text, or empty.</summary>
    public string SelectedText => _text[Selection.Start..Selection.End];

    /// <summary>The IME's text being composed, shown underlined at the caret and not yet part of Text.</summary>
    public string Composition { get; private set; } = "";

    /// <summary>The caret's colour.</summary>
    public SKColor CaretColor { get; set; } = SKColors.White;

    /// <summary>The selection's colour.</summary>
    public SKColor SelectionColor { get; set; } = new(0x80, 0xB0, 0xFF, 0x70);

    /// <summary>Whether the field holds the keyboard focus.</summary>
    public bool IsFocused => ReferenceEquals(PointerSystem.Current.Focus, this);

    /// <summary>Raised with the text after each real change, by typing or by code.</summary>
    public event Action<string>? OnValueChanged;

    /// <summary>Raised with the text when editing ends: Enter in a single-line field, or the focus moving away.</summary>
    public event Action<string>? OnEndEdit;

    /// <summary>Raised with the text when Enter is pressed in a single-line field, after the edit has ended.</summary>
    public event Action<string>? OnSubmit;

    /// <summary>Takes the keyboard focus, caret at the end.</summary>
    public void Focus()
    {
        if (!IsInteractable) return;
        PointerSystem.Current.SetFocus(this);
        CaretPosition = _text.Length;
    }

    /// <summary>Gives up the keyboard focus (ending the edit) if the field holds it.</summary>
    public void Unfocus()
    {
        if (IsFocused) PointerSystem.Current.SetFocus(null);
    }

    /// <summary>Selects the whole text.</summary>
    public void SelectAll()
    {
        _anchor = 0;
        _caret = _text.Length;
        Show();
    }

    /// <summary>Sets the text without raising OnValueChanged.</summary>
    public void SetTextWithoutNotify(string text) => SetText(Limit(text ?? ""), _text.Length + 1, notify: false);

    /// <inheritdoc />
    protected override void OnHidden()
    {
        base.OnHidden();
        Unfocus();
    }

    /// <inheritdoc />
    public void OnFocusLost()
    {
        Composition = "";
        _anchor = _caret;
        Show();
        OnEndEdit?.Invoke(_text);
    }

    private void SetText(string text, int caret, bool notify)
    {
        var changed = text != _text;
        _text = text;
        _caret = Math.Clamp(caret, 0, text.Length);
        _anchor = _caret;
        Show();
        if (changed && notify) OnValueChanged?.Invoke(text);
    }

    private string Limit(string text)
    {
        if (CharacterLimit <= 0 || text.Length <= CharacterLimit) return text;
        var cut = CharacterLimit;
        if (char.IsHighSurrogate(text[cut - 1])) cut--;
        return text[..cut];
    }

    /// <summary>The text as the label shows it: masked, with the composition at the caret.</summary>
    internal string Display => (Masked ? new string(MaskCharacter, _text.Length) : _text).Insert(_caret, Composition);

    private void Show()
    {
        if (_label != null) _label.Text = Display;
        Placeholder?.Node.SetActive(_text.Length == 0 && Composition.Length == 0);
        // Only an edit follows the caret; a field at rest shows its text from the start.
        if (IsFocused) KeepCaretInView();
        else if (_label != null) _label.ScrollOffset = Vector2.Zero;
    }
}
