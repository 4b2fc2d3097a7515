using ThreeTemples.Engine;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Playthroughs.Harness;

public abstract partial class Playthrough
{
    /// <summary>A node by a name, or by a path of names ("VideoPanel/Skip") whose first name may sit anywhere in a loaded scene; prefers a shown one; null when none.</summary>
    protected static Node? Find(string pathOrName)
    {
        var parts = pathOrName.Split('/', 2);
        Node? hidden = null;
        foreach (var scene in Game.Scenes.Loaded)
            foreach (var root in scene.Roots)
                foreach (var start in Self(root).Concat(root.Descendants()))
                {
                    if (start.IsDestroyed || start.Name != parts[0]) continue;
                    var found = parts.Length == 1 ? start : start.Find(parts[1]);
                    if (found == null) continue;
                    if (IsShown(found)) return found;
                    hidden ??= found;
                }
        return hidden;
    }

    private static IEnumerable<Node> Self(Node node)
    {
        yield return node;
    }

    private static bool IsShown(Node node) => !node.IsDestroyed && node.ActiveInHierarchy && node.IsShownInWorld;

    /// <summary>The node when it exists and is shown with all its ancestors, else null.</summary>
    protected static Node? FindShown(string pathOrName) => Find(pathOrName) is { } node && IsShown(node) ? node : null;

    /// <summary>The shown node, or a failure naming it.</summary>
    protected static Node Shown(string pathOrName) =>
        FindShown(pathOrName) ?? throw new PlaythroughFailure($"{pathOrName} is not showing");
}
