/*
 * Checks when a rectangle may be drawn straight onto whole pixels, and how a changing size
 * settles. PixelPlacing.Of gives a corner and a size for an upright placing and null for others,
 * while SettledSize holds back a new size until it has lasted.
 */
using SkiaSharp;
using ThreeTemples.Engine.Rendering;

namespace ThreeTemples.Engine.Tests.Rendering;

public sealed class PixelPlacingTests
{
    private static readonly SKRect Local = new(-960, -540, 960, 540);

    /// <summary>
    /// Corner and size are rounded separately. At scale 1.15 the size is 2208 by 1242 both times,
    /// while the left edge -1104 + 960.3 = -143.7 goes to -144 and -1104 + 960.7 = -143.3 to -143.
    /// So a moving picture keeps its size.
    /// </summary>
    public static TheoryData<string, SKMatrix, int, int, int, int> Upright => new()
    {
        { "one to one, on whole pixels", SKMatrix.CreateTranslation(960, 540), 0, 0, 1920, 1080 },
        { "scaled, the corner between pixels", new SKMatrix(1.15f, 0, 960.3f, 0, 1.15f, 540.45f, 0, 0, 1), -144, -81, 2208, 1242 },
        { "moved by a fraction more: the same size", new SKMatrix(1.15f, 0, 960.7f, 0, 1.15f, 540.55f, 0, 0, 1), -143, -80, 2208, 1242 },
        // A plane turned to face the camera keeps traces of slant and perspective no pixel shows.
        { "traces of slant and perspective", new SKMatrix(1, 2e-7f, 960, -3e-7f, 1, 540, 1e-10f, -2e-10f, 1), 0, 0, 1920, 1080 },
        { "a uniform divide", new SKMatrix(2, 0, 1920, 0, 2, 1080, 0, 0, 2), 0, 0, 1920, 1080 },
    };

    [Theory]
    [MemberData(nameof(Upright))]
    public void AnUprightRectangleLandsOnWholePixelsWithItsSizeRoundedApartFromItsCorner(string why, SKMatrix m, int x, int y, int w, int h) =>
        Assert.True(PixelPlacing.Of(m, Local) == new PixelPlacing(x, y, w, h), why);

    /// <summary>
    /// These departures show on screen: a slant of 0.01 shifts the top edge by 5.4 pixels, and a
    /// scale of 1e-4 leaves a width of 0.192 pixels.
    /// </summary>
    public static TheoryData<string, SKMatrix> NotUpright => new()
    {
        { "turned", SKMatrix.CreateRotationDegrees(1, 960, 540) },
        { "slanted", new SKMatrix(1, 0.01f, 960, 0, 1, 540, 0, 0, 1) },
        { "seen in perspective", new SKMatrix(1, 0, 960, 0, 1, 540, 0, 1e-5f, 1) },
        { "mirrored", new SKMatrix(-1, 0, 960, 0, 1, 540, 0, 0, 1) },
        { "behind the eye", new SKMatrix(1, 0, 960, 0, 1, 540, 0, 0, -1) },
        { "shrunk under a pixel", SKMatrix.CreateScale(1e-4f, 1) },
    };

    [Theory]
    [MemberData(nameof(NotUpright))]
    public void AnyOtherPlacingIsLeftToAFilteredDrawing(string why, SKMatrix m) =>
        Assert.True(PixelPlacing.Of(m, Local) == null, why);

    [Fact]
    public void ASizeIsTakenAtOnceFirstAndThenOnlyOnceItHasHeld()
    {
        // A new size is taken on its third frame in a row, counting the frame that first asks for
        // it.
        var settled = new SettledSize(3);
        Assert.Equal((100, 50), settled.Next(100, 50));
        // A zoom passing through: each size holds a frame only.
        foreach (var w in new[] { 101, 102, 103, 104 })
            Assert.Equal((100, 50), settled.Next(w, 50));
        Assert.Equal((100, 50), settled.Next(105, 50));
        Assert.Equal((100, 50), settled.Next(105, 50));
        Assert.Equal((105, 50), settled.Next(105, 50));
        // Back at the settled size between two frames of another, the count starts again.
        settled.Next(110, 50);
        settled.Next(110, 50);
        settled.Next(105, 50);
        // The 105 in between has wiped out the two earlier frames of 110, so this one counts as
        // the first.
        Assert.Equal((105, 50), settled.Next(110, 50));
        Assert.Equal((105, 50), settled.Next(110, 50));
        Assert.Equal((110, 50), settled.Next(110, 50));
    }
}
