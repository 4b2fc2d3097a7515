using System.Numerics;

namespace ThreeTemples.Engine.Scenes;

/// <summary>A named scene object in a tree, carrying a transform, an optional interface rectangle and components.</summary>
public sealed partial class Node
{
    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];
    private Node? _parent;
    private bool _activeSelf = true;

    /// <summary>Creates a parentless, shown node outside any scene.</summary>
    public Node(string name = "Node") => Name = name;

    /// <summary>The node's name, used by find and path lookups.</summary>
    public string Name { get; set; }

    /// <summary>A free tag for lookups and ray-cast filters.</summary>
    public string Tag { get; set; } = "";

    /// <summary>The node's layer (0-31) for cameras and ray casts.</summary>
    public int Layer { get; set; }

    /// <summary>The parent node, or null for a root.</summary>
    public Node? Parent => _parent;

    /// <summary>The children in sibling order.</summary>
    public IReadOnlyList<Node> Children => _children;

    /// <summary>The components in attach order.</summary>
    public IReadOnlyList<Component> Components => _components;

    // The same lists as themselves, for the engine's walks over the tree each frame: a list walked as a list is not
    // walked through an enumerator made on the heap.
    internal List<Node> ChildList => _children;

    internal List<Component> ComponentList => _components;

    /// <summary>The scene this node's root belongs to, or null outside any scene.</summary>
    public Scene? Scene => Root.OwnerScene;

    internal Scene? OwnerScene { get; set; }

    /// <summary>The topmost ancestor, or this node.</summary>
    public Node Root
    {
        get
        {
            var n = this;
            while (n._parent != null) n = n._parent;
            return n;
        }
    }

    /// <summary>True once destroyed; destroying twice is harmless.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>True while a destroy is pending at the end of the frame.</summary>
    public bool IsDestroying { get; internal set; }

    /// <summary>The node's own shown flag.</summary>
    public bool ActiveSelf => _activeSelf;

    /// <summary>Whether this node and every ancestor are shown.</summary>
    public bool ActiveInHierarchy
    {
        get
        {
            for (var n = this; n != null; n = n._parent)
                if (!n._activeSelf) return false;
            return true;
        }
    }

    /// <summary>Shows or hides the node; components below get shown or hidden hooks as their state changes.</summary>
    public void SetActive(bool active)
    {
        if (_activeSelf == active || IsDestroyed) return;
        _activeSelf = active;
        RefreshShown();
    }

    /// <summary>Index among the parent's children (0 for a root).</summary>
    public int SiblingIndex => _parent?._children.IndexOf(this) ?? 0;

    /// <summary>Moves the node to a place among its siblings (clamped).</summary>
    public void SetSiblingIndex(int index)
    {
        if (_parent == null) return;
        var list = _parent._children;
        list.Remove(this);
        list.Insert(Math.Clamp(index, 0, list.Count), this);
    }

    /// <summary>Makes the node the last of its siblings, drawn above them.</summary>
    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    /// <summary>Makes the node the first of its siblings, drawn below them.</summary>
    public void SetAsFirstSibling() => SetSiblingIndex(0);

    /// <summary>Adds a child node (re-parenting it) and returns it.</summary>
    public Node Add(Node child)
    {
        child.SetParent(this, keepWorld: false);
        return child;
    }

    /// <summary>Adds a new empty child.</summary>
    public Node AddChild(string name) => Add(new Node(name));

    /// <summary>Moves the node under another parent (null for root), keeping either its local values or its world place.</summary>
    public void SetParent(Node? parent, bool keepWorld = false)
    {
        if (parent == _parent || IsDestroyed) return;
        for (var p = parent; p != null; p = p._parent)
            if (p == this) throw new InvalidOperationException($"{Name} cannot become a child of its own descendant");
        var world = keepWorld ? WorldMatrix : Matrix4x4.Identity;
        var oldScene = Scene;
        _parent?._children.Remove(this);
        if (_parent == null) oldScene?.RemoveRoot(this);
        _parent = parent;
        parent?._children.Add(this);
        if (keepWorld) SetWorldMatrix(world);
        if (parent != null && OwnerScene != null) OwnerScene = null;
        RefreshShown();
    }

    /// <summary>The first child with the name, or null.</summary>
    public Node? FindChild(string name)
    {
        foreach (var c in _children)
            if (c.Name == name) return c;
        return null;
    }

    /// <summary>A descendant by a "/"-separated path of child names, or null.</summary>
    public Node? Find(string path)
    {
        var n = this;
        foreach (var part in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            n = n.FindChild(part);
            if (n == null) return null;
        }
        return n;
    }

    /// <summary>The first descendant (depth first) with the name, or null.</summary>
    public Node? FindDeep(string name)
    {
        foreach (var c in _children)
        {
            if (c.Name == name) return c;
            var d = c.FindDeep(name);
            if (d != null) return d;
        }
        return null;
    }

    /// <summary>The path of names from the root to this node.</summary>
    public string Path => _parent == null ? Name : $"{_parent.Path}/{Name}";

    /// <summary>Every descendant, depth first, this node excluded.</summary>
    public IEnumerable<Node> Descendants()
    {
        foreach (var c in _children.ToArray())
        {
            yield return c;
            foreach (var d in c.Descendants()) yield return d;
        }
    }

    /// <summary>Whether this node is the other node or below it.</summary>
    public bool IsUnder(Node other)
    {
        for (var n = this; n != null; n = n._parent)
            if (n == other) return true;
        return false;
    }

    public override string ToString() => Path;
}
