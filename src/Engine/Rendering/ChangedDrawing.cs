using SkiaSharp;

namespace ThreeTemples.Engine.Rendering;

/// <summary>How a frame was drawn by <see cref="ChangedDrawing"/>.</summary>
public enum FrameDrawn
{
    /// <summary>Nothing changed, so nothing was drawn.</summary>
    Nothing,

    /// <summary>Drawn onto the kept pixels, where it changed or whole.</summary>
    Kept,

    /// <summary>Drawn whole onto a fresh canvas.</summary>
    Fresh,
}

/// <summary>
/// Draws the engine's frames onto pixels kept from the frame before, filling again only what changed: nothing at all
/// when nothing did, a few clipped parts when little did. A frame holding something that changes by itself is drawn
/// whole onto a fresh canvas instead, which saves copying the kept pixels to the screen; while frames keep moving so,
/// each is drawn there straight away, without first being recorded.
/// </summary>
public sealed class ChangedDrawing
{
    // The look of the frame the kept pixels hold, or null when they hold none.
    private FrameLook? _kept;

    // Whether the frame before held something that changes by itself (the first is taken to).
    private bool _moving = true;

    /// <summary>
    /// Draws the frame. The kept canvas comes with whether its pixels are still those it was given last (false when
    /// fresh, of another size or spoilt); whole asks for all of the frame to be drawn.
    /// </summary>
    public FrameDrawn Draw(Func<(SKCanvas Canvas, bool Kept)> kept, Func<SKCanvas> fresh, bool whole, int pixelWidth, int pixelHeight)
    {
        if (_moving)
        {
            Game.Draw(fresh(), pixelWidth, pixelHeight);
            _kept = null;
            _moving = Game.LastFrameLook is not { Moving: false };
            return FrameDrawn.Fresh;
        }
        // The frame is recorded first, so that what it looks like is known before anything is filled.
        using var recorder = new SKPictureRecorder();
        Game.Draw(recorder.BeginRecording(SKRect.Create(pixelWidth, pixelHeight)), pixelWidth, pixelHeight);
        using var frame = recorder.EndRecording();
        var look = Game.LastFrameLook;
        if (look == null || look.Moving)
        {
            _kept = null;
            _moving = true;
            fresh().DrawPicture(frame);
            return FrameDrawn.Fresh;
        }
        var (canvas, held) = kept();
        var changed = whole || !held ? null : look.ChangedSince(_kept, new SKRectI(0, 0, pixelWidth, pixelHeight));
        _kept = look;
        if (changed == null)
        {
            canvas.DrawPicture(frame);
            return FrameDrawn.Kept;
        }
        foreach (var part in changed)
        {
            canvas.Save();
            canvas.ClipRect(part);
            canvas.DrawPicture(frame);
            canvas.Restore();
        }
        return changed.Count > 0 ? FrameDrawn.Kept : FrameDrawn.Nothing;
    }
}
