using SkiaSharp;
using ThreeTemples.Client.Battle.Scene.Effects;
using ThreeTemples.Client.Tests.Cards;
using ThreeTemples.Client.Tests.Data;

namespace ThreeTemples.Client.Tests.BattleScene;

[Collection(ConfigCollection.Name)]
public sealed class EffectEmitterTests
{
    private const int Width = 480, Height = 270;

    // Rays turn as one picture and fade as their layer asks: looped ones for as long as they show, others over their seconds.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void RaysTurnAndFadeAsTheirLayerAsks(bool loop)
    {
        using var stage = new FaceStage(true, Width, Height);
        var rays = stage.Canvas.AddChild("Rays");
        var emitter = rays.AddComponent<EffectEmitter>();
        emitter.Layer = new EffectLayer(EmitterKind.Rays, new SKColor(255, 220, 120, 200), new SKColor(255, 220, 120, 200), 300, 2, 10, loop);
        stage.Host.Step();
        using var first = stage.Host.Capture(Width, Height);
        stage.Host.StepSeconds(0.5f);
        using var later = stage.Host.Capture(Width, Height);
        Assert.False(first.Bytes.AsSpan().SequenceEqual(later.Bytes), "the rays did not turn");
        Assert.True(Brightest(later) > 60, "no rays were drawn");
        // A ray that does not loop has faded out by the end of its seconds.
        stage.Host.StepSeconds(1.6f);
        using var end = stage.Host.Capture(Width, Height);
        Assert.Equal(loop, Brightest(end) > 60);
        Engine.Scenes.Node.DestroyNow(rays);
    }

    private static int Brightest(SKBitmap bitmap)
    {
        var most = 0;
        for (var y = 0; y < bitmap.Height; y += 3)
            for (var x = 0; x < bitmap.Width; x += 3)
                most = Math.Max(most, bitmap.GetPixel(x, y).Red);
        return most;
    }
}
