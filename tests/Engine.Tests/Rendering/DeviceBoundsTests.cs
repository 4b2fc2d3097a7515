using SkiaSharp;
using ThreeTemples.Engine.Rendering;

namespace ThreeTemples.Engine.Tests.Rendering;

public sealed class DeviceBoundsTests
{
    public static TheoryData<string, SKMatrix> Matrices => new()
    {
        { "identity", SKMatrix.Identity },
        { "moved and scaled", SKMatrix.CreateScaleTranslation(2.5f, 0.5f, 310, -42) },
        { "mirrored and turned", SKMatrix.CreateRotationDegrees(33).PostConcat(SKMatrix.CreateScale(-1, 1)) },
        // A plane tilted away from the eye, as the board is seen.
        { "in perspective", new SKMatrix(1.2f, 0.1f, 900, 0.02f, 0.8f, 300, 0.0004f, -0.0009f, 1.1f) },
        // A corner behind the eye: the matrix's own mapping, which clips the plane, is used as it stands.
        { "partly behind the eye", new SKMatrix(1, 0, 0, 0, 1, 0, 0.01f, 0, 0.5f) },
    };

    [Theory]
    [MemberData(nameof(Matrices))]
    public void AreThoseTheMatrixItselfGives(string name, SKMatrix m)
    {
        var local = new SKRect(-80, -120, 60, 40);
        var expected = m.MapRect(local);
        var got = DrawContext.DeviceBounds(m, local);
        var tolerance = 1e-4f * MathF.Max(1, MathF.Max(expected.Width, expected.Height));
        Assert.True(MathF.Abs(got.Left - expected.Left) <= tolerance && MathF.Abs(got.Top - expected.Top) <= tolerance
            && MathF.Abs(got.Right - expected.Right) <= tolerance && MathF.Abs(got.Bottom - expected.Bottom) <= tolerance,
            $"{name}: {got} against {expected}");
    }
}
