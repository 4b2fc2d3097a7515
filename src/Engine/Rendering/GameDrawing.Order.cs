/*
 * Lists the shown interface renderers by walking the canvases in sort order, parents before
 * children, with the opacity rules DrawUiNode draws by.
 */
using ThreeTemples.Engine.Rendering;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Engine;

public static partial class Game
{
    /// <summary>The interface renderers the next frame draws, in drawing order, each with the group opacity it is drawn at.</summary>
    public static List<(Renderer Renderer, float Alpha)> UiDrawOrder()
    {
        var order = new List<(Renderer, float)>();
        foreach (var ui in Canvas.All.OrderBy(c => c.SortOrder).ToArray())
            CollectUi(ui.Node, ui.Node.Parent == null ? 1 : Group.AlphaOf(ui.Node.Parent), order);
        return order;
    }

    private static void CollectUi(Node node, float alpha, List<(Renderer, float)> order)
    {
        if (!node.ActiveSelf || node.IsDestroyed) return;
        // Groups multiply down the tree: 0.5 inside 0.5 gives 0.25.
        foreach (var c in node.ComponentList)
            if (c is Group { Enabled: true } g) alpha *= g.Alpha;
        // Leaves out the children too, as DrawUiNode does at this threshold.
        if (alpha <= 0.001f) return;
        foreach (var c in node.ComponentList)
            if (c is Renderer { Shown: true } r) order.Add((r, alpha));
        // An active nested canvas has its own turn in UiDrawOrder; descending here would list its
        // renderers twice.
        foreach (var child in node.ChildList)
            if (child.GetComponent<Canvas>() is not { IsActive: true }) CollectUi(child, alpha, order);
    }
}
