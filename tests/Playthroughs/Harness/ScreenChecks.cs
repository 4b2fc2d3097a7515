using ThreeTemples.Client.Look;
using ThreeTemples.Engine;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Text;

namespace ThreeTemples.Playthroughs.Harness;

/// <summary>What a player would see as unfinished on the screen as it stands: a node left bright over a dialog's dim, or a character drawn as a box.</summary>
public static class ScreenChecks
{
    // Below this opacity a node reads as dimmed with the screen.
    private const float DimmedOpacity = 0.5f;

    /// <summary>The paths of the nodes drawn bright above a dim that belong to no dialog standing at or above that dim.</summary>
    public static List<string> UndimmedOverDims()
    {
        var order = Game.UiDrawOrder();
        var dims = new List<(int Index, DimLayer Dim)>();
        for (var i = 0; i < order.Count; i++)
            if (order[i].Renderer.Node.GetComponent<DimLayer>() is { IsActive: true } dim) dims.Add((i, dim));
        var bright = new List<string>();
        if (dims.Count == 0) return bright;
        for (var i = dims[0].Index + 1; i < order.Count; i++)
        {
            var (renderer, alpha) = order[i];
            // The vignette over every screen only darkens, like a dim.
            if (renderer is Client.Look.Skins.Vignette || renderer.Node.GetComponent<DimLayer>() != null) continue;
            if (alpha * renderer.Color.Alpha / 255f < DimmedOpacity) continue;
            var covered = dims.Where(d => d.Index < i).ToList();
            if (covered.Count == 0) continue;
            // A node is in its place when it belongs to the panel of the last dim drawn before it, or of one after that.
            var lowest = covered[^1].Index;
            if (dims.Any(d => d.Index >= lowest && Within(renderer.Node, d.Dim.Panel))) continue;
            bright.Add(renderer.Node.Path);
        }
        return bright;
    }

    /// <summary>The characters asked for so far that no installed face draws.</summary>
    public static List<string> Boxes() => [.. Fonts.Undrawable.Select(c => $"U+{c:X4}")];

    private static bool Within(Node node, Node panel)
    {
        for (var n = node; n != null; n = n.Parent)
            if (ReferenceEquals(n, panel)) return true;
        return false;
    }
}
