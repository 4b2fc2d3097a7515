using System.Numerics;
using SkiaSharp;
using ThreeTemples.Client.Battle.Scene.Effects;
using ThreeTemples.Client.Look;
using ThreeTemples.Engine;
using ThreeTemples.Engine.Rendering;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Battle.Scene.Skins;

/// <summary>The aim line: glowing beads that arch from the source to the end and stream towards it.</summary>
public sealed class ArrowBeads : Component
{
    public const int Count = 18;
    private readonly List<Node> _beads = [];

    public Vector3 From { get; set; }

    public Vector3 To { get; set; }

    protected override void OnCreate()
    {
        for (var i = 0; i < Count; i++)
        {
            var bead = Node.AddChild("Bead" + i);
            bead.LocalScale = new Vector3(BattleEffects.PlaneScale * (0.6f + 0.8f * i / Count));
            bead.LocalEulerAngles = new Vector3(TroopCard.Tilt, 0, 0);
            bead.AddComponent<BeadSkin>();
            _beads.Add(bead);
        }
    }

    protected override void OnLateFrame()
    {
        var flow = (float)Game.Clock.Time * 2 % 1;
        var lift = Vector3.Distance(From, To) * 0.25f;
        for (var i = 0; i < _beads.Count; i++)
        {
            var k = (i + flow) / Count;
            _beads[i].Position = Vector3.Lerp(From, To, k) + Vector3.UnitY * (MathF.Sin(k * MathF.PI) * lift);
        }
    }

    /// <summary>One bead: an amber dot with a soft halo.</summary>
    private sealed class BeadSkin : Renderer
    {
        private const string Art = "art/battle/arrow_bead";
        private static readonly SKRect Area = new(-26, -26, 26, 26);

        // The beads share one raster of their art, which the driver can fill for all of them at once, where each bead
        // drawn as shapes in perspective was a pass of its own.
        private readonly SKPaint _paint = new();

        public BeadSkin()
        {
            RaycastTarget = false;
            SortLayer = SortLayers.Effects;
        }

        public override int? Appearance => 0;

        public override SKRect Bounds(DrawContext context) => new(-30, -30, 30, 30);

        public override void Draw(DrawContext context)
        {
            _paint.Color = context.Fade(SKColors.White);
            ArtCache.Draw(context.Canvas, Art, Area, context.PixelScale, _paint);
        }

        protected override void OnDestroyed() => _paint.Dispose();
    }
}
