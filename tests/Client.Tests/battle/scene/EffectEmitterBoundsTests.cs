/*
 * Checks that redrawing only the changed parts of a frame gives the same pixels as drawing all of
 * it. Each test hands a small builder to one shared helper, which puts the effect on a plain
 * backdrop and steps the engine frame by frame. After each step ChangedDrawing updates a kept
 * bitmap, and a fresh capture of the same moment is compared with it byte by byte. Bounds that are
 * too small show up as leftover or missing pixels.
 */
using System.Numerics;
using SkiaSharp;
using ThreeTemples.Client.Battle.Scene.Effects;
using ThreeTemples.Client.Battle.Scene.Skins;
using ThreeTemples.Client.Look.Skins.Cards;
using ThreeTemples.Client.Tests.Framework;
using ThreeTemples.Engine;
using ThreeTemples.Engine.Rendering;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Tests.BattleScene;

[Collection("client engine")]
public sealed class EffectEmitterBoundsTests
{
    private const int Width = 480, Height = 270;

    // Over its whole run, from before its delay ends to after it is over, an effect drawn again only within its bounds
    // leaves the kept pixels as the whole frame would be: its bounds grow and shrink with it but never cut it off.
    [Theory]
    [InlineData(EmitterKind.Burst, false)]
    [InlineData(EmitterKind.Ring, false)]
    [InlineData(EmitterKind.Glow, true)]
    [InlineData(EmitterKind.Motes, true)]
    [InlineData(EmitterKind.Rays, false)]
    public void AnEffectRedrawnWithinItsBoundsGivesTheWholeFrame(EmitterKind kind, bool loop) =>
        RedrawnWithinBoundsGivesTheWholeFrame(kind.ToString(), effect =>
            effect.AddComponent<EffectEmitter>().Layer = new EffectLayer(kind, SKColors.Gold, SKColors.White, 260, 0.5f, 18, loop, 0.1f));

    // The breathing lights of a card and of a board object likewise.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABreathingLightRedrawnWithinItsBoundsGivesTheWholeFrame(bool burst) =>
        RedrawnWithinBoundsGivesTheWholeFrame(burst ? "card burst" : "card halo", light =>
        {
            light.EnsureRect().SizeDelta = new Vector2(150, 230);
            light.AddComponent<CardGlowSkin>().Burst = burst;
        });

    [Fact]
    public void ABoardRingRedrawnWithinItsBoundsGivesTheWholeFrame() =>
        RedrawnWithinBoundsGivesTheWholeFrame("ring", ring =>
        {
            ring.EnsureRect().SizeDelta = new Vector2(160, 160);
            ring.AddComponent<RingSkin>().Glow = SKColors.Gold;
        });

    /// <summary>
    /// The builder gets a node that already has a rect and an off-centre place, and adds the
    /// component under test. The kind only labels failures.
    /// </summary>
    private static void RedrawnWithinBoundsGivesTheWholeFrame(string kind, Action<Node> make)
    {
        using var engine = new ClientEngine();
        var ui = engine.Scene.AddRoot("ui");
        ui.EnsureRect().SizeDelta = Game.ScreenSize;
        ui.AddComponent<Canvas>();
        var back = ui.AddChild("back");
        back.EnsureRect().Fill();
        back.AddComponent<Image>().Color = new SKColor(0x20, 0x28, 0x48);
        var effect = ui.AddChild("effect");
        effect.EnsureRect();
        effect.LocalPosition = new Vector3(-200, 60, 0);
        make(effect);

        // Bytes are compared directly, so this bitmap's size and pixel layout must match what
        // Capture returns.
        using var kept = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var keptCanvas = new SKCanvas(kept);
        using var spare = new SKBitmap(Width, Height);
        using var spareCanvas = new SKCanvas(spare);
        var drawing = new ChangedDrawing();
        // Tells the drawing whether the kept canvas already holds an earlier frame; that is so
        // only after the first pass.
        var held = false;
        var partsDrawn = 0;
        // 45 frames make 0.75 seconds, enough for an emitter's 0.1 second delay and 0.5 second
        // run, ending at 0.6, plus some frames after it.
        for (var frame = 0; frame < 45; frame++)
        {
            // Time moves once per pass, before both drawings, so the kept pixels and the capture
            // show the same moment.
            Game.Frame(1f / 60);
            var drawn = drawing.Draw(() => (keptCanvas, held), () => spareCanvas, whole: false, Width, Height);
            held = true;
            if (frame == 0) continue;
            if (drawing.Parts is { Count: > 0 }) partsDrawn++;
            using var whole = engine.Host.Capture(Width, Height);
            Assert.True(whole.Bytes.AsSpan().SequenceEqual(kept.Bytes), $"{kind} at frame {frame} ({drawn}): the kept pixels differ from the whole frame");
        }
        // Without this the comparison would also pass if each frame were simply redrawn whole;
        // more than 20 of the 44 compared frames must have used parts.
        Assert.True(partsDrawn > 20, $"{kind}: only {partsDrawn} frames were drawn in parts");
        Node.DestroyNow(ui);
    }
}
