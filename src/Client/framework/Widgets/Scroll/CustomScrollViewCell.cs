using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Framework.Widgets.Scroll;

/// <summary>A recycled cell of a snapping view: it shows one item and places itself for its place in the view (0 to 1).</summary>
public abstract class CustomScrollViewCell<TData, TContext> : Component where TContext : class
{
    public int DataIndex { get; set; } = -1;

    public TContext? Context { get; protected set; }

    public virtual bool IsVisible() => Node.ActiveSelf;

    public virtual void SetContext(TContext? context) => Context = context;

    public virtual void SetVisible(bool visible) => Node.SetActive(visible);

    public virtual void UpdateContent(TData itemData) { }

    public virtual void UpdatePosition(float position) { }
}
