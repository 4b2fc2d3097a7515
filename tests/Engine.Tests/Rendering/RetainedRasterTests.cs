/*
 * Captures scenes to bitmaps and reads pixels and repaint counts, to show when a kept drawing may
 * be reused and when it must be painted again. The two nested renderers send the same painter
 * through a RetainedRaster, one with a raster of its own and one that may share. A test builds an
 * EngineFixture, changes the scene and captures; painting happens during the capture, so Redraws
 * is read after it. Kept bytes, the budget and the clock are static in RetainedRasters and outlive
 * a fixture, so the budget test measures from a starting count and restores what it replaced.
 */
using System.Numerics;
using SkiaSharp;
using ThreeTemples.Engine.Rendering;

namespace ThreeTemples.Engine.Tests.Rendering;

[Collection("engine")]
public sealed class RetainedRasterTests
{
    // A soft-edged disc with a thin ring: anti-aliased edges show any shift or resampling at once.
    private static void Paint(DrawContext context, SKColor colour)
    {
        // Both circles scale with the width: at 300 units the disc has a radius of 120 and the
        // ring 141, whose outer edge at 141.65 still lies inside the rectangle. Both colours go
        // through Fade, so direct drawing follows the context's opacity too.
        var r = context.LocalRect;
        using var paint = new SKPaint { IsAntialias = true, Color = context.Fade(colour) };
        context.Canvas.DrawCircle(r.MidX, r.MidY, r.Width * 0.4f, paint);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 1.3f;
        paint.Color = context.Fade(SKColors.White);
        context.Canvas.DrawCircle(r.MidX, r.MidY, r.Width * 0.47f, paint);
    }

    /// <summary>
    /// Retained switches between the raster and direct drawing of the same picture, which lets one
    /// node give both captures to compare. Colour is the raster's key and comes back to the painter
    /// as its argument, so the painting depends on nothing the key leaves out. Tint is passed
    /// beside the key, and changing it must not cause a repaint.
    /// </summary>
    private sealed class Disc : Renderer
    {
        public readonly RetainedRaster<SKColor> Raster = new();
        public bool Retained = true;
        public SKColor Colour = new(0xE8, 0x59, 0x2F);
        public SKColor? Tint;

        public override void Draw(DrawContext context)
        {
            // The area reaches 2 units past the rectangle on each side, so a 300 unit disc is kept
            // as 304 by 304 units with room for its soft edge.
            if (Retained) Raster.Draw(context, SKRect.Inflate(context.LocalRect, 2, 2), Colour, (c, colour) => Paint(c, colour), Tint);
            else Paint(context, Colour);
        }

        /// <summary>
        /// The budget test relies on this: the raster's bytes leave RetainedRasters.Bytes only once
        /// it is disposed.
        /// </summary>
        protected override void OnDestroyed() => Raster.Dispose();
    }

    /// <summary>
    /// Same picture and key as Disc, but its raster may be shared, so discs of equal colour, size
    /// and pixel fraction can draw from one painting. Each still disposes its own raster object,
    /// which must not take the pixels from the others.
    /// </summary>
    private sealed class SharedDisc : Renderer
    {
        public readonly RetainedRaster<SKColor> Raster = new(shared: true);
        public SKColor Colour = new(0xE8, 0x59, 0x2F);

        public override void Draw(DrawContext context) => Raster.Draw(context, SKRect.Inflate(context.LocalRect, 2, 2), Colour, (c, colour) => Paint(c, colour));

        protected override void OnDestroyed() => Raster.Dispose();
    }

    /// <summary>
    /// The disc sits at the middle of the canvas, which is why tests without an offset sample the
    /// centre of the capture. The component is returned for its switches and counter, the node for
    /// moving and resizing.
    /// </summary>
    private static (Disc Disc, Engine.Scenes.Node Node) Ui(EngineFixture engine)
    {
        var ui = engine.Scene.AddRoot("ui");
        ui.AddComponent<Canvas>();
        var node = ui.AddChild("disc");
        node.EnsureRect().SizeDelta = new Vector2(300, 300);
        return (node.AddComponent<Disc>(), node);
    }

    /// <summary>
    /// Returns the largest gap in any one channel, 0 to 255, not an average, so a single wrong
    /// pixel on the thin ring is enough to show. The loops run over the size of a, so b must be at
    /// least as large.
    /// </summary>
    private static int MaxDifference(SKBitmap a, SKBitmap b)
    {
        var most = 0;
        for (var y = 0; y < a.Height; y++)
            for (var x = 0; x < a.Width; x++)
            {
                var (p, q) = (a.GetPixel(x, y), b.GetPixel(x, y));
                most = Math.Max(most, Math.Max(Math.Max(Math.Abs(p.Red - q.Red), Math.Abs(p.Green - q.Green)), Math.Max(Math.Abs(p.Blue - q.Blue), Math.Abs(p.Alpha - q.Alpha))));
            }
        return most;
    }

    /// <summary>
    /// The cases cover a scale of 1, scales that are not whole (1600 / 1920 is about 0.83) and
    /// offsets that put the disc between pixels. The direct capture comes first and never touches
    /// the raster, so the single redraw belongs to the second capture, and the third must reuse it
    /// bit for bit.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 0, 0)]
    [InlineData(1600, 900, 0.3f, 0.7f)]
    [InlineData(1366, 768, 10.45f, -3.2f)]
    public void AnUprightRasterLooksExactlyAsTheDirectDrawingAtAnyWindowScaleAndFractionOfAPixel(int width, int height, float x, float y)
    {
        using var engine = new EngineFixture();
        var (disc, node) = Ui(engine);
        node.LocalPosition = new Vector3(x, y, 0);
        disc.Retained = false;
        using var direct = engine.Host.Capture(width, height);
        disc.Retained = true;
        using var retained = engine.Host.Capture(width, height);
        using var again = engine.Host.Capture(width, height);

        // Edge coverage may round a few levels apart; a raster shifted or resampled by a fraction of a pixel differs by
        // far more along the thin ring.
        Assert.True(MaxDifference(direct, retained) <= 16, $"differs by {MaxDifference(direct, retained)}");
        Assert.Equal(1, disc.Raster.Redraws);
        Assert.Equal(0, MaxDifference(retained, again));
    }

    /// <summary>
    /// Zero redraws shows that the raster was passed over, and the two samples show that nothing
    /// was cut off. The disc's radius is 0.4 * 3000 = 1200 pixels, so points 1150 from the centre
    /// lie just inside its left and right rims.
    /// </summary>
    [Fact]
    public void AnAreaLargerThanARasterMayBeIsDrawnDirectlyAndWhole()
    {
        using var engine = new EngineFixture();
        var (disc, node) = Ui(engine);
        node.EnsureRect().SizeDelta = new Vector2(1000, 1000);
        // Three times the reference screen: the disc is 3000 pixels across.
        using var shot = engine.Host.Capture(5760, 3240);
        Assert.Equal(0, disc.Raster.Redraws);
        Assert.True(shot.GetPixel(2880 - 1150, 1620).Red > 150, "the disc's left part is drawn");
        Assert.True(shot.GetPixel(2880 + 1150, 1620).Red > 150, "the disc's right part is drawn");
    }

    /// <summary>
    /// Redraws runs through the whole test as a total: 1 for the first capture, 2 after the new
    /// colour, 3 after the move, and still 3 after fading and tinting. Each step relies on the
    /// state the one before left.
    /// </summary>
    [Fact]
    public void AChangedKeyPlaceOrOpacityIsDrawnAfreshNeverStale()
    {
        using var engine = new EngineFixture();
        var (disc, node) = Ui(engine);
        engine.Host.Capture(640, 360).Dispose();
        disc.Colour = new SKColor(0x2F, 0x7A, 0xE8);
        using var blue = engine.Host.Capture(640, 360);
        Assert.Equal(2, disc.Raster.Redraws);
        Assert.True(blue.GetPixel(320, 180).Blue > 150, $"the old colour was drawn: {blue.GetPixel(320, 180)}");

        // Moved by a fraction of a pixel: painted again at the new fraction.
        node.LocalPosition = new Vector3(0.5f, 0, 0);
        engine.Host.Capture(640, 360).Dispose();
        Assert.Equal(3, disc.Raster.Redraws);

        // Opacity is applied as the raster is drawn, so a fade needs no painting.
        var group = node.AddComponent<Group>();
        // Half of the colour's blue, 232, is 116, which the range below allows for with some room
        // on both sides. A fade that was ignored would leave 232 and fail.
        group.Alpha = 0.5f;
        using var faded = engine.Host.Capture(640, 360);
        Assert.Equal(3, disc.Raster.Redraws);
        Assert.InRange(faded.GetPixel(320, 180).Blue, 60, 150);

        // So is a tint, and one taken off again leaves none behind.
        disc.Tint = new SKColor(0xFF, 0xFF, 0x00);
        using var tinted = engine.Host.Capture(640, 360);
        Assert.True(tinted.GetPixel(320, 180).Blue < 10, $"the tint was not applied: {tinted.GetPixel(320, 180)}");
        disc.Tint = null;
        using var untinted = engine.Host.Capture(640, 360);
        Assert.Equal(3, disc.Raster.Redraws);
        Assert.Equal(faded.GetPixel(320, 180), untinted.GetPixel(320, 180));
    }

    /// <summary>
    /// Tilted by 40 degrees, the disc cannot be copied pixel for pixel, so a small change of size
    /// may reuse the raster. The distance to the camera falls from 10 to 9.05 in 20 frames, about
    /// 10 % growth in all; a repaint for every frame would give 20 redraws instead of at most 3.
    /// </summary>
    [Fact]
    public void ASlantedRasterIsPaintedAgainOnlyWhenItsSizeOnScreenChangesBySeveralPercent()
    {
        using var engine = new EngineFixture();
        var camera = engine.Scene.AddRoot("cam").AddComponent<Camera>();
        camera.Node.LocalPosition = new Vector3(0, 0, -10);
        var node = engine.Scene.AddRoot("disc");
        node.EnsureRect().SizeDelta = new Vector2(2, 2);
        node.LocalEulerAngles = new Vector3(40, 0, 0);
        var disc = node.AddComponent<Disc>();
        for (var i = 0; i < 20; i++)
        {
            // Drawn a little nearer each frame: about 0.5 % larger each time.
            node.LocalPosition = new Vector3(0, 0, -i * 0.05f);
            engine.Host.Capture(960, 540).Dispose();
        }
        Assert.InRange(disc.Raster.Redraws, 1, 3);
        using var shot = engine.Host.Capture(960, 540);
        Assert.True(shot.GetPixel(480, 270).Red > 150, "the disc is drawn at the centre");
    }

    /// <summary>
    /// Follows one disc through each way of losing its raster: by budget, by disuse and by
    /// destruction. Redraws tells which discs had to be painted again, and Bytes is compared with
    /// the count taken before the first capture, since other tests may have left rasters behind.
    /// </summary>
    [Fact]
    public void KeptRastersAreCountedAndTheLeastRecentlyDrawnLetGoPastTheBudgetOrWithTheirScreen()
    {
        using var engine = new EngineFixture();
        var (budget, now) = (RetainedRasters.BudgetBytes, RetainedRasters.Now);
        // Far before any real moment, so that rasters other tests left behind count as drawn later than these.
        var clock = -1_000_000_000L;
        // The lambda reads the local variable at each call, so adding to clock below moves the
        // time the rasters see, with no real waiting.
        RetainedRasters.Now = () => clock;
        try
        {
            var ui = engine.Scene.AddRoot("ui");
            ui.AddComponent<Canvas>();
            var discs = Enumerable.Range(0, 3).Select(i =>
            {
                var node = ui.AddChild($"disc{i}");
                node.EnsureRect().SizeDelta = new Vector2(100, 100);
                return node.AddComponent<Disc>();
            }).ToArray();
            // Taken before any disc is drawn; the budget and the final check both build on it.
            var before = RetainedRasters.Bytes;
            // One disc of 104 reference pixels at 640 by 360 is about 35 pixels square: two fit the budget, three do not.
            RetainedRasters.BudgetBytes = before + 2 * 40 * 40 * 4;
            foreach (var shown in discs)
            {
                // Showing one disc per capture, 5000 apart, gives each its own time of last
                // drawing. At about 35 * 35 * 4 = 4900 bytes each, the third brings the sum to
                // 14700, past the 12800 allowed, and the first disc is the oldest.
                foreach (var disc in discs) disc.Node.SetActive(disc == shown);
                engine.Host.Capture(640, 360).Dispose();
                clock += 5000;
            }
            Assert.True(RetainedRasters.Bytes - before <= 2 * 40 * 40 * 4, $"{RetainedRasters.Bytes - before} bytes kept");

            // The one let go is painted afresh when it shows again; those still kept are not.
            RetainedRasters.BudgetBytes = budget;
            foreach (var disc in discs) disc.Node.SetActive(true);
            engine.Host.Capture(640, 360).Dispose();
            Assert.Equal([2, 1, 1], discs.Select(d => d.Raster.Redraws));

            // A screen that closed: what was not drawn since goes, what was drawn stays.
            clock += 5000;
            discs[0].Node.SetActive(false);
            engine.Host.Capture(640, 360).Dispose();
            var kept = RetainedRasters.Bytes;
            // Discs 1 and 2 were drawn at exactly this time and are kept; disc 0 was hidden and
            // last drawn 5000 earlier, so it goes.
            Assert.True(RetainedRasters.DropUnusedSince(clock) > 0);
            Assert.True(RetainedRasters.Bytes < kept);
            discs[0].Node.SetActive(true);
            engine.Host.Capture(640, 360).Dispose();
            Assert.Equal([3, 1, 1], discs.Select(d => d.Raster.Redraws));

            // A renderer destroyed takes its raster out of the count.
            foreach (var disc in discs) Engine.Scenes.Node.Destroy(disc.Node);
            engine.Host.Step();
            Assert.Equal(before, RetainedRasters.Bytes);
        }
        finally
        {
            (RetainedRasters.BudgetBytes, RetainedRasters.Now) = (budget, now);
        }
    }

    /// <summary>
    /// Redraws is summed over all three discs because it does not matter which of them did the
    /// painting. At 1920 by 1080 a unit is a pixel and the offsets are whole, so the discs share
    /// the same pixel fraction and can share a raster.
    /// </summary>
    [Fact]
    public void SharedRastersPaintedAlikeArePaintedOnceAndEachKeepsItsOwnLookWhenTheOthersChangeOrGo()
    {
        using var engine = new EngineFixture();
        var ui = engine.Scene.AddRoot("ui");
        ui.AddComponent<Canvas>();
        var discs = new[] { -400, 0, 400 }.Select(x =>
        {
            var node = ui.AddChild("disc" + x);
            node.EnsureRect().SizeDelta = new Vector2(100, 100);
            node.LocalPosition = new Vector3(x, 0, 0);
            return node.AddComponent<SharedDisc>();
        }).ToArray();
        // Turns a disc's index into its middle pixel: 0, 1 and 2 give x = 560, 960 and 1360.
        SKColor Centre(SKBitmap shot, int i) => shot.GetPixel(960 + (i - 1) * 400, 540);

        using (var shot = engine.Host.Capture(1920, 1080))
        {
            Assert.Equal(1, discs.Sum(d => d.Raster.Redraws));
            Assert.All(Enumerable.Range(0, 3), i => Assert.Equal(new SKColor(0xE8, 0x59, 0x2F), Centre(shot, i)));
        }

        discs[1].Colour = new SKColor(0x2F, 0x8A, 0xE8);
        using (var shot = engine.Host.Capture(1920, 1080))
        {
            Assert.Equal(2, discs.Sum(d => d.Raster.Redraws));
            Assert.Equal(new SKColor(0x2F, 0x8A, 0xE8), Centre(shot, 1));
            Assert.Equal(new SKColor(0xE8, 0x59, 0x2F), Centre(shot, 0));
        }

        // The first let go, the third still draws from the raster they shared.
        Engine.Scenes.Node.Destroy(discs[0].Node);
        engine.Host.Step();
        using (var shot = engine.Host.Capture(1920, 1080))
        {
            Assert.Equal(new SKColor(0xE8, 0x59, 0x2F), Centre(shot, 2));
            Assert.Equal(2, discs.Sum(d => d.Raster.Redraws));
        }
    }
}
