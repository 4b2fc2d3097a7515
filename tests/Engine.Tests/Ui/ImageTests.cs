/*
 * Steps one Image through a series of tints and grey settings, captures a frame after each, and
 * compares the centre pixel with the expected colour. The same image is used throughout, since a
 * fresh one for each step could not reveal stale paint.
 */
using SkiaSharp;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Engine.Tests.Ui;

[Collection("engine")]
public sealed class ImageTests
{
    // An image keeps its paint and colour filter from frame to frame: each change of tint or greying, back and forth,
    // must show in the next frame drawn.
    [Fact]
    public void AnImageShowsEachChangeOfItsTintAndGreyingInTheNextFrame()
    {
        using var engine = new EngineFixture();
        var image = engine.Canvas().Box("Swatch", 200, 200).AddComponent<Image>();
        // Neighbouring steps change the tint alone, the greying alone, or both. Greying acts on
        // the tinted result by brightness: pure red gives about 0.3 × 255 = 77 and pure blue about
        // 0.11 × 255 = 28, while white stays white.
        var steps = new (string Name, SKColor Tint, bool Grey, SKColor Seen)[]
        {
            ("white", SKColors.White, false, SKColors.White),
            ("red", SKColors.Red, false, SKColors.Red),
            ("red greyed", SKColors.Red, true, new SKColor(77, 77, 77)),
            ("blue greyed", SKColors.Blue, true, new SKColor(28, 28, 28)),
            ("blue", SKColors.Blue, false, SKColors.Blue),
            ("white greyed", SKColors.White, true, SKColors.White),
            ("red again", SKColors.Red, false, SKColors.Red),
            ("white again", SKColors.White, false, SKColors.White),
        };
        foreach (var (name, tint, grey, seen) in steps)
        {
            image.Color = tint;
            image.Grey = grey;
            engine.Host.Step();
            using var picture = engine.Host.Capture();
            var pixel = picture.GetPixel(960, 540);
            // A difference of up to 3 per channel allows for rounding in the drawing.
            Assert.True(Math.Abs(pixel.Red - seen.Red) <= 3 && Math.Abs(pixel.Green - seen.Green) <= 3 && Math.Abs(pixel.Blue - seen.Blue) <= 3,
                $"{name}: {pixel} where {seen} was expected");
        }
    }
}
