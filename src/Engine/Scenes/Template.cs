namespace ThreeTemples.Engine.Scenes;

/// <summary>Templates are code: a function builds a tree, wires its widgets into a component's fields, then attaches the component.</summary>
public static class Template
{
    /// <summary>Creates the component, lets build make the tree and wire the component's fields, then attaches the component to the tree's root (running its creation hook).</summary>
    public static Node Build<T>(Func<T, Node> build) where T : Component, new()
    {
        var component = new T();
        var root = build(component);
        root.AddComponent(component);
        return root;
    }
}
