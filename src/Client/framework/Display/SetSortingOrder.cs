using ThreeTemples.Engine.Rendering;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Framework.Display;

public static class SetSortingOrder
{
    /// <summary>Sets the drawing order of the node's renderers and, with recursion, of its whole subtree.</summary>
    public static void SetRenderSortingLayerByActor(Node? actor, int order, bool isRecursion)
    {
        if (actor == null) return;
        foreach (var c in actor.Components)
            if (c is Renderer r && r.SortOrder != order) r.SortOrder = order;
        if (!isRecursion) return;
        foreach (var child in actor.Children) SetRenderSortingLayerByActor(child, order, true);
    }
}
