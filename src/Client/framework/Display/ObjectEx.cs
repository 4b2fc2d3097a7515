using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Framework.Display;

public static class ObjectEx
{
    /// <summary>Sets the drawing and ray-cast layer of the node and, when asked, of every node below it (hidden ones too).</summary>
    public static void setLayer(this Node self, int layer, bool includeChildren)
    {
        self.Layer = layer;
        if (!includeChildren) return;
        foreach (var child in self.Descendants()) child.Layer = layer;
    }
}
