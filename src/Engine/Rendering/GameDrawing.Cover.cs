using System.Numerics;
using SkiaSharp;
using ThreeTemples.Engine.Rendering;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Engine;

public static partial class Game
{
    /// <summary>The index of the last canvas holding an opaque renderer over the whole screen, or -1.</summary>
    private static int LastCoveringCanvas(DrawContext context, Canvas[] canvases)
    {
        for (var i = canvases.Length - 1; i >= 0; i--)
        {
            var root = canvases[i].Node;
            if (!root.ActiveInHierarchy || root.IsDestroyed) continue;
            Matrix4x4.Invert(Canvas.Outermost(canvases[i]).Node.WorldMatrix, out var toCanvas);
            var toScreen = toCanvas * Matrix4x4.CreateScale(1, -1, 1) * Matrix4x4.CreateTranslation(ScreenSize.X / 2, ScreenSize.Y / 2, 0);
            if (Covers(context, root, toScreen, root.Parent == null ? 1 : Group.AlphaOf(root.Parent))) return i;
        }
        return -1;
    }

    // Walks the canvas as it is drawn: a clip, a nested canvas or any transparency on the way rules a node out.
    private static bool Covers(DrawContext context, Node node, Matrix4x4 toScreen, float alpha)
    {
        if (!node.ActiveSelf || node.IsDestroyed) return false;
        foreach (var c in node.Components)
        {
            if (c is Group { Enabled: true } g) alpha *= g.Alpha;
            if (c is IClipsChildren { IsActive: true }) return false;
        }
        if (alpha < 1) return false;
        foreach (var c in node.Components)
            if (c is Renderer { Shown: true, Opaque: true } r && r.Color.Alpha == 255 && CoversScreen(context, node, toScreen)) return true;
        foreach (var child in node.Children)
            if (child.GetComponent<Canvas>() is not { IsActive: true } && Covers(context, child, toScreen, alpha)) return true;
        return false;
    }

    private static bool CoversScreen(DrawContext context, Node node, Matrix4x4 toScreen)
    {
        var m = ToSkia(node.WorldMatrix * toScreen).PreConcat(SKMatrix.CreateScale(1, -1));
        if (m.Persp0 != 0 || m.Persp1 != 0 || m.SkewX != 0 || m.SkewY != 0) return false;
        context.Node = node;
        var onScreen = m.MapRect(context.LocalRect);
        return onScreen.Left <= 0 && onScreen.Top <= 0 && onScreen.Right >= ScreenSize.X && onScreen.Bottom >= ScreenSize.Y;
    }
}
