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
    // A look vouches only for what its renderers tell of themselves: every second frame drawn in parts also fills one
    // band of the screen afresh, so that while frames keep changing all of it is refreshed every RoundFrames of them.
    // A band costs its drawing over the whole width, so one every frame would cost more than the rest of most frames.
    private const int Bands = 40;
    private int _band;
    private int _partsDrawn;

    /// <summary>How many frames drawn in parts take to refresh all of the screen, band by band.</summary>
    public const int RoundFrames = 2 * Bands;

    // Whether all of the screen was filled afresh since the host last asked: whole, or band by band.
    private bool _refreshed;

    // The look of the frame the kept pixels hold, or null when they hold none.
    private FrameLook? _kept;

    // Whether the frame before held something that changes by itself (the first is taken to).
    private bool _moving = true;

    /// <summary>The rectangles the last frame was drawn in, or null when it was drawn whole (or not at all).</summary>
    public IReadOnlyList<SKRectI>? Parts { get; private set; }

    /// <summary>Whether all of the screen was filled afresh since this was last asked, whole or band by band; asking clears it.</summary>
    public bool TakeRefreshed()
    {
        var refreshed = _refreshed;
        _refreshed = false;
        return refreshed;
    }

    /// <summary>
    /// Draws the frame. The kept canvas comes with whether its pixels are still those it was given last (false when
    /// fresh, of another size or spoilt); whole asks for all of the frame to be drawn. Submit, when given, hands what
    /// the kept canvas holds so far to the graphics driver, which may then fill it while the rest is drawn.
    /// </summary>
    public FrameDrawn Draw(Func<(SKCanvas Canvas, bool Kept)> kept, Func<SKCanvas> fresh, bool whole, int pixelWidth, int pixelHeight,
        Action? submit = null)
    {
        Parts = null;
        if (_moving)
        {
            Game.Draw(fresh(), pixelWidth, pixelHeight);
            _refreshed = true;
            Keep(null);
            _moving = Game.LastFrameLook is not { Moving: false };
            return FrameDrawn.Fresh;
        }
        // The frame is recorded first, so that what it looks like is known before anything is filled.
        using var recorder = new SKPictureRecorder();
        // Indexed by place, so that drawing it in a small part only visits what lies there.
        Game.Draw(recorder.BeginRecording(SKRect.Create(pixelWidth, pixelHeight), useRTree: true), pixelWidth, pixelHeight);
        using var frame = recorder.EndRecording();
        var look = Game.LastFrameLook;
        if (look == null || look.Moving)
        {
            Keep(null);
            _moving = true;
            _refreshed = true;
            fresh().DrawPicture(frame);
            return FrameDrawn.Fresh;
        }
        var (canvas, held) = kept();
        var banded = (_partsDrawn & 1) == 0;
        var band = banded ? new SKRectI(0, _band * pixelHeight / Bands, pixelWidth, (_band + 1) * pixelHeight / Bands) : default;
        var changed = whole || !held ? null : look.ChangedSince(_kept, new SKRectI(0, 0, pixelWidth, pixelHeight), band);
        Keep(look);
        if (changed is { Count: > 0 }) _partsDrawn++;
        if (changed is { Count: > 0 } && banded && ++_band == Bands)
        {
            _band = 0;
            _refreshed = true;
        }
        if (changed == null)
        {
            _refreshed = true;
            canvas.DrawPicture(frame);
            return FrameDrawn.Kept;
        }
        // The largest part goes first and is handed over on its own, so that the driver fills it while the others are
        // drawn; handing over each of the small ones alone would cost more than it saves.
        if (changed.Count > 0)
        {
            var largest = Largest(changed);
            DrawPart(canvas, frame, changed[largest]);
            if (changed.Count > 1) submit?.Invoke();
            for (var i = 0; i < changed.Count; i++)
                if (i != largest) DrawPart(canvas, frame, changed[i]);
        }
        Parts = changed;
        return changed.Count > 0 ? FrameDrawn.Kept : FrameDrawn.Nothing;
    }

    // Holds the look of the frame the kept pixels now hold, giving back the one they held before.
    private void Keep(FrameLook? look)
    {
        if (_kept != null && _kept != look) Game.GiveBack(_kept);
        _kept = look;
    }

    private static void DrawPart(SKCanvas canvas, SKPicture frame, SKRectI part)
    {
        canvas.Save();
        canvas.ClipRect(part);
        canvas.DrawPicture(frame);
        canvas.Restore();
    }

    // The index of the part of most pixels.
    private static int Largest(IReadOnlyList<SKRectI> parts)
    {
        static long Pixels(SKRectI r) => (long)r.Width * r.Height;
        var largest = 0;
        for (var i = 1; i < parts.Count; i++)
            if (Pixels(parts[i]) > Pixels(parts[largest])) largest = i;
        return largest;
    }
}
