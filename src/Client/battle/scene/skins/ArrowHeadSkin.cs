using SkiaSharp;
using ThreeTemples.Client.Look;
using ThreeTemples.Engine.Rendering;

namespace ThreeTemples.Client.Battle.Scene.Skins;

/// <summary>The arrow's head: a brass-edged amber chevron lying on the board, pointing along the aim.</summary>
public sealed class ArrowHeadSkin : Renderer
{
    private const string Art = "art/battle/arrow_head";

    // The chevron's art, with room for its stroke's corners: the tip at (0, -70), the barbs at (±55, 30).
    private static readonly SKRect Area = new(-70, -84, 70, 40);

    private readonly SKPaint _paint = new();

    public ArrowHeadSkin()
    {
        RaycastTarget = false;
        SortLayer = SortLayers.Effects;
    }

    public override int? Appearance => 0;

    public override SKRect Bounds(DrawContext context) => Area;

    public override void Draw(DrawContext context)
    {
        _paint.Color = context.Fade(SKColors.White);
        ArtCache.Draw(context.Canvas, Art, Area, context.PixelScale, _paint);
    }

    protected override void OnDestroyed() => _paint.Dispose();
}
