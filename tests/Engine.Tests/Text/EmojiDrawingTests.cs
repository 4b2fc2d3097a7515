/*
 * Draws a label that mixes Chinese, Latin and emoji, captures the screen and counts strongly
 * coloured pixels, so a missing emoji or one drawn in the text colour is noticed. The static
 * Fonts.Undrawable is checked as well, since a box drawn for a missing character could otherwise
 * pass unseen.
 */
using SkiaSharp;
using ThreeTemples.Engine.Tests.Ui;
using ThreeTemples.Engine.Text;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Engine.Tests.Text;

[Collection("engine")]
public sealed class EmojiDrawingTests
{
    [Theory]
    [InlineData("a name", "Fox🦊狐狸Hero")]
    [InlineData("a chat line", "gg 👍 打得好, well played!")]
    [InlineData("a deck name", "火焰🔥Rush ⚔️ 2.0")]
    public void EmojiBesideChineseAndLatinDrawInColourWithoutBoxes(string what, string text)
    {
        using var engine = new EngineFixture();
        var canvas = engine.Canvas();
        canvas.Box("Back", 1920, 1080).AddComponent<Image>().Color = new SKColor(20, 22, 40);
        var label = canvas.Box("Text", 1200, 120).AddComponent<Label>();
        (label.Text, label.Markup, label.FontSize, label.Bold, label.Color) = (text, false, 64, true, SKColors.White);
        engine.Host.Step();

        using var picture = engine.Host.Capture();
        var coloured = 0;
        // The label's 1200 by 120 box lies centred on 1920 by 1080, which gives x from 360 to 1560
        // and y from 480 to 600. Every second pixel is enough: 36000 samples, of which more than
        // 40 must be coloured.
        for (var y = 480; y < 600; y += 2)
            for (var x = 360; x < 1560; x += 2)
            {
                var p = picture.GetPixel(x, y);
                // The gap between the strongest and weakest channel is 20 for the ground (20, 22,
                // 40) and 0 for white, and blends of the two stay between, far below 120.
                if (Math.Max(p.Red, Math.Max(p.Green, p.Blue)) - Math.Min(p.Red, Math.Min(p.Green, p.Blue)) > 120) coloured++;
            }
        // White text on a grey-blue ground has no saturated pixel; only a colour emoji brings them.
        Assert.True(coloured > 40, $"{what}: the emoji did not draw in colour ({coloured} coloured samples)");
        Assert.Empty(Fonts.Undrawable);
    }
}
