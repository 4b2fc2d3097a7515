using SkiaSharp;

namespace ThreeTemples.Engine.Rendering;

/// <summary>
/// What a drawn frame looks like, renderer by renderer: the device pixels each one covered and a number for how it
/// looked there. Two frames compared give the parts of the screen that differ, so that only those are drawn again.
/// </summary>
public sealed class FrameLook
{
    // Drawing only what changed pays while the changes are small; past this share of the screen it is all drawn.
    private const float MostOfTheScreen = 0.5f;

    // Changed parts are drawn one clip at a time; more than this many are joined into one.
    private const int MaxClips = 4;

    // Edge smoothing reaches a pixel past a shape's bounds.
    private const int Reach = 2;

    private readonly Dictionary<Renderer, (int Look, SKRectI Area)> _parts = new(ReferenceEqualityComparer.Instance);
    private HashCode _setting;
    private int? _settingValue;
    private Renderer? _last;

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

    private int Setting => _settingValue ??= _setting.ToHashCode();

    /// <summary>
    /// The device rectangles, within the screen, where this frame may differ from one drawn before: none when they look
    /// the same, null when all of it may differ (no frame before, a change of size or setting, something moving by
    /// itself, or changes over most of the screen).
    /// </summary>
    public IReadOnlyList<SKRectI>? ChangedSince(FrameLook? before, SKRectI screen)
    {
        if (before == null || Moving || before.Moving || Setting != before.Setting) return null;
        var changed = new List<SKRectI>();
        foreach (var (renderer, now) in _parts)
        {
            if (before._parts.TryGetValue(renderer, out var then))
            {
                if (then == now) continue;
                Include(changed, then.Area, screen);
            }
            Include(changed, now.Area, screen);
        }
        foreach (var (renderer, then) in before._parts)
            if (!_parts.ContainsKey(renderer)) Include(changed, then.Area, screen);
        var joined = Joined(changed);
        long area = 0;
        foreach (var r in joined) area += (long)r.Width * r.Height;
        return area > MostOfTheScreen * screen.Width * screen.Height ? null : joined;
    }

    private static void Include(List<SKRectI> changed, SKRectI area, SKRectI screen)
    {
        area.Intersect(screen);
        if (!area.IsEmpty) changed.Add(area);
    }

    // Overlapping rectangles become their union until none overlap; too many become one.
    private static List<SKRectI> Joined(List<SKRectI> rects)
    {
        var joined = new List<SKRectI>();
        foreach (var r in rects)
        {
            var next = r;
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
        if (joined.Count <= MaxClips) return joined;
        var all = joined[0];
        foreach (var r in joined) all = Union(all, r);
        return [all];
    }

    private static SKRectI Union(SKRectI a, SKRectI b)
    {
        if (a.IsEmpty) return b;
        if (b.IsEmpty) return a;
        return new SKRectI(Math.Min(a.Left, b.Left), Math.Min(a.Top, b.Top), Math.Max(a.Right, b.Right), Math.Max(a.Bottom, b.Bottom));
    }
}
