using ThreeTemples.Engine.Input;

namespace ThreeTemples.Engine.Ui;

/// <summary>A widget that raises OnClick when a press on it is released over it.</summary>
public sealed class Button : Selectable, IPointerClickHandler
{
    /// <summary>Raised on each click while interactable.</summary>
    public event Action? OnClick;

    /// <inheritdoc />
    public void OnPointerClick(PointerEventData e) => Press();

    /// <summary>Clicks the button from code (raises OnClick), when interactable.</summary>
    public void Press()
    {
        if (!IsInteractable) return;
        OnClick?.Invoke();
    }

    /// <summary>Removes every OnClick listener.</summary>
    public void ClearClickListeners() => OnClick = null;
}
