namespace ThreeTemples.Engine.Input;

/// <summary>A component that takes keys and typed text while it holds the focus (a text field).</summary>
public interface IKeyboardFocus
{
    /// <summary>Handles a key, text or composition event while focused.</summary>
    void OnKeyboard(in InputEvent e);

    /// <summary>The focus moved elsewhere.</summary>
    void OnFocusLost();
}
