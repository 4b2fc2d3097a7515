namespace ThreeTemples.Engine.Ui;

/// <summary>The look a widget shows.</summary>
public enum SelectionState
{
    /// <summary>At rest.</summary>
    Normal,

    /// <summary>Under the pointer.</summary>
    Highlighted,

    /// <summary>Held down.</summary>
    Pressed,

    /// <summary>Not interactable.</summary>
    Disabled,
}
