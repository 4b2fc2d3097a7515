using SkiaSharp;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Input;
using ThreeTemples.Engine.Rendering;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Engine.Ui;

/// <summary>The base of interactive widgets: states at rest, under the pointer, pressed and disabled, shown by tint or by art.</summary>
public abstract class Selectable : Component, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler
{
    private bool _interactable = true;
    private SelectionState? _shown;
    private SKColor? _base;
    private SKColor? _written;

    /// <summary>Whether the widget takes input; off shows the disabled state.</summary>
    public bool Interactable
    {
        get => _interactable;
        set
        {
            _interactable = value;
            Refresh();
        }
    }

    /// <summary>How the state shows.</summary>
    public Transition Transition { get; set; } = Transition.ColorTint;

    /// <summary>The picture that shows the state; the node's own renderer when not set.</summary>
    public Renderer? TargetGraphic { get; set; }

    /// <summary>The tint at rest (state tints multiply the target's own colour at its first showing).</summary>
    public SKColor NormalColor { get; set; } = SKColors.White;

    /// <summary>The tint under the pointer.</summary>
    public SKColor HighlightedColor { get; set; } = new(0xF0, 0xF0, 0xF0);

    /// <summary>The tint while held.</summary>
    public SKColor PressedColor { get; set; } = new(0xC8, 0xC8, 0xC8);

    /// <summary>The tint when not interactable.</summary>
    public SKColor DisabledColor { get; set; } = new(0xC8, 0xC8, 0xC8, 0x80);

    /// <summary>The art at rest (art swap); the target image's art when not set.</summary>
    public string? NormalArt { get; set; }

    /// <summary>The art under the pointer (art swap), or null to keep the art at rest.</summary>
    public string? HighlightedArt { get; set; }

    /// <summary>The art while held (art swap), or null to keep the art at rest.</summary>
    public string? PressedArt { get; set; }

    /// <summary>The art when not interactable (art swap), or null to keep the art at rest.</summary>
    public string? DisabledArt { get; set; }

    /// <summary>Seconds a tint takes to change (unscaled).</summary>
    public float FadeSeconds { get; set; } = 0.1f;

    /// <summary>Whether the pointer is over the widget.</summary>
    public bool IsHovered { get; private set; }

    /// <summary>Whether a press that began on the widget is held.</summary>
    public bool IsHeld { get; private set; }

    /// <summary>Whether the widget takes input now: interactable, shown and not under a group that turned input off.</summary>
    public bool IsInteractable => _interactable && IsActive && PointerSystem.IsInteractable(Node);

    /// <summary>The state the widget is in.</summary>
    public SelectionState State => !IsInteractable ? SelectionState.Disabled
        : IsHeld && IsHovered ? SelectionState.Pressed
        : IsHovered || IsHeld ? SelectionState.Highlighted
        : SelectionState.Normal;

    /// <inheritdoc />
    protected override void OnShown()
    {
        _shown = null;
        Refresh(instant: true);
    }

    /// <inheritdoc />
    protected override void OnHidden()
    {
        IsHovered = false;
        IsHeld = false;
    }

    /// <inheritdoc />
    protected override void OnLateFrame() => Refresh();

    /// <inheritdoc />
    public virtual void OnPointerEnter(PointerEventData e)
    {
        IsHovered = true;
        Refresh();
    }

    /// <inheritdoc />
    public virtual void OnPointerExit(PointerEventData e)
    {
        IsHovered = false;
        Refresh();
    }

    /// <inheritdoc />
    public virtual void OnPointerDown(PointerEventData e)
    {
        if (!IsInteractable) return;
        IsHeld = true;
        Refresh();
    }

    /// <inheritdoc />
    public virtual void OnPointerUp(PointerEventData e)
    {
        IsHeld = false;
        Refresh();
    }

    /// <summary>Shows the current state on the target picture if it changed.</summary>
    protected void Refresh(bool instant = false)
    {
        if (Node == null) return;
        var state = State;
        if (_shown == state) return;
        var first = _shown == null;
        _shown = state;
        ApplyState(state, instant || first);
    }

    /// <summary>Shows a state on the target picture; widgets may add their own parts.</summary>
    protected virtual void ApplyState(SelectionState state, bool instant)
    {
        var target = TargetGraphic ?? Node.GetComponent<Renderer>();
        if (target == null) return;
        if (Transition == Transition.ColorTint)
        {
            var to = state switch
            {
                SelectionState.Highlighted => HighlightedColor,
                SelectionState.Pressed => PressedColor,
                SelectionState.Disabled => DisabledColor,
                _ => NormalColor,
            };
            // The state tints multiply the target's own colour: the one at the first showing, or the one other code
            // gave it since the last tint (a fade or a grey-out), so a state change never undoes that colour.
            if (_base == null || target.Color != _written) _base = target.Color;
            var b = _base.Value;
            to = new SKColor((byte)(b.Red * to.Red / 255), (byte)(b.Green * to.Green / 255), (byte)(b.Blue * to.Blue / 255), (byte)(b.Alpha * to.Alpha / 255));
            if (instant || FadeSeconds <= 0) Tint(target, to);
            else target.Node.TweenValue("selectable-tint", () => target.Color, c => Tint(target, c), to, FadeSeconds, Lerp).SetUnscaled();
        }
        else if (Transition == Transition.ArtSwap && target is Image image)
        {
            NormalArt ??= image.Art;
            image.Art = state switch
            {
                SelectionState.Highlighted => HighlightedArt,
                SelectionState.Pressed => PressedArt,
                SelectionState.Disabled => DisabledArt,
                _ => null,
            } ?? NormalArt;
        }
    }

    private void Tint(Renderer target, SKColor colour)
    {
        target.Color = colour;
        _written = colour;
    }

    private static SKColor Lerp(SKColor a, SKColor b, float k) => new(
        (byte)(a.Red + (b.Red - a.Red) * k),
        (byte)(a.Green + (b.Green - a.Green) * k),
        (byte)(a.Blue + (b.Blue - a.Blue) * k),
        (byte)(a.Alpha + (b.Alpha - a.Alpha) * k));
}
