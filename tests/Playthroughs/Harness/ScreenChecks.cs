using ThreeTemples.Client.Look;
using ThreeTemples.Engine;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Text;

namespace ThreeTemples.Playthroughs.Harness;

/// <summary>What a player would see as unfinished on the screen as it stands: a node left bright over a dialog's dim, or a character drawn as a box.</summary>
public static class ScreenChecks
{
    // What a dim leaves of the light under it; a node above k dims of other panels must be no brighter than this
    // to the k, give or take half again.
    private static readonly float Remaining = 1 - Kit.DimColour.Alpha / 255f;

    /// <summary>The paths of the nodes drawn brighter than the dims over them: nodes above a dim that belong to no dialog standing at or above that dim.</summary>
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
            // The node's own dialog is the last one drawn before it that holds it; the dims after that one are over it.
            var below = dims.Where(d => d.Index < i).ToList();
            var own = below.FindLastIndex(d => Within(renderer.Node, d.Dim.Panel));
            var over = below.Skip(own + 1).Count(d => !Within(renderer.Node, d.Dim.Panel));
            if (over == 0) continue;
            if (alpha * renderer.Color.Alpha / 255f > 1.5f * MathF.Pow(Remaining, over)) bright.Add(renderer.Node.Path);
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
