using ThreeTemples.Client.Framework.Scenes;
using ThreeTemples.Client.Framework.UI;
using ThreeTemples.Engine;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Playthroughs.Net;

/// <summary>
/// A fresh engine start forgets the scenes of the one before without destroying them, so their panels would stay on
/// the client's event bus and its interface manager and main scene would stay its singletons: a main screen opened by
/// an earlier test would then hear this test's replies. The in-process rigs destroy what is still loaded before they
/// start and when they end.
/// </summary>
internal static class LeftScenes
{
    /// <summary>
    /// Before a rig starts: what an earlier test left goes, and so does the tree of an interface manager or main scene
    /// that a start in between had already forgotten, since those two open panels on the bus.
    /// </summary>
    public static void Clear()
    {
        DestroyAll();
        foreach (var node in new[] { UIMgr.GetInstance()?.Node, SceneLoaderMain.GetInst()?.Node })
        {
            if (node is { IsDestroyed: false })
                Node.DestroyNow(node.Root);
        }
    }

    /// <summary>When a rig ends, passed or failed: its own scenes go, and with them their panels' places on the bus.</summary>
    public static void DestroyAll()
    {
        foreach (var scene in Game.Scenes.Loaded.ToArray())
        {
            foreach (var root in scene.Roots.ToArray())
                Node.DestroyNow(root);
        }
    }
}
