/*
 * Checks that a paint keeps its shader and mask filter alive by itself: TakeShader and
 * TakeMaskFilter leave the caller's wrappers with a zero handle, and the drawing afterwards must
 * still show the gradient.
 */
using SkiaSharp;
using ThreeTemples.Engine.Rendering;

namespace ThreeTemples.Engine.Tests.Rendering;

public sealed class PaintExtensionsTests
{
    [Fact]
    public void APaintDrawsWithAShaderAndMaskFilterWhoseHandlesItTookAndLetGo()
    {
        using var bitmap = new SKBitmap(100, 20);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Black);
        var shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(100, 0), [SKColors.Red, SKColors.Blue], SKShaderTileMode.Clamp);
        var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 2);
        using (var paint = new SKPaint())
        {
            paint.TakeShader(shader);
            paint.TakeMaskFilter(blur);
            Assert.Equal(IntPtr.Zero, shader.Handle);
            Assert.Equal(IntPtr.Zero, blur.Handle);
            // Whatever the finalizer would let go goes before the drawing: only the paint's own references are left.
            GC.Collect();
            GC.WaitForPendingFinalizers();
            // The rectangle reaches 10 pixels past the bitmap on each side, so the blurred edge
            // falls outside and the samples at x = 2 and x = 97 show nearly pure red and blue.
            canvas.DrawRect(new SKRect(-10, -10, 110, 30), paint);
        }
        Assert.True(bitmap.GetPixel(2, 10).Red > 200 && bitmap.GetPixel(2, 10).Blue < 50);
        Assert.True(bitmap.GetPixel(97, 10).Blue > 200 && bitmap.GetPixel(97, 10).Red < 50);
    }
}
