using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Look;

/// <summary>Marks a dimming layer behind a dialog, so that what stands above the screen's panels can dim with it.</summary>
public sealed class DimLayer : Component
{
    private static readonly List<DimLayer> ShownLayers = [];

    /// <summary>The dim layers on screen now, in the order they came.</summary>
    public static IReadOnlyList<DimLayer> Shown => ShownLayers;

    /// <summary>The panel the dim belongs to: its parent, which holds the dialog it sits behind.</summary>
    public Node Panel => Node.Parent ?? Node;

    /// <summary>How many dims of other panels are on screen, each of which a node standing above every panel should take on too.</summary>
    public static int CountOver(Node node) => ShownLayers.Count(d => !Within(node, d.Panel));

    private static bool Within(Node node, Node panel)
    {
        for (var n = node; n != null; n = n.Parent)
            if (ReferenceEquals(n, panel)) return true;
        return false;
    }

    protected override void OnShown() => ShownLayers.Add(this);

    protected override void OnHidden() => ShownLayers.Remove(this);

    protected override void OnDestroyed() => ShownLayers.Remove(this);
}
