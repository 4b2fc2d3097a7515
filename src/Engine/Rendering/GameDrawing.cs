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

    // A look no longer needed, filled again by the next frame instead of a new one made for every frame.
    private static FrameLook? _spareLook;

    /// <summary>Gives back the look of a frame drawn before the last that nothing holds any more.</summary>
    internal static void GiveBack(FrameLook look)
    {
        if (look != LastFrameLook) _spareLook = look;
    }

    /// <summary>Draws the whole frame onto a device surface: cameras by depth, then canvases, scaled into the surface with bars.</summary>
    public static void Draw(SKCanvas canvas, int pixelWidth, int pixelHeight)
    {
        var view = ViewportFor(pixelWidth, pixelHeight);
        var scale = view.Width / ScreenSize.X;
        var look = _spareLook ?? new FrameLook(LastFrameLook?.Count ?? 0);
        _spareLook = null;
        look.Reset();
        look.AddSetting(HashCode.Combine(pixelWidth, pixelHeight));
        var context = new DrawContext(canvas) { Look = look };
        var canvases = Canvas.All.OrderBy(c => c.SortOrder).ToArray();
        // Whatever lies beneath a renderer that paints the whole screen opaque would only be painted over, the
        // clearing of the screen as well: then only the bars beside it are cleared (when the screen's edges fall
        // between pixels, a smoothed edge would show what was there before, so all is cleared).
        var (first, cover) = LastCover(context, canvases);
        // A camera that fills the screen with an opaque colour paints over every camera drawn before it (a scene
        // left loaded beneath a battle, say), so those are not drawn at all; it is such a cover too.
        var cameras = first < 0 ? Camera.All.OrderBy(c => c.Depth).ToArray() : [];
        var opaque = Array.FindLastIndex(cameras, c => c.ClearColor is { Alpha: 255 });
        if (opaque > 0) cameras = cameras[opaque..];
        var covered = first >= 0 || opaque >= 0;
        if (!covered || !OnWholePixels(view)) canvas.Clear(Bars);
        else ClearBars(canvas, view, pixelWidth, pixelHeight);
        canvas.Save();
        canvas.ClipRect(view);
        context.ClipChanged();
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

    // What a camera sees, in lists kept from frame to frame so that collecting it allocates nothing: each renderer with
    // the matrix it is drawn with, and apart from them the small keys they sort by, each naming its renderer by index.
    private static readonly List<(Renderer R, Matrix4x4 World)> Seen = [];
    private static readonly List<SortKey> SeenOrder = [];

    private readonly record struct SortKey(int Layer, float Depth, int SortOrder, int Index);

    private static readonly Comparison<SortKey> ByDrawingOrder = (a, b) =>
    {
        var c = a.Layer.CompareTo(b.Layer);
        if (c != 0) return c;
        c = b.Depth.CompareTo(a.Depth);
        if (c != 0 && MathF.Abs(a.Depth - b.Depth) > 1e-4f) return c;
        c = a.SortOrder.CompareTo(b.SortOrder);
        return c != 0 ? c : a.Index.CompareTo(b.Index);
    };

    private static void DrawCamera(DrawContext context, Camera camera, SKMatrix baseMatrix, float scale)
    {
        var canvas = context.Canvas;
        var toScreen = camera.WorldToScreenMatrix;
        Seen.Clear();
        SeenOrder.Clear();
        var view = camera.ViewMatrix;
        foreach (var root in Scenes.AllRoots())
            CollectWorld(root, camera, view, root.Parent?.WorldMatrix ?? Matrix4x4.Identity, null, default);
        SeenOrder.Sort(ByDrawingOrder);

        // Blurring or greying a camera that sees nothing leaves nothing to show: such a camera fills no layer of its
        // own, which would cost a pass over the whole screen every frame for a picture that stays as it was.
        var effect = Seen.Count == 0 ? CameraEffect.None : camera.Effect;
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
        foreach (var key in SeenOrder)
        {
            var (r, world) = Seen[key.Index];
            DrawOne(context, r, baseMatrix, world * toScreen, scale, Group.AlphaOf(r.Node));
        }
        if (layerOpen) canvas.Restore();
        // The lists keep their room, not the renderers: a scene closed meanwhile is not held on to.
        Seen.Clear();
    }

    // Each node's world matrix is made once from its parent's on the way down, rather than from the root for every renderer.
    private static void CollectWorld(Node node, Camera camera, Matrix4x4 view, Matrix4x4 parentWorld, Node? group, Vector3 groupAt)
    {
        if (!node.ActiveSelf || node.IsDestroyed) return;
        var sortGroup = false;
        foreach (var c in node.ComponentList)
        {
            if (c.DestroyedFlag) continue;
            if (c is Canvas) return;
            sortGroup |= c is SortGroup;
        }
        var world = node.LocalMatrix * parentWorld;
        if (sortGroup) (group, groupAt) = (node, world.Translation);
        if (camera.Sees(node))
        {
            foreach (var c in node.ComponentList)
            {
                if (c is not Renderer { Shown: true } r) continue;
                var depth = Vector3.Transform(group != null ? groupAt : world.Translation, view).Z;
                if (camera.Perspective && (depth < camera.Near || depth > camera.Far)) continue;
                SeenOrder.Add(new SortKey(r.SortLayer, depth, r.SortOrder, Seen.Count));
                Seen.Add((r, world));
            }
        }
        foreach (var child in node.ChildList) CollectWorld(child, camera, view, world, group, groupAt);
    }

    private static void DrawCanvas(DrawContext context, Canvas ui, SKMatrix baseMatrix, float scale)
    {
        var root = ui.Node;
        Matrix4x4.Invert(Canvas.Outermost(ui).Node.WorldMatrix, out var toCanvas);
        var toScreen = toCanvas * Matrix4x4.CreateScale(1, -1, 1)
            * Matrix4x4.CreateTranslation(ScreenSize.X / 2, ScreenSize.Y / 2, 0);
        DrawUiNode(context, root, null, baseMatrix, toScreen, scale, root.Parent == null ? 1 : Group.AlphaOf(root.Parent));
    }

    // As in the world, each node's world matrix is made from its parent's on the way down (the canvas's own from the root).
    private static void DrawUiNode(DrawContext context, Node node, Matrix4x4? parentWorld, SKMatrix baseMatrix, Matrix4x4 toScreen, float scale, float alpha)
    {
        if (!node.ActiveSelf || node.IsDestroyed) return;
        foreach (var c in node.ComponentList)
            if (c is Group { Enabled: true } g) alpha *= g.Alpha;
        if (alpha <= 0.001f) return;
        var world = node.WorldMatrixUnder(parentWorld);
        var m = world * toScreen;
        foreach (var c in node.ComponentList)
            if (c is Renderer { Shown: true } r) DrawOne(context, r, baseMatrix, m, scale, alpha);
        var clip = false;
        foreach (var c in node.ComponentList)
            if (c is IClipsChildren { IsActive: true }) clip = true;
        if (clip)
        {
            var canvas = context.Canvas;
            canvas.Save();
            canvas.SetMatrix(baseMatrix.PreConcat(FlipY(ToSkia(m))));
            context.Node = node;
            canvas.ClipRect(context.LocalRect, antialias: true);
            context.ClipChanged();
        }
        foreach (var child in node.ChildList)
            // A nested canvas draws in its own turn, by its sort order.
            if (child.GetComponent<Canvas>() is not { IsActive: true }) DrawUiNode(context, child, world, baseMatrix, toScreen, scale, alpha);
        if (clip)
        {
            context.Canvas.Restore();
            context.ClipChanged();
        }
    }

    private static SKMatrix ToSkia(Matrix4x4 m) => new(
        m.M11, m.M21, m.M41,
        m.M12, m.M22, m.M42,
        m.M14, m.M24, m.M44);

    // The matrix after a flip of the local y axis (local drawing is y down, the node's plane y up): the column of y
    // changes sign, as concatenating a scale of (1, -1) would make it, without the round trip to Skia.
    private static SKMatrix FlipY(SKMatrix m) =>
        new(m.ScaleX, -m.SkewX + 0f, m.TransX, m.SkewY, -m.ScaleY + 0f, m.TransY, m.Persp0, -m.Persp1 + 0f, m.Persp2);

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
        var full = Affine(FlipY(local));
        if (!InFront(full, bounds)) return;
        if (!r.TwoSided && FacesAway(full, bounds)) return;
        context.PixelScale = scale * MathF.Sqrt(MathF.Abs(full.ScaleX * full.ScaleY - full.SkewX * full.SkewY)) / MathF.Max(1e-3f, MathF.Abs(full.Persp2));
        var canvas = context.Canvas;
        // A renderer hides only what is drawn before it, not itself.
        context.Drawn(r);
        canvas.Save();
        var device = baseMatrix.PreConcat(full);
        if (r.SnapToPixels) device = OnWholePixel(device, bounds);
        canvas.SetMatrix(device);
        context.Remember(r, bounds, device);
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
        return Ahead(b.Left, b.Top) && Ahead(b.Right, b.Top) && Ahead(b.Left, b.Bottom) && Ahead(b.Right, b.Bottom) && Ahead(b.MidX, b.MidY);
        bool Ahead(float x, float y) => !(m.Persp0 * x + m.Persp1 * y + m.Persp2 <= 1e-3f);
    }

    // Mapped here rather than by Skia: it is asked for every one-sided renderer of every frame.
    private static bool FacesAway(SKMatrix m, SKRect b)
    {
        var p0 = Map(m, b.Left, b.Top);
        var p1 = Map(m, b.Right, b.Top);
        var p2 = Map(m, b.Left, b.Bottom);
        var cross = (p1.X - p0.X) * (p2.Y - p0.Y) - (p1.Y - p0.Y) * (p2.X - p0.X);
        return cross < 0;
    }

    private static SKPoint Map(in SKMatrix m, float x, float y)
    {
        var w = m.Persp0 * x + m.Persp1 * y + m.Persp2;
        var k = w == 0 ? 0 : 1 / w;
        return new SKPoint((m.ScaleX * x + m.SkewX * y + m.TransX) * k, (m.SkewY * x + m.ScaleY * y + m.TransY) * k);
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
