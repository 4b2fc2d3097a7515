using SkiaSharp;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Engine.Rendering;

/// <summary>A component that draws something flat in its node's local plane, with a sort layer and material values.</summary>
public abstract class Renderer : Component, IClipTarget
{
    private readonly Dictionary<string, object> _material = [];

    /// <summary>The sort layer a renderer has until it is given another; layers are drawn in ascending order.</summary>
    public const int DefaultSortLayer = 30;

    /// <summary>The sort layer under a camera, drawn in ascending order; ignored inside an interface canvas.</summary>
    public int SortLayer { get; set; } = DefaultSortLayer;

    /// <summary>Order within the same layer and depth; higher draws later.</summary>
    public int SortOrder { get; set; }

    /// <summary>Whether the back face (seen from behind) is drawn; a card's back is its own renderer.</summary>
    public bool TwoSided { get; set; } = true;

    /// <summary>Whether the pointer can hit the node's rectangle through this renderer.</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>Whether it paints every pixel of its rectangle opaque (at full tint alpha), so that what lies beneath is skipped.</summary>
    public bool Opaque { get; set; }

    /// <summary>Tint multiplied into what is drawn.</summary>
    public SKColor Color { get; set; } = SKColors.White;

    /// <summary>
    /// Whether the node lands on whole device pixels when it is drawn upright: art drifting slowly then moves a pixel at a
    /// time, and a frame between two such steps looks the same as the one before.
    /// </summary>
    public bool SnapToPixels { get; set; }

    /// <summary>Counts the changes told to caches (material values, tints set by clips, the renderer's own).</summary>
    protected int Revision { get; private set; }

    /// <summary>
    /// A number that changes whenever what this renderer draws changes, besides its node's place and size, its tint and its
    /// opacity; null (the default) when its drawing may change from one frame to the next by itself (a clock, a film,
    /// particles), so that a frame holding it is always drawn afresh. Only a renderer whose drawing depends on nothing but
    /// the state this number covers may give one.
    /// </summary>
    public virtual int? Appearance => null;

    /// <summary>
    /// Whether a renderer without an <see cref="Appearance"/> changes by itself only within its <see cref="Bounds"/> (the
    /// particles of an effect): a frame holding it is then drawn again just there each time, rather than whole.
    /// </summary>
    public virtual bool ChangesWithinBounds => false;

    /// <summary>Raised when a material value changes, so caches can refresh.</summary>
    public event Action? Changed;

    /// <summary>A material value by name, or the fallback.</summary>
    public T GetValue<T>(string name, T fallback) => _material.TryGetValue(name, out var v) && v is T t ? t : fallback;

    /// <summary>Sets a material value by name (a texture path, a colour, a float such as a fill amount).</summary>
    public void SetValue(string name, object value)
    {
        if (_material.TryGetValue(name, out var old) && Equals(old, value)) return;
        _material[name] = value;
        MarkChanged();
    }

    /// <summary>Tells caches that what this renderer draws has changed.</summary>
    protected void MarkChanged()
    {
        Revision++;
        Changed?.Invoke();
    }

    /// <summary>Draws in the node's local plane (y down).</summary>
    public abstract void Draw(DrawContext context);

    /// <summary>The local rectangle (y down) this renderer paints opaque at full tint alpha, or null when it paints none for sure.</summary>
    public virtual SKRect? OpaqueRect(DrawContext context) => Opaque ? context.LocalRect : null;

    /// <summary>The local bounds (y down) used for culling and the facing test.</summary>
    public virtual SKRect Bounds(DrawContext context) => context.LocalRect;

    /// <inheritdoc />
    public virtual bool SetClipValue(string property, int channel, float value)
    {
        if (property == ClipProperties.Color || property == ClipProperties.Alpha)
        {
            var c = Color;
            var b = (byte)Math.Clamp(value * 255, 0, 255);
            Color = property == ClipProperties.Alpha ? c.WithAlpha(b) : channel switch
            {
                0 => c.WithRed(b),
                1 => c.WithGreen(b),
                2 => c.WithBlue(b),
                _ => c.WithAlpha(b),
            };
            MarkChanged();
            return true;
        }
        if (property.StartsWith(ClipProperties.MaterialPrefix, StringComparison.Ordinal))
        {
            SetValue(property[ClipProperties.MaterialPrefix.Length..], value);
            return true;
        }
        return false;
    }
}
