using System.Numerics;
using SkiaSharp;
using ThreeTemples.Engine.Input;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Engine.Ui;

/// <summary>A choice of one option from a list that opens over every other interface of its canvas; a click outside closes it.</summary>
public sealed partial class Dropdown : Selectable, IPointerClickHandler
{
    private readonly List<string> _options = [];
    private int _value;
    private Node? _blocker;

    /// <summary>The options' texts, in order.</summary>
    public IReadOnlyList<string> Options => _options;

    /// <summary>The chosen option's index; setting a different one raises OnValueChanged.</summary>
    public int Value
    {
        get => _value;
        set => Set(value, notify: true);
    }

    /// <summary>The label that shows the chosen option, or null.</summary>
    public Label? Caption
    {
        get;
        set
        {
            field = value;
            ShowCaption();
        }
    }

    /// <summary>The height of one row of the open list.</summary>
    public float ItemHeight { get; set; } = 64;

    /// <summary>The rows shown before the open list scrolls.</summary>
    public int MaxVisibleItems { get; set; } = 6;

    /// <summary>The open list's background colour.</summary>
    public SKColor ListColor { get; set; } = new(0x20, 0x22, 0x2A);

    /// <summary>The colour of the chosen option's row.</summary>
    public SKColor ChosenColor { get; set; } = new(0x40, 0x48, 0x60);

    /// <summary>Makes a row of the open list (it must hold a Label); plain rows when null.</summary>
    public Func<Node>? CreateItem { get; set; }

    /// <summary>Whether the list is open.</summary>
    public bool IsOpen => _blocker is { IsDestroyed: false };

    /// <summary>Raised with the new index after each real change.</summary>
    public event Action<int>? OnValueChanged;

    /// <summary>Replaces the options, keeping the index when it still exists.</summary>
    public void SetOptions(IEnumerable<string> options)
    {
        _options.Clear();
        _options.AddRange(options);
        Set(Math.Clamp(_value, 0, Math.Max(0, _options.Count - 1)), notify: true);
        ShowCaption();
    }

    /// <summary>Sets the index without raising OnValueChanged.</summary>
    public void SetValueWithoutNotify(int value) => Set(value, notify: false);

    /// <inheritdoc />
    public void OnPointerClick(PointerEventData e)
    {
        if (!IsInteractable) return;
        if (IsOpen) Close();
        else Open();
    }

    /// <inheritdoc />
    protected override void OnShown()
    {
        base.OnShown();
        ShowCaption();
    }

    /// <inheritdoc />
    protected override void OnHidden()
    {
        base.OnHidden();
        Close();
    }

    /// <summary>Closes the list if it is open.</summary>
    public void Close()
    {
        Node.Destroy(_blocker);
        _blocker = null;
    }

    private void Set(int value, bool notify)
    {
        value = _options.Count == 0 ? 0 : Math.Clamp(value, 0, _options.Count - 1);
        if (value == _value) return;
        _value = value;
        ShowCaption();
        if (notify) OnValueChanged?.Invoke(value);
    }

    private void ShowCaption()
    {
        if (Caption != null) Caption.Text = _value < _options.Count ? _options[_value] : "";
    }

    private static Vector2 InCanvas(Node canvas, Node node, Vector2 local)
    {
        var p = canvas.WorldToLocal(node.LocalToWorld(new Vector3(local, 0)));
        return new Vector2(p.X, p.Y);
    }
}
