using SkiaSharp;

namespace ThreeTemples.Desktop.Window;

/// <summary>Where a frame is drawn: a GL back buffer or CPU pixels shown in the window.</summary>
public interface IFrameSurface : IDisposable
{
    /// <summary>"gl" or "cpu".</summary>
    string Kind { get; }

    /// <summary>The graphics device's name for device reports.</summary>
    string DeviceName { get; }

    /// <summary>A canvas covering the window's pixels at the given size, fresh for this frame.</summary>
    SKCanvas Begin(int pixelWidth, int pixelHeight);

    /// <summary>Finishes the frame's drawing and shows it.</summary>
    void Present();
}
