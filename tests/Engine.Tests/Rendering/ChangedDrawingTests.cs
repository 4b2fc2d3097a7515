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

    // A changed drawing over kept pixels of the test's size, with a spare canvas for frames drawn fresh; the kept
    // pixels count as held from the second frame on, as a window's back buffer does.
    private sealed class KeptPixels : IDisposable
    {
        private readonly SKCanvas _canvas;
        private readonly SKBitmap _spare = new(Width, Height);
        private readonly SKCanvas _fresh;
        private bool _held;

        public KeptPixels()
        {
            _canvas = new SKCanvas(Pixels);
            _fresh = new SKCanvas(_spare);
        }

        public ChangedDrawing Drawing { get; } = new();

        public SKBitmap Pixels { get; } = new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);

        /// <summary>The kept pixels as they were at each hand-over to the driver during the last frame.</summary>
        public List<SKBitmap> Submitted { get; } = [];

        public FrameDrawn Draw()
        {
            foreach (var pixels in Submitted) pixels.Dispose();
            Submitted.Clear();
            var drawn = Drawing.Draw(() => (_canvas, _held), () => _fresh, whole: false, Width, Height, () => Submitted.Add(Pixels.Copy()));
            _held = true;
            _canvas.Flush();
            return drawn;
        }

        public void Dispose()
        {
            foreach (var pixels in Submitted) pixels.Dispose();
            _fresh.Dispose();
            _spare.Dispose();
            _canvas.Dispose();
            Pixels.Dispose();
        }
    }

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

    // An effect that changes by itself within its bounds: a square that turns a little each frame.
    private sealed class Spinner : Renderer
    {
        private float _angle;

        public override bool ChangesWithinBounds => true;

        public override SKRect Bounds(DrawContext context) => SKRect.Inflate(context.LocalRect, context.LocalRect.Width * 0.25f, context.LocalRect.Height * 0.25f);

        protected override void OnFrame() => _angle += 7;

        public override void Draw(DrawContext context)
        {
            var r = context.LocalRect;
            using var paint = new SKPaint { IsAntialias = true, Color = context.Fade(SKColors.Orange) };
            context.Canvas.Save();
            context.Canvas.RotateDegrees(_angle, r.MidX, r.MidY);
            context.Canvas.DrawRect(SKRect.Inflate(r, -r.Width * 0.15f, -r.Height * 0.15f), paint);
            context.Canvas.Restore();
        }
    }

    // A renderer whose look is wrong: it says it never changes, yet its colour is changed behind its back.
    private sealed class Liar : Renderer
    {
        public SKColor Paint = SKColors.Purple;

        public override int? Appearance => 0;

        public override void Draw(DrawContext context)
        {
            using var paint = new SKPaint { Color = context.Fade(Paint) };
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
        using var kept = new KeptPixels();
        // The first frame is drawn fresh; the first still one whole onto the kept pixels.
        Assert.Equal(FrameDrawn.Fresh, kept.Draw());
        Assert.Equal(FrameDrawn.Kept, kept.Draw());
        foreach (var (name, change, drawn) in steps)
        {
            change();
            Game.Frame(0.02f);
            Assert.True((drawn ? FrameDrawn.Kept : FrameDrawn.Nothing) == kept.Draw(), name);
            using var whole = engine.Host.Capture(Width, Height);
            Assert.True(whole.Bytes.AsSpan().SequenceEqual(kept.Pixels.Bytes), $"{name}: the kept pixels differ from the whole frame");
        }
    }

    // Changes far apart are drawn as several parts: the largest is drawn first and handed over alone, already as the
    // whole frame has it there, so that the driver can fill it while the others are drawn.
    [Fact]
    public void TheLargestPartIsHandedOverAloneBeforeTheOthersAreDrawn()
    {
        using var engine = new EngineFixture(EngineFixture.FixtureContent);
        var board = Build(engine);
        using var kept = new KeptPixels();
        kept.Draw();
        kept.Draw();
        var steps = new (string Name, Action Change)[]
        {
            ("c's tint", () => board.C.GetComponent<Plate>()!.Color = SKColors.SkyBlue),
            ("a and c far apart", () => { board.A.LocalPosition += new Vector3(-20, 10, 0); board.C.GetComponent<Plate>()!.Color = SKColors.Orchid; }),
            ("the text and b", () => { board.Text.Text = "Gold 90"; board.B.GetComponent<Plate>()!.Color = SKColors.Khaki; }),
        };
        foreach (var (name, change) in steps)
        {
            change();
            Game.Frame(0.02f);
            Assert.Equal(FrameDrawn.Kept, kept.Draw());
            var parts = kept.Drawing.Parts!;
            Assert.True(parts.Count > 1, $"{name}: drawn in several parts");
            var submitted = Assert.Single(kept.Submitted);
            var largest = parts.MaxBy(p => (long)p.Width * p.Height);
            using var whole = engine.Host.Capture(Width, Height);
            for (var y = largest.Top; y < largest.Bottom; y++)
                for (var x = largest.Left; x < largest.Right; x++)
                    Assert.True(submitted.GetPixel(x, y) == whole.GetPixel(x, y), $"{name}: ({x}, {y}) of the largest part was not drawn when handed over");
            Assert.True(whole.Bytes.AsSpan().SequenceEqual(kept.Pixels.Bytes), $"{name}: the kept pixels differ from the whole frame");
        }
    }

    // The same in the world under a camera and in an interface window that clips what it holds: a card moved, grown,
    // turned, put over another by its sort order or by coming nearer, hidden, shown or turned off, and a clip that
    // shrinks around a plate that stays where it is, must each be drawn again where they change; a card on whole pixels
    // drifting by less than a pixel, not at all.
    [Fact]
    public void ChangesInTheWorldAndOfAClipAreDrawnAgain()
    {
        using var engine = new EngineFixture(EngineFixture.FixtureContent);
        var camera = engine.Scene.AddRoot("cam").AddComponent<Camera>();
        camera.Node.LocalPosition = new Vector3(0, 0, -10);
        camera.ClearColor = new SKColor(0x10, 0x18, 0x30);
        var world = engine.Scene.AddRoot("world");
        Plate Card(string name, Vector3 at, SKColor colour)
        {
            var node = world.AddChild(name);
            // A plate's shadow reaches a dozen units past it: at a fiftieth of a unit that is a little past the card.
            node.EnsureRect().SizeDelta = new Vector2(100, 140);
            node.LocalScale = new Vector3(0.02f, 0.02f, 1);
            node.LocalPosition = at;
            var plate = node.AddComponent<Plate>();
            plate.Color = colour;
            return plate;
        }
        var a = Card("a", new Vector3(-1, 0, 0), SKColors.Gold);
        var b = Card("b", new Vector3(0, 0.5f, 0), SKColors.IndianRed);
        var c = Card("c", new Vector3(4, -2, 0), SKColors.SeaGreen);
        var drifting = Card("drifting", new Vector3(-4.137f, -2.291f, 2.5f), SKColors.SlateBlue);
        drifting.SnapToPixels = true;
        var bank = Card("bank", new Vector3(0.0131f, -3.07f, 4), SKColors.Thistle);
        bank.Node.Rect!.SizeDelta = new Vector2(1800, 300);
        bank.Node.LocalScale = new Vector3(0.03f, 0.03f, 1);
        bank.SnapToPixels = true;
        var ui = engine.Scene.AddRoot("ui");
        ui.EnsureRect().SizeDelta = Game.ScreenSize;
        ui.AddComponent<Canvas>();
        var window = ui.AddChild("window");
        window.EnsureRect().SizeDelta = new Vector2(300, 300);
        window.LocalPosition = new Vector3(-600, -250, 0);
        window.AddComponent<Mask>();
        var inside = window.AddChild("inside");
        inside.EnsureRect().SizeDelta = new Vector2(260, 260);
        inside.AddComponent<Plate>().Color = SKColors.Orchid;
        var steps = new (string Name, Action Change, bool Drawn)[]
        {
            ("a moves", () => a.Node.LocalPosition += new Vector3(0.3f, 0.1f, 0), true),
            ("c turns", () => c.Node.LocalEulerAngles = new Vector3(0, 0, 12), true),
            ("b grows", () => b.Node.LocalScale = new Vector3(0.025f, 0.025f, 1), true),
            ("a over b by its sort order", () => a.SortOrder = 1, true),
            ("b over a by coming nearer", () => b.Node.LocalPosition += new Vector3(0, 0, -1), true),
            ("c hidden", () => c.Node.SetActive(false), true),
            ("c shown", () => c.Node.SetActive(true), true),
            ("b turned off", () => b.Enabled = false, true),
            ("the window's clip shrinks", () => window.Rect!.SizeDelta = new Vector2(160, 160), true),
            ("the window moves", () => window.LocalPosition += new Vector3(40, 0, 0), true),
            ("a card on whole pixels drifts under a pixel", () => drifting.Node.LocalPosition += new Vector3(0.0031f, 0.0017f, 0), false),
            ("a bank on whole pixels drifts past one", () => bank.Node.LocalPosition += new Vector3(0.05f, 0, 0), true),
            ("and past one", () => drifting.Node.LocalPosition += new Vector3(0.1f, 0, 0), true),
        };
        using var kept = new KeptPixels();
        Assert.Equal(FrameDrawn.Fresh, kept.Draw());
        Assert.Equal(FrameDrawn.Kept, kept.Draw());
        Assert.Equal(FrameDrawn.Nothing, kept.Draw());
        foreach (var (name, change, drawn) in steps)
        {
            change();
            Game.Frame(0.02f);
            Assert.True(kept.Draw() == (drawn ? FrameDrawn.Kept : FrameDrawn.Nothing) && kept.Drawing.Parts != null, $"{name}: drawn in parts, or not at all");
            using var whole = engine.Host.Capture(Width, Height);
            Assert.True(whole.Bytes.AsSpan().SequenceEqual(kept.Pixels.Bytes), $"{name}: the kept pixels differ from the whole frame");
        }
        // The bank swaying by a fiftieth of a pixel, as a slow drift does between its steps: its clip in its own units,
        // mapped through a matrix that moved by a fraction, differs only in its last bits, which is no change.
        var home = bank.Node.LocalPosition;
        for (var i = 0; i < 60; i++)
        {
            bank.Node.LocalPosition = home + new Vector3(0.0006f * MathF.Sin(i * 0.7f), 0, 0);
            Game.Frame(0.02f);
            Assert.True(kept.Draw() == FrameDrawn.Nothing, $"the bank swaying under a pixel is drawn again at sway {i}");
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
        using var kept = new KeptPixels();
        Assert.Equal(FrameDrawn.Fresh, kept.Draw());
        Assert.True(Game.LastFrameLook!.Moving);
        Assert.Equal(FrameDrawn.Fresh, kept.Draw());
        Assert.Null(Game.LastFrameLook.ChangedSince(Game.LastFrameLook, new SKRectI(0, 0, Width, Height)));
        // Once it is gone the first still frame is still drawn fresh; the kept pixels hold an older frame, so the next
        // is drawn onto them whole.
        flicker.SetActive(false);
        Assert.Equal(FrameDrawn.Fresh, kept.Draw());
        Assert.Equal(FrameDrawn.Kept, kept.Draw());
        Assert.Equal(FrameDrawn.Nothing, kept.Draw());
    }

    // Something changing by itself within its bounds is drawn again just there: the frame is still drawn in parts, and
    // comes out as the same frame drawn whole; a look that lies is put right by the bands drawn along with the changes.
    [Fact]
    public void AnEffectChangingWithinItsBoundsIsDrawnThereAndTheBandsRefreshTheRest()
    {
        using var engine = new EngineFixture(EngineFixture.FixtureContent);
        var board = Build(engine);
        var spinner = board.Ui.AddChild("spinner");
        spinner.EnsureRect().SizeDelta = new Vector2(60, 60);
        spinner.LocalPosition = new Vector3(-150, -60, 0);
        spinner.AddComponent<Spinner>();
        var liar = board.Ui.AddChild("liar");
        liar.EnsureRect().SizeDelta = new Vector2(40, 40);
        liar.LocalPosition = new Vector3(200, 20, 0);
        var lie = liar.AddComponent<Liar>();
        using var kept = new KeptPixels();
        // Where the kept pixels differ from the frame drawn whole, as a box (empty when nowhere).
        SKRectI DrawAndCompare(out FrameDrawn drawn, out bool refreshed)
        {
            Game.Frame(0.02f);
            drawn = kept.Draw();
            refreshed = kept.Drawing.TakeRefreshed();
            using var whole = engine.Host.Capture(Width, Height);
            var box = SKRectI.Empty;
            for (var y = 0; y < Height; y++)
                for (var x = 0; x < Width; x++)
                    if (kept.Pixels.GetPixel(x, y) != whole.GetPixel(x, y))
                        box = box.IsEmpty ? new SKRectI(x, y, x + 1, y + 1) : SKRectI.Union(box, new SKRectI(x, y, x + 1, y + 1));
            return box;
        }
        DrawAndCompare(out _, out _);
        Assert.True(DrawAndCompare(out _, out var first).IsEmpty);
        Assert.True(first, "a frame drawn whole refreshes all of the screen");
        lie.Paint = SKColors.LimeGreen;
        var lying = DrawAndCompare(out var drawn, out _);
        Assert.Equal(FrameDrawn.Kept, drawn);
        Assert.False(lying.IsEmpty);
        Assert.True(lying.Width < Width / 8 && lying.Height < Height / 4, "only the liar's pixels are wrong");
        var refreshedAt = -1;
        for (var frame = 0; frame < ChangedDrawing.RoundFrames && refreshedAt < 0; frame++)
        {
            var wrong = DrawAndCompare(out drawn, out var refreshed);
            Assert.Equal(FrameDrawn.Kept, drawn);
            Assert.True(Game.LastFrameLook!.ChangedSince(Game.LastFrameLook, new SKRectI(0, 0, Width, Height)) is { Count: 1 } parts
                && parts[0].Width * parts[0].Height < Width * Height / 10, "only the spinner's part changes");
            // The spinner is always drawn right; only the liar may be wrong, until a band passes over it.
            Assert.True(wrong.IsEmpty || SKRectI.Intersect(wrong, lying) == wrong, $"frame {frame}: pixels off the liar differ");
            if (refreshed) refreshedAt = frame;
        }
        Assert.InRange(refreshedAt, 0, ChangedDrawing.RoundFrames - 1);
        Assert.True(DrawAndCompare(out _, out _).IsEmpty, "after a round of bands the kept pixels are the whole frame");
    }

    // Many small changes scattered over the screen are joined with their nearest into a few parts, not one that spans it.
    [Fact]
    public void ScatteredChangesAreJoinedIntoAFewSmallParts()
    {
        using var engine = new EngineFixture(EngineFixture.FixtureContent);
        var board = Build(engine);
        var dots = new List<Node>();
        for (var i = 0; i < 12; i++)
        {
            var dot = board.Ui.AddChild("dot" + i);
            dot.EnsureRect().SizeDelta = new Vector2(6, 6);
            dot.LocalPosition = new Vector3(-220 + 40 * i, (i % 3 - 1) * 110, 0);
            dot.AddComponent<Plate>().Color = SKColors.White;
            dots.Add(dot);
        }
        var screen = new SKRectI(0, 0, Width, Height);
        engine.Host.Capture(Width, Height).Dispose();
        var before = Game.LastFrameLook;
        foreach (var dot in dots) dot.LocalPosition += new Vector3(1, 0, 0);
        engine.Host.Capture(Width, Height).Dispose();
        var parts = Game.LastFrameLook!.ChangedSince(before, screen);
        Assert.NotNull(parts);
        Assert.InRange(parts.Count, 2, 8);
        Assert.True(parts.Sum(p => (long)p.Width * p.Height) < Width * Height / 4, "the parts cover little of the screen");
        // A band across the dots adds only its own rows, not a block as high as all the parts it crosses.
        var band = new SKRectI(0, Height / 2 - 4, Width, Height / 2 + 4);
        var banded = Game.LastFrameLook!.ChangedSince(before, screen, band)!;
        Assert.True(banded.Sum(p => (long)p.Width * p.Height) <= parts.Sum(p => (long)p.Width * p.Height) + band.Width * band.Height);
        for (var x = 0; x < Width; x++)
            Assert.Contains(banded, p => p.Contains(x, band.Top) && p.Contains(x, band.Bottom - 1));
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
