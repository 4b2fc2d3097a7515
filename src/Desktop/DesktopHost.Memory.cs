using System.Runtime;
using ThreeTemples.Engine;
using ThreeTemples.Engine.Audio;
using ThreeTemples.Engine.Rendering;

namespace ThreeTemples.Desktop;

public sealed partial class DesktopHost
{
    // Once a scene has closed, the screens after it have this long to draw what they use before the rest goes.
    private static readonly TimeSpan SettleAfterClose = TimeSpan.FromSeconds(1);

    private readonly HashSet<string> _scenesShown = [];
    private long? _closedAt;

    /// <summary>
    /// Notes a scene that closed since the last frame and, a moment later, lets go of what only it used: art rasters
    /// not drawn and sounds not played since, the GPU's scratch and atlases, the managed heap's free space and the C
    /// heap's free pages.
    /// </summary>
    private void ReleaseClosedScenes()
    {
        var now = Environment.TickCount64;
        foreach (var scene in Game.Scenes.Loaded)
            if (scene.IsLoaded) _scenesShown.Remove(scene.Name);
        // Whatever is left in the set was loaded at the last frame and is gone now.
        var closed = _scenesShown.Count > 0;
        _scenesShown.Clear();
        foreach (var scene in Game.Scenes.Loaded)
            if (scene.IsLoaded) _scenesShown.Add(scene.Name);
        if (closed) _closedAt = now;
        if (_closedAt is not { } at || now - at < SettleAfterClose.TotalMilliseconds) return;
        _closedAt = null;
        ArtCache.DropUnusedSince(at);
        AudioController.Player?.ReleaseUnused(TimeSpan.FromMilliseconds(now - at));
        _window.Surface.ReleaseHeld();
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.Trim();
    }
}
