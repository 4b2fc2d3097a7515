using System.Numerics;
using ThreeTemples.Engine.Input;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Engine.Ui;

/// <summary>A value between Min and Max set by pressing or dragging along the rectangle; the fill and handle nodes follow it.</summary>
public sealed class Slider : Selectable, IDragHandler, IBeginDragHandler
{
    private float _min;
    private float _max = 1;
    private float _value;

    /// <summary>The smallest value.</summary>
    public float Min
    {
        get => _min;
        set { _min = value; Set(_value, true); }
    }

    /// <summary>The largest value.</summary>
    public float Max
    {
        get => _max;
        set { _max = value; Set(_value, true); }
    }

    /// <summary>Whether the value snaps to whole numbers.</summary>
    public bool WholeNumbers { get; set; }

    /// <summary>Which way the value grows.</summary>
    public SliderDirection Direction { get; set; }

    /// <summary>The value, clamped between Min and Max; setting a different one raises OnValueChanged.</summary>
    public float Value
    {
        get => _value;
        set => Set(value, true);
    }

    /// <summary>The value as a fraction between Min and Max.</summary>
    public float NormalizedValue
    {
        get => _max > _min ? (_value - _min) / (_max - _min) : 0;
        set => Value = _min + (_max - _min) * value;
    }

    /// <summary>The node stretched from the start to the value (its anchors are set), or null.</summary>
    public Node? Fill
    {
        get;
        set
        {
            field = value;
            Place();
        }
    }

    /// <summary>The node placed at the value (its anchors are set), or null.</summary>
    public Node? Handle
    {
        get;
        set
        {
            field = value;
            Place();
        }
    }

    /// <summary>Raised with the new value after each real change.</summary>
    public event Action<float>? OnValueChanged;

    /// <summary>Sets the value without raising OnValueChanged.</summary>
    public void SetValueWithoutNotify(float value) => Set(value, false);

    /// <inheritdoc />
    protected override void OnShown()
    {
        base.OnShown();
        Place();
    }

    /// <inheritdoc />
    public override void OnPointerDown(PointerEventData e)
    {
        base.OnPointerDown(e);
        if (IsInteractable) Follow(e);
    }

    /// <inheritdoc />
    public void OnBeginDrag(PointerEventData e) { }

    /// <inheritdoc />
    public void OnDrag(PointerEventData e)
    {
        if (IsInteractable) Follow(e);
    }

    private void Follow(PointerEventData e)
    {
        if (UiGeometry.ScreenToLocal(Node, e.Position) is not { } local) return;
        var (x, y, w, h) = Node.LocalRect;
        var k = Direction switch
        {
            SliderDirection.LeftToRight => (local.X - x) / w,
            SliderDirection.RightToLeft => 1 - (local.X - x) / w,
            SliderDirection.BottomToTop => (local.Y - y) / h,
            _ => 1 - (local.Y - y) / h,
        };
        NormalizedValue = Math.Clamp(k, 0, 1);
    }

    private void Set(float value, bool notify)
    {
        var v = Math.Clamp(value, MathF.Min(_min, _max), MathF.Max(_min, _max));
        if (WholeNumbers) v = MathF.Round(v, MidpointRounding.AwayFromZero);
        if (v == _value) { Place(); return; }
        _value = v;
        Place();
        if (notify) OnValueChanged?.Invoke(v);
    }

    private void Place()
    {
        var k = NormalizedValue;
        var horizontal = Direction is SliderDirection.LeftToRight or SliderDirection.RightToLeft;
        var reverse = Direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom;
        if (Fill?.Rect is { } f)
        {
            var (lo, hi) = reverse ? (1 - k, 1f) : (0f, k);
            f.AnchorMin = horizontal ? new Vector2(lo, 0) : new Vector2(0, lo);
            f.AnchorMax = horizontal ? new Vector2(hi, 1) : new Vector2(1, hi);
        }
        if (Handle?.Rect is { } h)
        {
            var at = reverse ? 1 - k : k;
            h.AnchorMin = horizontal ? new Vector2(at, 0) : new Vector2(0, at);
            h.AnchorMax = horizontal ? new Vector2(at, 1) : new Vector2(1, at);
        }
    }
}
