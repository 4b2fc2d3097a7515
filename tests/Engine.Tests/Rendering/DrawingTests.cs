/*
 * Checks what a frame draws, in which order and in which colours. Most tests build a scene on an
 * EngineFixture, hang Recorder nodes in it through Add, draw with Host.Capture or Game.Draw, and
 * then read the shared log of node names or single pixels. The log shows what was skipped, which
 * pixels alone cannot when something opaque lies on top. One test needs no scene and checks only
 * how the reference screen maps to a window.
 */
using System.Numerics;
using SkiaSharp;
using ThreeTemples.Engine.Rendering;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Engine.Tests.Rendering;

[Collection("engine")]
public sealed class DrawingTests
{
    // Two sort layers of a world: the far one drawn first.
    private static class Layers
    {
        public const int Back = 0;
        public const int Card = Renderer.DefaultSortLayer;
    }

    /// <summary>
    /// A name missing from the log means the renderer was skipped, and a repeated one that it was
    /// drawn more than once, as by two cameras. The name is logged before the fill is looked at, so
    /// a Recorder left transparent still counts.
    /// </summary>
    private sealed class Recorder : Renderer
    {
        public List<string>? Log;
        public SKColor Fill = SKColors.Transparent;

        public override void Draw(DrawContext context)
        {
            Log?.Add(Node.Name);
            if (Fill.Alpha == 0) return;
            using var paint = new SKPaint { Color = context.Fade(Fill) };
            context.Canvas.DrawRect(context.LocalRect, paint);
        }
    }

    /// <summary>
    /// Recorders given the same list log into it together, so the order of its names is the order
    /// of drawing across nodes. Tests that look only at pixels pass a throwaway list.
    /// </summary>
    private static Recorder Add(Node parent, string name, Vector3 at, int layer, List<string> log)
    {
        var node = parent.AddChild(name);
        node.LocalPosition = at;
        var r = node.AddComponent<Recorder>();
        r.Log = log;
        r.SortLayer = layer;
        return r;
    }

    /// <summary>
    /// With the camera at z = -10 the sky at -9 is the nearest, yet its lower layer puts it first.
    /// The cards follow by distance: 20 for the far one, 10 for the group at z = 0, 5 for the near
    /// one. The card's text at z = 3 lies behind its face at -3, but the SortGroup keeps them in
    /// tree order.
    /// </summary>
    [Fact]
    public void CamerasDrawBySortLayerThenFarToNearWithAWholeCardInTreeOrderThenTheCanvas()
    {
        using var engine = new EngineFixture();
        var log = new List<string>();
        var camera = engine.Scene.AddRoot("cam").AddComponent<Camera>();
        camera.Node.LocalPosition = new Vector3(0, 0, -10);
        var world = engine.Scene.AddRoot("world");
        Add(world, "near card", new Vector3(0, 0, -5), Layers.Card, log);
        Add(world, "far card", new Vector3(0, 0, 10), Layers.Card, log);
        Add(world, "sky", new Vector3(0, 0, -9), Layers.Back, log);
        var card = world.AddChild("card");
        card.AddComponent<SortGroup>();
        Add(card, "card face", new Vector3(0, 0, -3), Layers.Card, log);
        Add(card, "card text", new Vector3(0, 0, 3), Layers.Card, log);
        var ui = engine.Scene.AddRoot("ui");
        ui.AddComponent<Canvas>();
        Add(ui, "panel", Vector3.Zero, Layers.Back, log);

        engine.Host.Capture(64, 36).Dispose();

        Assert.Equal(["sky", "far card", "card face", "card text", "near card", "panel"], log);
    }

    /// <summary>
    /// Both cameras see the same node, so the log counts the cameras that drew. The one at depth
    /// -10 goes first; when the later one has a null ClearColor the first picture stays visible,
    /// and the name appears twice.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ACameraPaintedOverByALaterOneThatClearsOpaqueDrawsNothing(bool laterClears)
    {
        using var engine = new EngineFixture();
        var log = new List<string>();
        var under = engine.Scene.AddRoot("under").AddComponent<Camera>();
        under.Node.LocalPosition = new Vector3(0, 0, -10);
        under.Depth = -10;
        var over = engine.Scene.AddRoot("over").AddComponent<Camera>();
        over.Node.LocalPosition = new Vector3(0, 0, -10);
        over.ClearColor = laterClears ? SKColors.Navy : null;
        var world = engine.Scene.AddRoot("world");
        var seen = Add(world, "seen by both", Vector3.Zero, Layers.Card, log);
        seen.Fill = SKColors.Orange;
        seen.Node.EnsureRect().SizeDelta = new Vector2(4, 4);

        using var shot = engine.Host.Capture(64, 36);

        // Painted over, the first camera's drawing would only cost time: the later camera's is all that shows.
        Assert.Equal(laterClears ? ["seen by both"] : ["seen by both", "seen by both"], log);
        // The middle of the 64 by 36 capture falls in the orange square, while (1, 1) falls
        // outside it and shows the later camera's clearing colour.
        Assert.Equal(SKColors.Orange, shot.GetPixel(32, 18));
        if (laterClears) Assert.Equal(SKColors.Navy, shot.GetPixel(1, 1));
    }

    /// <summary>
    /// The sign of the turn's cosine decides: at 60 degrees it is 0.5 and the front still looks
    /// toward the camera, at 120 it is -0.5 and the back does. The face stands 1 to the side at a
    /// distance of 10, too little to tip any of these cases.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(60, true)]
    [InlineData(120, false)]
    [InlineData(180, false)]
    [InlineData(-150, false)]
    public void AOneSidedRendererIsDrawnOnlyWhileItFacesTheCamera(float turn, bool drawn)
    {
        using var engine = new EngineFixture();
        var camera = engine.Scene.AddRoot("cam").AddComponent<Camera>();
        camera.Node.LocalPosition = new Vector3(0, 0, -10);
        var log = new List<string>();
        var face = Add(engine.Scene.AddRoot("world"), "face", new Vector3(1, 0.5f, 0), Layers.Card, log);
        face.Node.EnsureRect().SizeDelta = new Vector2(2, 3);
        face.Node.LocalEulerAngles = new Vector3(0, turn, 0);
        face.TwoSided = false;

        engine.Host.Capture(64, 36).Dispose();

        Assert.Equal(drawn ? ["face"] : [], log);
    }

    [Fact]
    public void ACameraGreysOrBlursWhatItDrew()
    {
        using var engine = new EngineFixture();
        var camera = engine.Scene.AddRoot("cam").AddComponent<Camera>();
        camera.Perspective = false;
        camera.Node.LocalPosition = new Vector3(0, 0, -10);
        var stripe = engine.Scene.AddRoot("stripe");
        stripe.EnsureRect().SizeDelta = new Vector2(2, 20);
        stripe.AddComponent<Recorder>().Fill = new SKColor(0xE8, 0x59, 0x2F);
        camera.BlurRadius = 80;

        // Returns the pixel in the middle of the stripe and one 14 pixels to its right, which is
        // bare background until a blur carries colour out to it.
        SKColor[] Shot(CameraEffect effect)
        {
            camera.Effect = effect;
            using var bitmap = engine.Host.Capture(192, 108);
            return [bitmap.GetPixel(96, 54), bitmap.GetPixel(96 + 14, 54)];
        }

        var plain = Shot(CameraEffect.None);
        var grey = Shot(CameraEffect.Grey);
        var blurred = Shot(CameraEffect.Blur);
        Assert.Equal(new SKColor(0xE8, 0x59, 0x2F), plain[0]);
        Assert.Equal(SKColors.Black, plain[1]);
        Assert.True(grey[0].Red == grey[0].Green && grey[0].Green == grey[0].Blue && grey[0].Red > 60, $"grey: {grey[0]}");
        Assert.NotEqual(plain[0], blurred[0]);
        Assert.NotEqual(SKColors.Black, blurred[1]);
        Assert.True(Game.LastFrameLook!.Moving, "a blurred picture is drawn whole every frame");

        // With nothing in its view the blur has nothing to spread: the frame stays as it was and may be kept.
        stripe.SetActive(false);
        // Called for its frame alone: LastFrameLook tells of the frame drawn last, so it has to be
        // read before another capture.
        Shot(CameraEffect.Blur);
        Assert.False(Game.LastFrameLook!.Moving, "a blurred camera that sees nothing leaves the frame still");
    }

    /// <summary>
    /// The smaller of the two ratios sets the scale. For 800 by 750 that is 800 / 1920, so the
    /// screen is 450 high with bars of (750 - 450) / 2 = 150; for 1280 by 540 it is 0.5, so the
    /// screen is 960 wide with bars of 160. Reference y grows upward, which makes device (160, 540)
    /// the origin.
    /// </summary>
    [Fact]
    public void TheReferenceScreenIsScaledIntoAnyWindowWholeWithBars()
    {
        Assert.Equal(new SKRect(0, 150, 800, 600), Game.ViewportFor(800, 750));
        Assert.Equal(new SKRect(160, 0, 1120, 540), Game.ViewportFor(1280, 540));
        var corner = Game.DeviceToReference(160, 540, 1280, 540);
        Assert.Equal(Vector2.Zero, corner);
        Assert.Equal(new Vector2(1920, 1080), Game.DeviceToReference(1120, 0, 1280, 540));
    }
    /// <summary>
    /// The cover hides what is below only at full opacity: an alpha of 0.5 on its Group or of 128
    /// in its Color brings back both the camera's world and the lower canvas. The button has a
    /// higher SortOrder and is drawn in every case.
    /// </summary>
    [Theory]
    [InlineData(1f, 255, true)]
    [InlineData(0.5f, 255, false)]
    [InlineData(1f, 128, false)]
    public void WhatLiesBeneathAnOpaqueFullScreenCanvasIsNotDrawn(float coverAlpha, byte tintAlpha, bool skipped)
    {
        using var engine = new EngineFixture();
        var log = new List<string>();
        var camera = engine.Scene.AddRoot("cam").AddComponent<Camera>();
        camera.Node.LocalPosition = new Vector3(0, 0, -10);
        Add(engine.Scene.AddRoot("world"), "island", Vector3.Zero, Layers.Back, log);
        Canvas Layer(string name, int order)
        {
            var root = engine.Scene.AddRoot(name);
            root.EnsureRect().SizeDelta = Game.ScreenSize;
            var canvas = root.AddComponent<Canvas>();
            canvas.SortOrder = order;
            return canvas;
        }
        Add(Layer("backdrop", 0).Node, "old sky", Vector3.Zero, Layers.Back, log);
        var cover = Layer("screen", 1).Node;
        cover.AddComponent<Group>().Alpha = coverAlpha;
        var sky = Add(cover, "sky", Vector3.Zero, Layers.Back, log);
        sky.Node.EnsureRect().Fill();
        // The flag is what counts here, not what Draw paints: this recorder's Fill is still
        // transparent.
        sky.Opaque = true;
        sky.Color = SKColors.White.WithAlpha(tintAlpha);
        Add(Layer("top", 2).Node, "button", Vector3.Zero, Layers.Back, log);

        engine.Host.Capture(64, 36).Dispose();

        Assert.Equal(skipped ? ["sky", "button"] : ["island", "old sky", "sky", "button"], log);
    }

    // Under a cover (an opaque renderer over the whole screen, or a first camera's opaque clearing colour) only the
    // bars are cleared; the screen is painted whole by the cover. Where the screen's edges fall between pixels
    // everything is cleared, so that no smoothed edge shows what the surface held before.
    [Theory]
    [InlineData(1000, 360, true, false)]
    [InlineData(640, 600, true, false)]
    [InlineData(641, 361, false, false)]
    [InlineData(1000, 360, true, true)]
    public void UnderACoverOnlyTheBarsAreCleared(int width, int height, bool kept, bool byCamera)
    {
        using var engine = new EngineFixture();
        var fill = new SKColor(0x20, 0x40, 0x80);
        var ui = engine.Scene.AddRoot("ui");
        ui.EnsureRect().SizeDelta = Game.ScreenSize;
        ui.AddComponent<Canvas>();
        if (byCamera) engine.Scene.AddRoot("cam").AddComponent<Camera>().ClearColor = fill;
        else
        {
            var sky = Add(ui, "sky", Vector3.Zero, Layers.Back, []);
            sky.Node.EnsureRect().Fill();
            sky.Opaque = true;
            sky.Fill = fill;
        }
        // Lies over the cover without a fill of its own, so the middle of the screen must still
        // show the cover's colour.
        var clear = Add(ui, "clear", Vector3.Zero, Layers.Back, []);
        clear.Node.EnsureRect().SizeDelta = new Vector2(200, 200);

        using var bitmap = new SKBitmap(width, height);
        // Nothing in the scene is red, so red left after the frame marks a pixel that was neither
        // cleared nor painted.
        bitmap.Erase(SKColors.Red);
        using (var canvas = new SKCanvas(bitmap)) Game.Draw(canvas, width, height);

        // At 1000 by 360 the scale is 1 / 3 and the view starts at x = 180, a whole pixel. At 641
        // by 361 it is 641 / 1920, the view is 360.5625 high and its top lies at about 0.22.
        var view = Game.ViewportFor(width, height);
        Assert.Equal(kept, view.Left == MathF.Round(view.Left) && view.Top == MathF.Round(view.Top));
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
            {
                // Both tests take only pixels wholly on one side of the view's edge. A pixel the
                // edge cuts may be a blend, so it is asked only not to be red.
                var inside = x >= MathF.Ceiling(view.Left) && x < MathF.Floor(view.Right) && y >= MathF.Ceiling(view.Top) && y < MathF.Floor(view.Bottom);
                var outside = x + 1 <= view.Left || x >= view.Right || y + 1 <= view.Top || y >= view.Bottom;
                var pixel = bitmap.GetPixel(x, y);
                if (inside) Assert.Equal(fill, pixel);
                else if (outside) Assert.Equal(SKColors.Black, pixel);
                else Assert.NotEqual(SKColors.Red, pixel);
            }
    }

    [Theory]
    [InlineData("#204080", 1f, true)]
    [InlineData("#204080", 0.5f, false)]
    [InlineData("#20408080", 1f, false)]
    public void WhatArtWithoutATransparentPixelCoversInItsOwnCanvasIsNotDrawn(string fill, float alpha, bool skipped)
    {
        var content = Directory.CreateTempSubdirectory("opaque-art-").FullName;
        try
        {
            Directory.CreateDirectory(Path.Combine(content, "art"));
            File.WriteAllText(Path.Combine(content, "art", "wall.svg"),
                $"<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 160 90\" width=\"160\" height=\"90\"><rect width=\"160\" height=\"90\" fill=\"{fill}\"/></svg>");
            using var engine = new EngineFixture(content);
            ArtCache.Clear();
            var log = new List<string>();
            var root = engine.Scene.AddRoot("screen");
            root.EnsureRect().SizeDelta = Game.ScreenSize;
            root.AddComponent<Canvas>();
            Add(root, "sky", Vector3.Zero, Layers.Back, log).Node.EnsureRect().Fill();
            var wall = root.AddChild("wall");
            // With its aspect kept, the 160 by 90 art is scaled by 2020 / 160 = 12.625 to 2020 by
            // 1136.25, which still reaches past the 1920 by 1080 screen on all sides.
            wall.EnsureRect().SizeDelta = Game.ScreenSize + new Vector2(100, 60);
            wall.AddComponent<Group>().Alpha = alpha;
            var image = wall.AddComponent<Engine.Ui.Image>();
            image.Art = "art/wall";
            image.PreserveAspect = true;
            Add(root, "button", Vector3.Zero, Layers.Back, log);

            // The first frame rasterises the art and learns whether it is opaque; the second draws on that knowledge.
            engine.Host.Capture(64, 36).Dispose();
            log.Clear();
            engine.Host.Capture(64, 36).Dispose();

            Assert.Equal(skipped ? ["button"] : ["sky", "button"], log);
        }
        finally
        {
            // The cache is static, so the wall must not stay in it for later tests. The engine is
            // already disposed here, as its using ends with the try block.
            ArtCache.Clear();
            Directory.Delete(content, recursive: true);
        }
    }
}
