using SkiaSharp;
using ThreeTemples.Engine.Rendering;

namespace ThreeTemples.Engine.Text;

/// <summary>Text drawn in its node's local plane around the node's origin (a card's name, cost and numbers): size in local units, colour tags, an anchor, an outline.</summary>
public sealed class TextMesh : Renderer
{
    private readonly TextLayout _layout = new() { Wrap = false };
    private bool _dirty = true;
    private SKRect _block;

    /// <summary>Creates a text mesh the pointer passes through.</summary>
    public TextMesh() => RaycastTarget = false;

    /// <summary>The text, with &lt;color&gt; and &lt;b&gt; tags when Markup is on.</summary>
    public string Text
    {
        get => _layout.Text;
        set => Set(() => _layout.Text = value ?? "");
    }

    /// <summary>Whether colour and bold tags are read.</summary>
    public bool Markup
    {
        get => _layout.Markup;
        set => Set(() => _layout.Markup = value);
    }

    /// <summary>The role that picks the face.</summary>
    public FontRole Font
    {
        get => _layout.Role;
        set => Set(() => _layout.Role = value);
    }

    /// <summary>The font size in local units.</summary>
    public float FontSize
    {
        get => _layout.FontSize;
        set => Set(() => _layout.FontSize = value);
    }

    /// <summary>Which point of the text block sits at the node's origin.</summary>
    public TextAlignment Anchor { get; set; } = TextAlignment.Center;

    /// <summary>How lines line up within the block (only the horizontal part counts).</summary>
    public TextAlignment LineAlignment
    {
        get => _layout.Alignment;
        set => Set(() => _layout.Alignment = value);
    }

    /// <summary>Factor on the distance between baselines.</summary>
    public float LineSpacing
    {
        get => _layout.LineSpacing;
        set => Set(() => _layout.LineSpacing = value);
    }

    /// <summary>The colour of an outline behind the glyphs, or null for none.</summary>
    public SKColor? Outline
    {
        get => _layout.OutlineColor;
        set => Set(() => _layout.OutlineColor = value);
    }

    /// <summary>The width and height of the text block in local units.</summary>
    public System.Numerics.Vector2 Size
    {
        get
        {
            Arrange();
            return new System.Numerics.Vector2(_block.Width, _block.Height);
        }
    }

    private void Set(Action apply)
    {
        apply();
        _dirty = true;
        MarkChanged();
    }

    private void Arrange()
    {
        if (!_dirty) return;
        var size = _layout.Measure(0);
        _layout.Arrange(size.X, size.Y);
        _block = SKRect.Create(-size.X * Anchor.Horizontal(), -size.Y * Anchor.Vertical(), size.X, size.Y);
        _dirty = false;
    }

    /// <inheritdoc />
    public override SKRect Bounds(DrawContext context)
    {
        Arrange();
        return _block;
    }

    /// <inheritdoc />
    public override void Draw(DrawContext context)
    {
        if (Text.Length == 0) return;
        Arrange();
        _layout.Draw(context.Canvas, new SKPoint(_block.Left, _block.Top), Color, context.Alpha);
    }
}
