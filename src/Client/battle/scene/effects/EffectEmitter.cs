using SkiaSharp;
using ThreeTemples.Client.Look;
using ThreeTemples.Engine;
using ThreeTemples.Engine.Rendering;

namespace ThreeTemples.Client.Battle.Scene.Effects;

/// <summary>Draws one effect layer in its node's plane from the time since it was shown, so it needs no state per particle.</summary>
public sealed class EffectEmitter : Renderer
{
    private double _start;

    // A looping glow or wheel of rays as large as the screen fills most of it every frame, which the software
    // rasteriser pays for by the pixel and by the shape: such a glow is filled as a plain square (its gradient is clear
    // from its radius on, so the circle's edge showed nothing), and such rays as bare triangles whose colour fades from
    // the centre to the rim, which the driver shades by itself.
    private const float PlainFrom = 500;

    public EffectEmitter()
    {
        RaycastTarget = false;
        SortLayer = SortLayers.Effects;
    }

    public EffectLayer Layer { get; set; } = new(EmitterKind.Glow, SKColors.White, SKColors.White, 100, 1);

    protected override void OnShown() => _start = Game.Clock.Time;

    protected override void OnFrame() => MarkChanged();

    public override bool ChangesWithinBounds => true;

    // A burst's sparks and a ring's stroke reach a little past the layer's size. A burst and a ring reach only as far as
    // they have spread by now, and a layer not yet begun or over draws nothing: the frame is drawn again only where the
    // layer is, not over all it may ever cover.
    public override SKRect Bounds(DrawContext context)
    {
        var reach = Layer.Size * 1.1f + 3;
        if (Phase() is not { } k) return SKRect.Empty;
        if (Layer.Kind == EmitterKind.Burst) reach = Layer.Size * (EaseOut(k) + 0.06f * (1 - k)) + 4;
        else if (Layer.Kind == EmitterKind.Ring) reach = Layer.Size * (0.2f + 0.8f * EaseOut(k) + 0.06f * (1 - k)) + 4;
        return new SKRect(-reach, -reach, reach, reach);
    }

    // How far through its run the layer is (0 to 1), or null when it is not yet begun or already over.
    private float? Phase()
    {
        var t = (float)(Game.Clock.Time - _start) - Layer.Delay;
        if (t < 0) return null;
        var seconds = Math.Max(0.05f, Layer.Seconds);
        if (Layer.Loop) t %= seconds;
        else if (t > seconds) return null;
        return t / seconds;
    }

    private bool Plain => Layer is { Loop: true, Size: >= PlainFrom };

    // A triangle for each ray, from the centre in its colour to the rim at the layer's size, clear there.
    private void DrawRayTriangles(SKCanvas canvas, SKColor centre)
    {
        var positions = new SKPoint[Layer.Count * 3];
        var colours = new SKColor[Layer.Count * 3];
        var rim = centre.WithAlpha(0);
        for (var i = 0; i < Layer.Count; i++)
        {
            var a = MathF.Tau * i / Layer.Count;
            positions[3 * i] = SKPoint.Empty;
            positions[3 * i + 1] = new(MathF.Cos(a - RayHalfWidth) * Layer.Size, MathF.Sin(a - RayHalfWidth) * Layer.Size);
            positions[3 * i + 2] = new(MathF.Cos(a + RayHalfWidth) * Layer.Size, MathF.Sin(a + RayHalfWidth) * Layer.Size);
            (colours[3 * i], colours[3 * i + 1], colours[3 * i + 2]) = (centre, rim, rim);
        }
        using var vertices = SKVertices.CreateCopy(SKVertexMode.Triangles, positions, null, colours);
        using var paint = new SKPaint { Color = SKColors.White };
        canvas.DrawVertices(vertices, SKBlendMode.Modulate, paint);
    }

    // Half a ray's angle, in radians.
    private const float RayHalfWidth = 0.08f;

    public override void Draw(DrawContext context)
    {
        var t = (float)(Game.Clock.Time - _start) - Layer.Delay;
        if (t < 0)
            return;
        var seconds = Math.Max(0.05f, Layer.Seconds);
        if (Layer.Loop)
            t %= seconds;
        else if (t > seconds)
            return;
        var k = t / seconds;
        using var paint = new SKPaint { IsAntialias = true };
        var canvas = context.Canvas;
        switch (Layer.Kind)
        {
            case EmitterKind.Burst:
                DrawBurst(canvas, paint, context, k);
                break;
            case EmitterKind.Ring:
                paint.Style = SKPaintStyle.Stroke;
                paint.StrokeWidth = Layer.Size * 0.12f * (1 - k) + 2;
                paint.Color = context.Fade(Mix(Layer.Color, Layer.Color2, k).WithAlpha((byte)(255 * (1 - k))));
                canvas.DrawCircle(0, 0, Layer.Size * (0.2f + 0.8f * EaseOut(k)), paint);
                break;
            case EmitterKind.Glow:
                var breathe = Layer.Loop ? 0.85f + 0.15f * MathF.Sin(k * MathF.Tau) : 1 - k * k;
                paint.TakeShader(SKShader.CreateRadialGradient(SKPoint.Empty, Layer.Size,
                    [context.Fade(Layer.Color.WithAlpha((byte)(Layer.Color.Alpha * breathe))), context.Fade(Layer.Color2.WithAlpha(0))], SKShaderTileMode.Clamp));
                if (Plain)
                {
                    paint.IsAntialias = false;
                    canvas.DrawRect(SKRect.Create(-Layer.Size, -Layer.Size, 2 * Layer.Size, 2 * Layer.Size), paint);
                }
                else
                    canvas.DrawCircle(0, 0, Layer.Size, paint);
                break;
            case EmitterKind.Motes:
                DrawMotes(canvas, paint, context, t);
                break;
            case EmitterKind.Rays:
                DrawRays(canvas, paint, context, t, k);
                break;
        }
    }

    private void DrawBurst(SKCanvas canvas, SKPaint paint, DrawContext context, float k)
    {
        for (var i = 0; i < Layer.Count; i++)
        {
            var angle = Hash(i) * MathF.Tau;
            var reach = Layer.Size * (0.4f + 0.6f * Hash(i + 97)) * EaseOut(k);
            var (x, y) = (MathF.Cos(angle) * reach, MathF.Sin(angle) * reach);
            paint.Color = context.Fade(Mix(Layer.Color, Layer.Color2, k).WithAlpha((byte)(255 * (1 - k))));
            canvas.DrawCircle(x, y, Layer.Size * 0.06f * (1 - k) + 1.5f, paint);
        }
    }

    private void DrawMotes(SKCanvas canvas, SKPaint paint, DrawContext context, float t)
    {
        for (var i = 0; i < Layer.Count; i++)
        {
            var phase = (t / Layer.Seconds + Hash(i)) % 1;
            var x = (Hash(i + 31) - 0.5f) * Layer.Size * 1.6f + MathF.Sin((t + i) * 2) * Layer.Size * 0.05f;
            var y = Layer.Size * 0.6f - phase * Layer.Size * 1.4f;
            paint.Color = context.Fade(Mix(Layer.Color, Layer.Color2, phase).WithAlpha((byte)(220 * MathF.Sin(phase * MathF.PI))));
            canvas.DrawCircle(x, y, Layer.Size * 0.04f + 1, paint);
        }
    }

    private void DrawRays(SKCanvas canvas, SKPaint paint, DrawContext context, float t, float k)
    {
        var fade = Layer.Loop ? 1 : MathF.Sin(k * MathF.PI);
        paint.Color = context.Fade(Layer.Color.WithAlpha((byte)(Layer.Color.Alpha * fade)));
        canvas.Save();
        canvas.RotateDegrees(t * 40);
        if (Plain)
        {
            // The gradient below is made of the paint's colour, which fades it once more: its opacity tells twice.
            DrawRayTriangles(canvas, paint.Color.WithAlpha((byte)(paint.Color.Alpha * paint.Color.Alpha / 255)));
            canvas.Restore();
            return;
        }
        paint.TakeShader(SKShader.CreateRadialGradient(SKPoint.Empty, Layer.Size, [paint.Color, paint.Color.WithAlpha(0)], SKShaderTileMode.Clamp));
        canvas.DrawPath(Spokes(), paint);
        canvas.Restore();
    }

    // The spokes only turn: their outline is made once for the layer's count and size, not every frame.
    private SKPath? _spokes;
    private (int Count, float Size) _spokesOf;

    private SKPath Spokes()
    {
        if (_spokes != null && _spokesOf == (Layer.Count, Layer.Size))
            return _spokes;
        using var builder = new SKPathBuilder();
        for (var i = 0; i < Layer.Count; i++)
        {
            var a = MathF.Tau * i / Layer.Count;
            builder.MoveTo(0, 0);
            builder.LineTo(MathF.Cos(a - RayHalfWidth) * Layer.Size, MathF.Sin(a - RayHalfWidth) * Layer.Size);
            builder.LineTo(MathF.Cos(a + RayHalfWidth) * Layer.Size, MathF.Sin(a + RayHalfWidth) * Layer.Size);
            builder.Close();
        }
        _spokes?.Dispose();
        (_spokes, _spokesOf) = (builder.Detach(), (Layer.Count, Layer.Size));
        return _spokes;
    }

    protected override void OnDestroyed()
    {
        _spokes?.Dispose();
        _spokes = null;
    }

    private static float EaseOut(float k) => 1 - (1 - k) * (1 - k);

    private static float Hash(int i)
    {
        var h = (uint)i * 2654435761u;
        h ^= h >> 13;
        h *= 0x5bd1e995;
        return (h & 0xFFFF) / 65535f;
    }

    private static SKColor Mix(SKColor a, SKColor b, float k) => new(
        (byte)(a.Red + (b.Red - a.Red) * k), (byte)(a.Green + (b.Green - a.Green) * k),
        (byte)(a.Blue + (b.Blue - a.Blue) * k), (byte)(a.Alpha + (b.Alpha - a.Alpha) * k));
}
