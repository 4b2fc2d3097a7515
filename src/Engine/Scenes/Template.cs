namespace ThreeTemples.Engine.Scenes;

/// <summary>Templates are code: a function builds a tree, wires its widgets into a component's fields, then attaches the component.</summary>
public static class Template
{
    /// <summary>Creates the component, lets build make the tree and wire the component's fields, then attaches the component to the tree's root (running its creation hook).</summary>
    public static Node Build<T>(Func<T, Node> build) where T : Component, new()
    {
        // The instancing's parent is taken first, so templates built inside this one stay unparented.
        var parent = PendingParent;
        PendingParent = null;
        var component = new T();
        var root = build(component);
        if (parent != null) parent.Add(root);
        root.AddComponent(component);
        return root;
    }

    /// <summary>The parent the next built template joins before its component is attached (set by instancing).</summary>
    [ThreadStatic]
    internal static Node? PendingParent;
}
