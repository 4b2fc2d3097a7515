/*
 * Samples a grid of points over a rectangle centred on the origin and counts how many of the
 * vignette's bands hold each one. Outside the clear circle the count must be one, since a gap
 * would stay bright and an overlap would darken twice.
 */
using SkiaSharp;
using ThreeTemples.Client.Look.Skins;

namespace ThreeTemples.Client.Tests.Skins;

public sealed class VignetteTests
{
    // Every point the darkening reaches lies in exactly one band, and the bands leave out most of the clear circle.
    [Theory]
    [InlineData(1920, 1080, 0.62f)]
    [InlineData(1080, 1920, 0.62f)]
    [InlineData(800, 800, 0.3f)]
    public void TheBandsCoverAllTheDarkeningOnceAndLittleOfTheClearMiddle(float w, float h, float clearTo)
    {
        var rect = new SKRect(-w / 2, -h / 2, w / 2, h / 2);
        // The radius is a share of the half diagonal: for 1920 by 1080 that is about 1101, times
        // 0.62 gives about 683.
        var clear = MathF.Sqrt(w * w + h * h) / 2 * clearTo;
        var bands = Vignette.Bands(rect, clear).ToList();
        var (inside, filledInside) = (0, 0);
        for (var y = rect.Top + 0.5f; y < rect.Bottom; y += 7)
            for (var x = rect.Left + 0.5f; x < rect.Right; x += 7)
            {
                // Left and top edges count as inside, right and bottom ones do not, so bands that
                // touch never share a point.
                var count = bands.Count(b => x >= b.Left && x < b.Right && y >= b.Top && y < b.Bottom);
                if (x * x + y * y > clear * clear) Assert.Equal(1, count);
                else
                {
                    Assert.InRange(count, 0, 1);
                    inside++;
                    filledInside += count;
                }
            }
        Assert.True(filledInside < inside / 4, $"{filledInside} of {inside} clear points filled");
    }
}
