namespace ThreeTemples.Engine.Rendering;

/// <summary>
/// Every kept raster of the renderers, counted against a byte budget: when the budget is passed, the rasters drawn least
/// recently (and not in the last moment, so that nothing on screen is painted twice in a row) are let go, and a
/// screen that has closed takes the rasters only it drew along. A raster let go is painted afresh when next drawn.
/// </summary>
public static class RetainedRasters
{
    // Rasters drawn this recently count as on screen, and stay even past the budget.
    private const long OnScreenMilliseconds = 1000;

    private static readonly HashSet<IKept> Kept = [];
    private static readonly object Gate = new();
    private static long _bytes;
    private static long _noneToDropUntil = long.MinValue;

    /// <summary>The moment now, in <see cref="Environment.TickCount64"/> milliseconds (a test's own clock may stand in).</summary>
    internal static Func<long> Now { get; set; } = () => Environment.TickCount64;

    /// <summary>Bytes of kept raster before the least recently drawn are let go.</summary>
    public static long BudgetBytes { get; set; } = 32L * 1024 * 1024;

    /// <summary>Bytes of kept raster held now.</summary>
    public static long Bytes
    {
        get
        {
            lock (Gate) return _bytes;
        }
    }

    /// <summary>Kept rasters held now.</summary>
    public static int Count
    {
        get
        {
            lock (Gate) return Kept.Count;
        }
    }

    /// <summary>
    /// Lets go of the rasters not drawn since the given moment (<see cref="Environment.TickCount64"/> milliseconds):
    /// those of a screen that has closed, once the next one has drawn. Returns the bytes let go.
    /// </summary>
    public static long DropUnusedSince(long moment)
    {
        lock (Gate)
        {
            var before = _bytes;
            foreach (var kept in Kept.Where(k => k.Drawn < moment).ToArray()) Drop(kept);
            return before - _bytes;
        }
    }

    /// <summary>Counts a raster just painted and, past the budget, lets go of the least recently drawn others.</summary>
    internal static void Painted(IKept kept, long bytes)
    {
        lock (Gate)
        {
            if (Kept.Add(kept)) _bytes += bytes;
            if (_bytes <= BudgetBytes) return;
            var now = Now();
            // A budget held up by rasters all on screen is not searched again at every paint.
            if (now < _noneToDropUntil) return;
            foreach (var old in Kept.Where(k => k != kept && now - k.Drawn > OnScreenMilliseconds).OrderBy(k => k.Drawn).ToArray())
            {
                if (_bytes <= BudgetBytes) return;
                Drop(old);
            }
            if (_bytes > BudgetBytes) _noneToDropUntil = now + OnScreenMilliseconds;
        }
    }

    /// <summary>Uncounts a raster its owner let go of.</summary>
    internal static void Released(IKept kept, long bytes)
    {
        lock (Gate)
        {
            if (Kept.Remove(kept)) _bytes -= bytes;
        }
    }

    // Under the gate: the owner releases its image and calls back to be uncounted.
    private static void Drop(IKept kept) => kept.Release();

    /// <summary>A raster's owner as the budget sees it.</summary>
    internal interface IKept
    {
        /// <summary>When it was last drawn, in <see cref="Environment.TickCount64"/> milliseconds.</summary>
        long Drawn { get; }

        /// <summary>Lets go of the raster (uncounting it through <see cref="Released"/>); the next draw paints afresh.</summary>
        void Release();
    }
}
