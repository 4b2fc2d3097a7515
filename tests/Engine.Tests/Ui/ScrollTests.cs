/*
 * Drives a ScrollView with simulated pointer and wheel input and checks where its content ends up.
 * Most tests build a 400 by 300 viewport at the canvas centre through Scroll, send input through
 * the engine's host or input queue, step frames so that it takes effect, then read the content
 * offset through Y. The last two tests cover a RecyclingList, which shares a few row nodes among
 * many indices, and clipping at the viewport's edge.
 */
using System.Numerics;
using ThreeTemples.Engine.Input;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Engine.Tests.Ui;

[Collection("engine")]
public sealed class ScrollTests
{
    /// <summary>
    /// Anchors and pivot sit at the top, so offset 0 shows the start of the content. With the
    /// default height the offset can grow to 1000 - 300 = 700 before the end is reached.
    /// </summary>
    private static ScrollView Scroll(EngineFixture engine, float contentHeight = 1000)
    {
        var node = engine.Canvas().Box("Scroll", 400, 300);
        node.AddComponent<Mask>();
        var scroll = node.AddComponent<ScrollView>();
        scroll.Content = node.Add(new Node("Content")
        {
            Rect = new RectLayout { AnchorMin = new(0, 1), AnchorMax = new(1, 1), Pivot = new(0.5f, 1), SizeDelta = new(0, contentHeight) },
        });
        return scroll;
    }

    /// <summary>
    /// Grows as the content moves up, that is, as the view goes towards the end. Content must be
    /// set before this is called.
    /// </summary>
    private static float Y(ScrollView s) => s.Content!.Rect!.AnchoredPosition.Y;

    [Fact]
    public void PullingPastTheEdgeStretchesLessAndSpringsBack()
    {
        using var engine = new EngineFixture();
        var scroll = Scroll(engine);
        engine.Host.PointerMove(UiFixture.Screen(0, 100));
        engine.Host.PointerDown(UiFixture.Screen(0, 100));
        engine.Host.Step();
        // The drag is stepped by hand so that the offset can be read while the button is still
        // down; releasing starts the spring back.
        for (var i = 1; i <= 5; i++)
        {
            engine.Host.PointerMove(UiFixture.Screen(0, 100 - 40 * i));
            engine.Host.Step();
        }
        var pulled = Y(scroll);
        // The pointer went down 200 units in total, so anything short of -199 shows that the pull
        // was resisted.
        Assert.InRange(pulled, -199, -20);
        engine.Host.PointerUp(UiFixture.Screen(0, -100));
        engine.Host.StepSeconds(1);
        Assert.Equal(0, Y(scroll), 1);
        Assert.Equal(1, scroll.NormalizedPosition.Y, 2);
    }

    [Fact]
    public void WithoutElasticTheContentStopsAtItsEdgesAndTheWheelMovesByItsStep()
    {
        using var engine = new EngineFixture();
        var scroll = Scroll(engine);
        scroll.Elastic = false;
        engine.Host.Drag(UiFixture.Screen(0, 0), UiFixture.Screen(0, -200), frames: 4);
        Assert.Equal(0, Y(scroll));

        engine.Host.PointerMove(UiFixture.Screen(0, 0));
        Game.Input.Post(new InputEvent(InputEventKind.Wheel, UiFixture.Screen(0, 0), Wheel: -2));
        engine.Host.Step();
        // A negative wheel value moves towards the end, two notches by two steps.
        Assert.Equal(2 * scroll.WheelStep, Y(scroll), 1);
        Game.Input.Post(new InputEvent(InputEventKind.Wheel, UiFixture.Screen(0, 0), Wheel: -100));
        engine.Host.Step();
        // A hundred notches would overshoot, so the offset stops at 1000 - 300 = 700, where the
        // normalized position is 0. It runs from 1 at the start to 0 at the end, so 0.5 gives 350.
        Assert.Equal(700, Y(scroll), 1);
        Assert.Equal(0, scroll.NormalizedPosition.Y, 2);
        scroll.NormalizedPosition = new Vector2(0, 0.5f);
        Assert.Equal(350, Y(scroll), 1);
    }

    [Fact]
    public void AFlickKeepsGlidingAfterRelease()
    {
        using var engine = new EngineFixture();
        var scroll = Scroll(engine, 5000);
        engine.Host.Drag(UiFixture.Screen(0, -120), UiFixture.Screen(0, 120), frames: 3);
        var released = Y(scroll);
        engine.Host.StepSeconds(0.5f);
        Assert.True(Y(scroll) > released + 50, $"{Y(scroll)} after {released}");
        engine.Host.StepSeconds(5);
        var rest = Y(scroll);
        engine.Host.Step();
        // Compared without tolerance: the glide must come to a full stop, not just become slow.
        Assert.Equal(rest, Y(scroll));
    }

    [Fact]
    public void DraggingAButtonInsideMovesTheListAndDoesNotClick()
    {
        using var engine = new EngineFixture();
        var scroll = Scroll(engine);
        // The row is centred in the content, so it spans 50 to 650 below the canvas centre and the
        // press at -100 lands on it.
        var button = scroll.Content!.Add(new Node("Row") { Rect = new RectLayout { SizeDelta = new(400, 600) } }).AddComponent<Button>();
        button.Node.AddComponent<Image>();
        var clicks = 0;
        button.OnClick += () => clicks++;
        engine.Host.Drag(UiFixture.Screen(0, -100), UiFixture.Screen(0, 50), frames: 5);
        Assert.Equal(0, clicks);
        Assert.True(Y(scroll) > 100);
        // The content has moved up by more than 100, so the row now covers the centre and a plain
        // click reaches the button.
        engine.Host.Click(UiFixture.Screen(0, 0));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void RecyclingListCreatesOnlyVisibleRowsAndRebindsThemByIndex()
    {
        using var engine = new EngineFixture();
        // The content starts with no height because the list sizes it: 1000 rows of 100 make
        // 100,000.
        var scroll = Scroll(engine, 0);
        scroll.Elastic = false;
        var list = scroll.Node.AddComponent<RecyclingList>();
        var created = 0;
        list.RowSize = 100;
        list.CreateRow = () =>
        {
            created++;
            var row = new Node("Row");
            row.AddComponent<Label>();
            return row;
        };
        list.BindRow = (row, i) => row.GetComponent<Label>()!.Text = $"row {i}";
        list.Count = 1000;
        engine.Host.Step();
        Assert.Equal([0, 1, 2], list.ShownRows.Keys.Order());
        Assert.Equal(100_000, scroll.Content!.Size.Y);

        list.ScrollTo(500);
        engine.Host.Step();
        Assert.Equal([500, 501, 502], list.ShownRows.Keys.Order());
        Assert.Equal("row 501", list.ShownRows[501].GetComponent<Label>()!.Text);
        // Row 501 lies 501 * 100 below the top of the content.
        Assert.Equal(-50100, list.ShownRows[501].LocalPosition.Y, 1);
        // Three rows fill the viewport. The jump to row 500 must reuse them, with at most one
        // spare node created.
        Assert.InRange(created, 3, 4);

        // Shrinking the list while it is scrolled far past the new end must bring the view back to
        // the rows that remain.
        list.Count = 2;
        engine.Host.Step();
        Assert.Equal([0, 1], list.ShownRows.Keys.Order());
        Assert.Equal("row 1", list.ShownRows[1].GetComponent<Label>()!.Text);
    }

    [Fact]
    public void TheViewportClipsWhatItsContentDrawsAndWhereItCanBeHit()
    {
        using var engine = new EngineFixture();
        var node = engine.Canvas().Box("Scroll", 400, 300);
        var scroll = node.AddComponent<ScrollView>();
        var content = node.Add(new Node("Content") { Rect = new RectLayout { SizeDelta = new(400, 1000) } });
        scroll.Content = content;
        var button = content.AddComponent<Button>();
        content.AddComponent<Image>().Color = SkiaSharp.SKColors.Red;
        var clicks = 0;
        button.OnClick += () => clicks++;
        engine.Host.Step();

        // This point is on the 1000 tall content but beyond the viewport, which ends 150 above the
        // centre, so the click must miss.
        engine.Host.Click(UiFixture.Screen(0, 300));
        Assert.Equal(0, clicks);
        engine.Host.Click(UiFixture.Screen(0, 100));
        Assert.Equal(1, clicks);
        using var picture = engine.Host.Capture();
        // Picture rows count down from the top while canvas offsets count up, hence 540 minus the
        // offset.
        Assert.True(picture.GetPixel(960, 540 - 100).Red > 150, "inside the viewport");
        Assert.True(picture.GetPixel(960, 540 - 300).Red < 50, "outside the viewport");
    }
}
