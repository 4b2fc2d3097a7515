/*
 * Checks which node receives pointer events from press to release: the pressed node captures the
 * pointer and keeps its drag and release even when the pointer leaves it. Input is queued on the
 * headless host or on Game.Input and takes effect when the host steps. PointerRecorder components
 * on the boxes note what arrives, and the tests compare those lists, so the order of events
 * matters as much as their presence. Each test starts its own engine and must dispose it before
 * the next one runs.
 */
using ThreeTemples.Engine.Input;
using ThreeTemples.Engine.Tests.Ui;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Engine.Tests.Input;

[Collection("engine")]
public sealed class PointerCaptureTests
{
    /// <summary>
    /// Two boxes 200 wide, centred at x = -300 and x = 300, leave a gap from -200 to 200, so a
    /// point is never over both. The caller owns the engine and disposes it.
    /// </summary>
    private static (EngineFixture Engine, PointerRecorder A, PointerRecorder B) TwoBoxes()
    {
        var engine = new EngineFixture();
        var canvas = engine.Canvas();
        var a = canvas.Box("A", 200, 200, -300).AddComponent<PointerRecorder>();
        var b = canvas.Box("B", 200, 200, 300).AddComponent<PointerRecorder>();
        return (engine, a, b);
    }

    [Fact]
    public void HeldPressDragsEveryFrameAndReleaseComesBeforeClickThenEndDrag()
    {
        var (engine, a, b) = TwoBoxes();
        using var _ = engine;
        var at = UiFixture.Screen(-300, 0);
        engine.Host.PointerMove(at);
        engine.Host.PointerDown(at);
        // The pointer doesn't move, yet each of the 4 frames sends a drag; the frame of the
        // release adds none.
        engine.Host.Step(4);
        engine.Host.PointerUp(at);
        engine.Host.Step();
        Assert.Equal(["enter", "down", "begin", "drag*4", "up", "click", "end"], a.Collapsed());
        Assert.Empty(b.Events);
    }

    [Fact]
    public void PressAndReleaseInOneFrameStillDragsOnce()
    {
        var (engine, a, _) = TwoBoxes();
        using var __ = engine;
        var at = UiFixture.Screen(-300, 0);
        engine.Host.PointerMove(at);
        engine.Host.PointerDown(at);
        // Press and release are both queued before the only step, so the whole sequence, one drag
        // included, must come out of a single frame.
        engine.Host.PointerUp(at);
        engine.Host.Step();
        Assert.Equal(["enter", "down", "begin", "drag*1", "up", "click", "end"], a.Collapsed());
    }

    [Fact]
    public void EnterAndExitComeWhileHeldAndReleaseElsewhereDrops()
    {
        var (engine, a, b) = TwoBoxes();
        using var _ = engine;
        engine.Host.Drag(UiFixture.Screen(-300, 0), UiFixture.Screen(300, 0), frames: 6);
        // There is no click, because the release happens over the other box; the pressed box still
        // gets its up and end.
        Assert.Equal(["enter", "down", "begin", "exit", "up", "end"], a.WithoutDrags());
        Assert.Equal(7, a.DragCount);
        Assert.True(a.Events.IndexOf("exit") < a.Events.LastIndexOf("drag"), "exit comes while held");
        // B is told of the pointer and the drop, but not of the up, which belongs to the captured
        // node.
        Assert.Equal(["enter", "drop"], b.Events);
        Assert.Equal(a.Node, b.DroppedFrom);
    }

    [Fact]
    public void LosingFocusReleasesWithoutClick()
    {
        var (engine, a, _) = TwoBoxes();
        using var __ = engine;
        var at = UiFixture.Screen(-300, 0);
        engine.Host.PointerMove(at);
        engine.Host.PointerDown(at);
        engine.Host.Step(2);
        Game.Input.Post(new InputEvent(InputEventKind.FocusLost));
        // The second frame shows that the drags have stopped: 2 came before the loss of focus and
        // none after it.
        engine.Host.Step(2);
        Assert.Equal(["enter", "down", "begin", "drag*2", "up", "end"], a.Collapsed());
        Assert.False(PointerSystem.Current.IsPressed);
    }

    [Fact]
    public void HiddenOrNonBlockingGroupsLetThePointerThrough()
    {
        var (engine, a, _) = TwoBoxes();
        using var _ = engine;
        // Added after the boxes and as large as the screen, so it lies on top of both.
        var cover = a.Node.Parent!.Box("Cover", 1920, 1080);
        cover.AddComponent<Image>();
        var group = cover.AddComponent<ThreeTemples.Engine.Rendering.Group>();
        engine.Host.Click(UiFixture.Screen(-300, 0));
        // Not even an enter arrives while the cover blocks the pointer.
        Assert.Empty(a.Events);
        group.BlocksPointer = false;
        engine.Host.Click(UiFixture.Screen(-300, 0));
        Assert.Contains("click", a.Events);
    }

    [Fact]
    public void ANestedCanvasWithAHigherSortOrderIsHitFirstInItsPlace()
    {
        using var engine = new EngineFixture();
        var outer = engine.Canvas();
        var low = outer.Box("Low", 300, 300, 200).AddComponent<PointerRecorder>();
        var inner = outer.Box("Inner", 1920, 1080, 100);
        // As first sibling the inner canvas would lie beneath Low; its higher sort order has to
        // outweigh that.
        inner.AddComponent<ThreeTemples.Engine.Rendering.Canvas>().SortOrder = 5;
        inner.SetAsFirstSibling();
        var high = inner.Box("High", 100, 100, 100).AddComponent<PointerRecorder>();
        // High sits at 100 inside a canvas at 100, so its centre is at 200, the same as Low's, and
        // both are under this point.
        engine.Host.Click(UiFixture.Screen(200, 0));
        Assert.Contains("click", high.Events);
        Assert.Empty(low.Events);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void ACoverRaisedWhileHeldTakesTheReleaseOnlyWhenNotLetThrough(bool letThrough, bool clicks)
    {
        var (engine, a, _) = TwoBoxes();
        using var __ = engine;
        var cover = a.Node.Parent!.Box("Cover", 1920, 1080);
        cover.AddComponent<Image>();
        // Hidden at first, so that the press lands on the box and is captured there.
        cover.SetActive(false);
        var at = UiFixture.Screen(-300, 0);
        engine.Host.PointerMove(at);
        engine.Host.PointerDown(at);
        engine.Host.Step();
        cover.SetActive(true);
        // Called while the press is still held and before the release is processed, which is when
        // the click is decided.
        if (letThrough) PointerSystem.Current.LetPressThrough(cover);
        engine.Host.PointerUp(at);
        engine.Host.Step();
        Assert.Equal(clicks, a.Events.Contains("click"));

        // A press that lands on the cover once it is up is the cover's, let through or not.
        a.Events.Clear();
        engine.Host.Click(at);
        Assert.DoesNotContain("down", a.Events);
        Assert.DoesNotContain("click", a.Events);
    }
}
