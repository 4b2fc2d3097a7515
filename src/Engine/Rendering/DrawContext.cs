using SkiaSharp;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Engine.Rendering;

/// <summary>What a renderer draws with: the Skia canvas already set to the node's local plane (y down, origin at the node), and the inherited opacity.</summary>
public sealed class DrawContext
{
    internal DrawContext(SKCanvas canvas) => Canvas = canvas;

    /// <summary>The canvas, transformed so one unit is one local unit of the node, y pointing down.</summary>
    public SKCanvas Canvas { get; }

    /// <summary>The opacity inherited from groups above the node (0..1).</summary>
    public float Alpha { get; internal set; } = 1;

    /// <summary>Whether the node is drawn in grey (a grey image or a greyed camera).</summary>
    public bool Grey { get; internal set; }

    /// <summary>The node being drawn.</summary>
    public Node Node { get; internal set; } = null!;

    /// <summary>The pixels per local unit on screen (about), for choosing raster sizes.</summary>
    public float PixelScale { get; internal set; } = 1;

    /// <summary>The node's rectangle in canvas units (y down): for a node without a rectangle, an empty one at the origin.</summary>
    public SKRect LocalRect
    {
        get
        {
            var (x, y, w, h) = Node.LocalRect;
            return new SKRect(x, -(y + h), x + w, -y);
        }
    }

    /// <summary>A paint colour with the inherited opacity applied.</summary>
    public SKColor Fade(SKColor color) => color.WithAlpha((byte)Math.Clamp(color.Alpha * Alpha, 0, 255));
}
