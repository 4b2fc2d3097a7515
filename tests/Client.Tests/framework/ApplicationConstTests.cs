/*
 * Checks how ApplicationConst.RectFor turns a screen size into an interface size of fixed height
 * 1080 and a camera ratio.
 */
using ThreeTemples.Client.Data;

namespace ThreeTemples.Client.Tests.Framework;

public sealed class ApplicationConstTests
{
    [Theory]
    [InlineData(2340, 1080, 2212, 1)]
    [InlineData(2160, 1080, 2160, 1)]
    [InlineData(1024, 768, 1920, 0.75)]
    [InlineData(1920, 1080, 1920, 1)]
    public void UiSizeAndCameraRatioFollowTheScreenShape(float w, float h, float width, float ratio)
    {
        // For 1024 by 768 the width stays 1920 and the ratio is 1.333 / 1.778 = 0.75, the screen's
        // shape over that of 1920 by 1080.
        var (size, r) = ApplicationConst.RectFor(w, h);
        Assert.Equal(width, size.X, 2);
        Assert.Equal(1080, size.Y);
        Assert.Equal(ratio, r, 3);
    }
}
