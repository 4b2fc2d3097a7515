using SkiaSharp;

namespace ThreeTemples.Desktop.Window;

/// <summary>Where a frame is drawn: a GL back buffer or CPU pixels shown in the window.</summary>
public interface IFrameSurface : IDisposable
{
    /// <summary>"gl" or "cpu".</summary>
    string Kind { get; }

    /// <summary>The graphics device's name for device reports.</summary>
    string DeviceName { get; }

    /// <summary>Whether showing a frame waits for the display's refresh.</summary>
    bool VSync { get; }

    /// <summary>Bytes the graphics driver holds for drawing (textures, buffers), when it is known.</summary>
    long? GraphicsBytes { get; }

    /// <summary>A canvas covering the window's pixels at the given size, fresh for this frame.</summary>
    SKCanvas Begin(int pixelWidth, int pixelHeight);

    /// <summary>Finishes the frame's drawing and shows it.</summary>
    void Present();

    /// <summary>
    /// A canvas over pixels kept from the frame shown before, for drawing again only what changed; kept is false when
    /// they are fresh (the first such frame, a new size), and then all of the frame must be drawn.
    /// </summary>
    SKCanvas BeginKept(int pixelWidth, int pixelHeight, out bool kept);

    /// <summary>
    /// Shows the kept pixels, drawn over since BeginKept; parts, when given, are all the rectangles (device pixels from
    /// the top left) where they differ from the frame shown before, and null when all of them may.
    /// </summary>
    void PresentKept(IReadOnlyList<SKRectI>? parts);

    /// <summary>
    /// Hands what was drawn since BeginKept to the graphics driver without waiting, so that it fills those pixels while
    /// more is drawn; the frame is still shown only by PresentKept.
    /// </summary>
    void Submit();

    /// <summary>Lets go of the kept pixels while frames are drawn fresh; the next BeginKept makes them again.</summary>
    void ReleaseKept();

    /// <summary>
    /// Gives back the driver's textures and buffers that nothing holds (scratch, glyph atlases, uploads of pictures drawn
    /// before) once a screen has closed; what the next frames need is made again.
    /// </summary>
    void ReleaseHeld();

    /// <summary>Gives back the driver's textures and buffers that nothing holds now, keeping the glyph atlases.</summary>
    void ReleaseUnused();
}
