namespace ThreeTemples.Engine.Input;

/// <summary>The keys the game reads.</summary>
public enum Key
{
    Unknown,
    Escape,
    Return,
    Backspace,
    Delete,
    Tab,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    A,
    C,
    G,
    M,
    V,
    X,
    F1,
    F2,
    F12,
}

/// <summary>Modifier keys held with a key.</summary>
[Flags]
public enum KeyModifiers
{
    None = 0,
    Shift = 1,
    Control = 2,
    Alt = 4,
}
