using System.Numerics;
using SkiaSharp;
using ThreeTemples.Engine.Rendering;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Engine;

public static partial class Game
{
    /// <summary>
    /// The last canvas holding a renderer that paints the whole screen opaque, and the last such renderer in its
    /// drawing order; (-1, null) when none does. Everything drawn before that renderer would only be painted over.
    /// </summary>
    private static (int Canvas, Renderer? Cover) LastCover(DrawContext context, Canvas[] canvases)
    {
        for (var i = canvases.Length - 1; i >= 0; i--)
        {
            var root = canvases[i].Node;
            if (!root.ActiveInHierarchy || root.IsDestroyed) continue;
            Matrix4x4.Invert(Canvas.Outermost(canvases[i]).Node.WorldMatrix, out var toCanvas);
            var toScreen = toCanvas * Matrix4x4.CreateScale(1, -1, 1) * Matrix4x4.CreateTranslation(ScreenSize.X / 2, ScreenSize.Y / 2, 0);
            Renderer? cover = null;
            FindCover(context, root, toScreen, root.Parent == null ? 1 : Group.AlphaOf(root.Parent), ref cover);
            if (cover != null) return (i, cover);
        }
        return (-1, null);
    }

    // Walks the canvas in the order it is drawn; a clip or any transparency on the way rules a subtree out, and a
    // nested canvas is drawn in its own turn.
    private static void FindCover(DrawContext context, Node node, Matrix4x4 toScreen, float alpha, ref Renderer? cover)
    {
        if (!node.ActiveSelf || node.IsDestroyed) return;
        var clips = false;
        foreach (var c in node.ComponentList)
        {
            if (c is Group { Enabled: true } g) alpha *= g.Alpha;
            if (c is IClipsChildren { IsActive: true }) clips = true;
        }
        if (alpha < 1) return;
        foreach (var c in node.ComponentList)
            if (c is Renderer { Shown: true } r && r.Color.Alpha == 255 && r.OpaqueRect(Context(context, node)) is { } rect && CoversScreen(node, toScreen, rect))
                cover = r;
        if (clips) return;
        foreach (var child in node.ChildList)
            if (child.GetComponent<Canvas>() is not { IsActive: true }) FindCover(context, child, toScreen, alpha, ref cover);
    }

    // Opaque rectangles smaller than this share of the screen hide too little to be worth cutting around.
    private const float OccluderShare = 0.01f;

    /// <summary>
    /// Tells the context which opaque rectangles the canvases will paint, from the cover on, in device pixels shrunk
    /// to whole pixels, so that a large renderer drawn before one of them can leave out what it would hide.
    /// </summary>
    private static void FindOccluders(DrawContext context, Canvas[] canvases, int first, Renderer? cover, SKMatrix baseMatrix)
    {
        context.ForgetLater();
        var smallest = OccluderShare * baseMatrix.ScaleX * ScreenSize.X * baseMatrix.ScaleY * ScreenSize.Y;
        for (var i = Math.Max(0, first); i < canvases.Length; i++)
        {
            var root = canvases[i].Node;
            Matrix4x4.Invert(Canvas.Outermost(canvases[i]).Node.WorldMatrix, out var toCanvas);
            var toScreen = toCanvas * Matrix4x4.CreateScale(1, -1, 1) * Matrix4x4.CreateTranslation(ScreenSize.X / 2, ScreenSize.Y / 2, 0);
            FindOccluders(context, root, toScreen, root.Parent == null ? 1 : Group.AlphaOf(root.Parent), baseMatrix, smallest, cover);
        }
    }

    // Walks a canvas as it is drawn, with the same rules as the search for the cover.
    private static void FindOccluders(DrawContext context, Node node, Matrix4x4 toScreen, float alpha, SKMatrix baseMatrix, float smallest, Renderer? cover)
    {
        if (!node.ActiveSelf || node.IsDestroyed) return;
        var clips = false;
        foreach (var c in node.ComponentList)
        {
            if (c is Group { Enabled: true } g) alpha *= g.Alpha;
            if (c is IClipsChildren { IsActive: true }) clips = true;
        }
        if (alpha < 1) return;
        foreach (var c in node.ComponentList)
        {
            if (c is not Renderer { Shown: true } r) continue;
            // Nothing before the cover is drawn, so nothing before it hides anything.
            if (r == cover) context.ForgetLater();
            if (r.Color.Alpha != 255 || r.OpaqueRect(Context(context, node)) is not { } rect) continue;
            var m = Affine(ToSkia(node.WorldMatrix * toScreen).PreConcat(SKMatrix.CreateScale(1, -1)));
            if (m.Persp0 != 0 || m.Persp1 != 0 || m.Persp2 != 1 || m.SkewX != 0 || m.SkewY != 0 || m.ScaleX <= 0 || m.ScaleY <= 0) continue;
            var d = baseMatrix.PreConcat(m).MapRect(rect);
            // Only whole pixels inside the rectangle are surely painted opaque; its edges may be smoothed.
            var area = new SKRectI((int)MathF.Ceiling(d.Left), (int)MathF.Ceiling(d.Top), (int)MathF.Floor(d.Right), (int)MathF.Floor(d.Bottom));
            if (area.Width > 0 && area.Height > 0 && (float)area.Width * area.Height >= smallest) context.HideUnder(r, area);
        }
        if (clips) return;
        foreach (var child in node.ChildList)
            if (child.GetComponent<Canvas>() is not { IsActive: true }) FindOccluders(context, child, toScreen, alpha, baseMatrix, smallest, cover);
    }

    private static DrawContext Context(DrawContext context, Node node)
    {
        context.Node = node;
        return context;
    }

    private static bool CoversScreen(Node node, Matrix4x4 toScreen, SKRect rect)
    {
        var m = ToSkia(node.WorldMatrix * toScreen).PreConcat(SKMatrix.CreateScale(1, -1));
        // A mirrored plane may face away and not be drawn at all.
        if (m.Persp0 != 0 || m.Persp1 != 0 || m.Persp2 <= 0 || m.SkewX != 0 || m.SkewY != 0 || m.ScaleX <= 0 || m.ScaleY <= 0) return false;
        var onScreen = m.MapRect(rect);
        return onScreen.Left <= 0 && onScreen.Top <= 0 && onScreen.Right >= ScreenSize.X && onScreen.Bottom >= ScreenSize.Y;
    }
}
