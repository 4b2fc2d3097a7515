using ThreeTemples.Engine;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Playthroughs.Harness;

public abstract partial class Playthrough
{
    /// <summary>A node by a path from a root of any loaded scene ("Canvas/Login/OkBtn") or, without "/", the first of that name anywhere; null when none.</summary>
    protected static Node? Find(string pathOrName)
    {
        foreach (var scene in Game.Scenes.Loaded)
            foreach (var root in scene.Roots)
            {
                if (root.IsDestroyed) continue;
                if (!pathOrName.Contains('/'))
                {
                    var named = root.Name == pathOrName ? root : root.FindDeep(pathOrName);
                    if (named != null) return named;
                    continue;
                }
                var slash = pathOrName.IndexOf('/');
                if (root.Name != pathOrName[..slash]) continue;
                var found = root.Find(pathOrName[(slash + 1)..]);
                if (found != null) return found;
            }
        return null;
    }

    /// <summary>The node when it exists and is shown with all its ancestors, else null.</summary>
    protected static Node? FindShown(string pathOrName) =>
        Find(pathOrName) is { IsDestroyed: false, ActiveInHierarchy: true } node ? node : null;

    /// <summary>The shown node, or a failure naming it.</summary>
    protected static Node Shown(string pathOrName) =>
        FindShown(pathOrName) ?? throw new PlaythroughFailure($"{pathOrName} is not showing");
}
