namespace ThreeTemples.Engine.Scenes;

/// <summary>
/// The static instance a component type keeps of itself: the last one created, forgotten only when
/// that same one is destroyed, so a replacement made before the old one dies is not lost.
/// </summary>
public static class SingleComponent<T> where T : Component
{
    private static T? _current;

    /// <summary>The live instance; null before the first is created and after it is destroyed.</summary>
    public static T? Current => _current;

    /// <summary>Makes the component the instance; call from its creation hook.</summary>
    public static void Created(T component) => _current = component;

    /// <summary>Forgets the instance when it is this component; call from its destruction hook.</summary>
    public static void Destroyed(T component)
    {
        if (_current == component) _current = null;
    }
}
