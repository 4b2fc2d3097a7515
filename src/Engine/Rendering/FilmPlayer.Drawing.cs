/*
 * Paints the film's picture for the moment in Time, which OnFrame advances, without changing any
 * playback state. Draw blacks out the node's rectangle, fits the film's frame inside it, then
 * hands each layer of the shots covering that moment to DrawLayer with its blended pose. Later
 * shots and layers paint over earlier ones, so list order is depth.
 */
using SkiaSharp;

namespace ThreeTemples.Engine.Rendering;

public sealed partial class FilmPlayer
{
    /// <inheritdoc />
    public override void Draw(DrawContext context)
    {
        var canvas = context.Canvas;
        var rect = context.LocalRect;
        using var black = new SKPaint { Color = context.Fade(SKColors.Black) };
        canvas.DrawRect(rect, black);
        if (_film == null) return;
        var scale = MathF.Min(rect.Width / _film.Width, rect.Height / _film.Height);
        var frame = SKRect.Create(rect.MidX - _film.Width * scale / 2, rect.MidY - _film.Height * scale / 2, _film.Width * scale, _film.Height * scale);
        canvas.Save();
        canvas.ClipRect(frame);
        foreach (var shot in _film.Shots)
        {
            if (Time < shot.Start || Time > shot.End) continue;
            var shotAlpha = ShotAlpha(shot, Time) * context.Alpha;
            if (shotAlpha <= 0.001f) continue;
            // Runs from 0 at the shot's start to 1 at its end; FilmReader refuses shots with end
            // <= start, so the divisor is above zero.
            var k = (Time - shot.Start) / (shot.End - shot.Start);
            foreach (var layer in shot.Layers) DrawLayer(context, layer, layer.From.Lerp(layer.To, k), frame, scale, shotAlpha);
        }
        canvas.Restore();
    }

    private static void DrawLayer(DrawContext context, FilmLayer layer, FilmPose pose, SKRect frame, float scale, float alpha)
    {
        var a = alpha * pose.Alpha;
        if (a <= 0.001f) return;
        var canvas = context.Canvas;
        canvas.Save();
        // Canvas calls apply to points in reverse: the frame's centre goes to the origin, the
        // scale acts there, then the centre returns with the offset added, so zooming leaves the
        // offset unscaled.
        canvas.Translate(frame.MidX + pose.X * scale, frame.MidY + pose.Y * scale);
        canvas.Scale(pose.Scale);
        canvas.Translate(-frame.MidX, -frame.MidY);
        using var paint = new SKPaint { Color = SKColors.White.WithAlpha((byte)Math.Clamp(a * 255, 0, 255)) };
        // Rastered at the frame's size: the drift and zoom reuse one picture per layer.
        ArtCache.Draw(context.Canvas, layer.Art, frame, context.PixelScale, paint);
        canvas.Restore();
    }

    /// <summary>The opacity of a shot at a time: its fade-in from the start, its fade-out to the end.</summary>
    public static float ShotAlpha(FilmShot shot, float time)
    {
        // The smaller ramp wins where fades overlap: for a shot from 2 to 10 with FadeIn 2 and
        // FadeOut 4, time 3 gives min(0.5, 1.75) = 0.5.
        if (time < shot.Start || time > shot.End) return 0;
        var alpha = 1f;
        if (shot.FadeIn > 0) alpha = MathF.Min(alpha, (time - shot.Start) / shot.FadeIn);
        if (shot.FadeOut > 0) alpha = MathF.Min(alpha, (shot.End - time) / shot.FadeOut);
        return Math.Clamp(alpha, 0, 1);
    }
}
