using SkiaSharp;

namespace ThreeTemples.Engine.Rendering;

/// <summary>
/// What a drawn frame looks like, renderer by renderer: the device pixels each one covered and a number for how it
/// looked there. Two frames compared give the parts of the screen that differ, so that only those are drawn again.
/// </summary>
public sealed class FrameLook
{
    // Drawing only what changed pays until the changes cover most of the screen; past this share it is all drawn.
    private const float MostOfTheScreen = 0.75f;

    // Changed parts are drawn one clip at a time; past this many, the two nearest are joined until no more are left.
    private const int MaxClips = 8;

    // Edge smoothing reaches a pixel past a shape's bounds.
    private const int Reach = 2;

    private readonly Dictionary<Renderer, (int Look, SKRectI Area)> _parts;

    // Renderers that change by themselves within their areas: drawn again there every frame.
    private readonly HashSet<Renderer> _restless = new(ReferenceEqualityComparer.Instance);

    // The areas that changed before they are joined, kept for the next comparison rather than grown again each time.
    private readonly List<SKRectI> _changed = [];
    private HashCode _setting;
    private int? _settingValue;
    private Renderer? _last;

    /// <summary>A look with room for as many renderers as a frame is expected to draw (the one before drew as many).</summary>
    public FrameLook(int renderers = 0) => _parts = new(renderers, ReferenceEqualityComparer.Instance);

    /// <summary>Empties the look for another frame, keeping the room it had.</summary>
    internal void Reset()
    {
        _parts.Clear();
        _restless.Clear();
        _setting = default;
        _settingValue = null;
        _last = null;
        Moving = false;
    }

    /// <summary>Whether something drawn may change by itself, so that this frame is never taken to look like another.</summary>
    public bool Moving { get; private set; }

    /// <summary>How many renderers were drawn.</summary>
    public int Count => _parts.Count;

    /// <summary>Adds something that concerns the whole frame (its size, a camera's clear colour or effect).</summary>
    public void AddSetting(int value) => _setting.Add(value);

    /// <summary>Marks the frame as one that may change by itself.</summary>
    public void AddMoving() => Moving = true;

    /// <summary>
    /// Adds a renderer drawn with a look over an area of device pixels. What was drawn just before it is part of its
    /// look, so that a change in the order shows as a change of the renderers whose neighbours moved.
    /// </summary>
    public void Add(Renderer renderer, int look, SKRect deviceArea)
    {
        _restless.Remove(renderer);
        look = HashCode.Combine(look, _last == null ? 0 : System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(_last));
        _last = renderer;
        var area = deviceArea.IsEmpty ? SKRectI.Empty : SKRectI.Inflate(SKRectI.Ceiling(deviceArea, outwards: true), Reach, Reach);
        // Drawn twice (seen by two cameras): both looks and both places count.
        if (_parts.TryGetValue(renderer, out var before))
        {
            look = HashCode.Combine(before.Look, look);
            area = Union(before.Area, area);
        }
        _parts[renderer] = (look, area);
    }

    /// <summary>Adds a renderer that changes by itself, but only within an area of device pixels.</summary>
    public void AddRestless(Renderer renderer, SKRect deviceArea)
    {
        Add(renderer, 0, deviceArea);
        _restless.Add(renderer);
    }

    private int Setting => _settingValue ??= _setting.ToHashCode();

    /// <summary>
    /// The device rectangles, within the screen, where this frame may differ from one drawn before: none when they look
    /// the same, null when all of it may differ (no frame before, a change of size or setting, something moving by
    /// itself, or changes over most of the screen). A band given as also is taken in whenever something else changed.
    /// </summary>
    public IReadOnlyList<SKRectI>? ChangedSince(FrameLook? before, SKRectI screen, SKRectI also = default)
    {
        if (before == null || Moving || before.Moving || Setting != before.Setting) return null;
        var changed = _changed;
        changed.Clear();
        foreach (var (renderer, now) in _parts)
        {
            if (before._parts.TryGetValue(renderer, out var then))
            {
                if (then == now && !_restless.Contains(renderer) && !before._restless.Contains(renderer)) continue;
                Include(changed, then.Area, screen);
            }
            Include(changed, now.Area, screen);
        }
        foreach (var (renderer, then) in before._parts)
            if (!_parts.ContainsKey(renderer)) Include(changed, then.Area, screen);
        var joined = Joined(changed);
        if (joined.Count > 0) AddAcross(joined, also, screen);
        long area = 0;
        foreach (var r in joined) area += AreaOf(r);
        return area > MostOfTheScreen * screen.Width * screen.Height ? null : joined;
    }

    // Adds a band that runs across the parts without joining them into one block as high as all of them: a part it
    // crosses grows to take in the band's rows, rather than being cut through by the band's edges (smoothed edges
    // filled in two clips can come out a shade off), and the band keeps the stretches between such parts.
    private static void AddAcross(List<SKRectI> parts, SKRectI band, SKRectI screen)
    {
        band.Intersect(screen);
        if (band.IsEmpty) return;
        var stretches = new List<(int Left, int Right)> { (band.Left, band.Right) };
        for (var i = 0; i < parts.Count; i++)
        {
            var part = parts[i];
            if (part.Top >= band.Bottom || part.Bottom <= band.Top) continue;
            parts[i] = new SKRectI(part.Left, Math.Min(part.Top, band.Top), part.Right, Math.Max(part.Bottom, band.Bottom));
            for (var s = stretches.Count - 1; s >= 0; s--)
            {
                var (left, right) = stretches[s];
                if (part.Right <= left || part.Left >= right) continue;
                stretches.RemoveAt(s);
                if (left < part.Left) stretches.Add((left, part.Left));
                if (part.Right < right) stretches.Add((part.Right, right));
            }
        }
        foreach (var (left, right) in stretches) parts.Add(new SKRectI(left, band.Top, right, band.Bottom));
    }

    private static void Include(List<SKRectI> changed, SKRectI area, SKRectI screen)
    {
        area.Intersect(screen);
        if (!area.IsEmpty) changed.Add(area);
    }

    // Overlapping rectangles become their union until none overlap; while there are too many, the pair whose union adds
    // the least area is joined.
    private static List<SKRectI> Joined(List<SKRectI> rects)
    {
        var joined = new List<SKRectI>();
        foreach (var r in rects) Place(joined, r);
        while (joined.Count > MaxClips)
        {
            var (a, b, least) = (0, 1, long.MaxValue);
            for (var i = 0; i < joined.Count; i++)
                for (var j = i + 1; j < joined.Count; j++)
                {
                    var added = AreaOf(Union(joined[i], joined[j])) - AreaOf(joined[i]) - AreaOf(joined[j]);
                    if (added < least) (a, b, least) = (i, j, added);
                }
            var union = Union(joined[a], joined[b]);
            joined.RemoveAt(b);
            joined.RemoveAt(a);
            Place(joined, union);
        }
        return joined;
    }

    // Adds a rectangle to ones that do not overlap, joining it with those it meets.
    private static void Place(List<SKRectI> joined, SKRectI next)
    {
        for (var i = joined.Count - 1; i >= 0; i--)
        {
            if (!joined[i].IntersectsWith(next)) continue;
            next = Union(joined[i], next);
            joined.RemoveAt(i);
            // The grown rectangle may now meet ones it missed before.
            i = joined.Count;
        }
        joined.Add(next);
    }

    private static long AreaOf(SKRectI r) => (long)r.Width * r.Height;

    private static SKRectI Union(SKRectI a, SKRectI b)
    {
        if (a.IsEmpty) return b;
        if (b.IsEmpty) return a;
        return new SKRectI(Math.Min(a.Left, b.Left), Math.Min(a.Top, b.Top), Math.Max(a.Right, b.Right), Math.Max(a.Bottom, b.Bottom));
    }
}
