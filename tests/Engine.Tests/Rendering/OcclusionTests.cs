using System.Numerics;
using SkiaSharp;
using ThreeTemples.Engine.Rendering;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Engine.Tests.Rendering;

[Collection("engine")]
public sealed class OcclusionTests
{
    private const string Islands = "art/test/islands";

    // A backdrop that leaves out what an opaque panel drawn over it hides looks as one drawn whole: the panel
    // is drawn once at full opacity and once at an opacity that rounds to full but rules it out as a cover.
    [Theory]
    [InlineData(0, 0, 800, 500, 0, 0)]
    [InlineData(37.3f, -12.6f, 613.7f, 411.2f, 101.4f, -57.9f)]
    [InlineData(-60.5f, 8.25f, 1900, 300, 0, 380.5f)]
    [InlineData(12, 30, 300, 200, -700.3f, 250.7f)]
    public void ABackdropLeavesOutWhatAnOpaquePanelHidesWithoutChangingAPixel(float x, float y, float w, float h, float px, float py)
    {
        using var engine = new EngineFixture(EngineFixture.FixtureContent);
        ArtCache.Clear();
        var ui = engine.Scene.AddRoot("ui");
        ui.AddComponent<Canvas>();
        var backdrop = ui.AddChild("backdrop");
        backdrop.EnsureRect().SizeDelta = new Vector2(2100, 1180);
        backdrop.LocalPosition = new Vector3(x, y, 0);
        backdrop.AddComponent<Image>().Art = Islands;
        var panel = ui.AddChild("panel");
        panel.EnsureRect().SizeDelta = new Vector2(w, h);
        panel.LocalPosition = new Vector3(px, py, 0);
        panel.AddComponent<Image>().Color = new SKColor(0x23, 0x2A, 0x45);
        var group = panel.AddComponent<Group>();
        // A smaller renderer drawn after the panel, over its edge, must still show whole.
        var badge = panel.AddChild("badge");
        badge.EnsureRect().SizeDelta = new Vector2(120, 120);
        badge.LocalPosition = new Vector3(w / 2, h / 2, 0);
        badge.AddComponent<Image>().Art = Islands;

        using var cut = engine.Host.Capture(1440, 810);
        group.Alpha = 0.9999f;
        using var whole = engine.Host.Capture(1440, 810);
        // Pieces of the backdrop read the raster at the same places as the whole, up to the last bit of a filtered read.
        var worst = 0;
        for (var j = 0; j < whole.Height; j++)
            for (var i = 0; i < whole.Width; i++)
            {
                var (a, b) = (cut.GetPixel(i, j), whole.GetPixel(i, j));
                worst = Math.Max(worst, Math.Max(Math.Max(Math.Abs(a.Red - b.Red), Math.Abs(a.Green - b.Green)), Math.Max(Math.Abs(a.Blue - b.Blue), Math.Abs(a.Alpha - b.Alpha))));
            }
        Assert.InRange(worst, 0, 1);
    }

    [Fact]
    public void OnlyWhatIsDrawnLaterHidesAndOnlyUprightPlanesAreCut()
    {
        using var surface = SKSurface.Create(new SKImageInfo(200, 100));
        var context = new DrawContext(surface.Canvas);
        var rect = new SKRect(0, 0, 200, 100);
        Assert.Equal([rect], context.Uncovered(rect));

        var later = new Solid();
        context.HideUnder(later, new SKRectI(50, 20, 150, 80));
        var parts = context.Uncovered(rect);
        Assert.Equal(4, parts.Count);
        Assert.Equal(200 * 100 - 100 * 60, parts.Sum(p => p.Width * p.Height), 3);
        Assert.All(parts, p => Assert.False(p.IntersectsWith(new SKRect(50, 20, 150, 80))));

        // In a plane at twice the scale and moved, the cut lands at the same device pixels.
        surface.Canvas.Save();
        surface.Canvas.Translate(10, 0);
        surface.Canvas.Scale(2);
        Assert.Contains(new SKRect(-5, 10, 20, 40), context.Uncovered(new SKRect(-5, 0, 95, 50)));
        surface.Canvas.RotateDegrees(10);
        Assert.Single(context.Uncovered(new SKRect(-5, 0, 95, 50)));
        surface.Canvas.Restore();

        context.Drawn(later);
        Assert.Equal([rect], context.Uncovered(rect));
    }

    private sealed class Solid : Renderer
    {
        public override void Draw(DrawContext context)
        {
        }
    }
}
