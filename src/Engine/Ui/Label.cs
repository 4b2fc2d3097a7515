using System.Numerics;
using SkiaSharp;
using ThreeTemples.Engine.Rendering;
using ThreeTemples.Engine.Text;

namespace ThreeTemples.Engine.Ui;

/// <summary>Text in the node's rectangle, laid out by TextLayout: markup, wrapping of Latin and Chinese, alignment, shrink-to-fit, ellipsis, outline. Its colour is Color.</summary>
public sealed partial class Label : Renderer, ILayoutElement
{
    private readonly TextLayout _layout = new();
    private bool _dirty = true;
    private Vector2 _arrangedFor;
    private int _version;
    private RetainedRaster<(int Version, SKRect Rect, SKColor Color, Vector2 Scroll, bool Clip)>? _retained;
    private Action<DrawContext, (int, SKRect, SKColor Color, Vector2, bool)>? _paintRetained;
    private (int Version, SKRect Rect, SKRect Area) _retainedArea;
    private RetainedRaster<SharedLook>? _shared;
    private Action<DrawContext, SharedLook>? _paintShared;
    private bool _shareRaster;

    // Everything a label's drawing depends on, so that labels that look alike may share their raster.
    private readonly record struct SharedLook(string Text, bool Markup, FontRole Font, bool Bold, float FontSize, float MinFontSize,
        bool ShrinkToFit, bool Wrap, bool Ellipsis, TextAlignment Alignment, float LineSpacing, SKColor? Outline, float OutlineWidth,
        Vector2 Size, SKRect Rect, SKColor Color, Vector2 Scroll, bool Clip);

    /// <summary>Creates a label that the pointer passes through.</summary>
    public Label() => RaycastTarget = false;

    /// <summary>The text shown (with markup when Markup is on).</summary>
    public string Text
    {
        get => _layout.Text;
        set => Set(() => _layout.Text = value ?? "", _layout.Text != (value ?? ""));
    }

    /// <summary>Whether &lt;color&gt; and &lt;b&gt; are read as markup; switch off for text other players wrote.</summary>
    public bool Markup
    {
        get => _layout.Markup;
        set => Set(() => _layout.Markup = value, _layout.Markup != value);
    }

    /// <summary>The role that picks the face (body, title, number).</summary>
    public FontRole Font
    {
        get => _layout.Role;
        set => Set(() => _layout.Role = value, _layout.Role != value);
    }

    /// <summary>Whether the whole text is bold.</summary>
    public bool Bold
    {
        get => _layout.Bold;
        set => Set(() => _layout.Bold = value, _layout.Bold != value);
    }

    /// <summary>The font size in reference pixels (the largest when shrinking to fit).</summary>
    public float FontSize
    {
        get => _layout.FontSize;
        set => Set(() => _layout.FontSize = value, _layout.FontSize != value);
    }

    /// <summary>The smallest size shrink-to-fit may use.</summary>
    public float MinFontSize
    {
        get => _layout.MinFontSize;
        set => Set(() => _layout.MinFontSize = value, _layout.MinFontSize != value);
    }

    /// <summary>Whether the size goes down to MinFontSize until the text fits the rectangle.</summary>
    public bool ShrinkToFit
    {
        get => _layout.ShrinkToFit;
        set => Set(() => _layout.ShrinkToFit = value, _layout.ShrinkToFit != value);
    }

    /// <summary>Whether lines wrap at the rectangle's width.</summary>
    public bool Wrap
    {
        get => _layout.Wrap;
        set => Set(() => _layout.Wrap = value, _layout.Wrap != value);
    }

    /// <summary>Whether text that still overflows ends in an ellipsis.</summary>
    public bool Ellipsis
    {
        get => _layout.Ellipsis;
        set => Set(() => _layout.Ellipsis = value, _layout.Ellipsis != value);
    }

    /// <summary>Where the text sits in the rectangle.</summary>
    public TextAlignment Alignment
    {
        get => _layout.Alignment;
        set => Set(() => _layout.Alignment = value, _layout.Alignment != value);
    }

    /// <summary>Factor on the distance between baselines.</summary>
    public float LineSpacing
    {
        get => _layout.LineSpacing;
        set => Set(() => _layout.LineSpacing = value, _layout.LineSpacing != value);
    }

    /// <summary>The colour of a dark outline behind the glyphs (numbers over art), or null for none.</summary>
    public SKColor? Outline
    {
        get => _layout.OutlineColor;
        set => Set(() => _layout.OutlineColor = value, _layout.OutlineColor != value);
    }

    /// <summary>The outline's width as a fraction of the font size.</summary>
    public float OutlineWidth
    {
        get => _layout.OutlineWidth;
        set => Set(() => _layout.OutlineWidth = value, _layout.OutlineWidth != value);
    }

    /// <summary>The preferred size: the widest line unwrapped, and the height wrapped at the current width; ready right after the text is set.</summary>
    public Vector2 PreferredSize => _layout.Measure(Wrap ? Node.Size.X : 0);

    /// <summary>The preferred width (the widest line unwrapped).</summary>
    public float PreferredWidth => PreferredSize.X;

    /// <summary>The preferred height at the current width.</summary>
    public float PreferredHeight => PreferredSize.Y;

    /// <summary>The layout of the current text, arranged for the current rectangle.</summary>
    public TextLayout Layout
    {
        get
        {
            Arrange();
            return _layout;
        }
    }

    /// <summary>
    /// Whether the raster the text is kept as at a slant is shared with every other sharing label that looks the same:
    /// the numbers of a board of troops repeat a few values, and each raster of its own is a pass of the driver's own.
    /// </summary>
    public bool ShareRaster
    {
        get => _shareRaster;
        set
        {
            if (_shareRaster == value) return;
            _shareRaster = value;
            _retained?.Dispose();
            _shared?.Dispose();
            (_retained, _shared) = (null, null);
        }
    }

    /// <summary>Whether drawing is clipped to the rectangle.</summary>
    public bool ClipToRect { get; set; }

    /// <summary>How far the text is scrolled inside its rectangle (right and down), as a text field keeps its caret in view.</summary>
    public Vector2 ScrollOffset { get; set; }

    /// <summary>The size the text is drawn at now (smaller than FontSize when shrunk).</summary>
    public float UsedFontSize => Layout.UsedFontSize;

    private void Set(Action apply, bool changed)
    {
        if (!changed) return;
        apply();
        _dirty = true;
        _version++;
        MarkChanged();
    }

    private void Arrange()
    {
        var size = Node.Size;
        if (!_dirty && size == _arrangedFor) return;
        _layout.Arrange(size.X, size.Y);
        _arrangedFor = size;
        _dirty = false;
    }

    /// <inheritdoc />
    protected override void OnCreate() => UiGeometry.EnsureRect(Node);

    /// <inheritdoc />
    public override int? Appearance => HashCode.Combine(_version, ScrollOffset, ClipToRect);

    /// <inheritdoc />
    public override SKRect Bounds(DrawContext context) => Text.Length == 0 ? context.LocalRect : InkArea(context.LocalRect);

    /// <inheritdoc />
    public override void Draw(DrawContext context)
    {
        if (Text.Length == 0) return;
        Arrange();
        var m = context.Canvas.TotalMatrix;
        if (m.Persp0 == 0 && m.Persp1 == 0)
        {
            Paint(context, Color, context.Alpha);
            return;
        }
        // Glyphs seen at a slant are filled as outlines every frame; kept as a raster they cost one image.
        var rect = context.LocalRect;
        if (_shareRaster)
        {
            _shared ??= new(shared: true);
            var look = new SharedLook(Text, Markup, Font, Bold, FontSize, MinFontSize, ShrinkToFit, Wrap, Ellipsis, Alignment, LineSpacing,
                Outline, OutlineWidth, Node.Size, rect, Color, ScrollOffset, ClipToRect);
            // The label that paints the shared raster paints its own text, which every label of the look would paint alike.
            _paintShared ??= (c, key) => Paint(c, key.Color, 1);
            _shared.Draw(context, InkArea(rect), look, _paintShared);
            return;
        }
        _retained ??= new();
        _paintRetained ??= (c, key) => Paint(c, key.Color, 1);
        _retained.Draw(context, InkArea(rect), (_version, rect, Color, ScrollOffset, ClipToRect), _paintRetained);
    }

    // Text may run past its rectangle (unwrapped, or with an outline): the area that takes in all of it.
    private SKRect InkArea(SKRect rect)
    {
        if (_retainedArea.Version == _version && _retainedArea.Rect == rect) return _retainedArea.Area;
        Arrange();
        var size = _layout.UsedFontSize * (1 + (Outline == null ? 0 : OutlineWidth));
        var fits = _layout.ContentSize;
        _retainedArea = (_version, rect, SKRect.Inflate(rect, MathF.Max(0, fits.X - rect.Width) + size, MathF.Max(0, fits.Y - rect.Height) + size));
        return _retainedArea.Area;
    }

    /// <inheritdoc />
    protected override void OnDestroyed()
    {
        _retained?.Dispose();
        _shared?.Dispose();
    }

    private void Paint(DrawContext context, SKColor color, float alpha)
    {
        var rect = context.LocalRect;
        var canvas = context.Canvas;
        if (ClipToRect)
        {
            canvas.Save();
            canvas.ClipRect(rect);
        }
        _layout.Draw(canvas, new SKPoint(rect.Left - ScrollOffset.X, rect.Top - ScrollOffset.Y), color, alpha);
        if (ClipToRect) canvas.Restore();
    }
}
