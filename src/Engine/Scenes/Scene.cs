namespace ThreeTemples.Engine.Scenes;

/// <summary>A loaded scene: a named set of root nodes that is unloaded as a whole.</summary>
public sealed class Scene
{
    private readonly List<Node> _roots = [];

    internal Scene(string name) => Name = name;

    /// <summary>The scene's name as it was loaded.</summary>
    public string Name { get; }

    /// <summary>True from the load until the end-of-frame unload.</summary>
    public bool IsLoaded { get; internal set; }

    /// <summary>The root nodes in creation order.</summary>
    public IReadOnlyList<Node> Roots => _roots;

    /// <summary>Makes a node (and its subtree) a root of this scene; its components become shown if it is shown.</summary>
    public Node Add(Node node)
    {
        node.SetParent(null);
        node.Root.OwnerScene?.RemoveRoot(node);
        node.OwnerScene = this;
        _roots.Add(node);
        node.RefreshShown();
        return node;
    }

    /// <summary>Creates a new empty root node in this scene.</summary>
    public Node AddRoot(string name) => Add(new Node(name));

    /// <summary>The first root with the name, or null.</summary>
    public Node? FindRoot(string name) => _roots.FirstOrDefault(r => r.Name == name);

    internal void RemoveRoot(Node node)
    {
        _roots.Remove(node);
        if (node.OwnerScene == this) node.OwnerScene = null;
    }
}
