using System.Runtime;
using SkiaSharp;
using ThreeTemples.Engine;
using ThreeTemples.Engine.Audio;
using ThreeTemples.Engine.Rendering;

namespace ThreeTemples.Desktop;

public sealed partial class DesktopHost
{
    // Once a scene has closed, the screens after it have this long to draw what they use before the rest goes.
    private static readonly TimeSpan SettleAfterClose = TimeSpan.FromSeconds(1);

    // A kept raster not drawn for this long belongs to a panel or a view no longer shown (an open window draws all it
    // shows at least ten times a second); it is painted again should that show once more.
    private static readonly TimeSpan KeptRasterUnshown = TimeSpan.FromSeconds(2);
    private const long SweepEveryMilliseconds = 1000;

    // The collector sizes its youngest generation by the processor's cache (some 16 MB on a large one), nearly all of
    // it garbage by the time it is collected at a menu's rate of allocation, yet resident; collecting it once this much
    // was allocated keeps the heap near what lives in it, at a fraction of a millisecond each time.
    private const long YoungBudgetBytes = 4 * 1024 * 1024;
    private const long YoungEveryMilliseconds = 250;

    // How often the C heap gives back what it freed: rarely enough to cost nothing, often enough that a closed screen's memory goes.
    private const double TrimSeconds = 5;

    private HashSet<string> _scenesShown = [], _scenesNow = [];
    private double _trimmed;
    private long? _closedAt;
    private long _swept;
    private long _allocatedAtYoung, _youngCheckedAt;
    private int _youngCollections;

    /// <summary>
    /// What the loop does after every frame, at a time in seconds on its clock: lets go of what closed scenes and panels
    /// no longer shown held, collects the youngest generation when it is due and has the C heap give back what it freed
    /// every few seconds.
    /// </summary>
    public void TidyAfterFrame(double now)
    {
        ReleaseClosedScenes();
        ReleaseUnshownRasters();
        CollectYoung();
        if (now - _trimmed < TrimSeconds) return;
        NativeHeap.Trim();
        _trimmed = now;
    }

    /// <summary>
    /// Collects the youngest generation, at most four times a second, when a few megabytes were allocated since it was
    /// last collected; loading, which allocates fast, is not held up by a collection every frame.
    /// </summary>
    private void CollectYoung()
    {
        var now = Environment.TickCount64;
        if (now - _youngCheckedAt < YoungEveryMilliseconds) return;
        _youngCheckedAt = now;
        var collections = GC.CollectionCount(0);
        var allocated = GC.GetTotalAllocatedBytes();
        if (collections != _youngCollections)
        {
            // The collector ran by itself since: the budget counts from there.
            (_youngCollections, _allocatedAtYoung) = (collections, allocated);
            return;
        }
        if (allocated - _allocatedAtYoung < YoungBudgetBytes) return;
        GC.Collect(0, GCCollectionMode.Forced, blocking: true);
        (_youngCollections, _allocatedAtYoung) = (GC.CollectionCount(0), GC.GetTotalAllocatedBytes());
    }

    /// <summary>Lets go, about once a second, of the renderers' kept rasters that were not drawn for a while.</summary>
    private void ReleaseUnshownRasters()
    {
        var now = Environment.TickCount64;
        // A window that cannot be seen draws nothing, which says nothing of what it shows.
        if (_window.Hidden || now - _swept < SweepEveryMilliseconds) return;
        _swept = now;
        // Their textures go back to the driver now rather than wait out the cache's own sweep.
        if (RetainedRasters.DropUnusedSince(now - (long)KeptRasterUnshown.TotalMilliseconds) > 0) _window.Surface.ReleaseUnused();
    }

    /// <summary>
    /// Notes a scene that closed since the last frame and, a moment later, lets go of what only it used: art rasters and
    /// renderers' kept rasters not drawn and sounds not played since, the GPU's scratch and atlases, Skia's own cache of
    /// filtered and decoded images, the managed heap's free space and the C heap's free pages.
    /// </summary>
    private void ReleaseClosedScenes()
    {
        var now = Environment.TickCount64;
        _scenesNow.Clear();
        foreach (var scene in Game.Scenes.Loaded)
            if (scene.IsLoaded) _scenesNow.Add(scene.Name);
        var closed = !_scenesNow.IsSupersetOf(_scenesShown);
        var opened = !_scenesShown.IsSupersetOf(_scenesNow);
        // A scene that opened after one closed (the next screen, still being built) starts the wait again, so that
        // nothing is let go while the game is loading.
        if (closed || (opened && _closedAt != null)) _closedAt = now;
        (_scenesShown, _scenesNow) = (_scenesNow, _scenesShown);
        if (_closedAt is not { } at || now - at < SettleAfterClose.TotalMilliseconds) return;
        _closedAt = null;
        ArtCache.DropUnusedSince(at);
        RetainedRasters.DropUnusedSince(at);
        AudioController.Player?.ReleaseUnused(TimeSpan.FromMilliseconds(now - at));
        _window.Surface.ReleaseHeld();
        // Left alone it fills up to its limit with what earlier screens filtered, several times what one screen uses.
        SKGraphics.PurgeResourceCache();
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.Trim();
    }
}
