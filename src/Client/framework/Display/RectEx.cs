using System.Numerics;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Framework.Display;

public static class RectEx
{
    public static Vector2 getSize(this Node self) => self.Size;

    /// <summary>Resizes the rectangle around its pivot, so the pivot point stays where it is.</summary>
    public static void setSize(this Node self, Vector2 newSize)
    {
        var rect = self.EnsureRect();
        var delta = newSize - self.Size;
        rect.SizeDelta += delta;
        // Growing the size delta grows around the pivot already; the anchored position stays.
    }
}
