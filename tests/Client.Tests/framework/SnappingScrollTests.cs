using ThreeTemples.Client.Framework.Widgets.Scroll;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Tests.Framework;

[Collection("client engine")]
public sealed class SnappingScrollTests : IDisposable
{
    private readonly ClientEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    private sealed class Cell : CustomScrollViewCell<string, CustomScrollViewNullContext>
    {
        public string Shown = "";
        public float Place = -1;

        public override void UpdateContent(string itemData) => Shown = itemData;

        public override void UpdatePosition(float position) => Place = position;
    }

    private sealed class View : CustomScrollView<string, CustomScrollViewNullContext>;

    private View Row(bool loop)
    {
        var node = new Node("View");
        _engine.Scene.Add(node);
        var view = node.AddComponent<View>();
        (view.cellInterval, view.cellOffset, view.loop, view.cellContainer) = (0.25f, 0.5f, loop, node);
        view.cellBase = () =>
        {
            var cell = new Node("Cell");
            cell.AddComponent<Cell>();
            return cell;
        };
        view.cellData = ["a", "b", "c", "d", "e"];
        return view;
    }

    [Fact]
    public void Cells_stand_at_the_offset_plus_their_distance_from_the_position_and_items_past_the_ends_hide()
    {
        var view = Row(loop: false);
        view.UpdatePosition(0);
        var shown = view.cells.Cast<Cell>().Where(c => c.Node.ActiveSelf).OrderBy(c => c.Place).Select(c => (c.Shown, c.Place)).ToList();
        Assert.Equal([("a", 0.5f), ("b", 0.75f), ("c", 1f)], shown);
        view.UpdatePosition(3.5f);
        shown = view.cells.Cast<Cell>().Where(c => c.Node.ActiveSelf).OrderBy(c => c.Place).Select(c => (c.Shown, c.Place)).ToList();
        Assert.Equal([("c", 0.125f), ("d", 0.375f), ("e", 0.625f)], shown);
        Assert.Equal(5, view.cells.Count);

        var looped = Row(loop: true);
        looped.UpdatePosition(0);
        Assert.Contains(looped.cells.Cast<Cell>(), c => c.Node.ActiveSelf && c.Shown == "e" && Math.Abs(c.Place - 0.25f) < 1e-4);
    }

    [Theory]
    [InlineData(-1, 5, 4)]
    [InlineData(-5, 5, 0)]
    [InlineData(-6, 5, 4)]
    [InlineData(7, 5, 2)]
    public void A_circular_index_wraps_both_ways(int index, int size, int expected) =>
        Assert.Equal(expected, View.GetCircularIndex(index, size));

    [Fact]
    public void An_eased_scroll_runs_in_unscaled_time_only_while_unlocked_and_reports_its_item()
    {
        var node = new Node("Area");
        _engine.Scene.Add(node);
        var controller = node.AddComponent<ScrollPositionController>();
        controller.viewport = node;
        controller.SetDataCount(5);
        var (positions, selected) = (new List<float>(), new List<int>());
        controller.OnUpdatePosition(positions.Add);
        controller.OnItemSelected(selected.Add);

        controller.ScrollTo(9, 0.3f, 0);
        _engine.Host.StepSeconds(0.5f);
        Assert.Empty(positions);
        Assert.Equal([4], selected);

        // Unlocked, the scroll has run its time; the jump's speed carries it past the end, and the spring brings it back to rest.
        controller.bCanDrag = true;
        _engine.Host.StepSeconds(3);
        Assert.Equal(4, controller.currentScrollPosition, 3);
        Assert.Equal(0.5f, ScrollPositionController.EaseInOutCubic(0, 1, 0.5f), 4);

        controller.JumpTo(-2);
        Assert.Equal((0f, 0), (controller.currentScrollPosition, selected[^1]));
    }

    [Fact]
    public void Past_an_end_the_position_springs_back_to_the_last_item()
    {
        var node = new Node("Area");
        _engine.Scene.Add(node);
        var controller = node.AddComponent<ScrollPositionController>();
        (controller.viewport, controller.bCanDrag) = (node, true);
        controller.SetDataCount(3);
        Assert.Equal((-1.5f, 0f, 0f), (controller.CalculateOffset(3.5f), controller.CalculateOffset(1), controller.CalculateOffset(-0.25f) - 0.25f));
        Assert.True(ScrollPositionController.RubberDelta(1, 1) is > 0 and < 1);
        var velocity = 0f;
        var spring = 3.5f;
        for (var i = 0; i < 120; i++) spring = ThreeTemples.Engine.Ui.ScrollView.SmoothDamp(spring, 2, ref velocity, 0.1f, 1 / 30f);
        Assert.Equal(2, spring, 3);
    }
}
