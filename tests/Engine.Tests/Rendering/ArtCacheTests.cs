/*
 * Checks the rasters ArtCache makes from vector art: that their pixels match a direct drawing, and
 * which of them it keeps or drops. The cache is static, so each test starts from a Clear. The two
 * tests about dropping put their own clock in Now and ask for rasters of one width and differing
 * heights, which makes each a separate entry with an easily computed size. They put the replaced
 * settings back in a finally block.
 */
using SkiaSharp;
using ThreeTemples.Engine.Rendering;

namespace ThreeTemples.Engine.Tests.Rendering;

/// <summary>
/// xUnit runs the tests of one collection one after another, so no other test in it touches the
/// static cache meanwhile.
/// </summary>
[Collection("engine")]
public sealed class ArtCacheTests
{
    private const string Glow = "art/test/glow";

    [Fact]
    public void ARasterDrawnInBandsMatchesOneDrawnInOnePass()
    {
        using var engine = new EngineFixture(EngineFixture.FixtureContent);
        ArtCache.Clear();
        const int width = 200, height = 700;
        using var banded = SKBitmap.FromImage(ArtCache.Raster(Glow, width, height)!);

        using var whole = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(whole))
        {
            var picture = ArtCache.Picture(Glow)!;
            canvas.Clear(SKColors.Transparent);
            var cull = picture.CullRect;
            // Canvas calls apply to points in reverse order: the translation first brings the cull
            // rectangle's corner to the origin, then the scale stretches it to the raster's size.
            canvas.Scale(width / cull.Width, height / cull.Height);
            canvas.Translate(-cull.Left, -cull.Top);
            canvas.DrawPicture(picture);
        }

        // Antialiased edges may round a little differently; a band out of place or cut short differs by far more.
        var worst = 0;
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
                worst = Math.Max(worst, Difference(banded.GetPixel(x, y), whole.GetPixel(x, y)));
        Assert.InRange(worst, 0, 24);
        // Two blank images would also match, so one pixel must show that something was drawn.
        Assert.NotEqual(SKColors.Transparent, banded.GetPixel(100, 340));
    }

    [Fact]
    public void RastersAreKeptAsTheDrawingDevicesCopyAndDroppedUnderTheBudgetOnceOffScreen()
    {
        using var engine = new EngineFixture(EngineFixture.FixtureContent);
        ArtCache.Clear();
        var (budget, now) = (ArtCache.BudgetBytes, ArtCache.Now);
        var clock = 0L;
        ArtCache.Now = () => clock;
        var handed = new List<SKImage>();
        ArtCache.Upload = (raster, _) =>
        {
            var copy = SKImage.FromBitmap(SKBitmap.FromImage(raster));
            handed.Add(copy);
            return copy;
        };
        try
        {
            // Room for two rasters but not three: the budget is 328,000 bytes, heights 400 and 403
            // take 321,200 together, while 400, 401 and 402 take 481,200.
            ArtCache.BudgetBytes = 100 * 410 * 4 * 2;
            var first = ArtCache.Raster(Glow, 100, 400);
            Assert.Same(handed[0], first);
            ArtCache.Raster(Glow, 100, 401);
            // Three rasters drawn within a moment are all on screen: past the budget, none is dropped, so none is
            // painted again when the next frame draws the same three.
            ArtCache.Raster(Glow, 100, 402);
            Assert.Equal(3, ArtCache.RasterCount);
            clock += 16;
            Assert.Same(first, ArtCache.Raster(Glow, 100, 400));
            // Upload adds to the list at each call, so a count still at three shows the repeated
            // request painted nothing.
            Assert.Equal(3, handed.Count);

            // A second later the screen draws only the first and a new one: the two it left go, down to the budget.
            clock += 1500;
            ArtCache.Raster(Glow, 100, 400);
            ArtCache.Raster(Glow, 100, 403);
            Assert.Equal(2, ArtCache.RasterCount);
            Assert.True(ArtCache.RasterBytes <= ArtCache.BudgetBytes);
            Assert.Same(first, ArtCache.Raster(Glow, 100, 400));
            // Height 401 was dropped, so asking again paints it anew and hands out another copy.
            Assert.NotSame(handed[1], ArtCache.Raster(Glow, 100, 401));
        }
        finally
        {
            ArtCache.Upload = null;
            (ArtCache.BudgetBytes, ArtCache.Now) = (budget, now);
            ArtCache.Clear();
        }
    }

    [Fact]
    public void AClosedScreensRastersGoAndThoseDrawnSinceStay()
    {
        using var engine = new EngineFixture(EngineFixture.FixtureContent);
        var now = ArtCache.Now;
        long clock = 1000;
        ArtCache.Now = () => clock;
        ArtCache.Clear();
        try
        {
            var old = ArtCache.Raster(Glow, 100, 400);
            ArtCache.Raster(Glow, 100, 401);
            // The clock steps on both sides of the closing time keep every use clearly before or
            // after it: 401 was last used at 1000, the screen closes at 1020, and 400 and 402 are
            // used at 1040.
            clock += 20;
            var closed = clock;
            clock += 20;
            // The next screen draws one of the two again and one of its own.
            Assert.Same(old, ArtCache.Raster(Glow, 100, 400));
            ArtCache.Raster(Glow, 100, 402);

            // The return value is the bytes freed, here 160,400 for the one raster of height 401.
            Assert.Equal(100L * 401 * 4, ArtCache.DropUnusedSince(closed));
            Assert.Equal(2, ArtCache.RasterCount);
            Assert.Equal(100L * (400 + 402) * 4, ArtCache.RasterBytes);
            Assert.Same(old, ArtCache.Raster(Glow, 100, 400));
            Assert.Equal(0, ArtCache.DropUnusedSince(closed));
        }
        finally
        {
            ArtCache.Now = now;
            ArtCache.Clear();
        }
    }

    /// <summary>
    /// GetPixel gives colours with alpha divided out, which exaggerates rounding in faint pixels.
    /// Multiplying it back in compares what is seen: at alpha 2, reds of 255 and 128 become 2 and
    /// 1.
    /// </summary>
    private static int Difference(SKColor a, SKColor b)
    {
        static int Premultiplied(byte channel, byte alpha) => channel * alpha / 255;
        return Math.Max(Math.Abs(a.Alpha - b.Alpha), Math.Max(
            Math.Abs(Premultiplied(a.Red, a.Alpha) - Premultiplied(b.Red, b.Alpha)),
            Math.Abs(Premultiplied(a.Blue, a.Alpha) - Premultiplied(b.Blue, b.Alpha))));
    }
}
