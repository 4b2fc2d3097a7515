/*
 * Draws a two-coloured picture through BackdropArt at fractional positions and counts the pixels
 * of the captured screen. Upright art must land on whole pixels with a hard seam, while turned art
 * must show blending. The picture is written to a temporary content folder that the engine fixture
 * is opened on, and both the cached art and the folder are cleared away at the end.
 */
using System.Numerics;
using SkiaSharp;
using ThreeTemples.Engine.Rendering;

namespace ThreeTemples.Engine.Tests.Rendering;

[Collection("engine")]
public sealed class BackdropArtTests
{
    // Red on the left half, blue on the right: a filtered drawing between pixels blends the two at the seam.
    private const string Halves = "<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 160 90\" width=\"160\" height=\"90\">"
        + "<rect width=\"80\" height=\"90\" fill=\"#ff0000\"/><rect x=\"80\" width=\"80\" height=\"90\" fill=\"#0000ff\"/></svg>";

    [Theory]
    [InlineData(0.4f, 0.3f, 0f)]
    [InlineData(-7.6f, 12.5f, 0f)]
    [InlineData(0.4f, 0.3f, 10f)]
    public void UprightArtIsCopiedPixelForPixelOnWholePixelsAndTurnedArtIsStillDrawn(float x, float y, float turn)
    {
        var content = Directory.CreateTempSubdirectory("backdrop-art-").FullName;
        try
        {
            Directory.CreateDirectory(Path.Combine(content, "art"));
            File.WriteAllText(Path.Combine(content, "art", "halves.svg"), Halves);
            using var engine = new EngineFixture(content);
            ArtCache.Clear();
            var root = engine.Scene.AddRoot("screen");
            root.EnsureRect().SizeDelta = Game.ScreenSize;
            root.AddComponent<Canvas>();
            var node = root.AddChild("back");
            node.EnsureRect().SizeDelta = new Vector2(160, 90);
            node.LocalPosition = new Vector3(x, y, 0);
            node.LocalEulerAngles = new Vector3(0, 0, turn);
            node.AddComponent<BackdropArt>().Art = "art/halves";

            using var shot = engine.Host.Capture(1920, 1080);

            // The node sits relative to the screen's centre with y going up, while bitmap rows go
            // down, hence the minus. For x 0.4 and y 0.3 the corner is at 880.4 and 494.7, so the
            // copy is expected at 880 and 495.
            var (left, top) = ((int)MathF.Round(960 + x - 80), (int)MathF.Round(540 - y - 45));
            var blended = 0;
            var red = 0;
            // Two rows are left out at the top and bottom, leaving 86 of the 90, so upright art
            // must give 80 * 86 = 6,880 red pixels.
            for (var py = top + 2; py < top + 88; py++)
                for (var px = left; px < left + 160; px++)
                {
                    var c = shot.GetPixel(px, py);
                    if (c == SKColors.Red) red++;
                    else if (c != SKColors.Blue) blended++;
                }
            if (turn == 0)
            {
                Assert.Equal(0, blended);
                Assert.Equal(80 * 86, red);
            }
            else
            {
                // Seen turned, it is drawn filtered like any art: both halves show, with a smoothed seam.
                Assert.True(red > 80 * 60, $"{red} red pixels");
                Assert.True(blended > 0);
            }
        }
        finally
        {
            // The engine is already disposed here, since its using scope ends with the try block.
            // The static cache would otherwise still hold art from the deleted folder.
            ArtCache.Clear();
            Directory.Delete(content, recursive: true);
        }
    }
}
