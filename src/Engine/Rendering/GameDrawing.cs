using System.Numerics;
using SkiaSharp;
using ThreeTemples.Engine.Rendering;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Engine;

public static partial class Game
{
    private static readonly SKColor Bars = SKColors.Black;

    /// <summary>The rectangle of the device surface the reference screen is scaled into (bars outside it).</summary>
    public static SKRect ViewportFor(int pixelWidth, int pixelHeight)
    {
        var scale = MathF.Min(pixelWidth / ScreenSize.X, pixelHeight / ScreenSize.Y);
        var w = ScreenSize.X * scale;
        var h = ScreenSize.Y * scale;
        var x = (pixelWidth - w) / 2;
        var y = (pixelHeight - h) / 2;
        return new SKRect(x, y, x + w, y + h);
    }

    /// <summary>Converts a device pixel (origin top left) to reference pixels (origin bottom left).</summary>
    public static Vector2 DeviceToReference(float x, float y, int pixelWidth, int pixelHeight)
    {
        var view = ViewportFor(pixelWidth, pixelHeight);
        var scale = view.Width / ScreenSize.X;
        return new Vector2((x - view.Left) / scale, ScreenSize.Y - (y - view.Top) / scale);
    }

    /// <summary>What the frame drawn last looked like, renderer by renderer.</summary>
    public static FrameLook? LastFrameLook { get; private set; }

    /// <summary>Draws the whole frame onto a device surface: cameras by depth, then canvases, scaled into the surface with bars.</summary>
    public static void Draw(SKCanvas canvas, int pixelWidth, int pixelHeight)
    {
        var view = ViewportFor(pixelWidth, pixelHeight);
        var scale = view.Width / ScreenSize.X;
        var look = new FrameLook();
        look.AddSetting(HashCode.Combine(pixelWidth, pixelHeight));
        var context = new DrawContext(canvas) { Look = look };
        var canvases = Canvas.All.OrderBy(c => c.SortOrder).ToArray();
        // Whatever lies beneath a renderer that paints the whole screen opaque would only be painted over, the
        // clearing of the screen as well: then only the bars beside it are cleared (when the screen's edges fall
        // between pixels, a smoothed edge would show what was there before, so all is cleared).
        var (first, cover) = LastCover(context, canvases);
        var cameras = first < 0 ? Camera.All.OrderBy(c => c.Depth).ToArray() : [];
        // A first camera that fills the screen with an opaque colour is such a cover too.
        var covered = first >= 0 || (cameras.Length > 0 && cameras[0].ClearColor is { Alpha: 255 });
        if (!covered || !OnWholePixels(view)) canvas.Clear(Bars);
        else ClearBars(canvas, view, pixelWidth, pixelHeight);
        canvas.Save();
        canvas.ClipRect(view);
        canvas.Translate(view.Left, view.Top);
        canvas.Scale(scale);
        var baseMatrix = canvas.TotalMatrix;
        FindOccluders(context, canvases, first, cover, baseMatrix);
        foreach (var camera in cameras)
            DrawCamera(context, camera, baseMatrix, scale);
        for (var i = Math.Max(0, first); i < canvases.Length; i++)
        {
            _drawFrom = i == first ? cover : null;
            DrawCanvas(context, canvases[i], baseMatrix, scale);
        }
        _drawFrom = null;
        context.ForgetLater();
        canvas.Restore();
        LastFrameLook = look;
    }

    private static bool OnWholePixels(SKRect r) =>
        r.Left == MathF.Round(r.Left) && r.Top == MathF.Round(r.Top) && r.Right == MathF.Round(r.Right) && r.Bottom == MathF.Round(r.Bottom);

    // The bands of the surface outside the screen, filled without edge smoothing, so that they meet the screen's clip exactly.
    private static void ClearBars(SKCanvas canvas, SKRect view, int pixelWidth, int pixelHeight)
    {
        using var paint = new SKPaint { Color = Bars, BlendMode = SKBlendMode.Src };
        SKRect[] bars =
        [
            new(0, 0, pixelWidth, view.Top),
            new(0, view.Bottom, pixelWidth, pixelHeight),
            new(0, view.Top, view.Left, view.Bottom),
            new(view.Right, view.Top, pixelWidth, view.Bottom),
        ];
        foreach (var bar in bars)
            if (bar.Width > 0 && bar.Height > 0) canvas.DrawRect(bar, paint);
    }

    private static void DrawCamera(DrawContext context, Camera camera, SKMatrix baseMatrix, float scale)
    {
        var canvas = context.Canvas;
        var toScreen = camera.WorldToScreenMatrix;
        var items = new List<(Renderer R, int Layer, float Depth, int Order, Matrix4x4 World)>();
        var order = 0;
        var view = camera.ViewMatrix;
        foreach (var root in Scenes.AllRoots())
            CollectWorld(root, camera, view, root.Parent?.WorldMatrix ?? Matrix4x4.Identity, null, default, items, ref order);
        items.Sort((a, b) =>
        {
            var c = a.Layer.CompareTo(b.Layer);
            if (c != 0) return c;
            c = b.Depth.CompareTo(a.Depth);
            if (c != 0 && MathF.Abs(a.Depth - b.Depth) > 1e-4f) return c;
            c = a.R.SortOrder.CompareTo(b.R.SortOrder);
            return c != 0 ? c : a.Order.CompareTo(b.Order);
        });

        var effect = camera.Effect;
        context.Look!.AddSetting(HashCode.Combine(camera.ClearColor, effect));
        // A blurred or greyed camera mixes each pixel with its neighbours or with time: such a frame is drawn whole.
        if (effect != CameraEffect.None) context.Look.AddMoving();
        var layerOpen = false;
        if (camera.ClearColor is { } clear) canvas.DrawColor(clear);
        if (effect != CameraEffect.None)
        {
            using var paint = new SKPaint();
            if (effect == CameraEffect.Grey) paint.ColorFilter = GreyFilter(camera.GreyAmount);
            // The layer's filter is mapped through the canvas's scale already, so the radius stays in reference pixels.
            else paint.ImageFilter = SKImageFilter.CreateBlur(camera.BlurRadius, camera.BlurRadius);
            canvas.SaveLayer(paint);
            layerOpen = true;
        }
        foreach (var (r, _, _, _, world) in items)
        {
            var m = world * toScreen;
            DrawOne(context, r, baseMatrix, m, scale, Group.AlphaOf(r.Node));
        }
        if (layerOpen) canvas.Restore();
    }

    // Each node's world matrix is made once from its parent's on the way down, rather than from the root for every renderer.
    private static void CollectWorld(Node node, Camera camera, Matrix4x4 view, Matrix4x4 parentWorld, Node? group, Vector3 groupAt,
        List<(Renderer, int, float, int, Matrix4x4)> items, ref int order)
    {
        if (!node.ActiveSelf || node.IsDestroyed) return;
        if (node.GetComponent<Canvas>() != null) return;
        var world = node.LocalMatrix * parentWorld;
        if (node.GetComponent<SortGroup>() != null) (group, groupAt) = (node, world.Translation);
        if (camera.Sees(node))
        {
            foreach (var c in node.Components)
            {
                if (c is not Renderer { Shown: true } r) continue;
                var depth = Vector3.Transform(group != null ? groupAt : world.Translation, view).Z;
                if (camera.Perspective && (depth < camera.Near || depth > camera.Far)) continue;
                items.Add((r, r.SortLayer, depth, order++, world));
            }
        }
        foreach (var child in node.Children) CollectWorld(child, camera, view, world, group, groupAt, items, ref order);
    }

    private static void DrawCanvas(DrawContext context, Canvas ui, SKMatrix baseMatrix, float scale)
    {
        var root = ui.Node;
        Matrix4x4.Invert(Canvas.Outermost(ui).Node.WorldMatrix, out var toCanvas);
        var toScreen = toCanvas * Matrix4x4.CreateScale(1, -1, 1)
            * Matrix4x4.CreateTranslation(ScreenSize.X / 2, ScreenSize.Y / 2, 0);
        DrawUiNode(context, root, baseMatrix, toScreen, scale, root.Parent == null ? 1 : Group.AlphaOf(root.Parent));
    }

    private static void DrawUiNode(DrawContext context, Node node, SKMatrix baseMatrix, Matrix4x4 toScreen, float scale, float alpha)
    {
        if (!node.ActiveSelf || node.IsDestroyed) return;
        foreach (var c in node.Components)
            if (c is Group { Enabled: true } g) alpha *= g.Alpha;
        if (alpha <= 0.001f) return;
        var m = node.WorldMatrix * toScreen;
        foreach (var c in node.Components)
            if (c is Renderer { Shown: true } r) DrawOne(context, r, baseMatrix, m, scale, alpha);
        var clip = false;
        foreach (var c in node.Components)
            if (c is IClipsChildren { IsActive: true }) clip = true;
        if (clip)
        {
            var canvas = context.Canvas;
            canvas.Save();
            var local = ToSkia(m).PreConcat(SKMatrix.CreateScale(1, -1));
            canvas.SetMatrix(baseMatrix.PreConcat(local));
            context.Node = node;
            canvas.ClipRect(context.LocalRect, antialias: true);
        }
        foreach (var child in node.Children)
            // A nested canvas draws in its own turn, by its sort order.
            if (child.GetComponent<Canvas>() is not { IsActive: true }) DrawUiNode(context, child, baseMatrix, toScreen, scale, alpha);
        if (clip) context.Canvas.Restore();
    }

    private static SKMatrix ToSkia(Matrix4x4 m) => new(
        m.M11, m.M21, m.M41,
        m.M12, m.M22, m.M42,
        m.M14, m.M24, m.M44);

    // The renderer the frame's drawing starts from: the ones before it in its canvas lie under it.
    private static Renderer? _drawFrom;

    private static void DrawOne(DrawContext context, Renderer r, SKMatrix baseMatrix, Matrix4x4 m, float scale, float alpha)
    {
        if (_drawFrom != null)
        {
            if (r != _drawFrom) return;
            _drawFrom = null;
        }
        if (alpha <= 0.001f) return;
        var local = ToSkia(m);
        context.Node = r.Node;
        context.Alpha = alpha;
        var bounds = r.Bounds(context);
        // Local drawing is y down: flip the node's y-up plane.
        var full = Affine(local.PreConcat(SKMatrix.CreateScale(1, -1)));
        if (!InFront(full, bounds)) return;
        if (!r.TwoSided && FacesAway(full, bounds)) return;
        context.PixelScale = scale * MathF.Sqrt(MathF.Abs(full.ScaleX * full.ScaleY - full.SkewX * full.SkewY)) / MathF.Max(1e-3f, MathF.Abs(full.Persp2));
        var canvas = context.Canvas;
        // A renderer hides only what is drawn before it, not itself.
        context.Drawn(r);
        canvas.Save();
        var device = baseMatrix.PreConcat(full);
        canvas.SetMatrix(r.SnapToPixels ? OnWholePixel(device, bounds) : device);
        context.Remember(r, bounds);
        try
        {
            r.Draw(context);
        }
        catch (Exception e)
        {
            Hosting.Log.Exception(e, $"drawing {r.GetType().Name} on {r.Node.Path}");
        }
        canvas.Restore();
    }

    // A plane facing the camera squarely projects through a matrix whose only perspective term is a uniform
    // divide; folding that divide in keeps Skia on its affine paths, which are far cheaper to fill.
    private static SKMatrix Affine(SKMatrix m)
    {
        if (m.Persp0 != 0 || m.Persp1 != 0 || m.Persp2 <= 0 || m.Persp2 == 1) return m;
        var k = 1 / m.Persp2;
        return new SKMatrix(m.ScaleX * k, m.SkewX * k, m.TransX * k, m.SkewY * k, m.ScaleY * k, m.TransY * k, 0, 0, 1);
    }

    /// <summary>
    /// A plane that lies upright on the device (as <see cref="PixelPlacing"/> takes it) moved by less than a pixel, so
    /// that the corner of its bounds falls on a whole device pixel; any other plane as it was.
    /// </summary>
    internal static SKMatrix OnWholePixel(SKMatrix m, SKRect bounds)
    {
        if (PixelPlacing.Of(m, bounds) is not { } placed) return m;
        var corner = m.MapPoint(bounds.Left, bounds.Top);
        return SKMatrix.CreateTranslation(placed.X - corner.X, placed.Y - corner.Y).PreConcat(m);
    }

    private static bool InFront(SKMatrix m, SKRect b)
    {
        if (m.Persp0 == 0 && m.Persp1 == 0) return m.Persp2 > 0;
        foreach (var (x, y) in new[] { (b.Left, b.Top), (b.Right, b.Top), (b.Left, b.Bottom), (b.Right, b.Bottom), (b.MidX, b.MidY) })
            if (m.Persp0 * x + m.Persp1 * y + m.Persp2 <= 1e-3f) return false;
        return true;
    }

    private static bool FacesAway(SKMatrix m, SKRect b)
    {
        var p0 = m.MapPoint(b.Left, b.Top);
        var p1 = m.MapPoint(b.Right, b.Top);
        var p2 = m.MapPoint(b.Left, b.Bottom);
        var cross = (p1.X - p0.X) * (p2.Y - p0.Y) - (p1.Y - p0.Y) * (p2.X - p0.X);
        return cross < 0;
    }

    /// <summary>The colour filter that turns a picture grey.</summary>
    public static SKColorFilter GreyFilter() => GreyFilter(1);

    /// <summary>The colour filter that blends a picture towards grey by an amount (0 unchanged, 1 grey).</summary>
    public static SKColorFilter GreyFilter(float amount)
    {
        var g = Math.Clamp(amount, 0, 1);
        float M(float own, float lum) => own * (1 - g) + lum * g;
        return SKColorFilter.CreateColorMatrix(
        [
            M(1, 0.30f), M(0, 0.59f), M(0, 0.11f), 0, 0,
            M(0, 0.30f), M(1, 0.59f), M(0, 0.11f), 0, 0,
            M(0, 0.30f), M(0, 0.59f), M(1, 0.11f), 0, 0,
            0, 0, 0, 1, 0,
        ]);
    }
}
