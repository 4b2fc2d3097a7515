/*
 * Checks that leaving out the clear tiles of a large raster does not change the picture. One test
 * reads the tile map straight from ArtCache; the other captures a backdrop and compares it with
 * the same raster drawn in one piece. Both empty the static ArtCache first, and both ask for the
 * map only once the raster of that size has been made.
 */
using System.Numerics;
using SkiaSharp;
using ThreeTemples.Engine.Rendering;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Engine.Tests.Rendering;

[Collection("engine")]
public sealed class ClearTileTests
{
    private const string Islands = "art/test/islands";

    [Fact]
    public void ALargeRasterFindsItsClearTilesWithAMarginAndASmallOneNone()
    {
        using var engine = new EngineFixture(EngineFixture.FixtureContent);
        ArtCache.Clear();
        ArtCache.Raster(Islands, 2112, 1184);
        var clear = ArtCache.ClearTiles(Islands, 2112, 1184)!;
        // Rows come first. A tile of 128 pixels fits these counts: 1184 / 128 = 9.25 and 2112 /
        // 128 = 16.5, rounded up to 10 and 17.
        Assert.Equal((10, 17), (clear.GetLength(0), clear.GetLength(1)));
        // The open sky far from every shape is clear, the disc, the ground and the thin line are not, nor the tile
        // just left of the line, whose edge a filtered read crosses.
        Assert.True(clear[0, 15]);
        Assert.True(clear[4, 9]);
        Assert.False(clear[2, 3]);
        Assert.False(clear[9, 5]);
        Assert.False(clear[4, 8]);
        Assert.False(clear[4, 7]);
        ArtCache.Raster(Islands, 512, 288);
        Assert.Null(ArtCache.ClearTiles(Islands, 512, 288));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(37.3f, -12.6f)]
    [InlineData(-60.5f, 8.25f)]
    public void ABackdropDrawnWithoutItsClearTilesLooksAsOneDrawing(float x, float y)
    {
        using var engine = new EngineFixture(EngineFixture.FixtureContent);
        ArtCache.Clear();
        var ui = engine.Scene.AddRoot("ui");
        ui.AddComponent<Canvas>();
        var node = ui.AddChild("backdrop");
        node.EnsureRect().SizeDelta = new Vector2(2100, 1180);
        node.LocalPosition = new Vector3(x, y, 0);
        node.AddComponent<Image>().Art = Islands;
        using var tiled = engine.Host.Capture(1920, 1080);
        // A null map would mean that nothing was left out, and the comparison below would prove
        // nothing.
        Assert.NotNull(ArtCache.ClearTiles(Islands, 2112, 1184));

        // The same raster in one drawing over the same place.
        using var whole = new SKBitmap(1920, 1080);
        // The node is placed by its centre and its y grows upward: at (37.3, -12.6) the rectangle
        // starts at 960 + 37.3 - 1050 = -52.7 and 540 + 12.6 - 590 = -37.4.
        using (var canvas = new SKCanvas(whole))
        {
            canvas.Clear(SKColors.Black);
            var dst = SKRect.Create(960 + x - 1050, 540 - y - 590, 2100, 1180);
            using var paint = new SKPaint { IsAntialias = true };
            canvas.DrawImage(ArtCache.Raster(Islands, 2112, 1184)!, dst, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.None), paint);
        }
        var worst = 0;
        for (var py = 0; py < 1080; py++)
            for (var px = 0; px < 1920; px++)
            {
                var (a, b) = (tiled.GetPixel(px, py), whole.GetPixel(px, py));
                worst = Math.Max(worst, Math.Max(Math.Max(Math.Abs(a.Red - b.Red), Math.Abs(a.Green - b.Green)), Math.Abs(a.Blue - b.Blue)));
            }
        Assert.InRange(worst, 0, 2);
    }
}
