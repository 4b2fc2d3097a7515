using ThreeTemples.Engine.Hosting;

namespace ThreeTemples.Engine.Scenes;

public sealed partial class Node
{
    /// <summary>Attaches a new component; its creation hook runs at once, its shown hook too when the node is shown.</summary>
    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    /// <summary>Attaches a component instance whose fields may already be wired; runs its creation hook at once.</summary>
    public T AddComponent<T>(T component) where T : Component
    {
        if (IsDestroyed) throw new InvalidOperationException($"{Name} is destroyed");
        component.Node = this;
        _components.Add(component);
        component.Created = true;
        Guard(component, "create", c => c.RunCreate());
        if (!component.IsDestroyed) RefreshComponent(component, IsShownInWorld);
        return component;
    }

    /// <summary>The first component of the type, or null.</summary>
    public T? GetComponent<T>() where T : class
    {
        foreach (var c in _components)
            if (c is T t && !c.DestroyedFlag) return t;
        return null;
    }

    /// <summary>The first component of the type on this node or below it (hidden nodes included), or null.</summary>
    public T? GetComponentInChildren<T>() where T : class
    {
        var own = GetComponent<T>();
        if (own != null) return own;
        foreach (var c in _children)
        {
            var found = c.GetComponentInChildren<T>();
            if (found != null) return found;
        }
        return null;
    }

    /// <summary>Every component of the type on this node and below it, depth first.</summary>
    public List<T> GetComponentsInChildren<T>() where T : class
    {
        var list = new List<T>();
        Collect(list);
        return list;
    }

    private void Collect<T>(List<T> list) where T : class
    {
        foreach (var c in _components)
            if (c is T t && !c.DestroyedFlag) list.Add(t);
        foreach (var child in _children) child.Collect(list);
    }

    /// <summary>The first component of the type on this node or an ancestor, or null.</summary>
    public T? GetComponentInParent<T>() where T : class
    {
        for (var n = this; n != null; n = n._parent)
        {
            var c = n.GetComponent<T>();
            if (c != null) return c;
        }
        return null;
    }

    /// <summary>Detaches and destroys one component now: hidden hook, then destroyed hook.</summary>
    public void RemoveComponent(Component component)
    {
        if (component.DestroyedFlag || !_components.Contains(component)) return;
        RefreshComponent(component, false);
        component.DestroyedFlag = true;
        Game.ReleaseOwner(component);
        Guard(component, "destroy", c => c.RunDestroyed());
        _components.Remove(component);
    }

    /// <summary>Whether the node is shown and belongs to a loaded scene.</summary>
    public bool IsShownInWorld => !IsDestroyed && ActiveInHierarchy && Root.OwnerScene is { IsLoaded: true };

    internal void RefreshShown() => RefreshTree(IsShownInWorld);

    private void RefreshTree(bool shown)
    {
        foreach (var c in _components.ToArray()) RefreshComponent(c, shown);
        foreach (var child in _children.ToArray())
            child.RefreshTree(shown && child._activeSelf && !child.IsDestroyed);
    }

    private static void RefreshComponent(Component c, bool nodeShown)
    {
        var shown = nodeShown && c.Enabled && !c.DestroyedFlag;
        if (shown == c.Shown) return;
        c.Shown = shown;
        if (shown)
        {
            Guard(c, "shown", x => x.RunShown());
        }
        else
        {
            Game.Routines.StopAll(c);
            Guard(c, "hidden", x => x.RunHidden());
        }
    }

    internal static void Guard(Component c, string hook, Action<Component> run)
    {
        try
        {
            run(c);
        }
        catch (Exception e)
        {
            Log.Exception(e, $"{c.GetType().Name} on {c.Node?.Path} ({hook})");
        }
    }

    /// <summary>Destroys a node and everything below it at the end of the frame; null or destroyed nodes are ignored.</summary>
    public static void Destroy(Node? node)
    {
        if (node == null || node.IsDestroyed || node.IsDestroying) return;
        node.IsDestroying = true;
        Game.QueueDestroy(node);
    }

    /// <summary>Destroys a node and its subtree now: hidden hooks, destroyed hooks, then detaches it.</summary>
    public static void DestroyNow(Node? node)
    {
        if (node == null || node.IsDestroyed) return;
        node.RefreshTree(false);
        node.MarkDestroyed();
        if (node._parent != null) node._parent._children.Remove(node);
        else node.OwnerScene?.RemoveRoot(node);
        node._parent = null;
    }

    private void MarkDestroyed()
    {
        foreach (var child in _children.ToArray()) child.MarkDestroyed();
        foreach (var c in _components.ToArray())
        {
            if (c.DestroyedFlag) continue;
            c.DestroyedFlag = true;
            Game.ReleaseOwner(c);
            Guard(c, "destroy", x => x.RunDestroyed());
        }
        IsDestroyed = true;
        Game.ReleaseNode(this);
    }
}
