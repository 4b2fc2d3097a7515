using System.Numerics;

namespace ThreeTemples.Engine.Input;

/// <summary>What kind of input a host reported.</summary>
public enum InputEventKind
{
    PointerMove,
    PointerDown,
    PointerUp,
    Wheel,
    KeyDown,
    KeyUp,
    Text,
    TextComposition,
    FocusLost,
    Back,
}

/// <summary>One input report from the host. Positions are reference pixels of a 1080-high screen, origin at the bottom left.</summary>
public readonly record struct InputEvent(
    InputEventKind Kind,
    Vector2 Position = default,
    float Wheel = 0,
    Key Key = Key.Unknown,
    KeyModifiers Modifiers = KeyModifiers.None,
    string? Text = null);
