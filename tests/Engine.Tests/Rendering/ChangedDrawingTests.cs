using System.Numerics;
using SkiaSharp;
using ThreeTemples.Engine.Rendering;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Engine.Tests.Rendering;

[Collection("engine")]
public sealed class ChangedDrawingTests
{
    private const int Width = 480, Height = 270;

    // A steady renderer: a plate in its tint, with a blurred shadow past its rectangle that its bounds take in.
    private sealed class Plate : Renderer
    {
        public override int? Appearance => 0;

        public override SKRect Bounds(DrawContext context) => SKRect.Inflate(context.LocalRect, 12, 12);

        public override void Draw(DrawContext context)
        {
            var r = context.LocalRect;
            using var paint = new SKPaint { IsAntialias = true, Color = context.Fade(new SKColor(0, 0, 0, 120)) };
            paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3);
            context.Canvas.DrawRect(SKRect.Inflate(r, 2, 2), paint);
            paint.MaskFilter = null;
            paint.Color = context.Fade(Color);
            context.Canvas.DrawRect(r, paint);
        }
    }

    // A renderer that changes by itself: each drawing is a shade darker.
    private sealed class Flicker : Renderer
    {
        private byte _shade = 255;

        public override void Draw(DrawContext context)
        {
            using var paint = new SKPaint { Color = context.Fade(new SKColor(_shade--, 80, 80)) };
            context.Canvas.DrawRect(context.LocalRect, paint);
        }
    }

    private sealed class Board
    {
        public required Node Ui, Back, A, B, C;
        public required Label Text;
        public required Image Drifting;
    }

    private static Board Build(EngineFixture engine)
    {
        var ui = engine.Scene.AddRoot("ui");
        ui.EnsureRect().SizeDelta = Game.ScreenSize;
        ui.AddComponent<Canvas>();
        var back = ui.AddChild("back");
        back.EnsureRect().Fill();
        back.AddComponent<Image>().Color = new SKColor(0x20, 0x28, 0x48);
        var drifting = ui.AddChild("drifting");
        drifting.EnsureRect().SizeDelta = new Vector2(700, 300);
        // Its corner starts on a whole pixel, so that a step of a twentieth of a pixel does not round the other way.
        drifting.LocalPosition = new Vector3(10, 4, 0);
        var image = drifting.AddComponent<Image>();
        image.Color = new SKColor(0x50, 0x30, 0x60, 200);
        image.SnapToPixels = true;
        Node AddPlate(string name, float x, float y, SKColor colour)
        {
            var node = ui.AddChild(name);
            node.EnsureRect().SizeDelta = new Vector2(220, 220);
            node.LocalPosition = new Vector3(x, y, 0);
            node.AddComponent<Plate>().Color = colour;
            return node;
        }
        var a = AddPlate("a", -300, 100, SKColors.Gold);
        var b = AddPlate("b", -180, 60, SKColors.IndianRed);
        var c = AddPlate("c", 400, -250, SKColors.SeaGreen);
        var text = ui.AddChild("text");
        text.EnsureRect().SizeDelta = new Vector2(500, 90);
        text.LocalPosition = new Vector3(300, 300, 0);
        var label = text.AddComponent<Label>();
        label.FontSize = 60;
        label.Text = "Gold 100";
        return new Board { Ui = ui, Back = back, A = a, B = b, C = c, Text = label, Drifting = image };
    }

    // Drawn over the pixels of the frame before, each frame must come out as the same frame drawn whole.
    [Fact]
    public void DrawingOnlyWhatChangedGivesThePixelsOfTheWholeFrame()
    {
        using var engine = new EngineFixture(EngineFixture.FixtureContent);
        var board = Build(engine);
        var steps = new (string Name, Action Change, bool Drawn)[]
        {
            ("nothing", () => { }, false),
            ("a moves by a fraction", () => board.A.LocalPosition += new Vector3(13.4f, -7.7f, 0), true),
            ("b's tint", () => board.B.GetComponent<Plate>()!.Color = SKColors.SkyBlue, true),
            ("the text", () => board.Text.Text = "Gold 1250", true),
            ("c hidden", () => board.C.SetActive(false), true),
            ("a over all", () => board.A.SetAsLastSibling(), true),
            ("a drifts under a pixel", () => board.Drifting.Node.LocalPosition += new Vector3(0.2f, 0, 0), false),
            ("a drifts past a pixel", () => board.Drifting.Node.LocalPosition += new Vector3(2.6f, 1.3f, 0), true),
            ("c back, faded", () => { board.C.SetActive(true); board.C.AddComponent<Group>().Alpha = 0.5f; }, true),
            ("nothing again", () => { }, false),
        };
        var drawing = new ChangedDrawing();
        using var kept = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(kept);
        using var spare = new SKBitmap(Width, Height);
        using var fresh = new SKCanvas(spare);
        var held = false;
        FrameDrawn Draw()
        {
            var drawn = drawing.Draw(() => (canvas, held), () => fresh, whole: false, Width, Height);
            held = true;
            return drawn;
        }
        // The first frame is drawn fresh; the first still one whole onto the kept pixels.
        Assert.Equal(FrameDrawn.Fresh, Draw());
        Assert.Equal(FrameDrawn.Kept, Draw());
        foreach (var (name, change, drawn) in steps)
        {
            change();
            Game.Frame(0.02f);
            Assert.True((drawn ? FrameDrawn.Kept : FrameDrawn.Nothing) == Draw(), name);
            canvas.Flush();
            using var whole = engine.Host.Capture(Width, Height);
            Assert.True(whole.Bytes.AsSpan().SequenceEqual(kept.Bytes), $"{name}: the kept pixels differ from the whole frame");
        }
    }

    [Fact]
    public void AFrameWithARendererThatChangesByItselfIsDrawnWhole()
    {
        using var engine = new EngineFixture(EngineFixture.FixtureContent);
        var board = Build(engine);
        var flicker = board.Ui.AddChild("flicker");
        flicker.EnsureRect().SizeDelta = new Vector2(100, 100);
        flicker.AddComponent<Flicker>();
        var drawing = new ChangedDrawing();
        using var kept = new SKBitmap(Width, Height);
        using var canvas = new SKCanvas(kept);
        using var spare = new SKBitmap(Width, Height);
        using var fresh = new SKCanvas(spare);
        FrameDrawn Draw() => drawing.Draw(() => (canvas, true), () => fresh, whole: false, Width, Height);
        Assert.Equal(FrameDrawn.Fresh, Draw());
        Assert.True(Game.LastFrameLook!.Moving);
        Assert.Equal(FrameDrawn.Fresh, Draw());
        Assert.Null(Game.LastFrameLook.ChangedSince(Game.LastFrameLook, new SKRectI(0, 0, Width, Height)));
        // Once it is gone the first still frame is still drawn fresh; the kept pixels hold an older frame, so the next
        // is drawn onto them whole.
        flicker.SetActive(false);
        Assert.Equal(FrameDrawn.Fresh, Draw());
        Assert.Equal(FrameDrawn.Kept, Draw());
        Assert.Equal(FrameDrawn.Nothing, Draw());
    }

    [Fact]
    public void ChangesSpreadOverMostOfTheScreenAreDrawnWhole()
    {
        using var engine = new EngineFixture(EngineFixture.FixtureContent);
        var board = Build(engine);
        var screen = new SKRectI(0, 0, Width, Height);
        engine.Host.Capture(Width, Height).Dispose();
        var before = Game.LastFrameLook;
        board.B.LocalPosition += new Vector3(5, 0, 0);
        engine.Host.Capture(Width, Height).Dispose();
        var small = Game.LastFrameLook!.ChangedSince(before, screen);
        Assert.NotNull(small);
        Assert.Single(small);
        before = Game.LastFrameLook;
        board.Back.GetComponent<Image>()!.Color = SKColors.Black;
        engine.Host.Capture(Width, Height).Dispose();
        Assert.Null(Game.LastFrameLook!.ChangedSince(before, screen));
    }
}
