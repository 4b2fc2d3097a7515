using ThreeTemples.Engine.Input;

namespace ThreeTemples.Engine.Ui;

/// <summary>A widget that raises OnClick when a press on it is released over it.</summary>
public sealed class Button : Selectable, IPointerClickHandler
{
    /// <summary>Played on every click of a button that plays sounds; the audio layer plugs in here.</summary>
    public static Action? DefaultClickSound { get; set; }

    /// <summary>Whether a click plays DefaultClickSound.</summary>
    public bool PlaysClickSound { get; set; } = true;

    /// <summary>Raised on each click while interactable.</summary>
    public event Action? OnClick;

    /// <inheritdoc />
    public void OnPointerClick(PointerEventData e) => Press();

    /// <summary>Clicks the button from code (sound and OnClick), when interactable.</summary>
    public void Press()
    {
        if (!IsInteractable) return;
        if (PlaysClickSound) DefaultClickSound?.Invoke();
        OnClick?.Invoke();
    }

    /// <summary>Removes every OnClick listener.</summary>
    public void ClearClickListeners() => OnClick = null;
}
