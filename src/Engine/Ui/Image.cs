using SkiaSharp;
using ThreeTemples.Engine.Rendering;

namespace ThreeTemples.Engine.Ui;

/// <summary>Art by path (or a plain colour) over the node's rectangle: simple, sliced or filled, with a UV rectangle, grey and aspect options. The tint is Color.</summary>
public sealed partial class Image : Renderer
{
    /// <summary>The material value that holds the fill amount (0..1).</summary>
    public const string FillValue = "fill";

    private string? _art;

    /// <summary>The art's path in the content set ("art/ui/button"), or null to fill with Color.</summary>
    public string? Art
    {
        get => _art;
        set
        {
            if (_art == value) return;
            _art = value;
            MarkChanged();
        }
    }

    /// <summary>How the art covers the rectangle.</summary>
    public ImageType Type { get; set; }

    /// <summary>The fixed edges of sliced art, in art units.</summary>
    public Borders Border { get; set; }

    /// <summary>Reference pixels per art unit for the fixed edges of sliced art.</summary>
    public float BorderScale { get; set; } = 1;

    /// <summary>Which part a filled image shows.</summary>
    public FillMethod FillMethod { get; set; }

    /// <summary>The part a filled image shows (0..1), kept as the material value "fill".</summary>
    public float FillAmount
    {
        get => GetValue(FillValue, 1f);
        set => SetValue(FillValue, Math.Clamp(value, 0f, 1f));
    }

    /// <summary>The part of the art drawn, as fractions (left, top, right, bottom with y down).</summary>
    public SKRect UvRect { get; set; } = new(0, 0, 1, 1);

    /// <summary>Whether the art is drawn in grey.</summary>
    public bool Grey { get; set; }

    /// <summary>Whether simple art keeps its proportions, fitted and centred in the rectangle.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>The art's own size in art units, or zero when there is no art.</summary>
    public SKSize NaturalSize => Art != null && ArtCache.Picture(Art) is { } p ? p.CullRect.Size : SKSize.Empty;

    /// <inheritdoc />
    protected override void OnCreate() => UiGeometry.EnsureRect(Node);

    /// <inheritdoc />
    public override int? Appearance => HashCode.Combine(Revision, Type, Border, BorderScale, FillMethod, UvRect, Grey, PreserveAspect);

    /// <inheritdoc />
    public override void Draw(DrawContext context)
    {
        var rect = context.LocalRect;
        // A clear tint (a fade at rest) paints nothing, however large the rectangle.
        if (rect.Width <= 0 || rect.Height <= 0 || Color.Alpha == 0) return;
        var canvas = context.Canvas;
        canvas.Save();
        if (Type == ImageType.Filled && !ClipFill(canvas, rect))
        {
            canvas.Restore();
            return;
        }
        var paint = MakePaint(context);
        if (Art == null) canvas.DrawRect(rect, paint);
        else if (Type == ImageType.Sliced && Border != default) DrawSliced(context, rect, paint);
        else DrawSimple(context, rect, paint);
        canvas.Restore();
    }

    /// <inheritdoc />
    public override SKRect? OpaqueRect(DrawContext context)
    {
        if (Opaque) return context.LocalRect;
        if (Type == ImageType.Filled && FillAmount < 1) return null;
        // A plain colour covers its rectangle; art only once a raster of it proved to have no transparent pixel.
        if (Art == null) return context.LocalRect;
        return Type == ImageType.Simple && ArtCache.IsOpaque(Art) ? SimpleRect(context.LocalRect) : null;
    }

    private readonly TintedPaint _paint = new();

    private SKPaint MakePaint(DrawContext context) => _paint.For(Color, context.Alpha, Grey || context.Grey, antialias: true);

    /// <inheritdoc />
    protected override void OnDestroyed() => _paint.Dispose();
}
