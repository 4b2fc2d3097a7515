/*
 * Checks the two value-choosing widgets, Slider and Dropdown, by pointer input and by direct
 * assignment. Each test collects the change events in a list, so a missing, repeated or unwanted
 * notification shows up as a different sequence.
 */
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Engine.Tests.Ui;

[Collection("engine")]
public sealed class ChoiceTests
{
    [Fact]
    public void SliderFollowsThePointerClampsAndReportsRealChanges()
    {
        using var engine = new EngineFixture();
        var node = engine.Canvas().Box("Slider", 400, 40);
        var slider = node.AddComponent<Slider>();
        slider.Min = 0;
        slider.Max = 10;
        slider.WholeNumbers = true;
        slider.Fill = node.Add(new Node("Fill") { Rect = new RectLayout { SizeDelta = default } });
        var seen = new List<float>();
        slider.OnValueChanged += seen.Add;

        // The slider spans -200 to 200, so the press at -80 is (−80 + 200) / 400 = 0.3 of the
        // range, value 3. The drag ends past the right edge and clamps to 10.
        engine.Host.Drag(UiFixture.Screen(-80, 0), UiFixture.Screen(600, 0), frames: 2);
        slider.Value = 10;
        // 42 clamps to 10, the value already held, so neither this nor the line before it raises
        // an event; only the 3 does.
        slider.Value = 42;
        slider.Value = 3;
        Assert.Equal([3, 10, 3], seen);
        Assert.Equal(0.3f, slider.Fill.Rect!.AnchorMax.X, 3);
    }

    [Fact]
    public void DropdownOpensAboveOtherInterfaceAndChoosesAnOption()
    {
        using var engine = new EngineFixture();
        var canvas = engine.Canvas();
        var node = canvas.Box("Dropdown", 300, 60, 0, 200);
        node.AddComponent<Image>();
        var dropdown = node.AddComponent<Dropdown>();
        dropdown.Caption = node.AddChild("Caption").AddComponent<Label>();
        // This button covers y from -150 to 150, which puts it under the opened list.
        var below = canvas.Box("Below", 300, 300, 0, 0).AddComponent<Button>();
        below.Node.AddComponent<Image>();
        var belowClicks = 0;
        below.OnClick += () => belowClicks++;
        dropdown.SetOptions(["one", "two", "three"]);
        var seen = new List<int>();
        dropdown.OnValueChanged += seen.Add;

        engine.Host.Click(node);
        Assert.True(dropdown.IsOpen);
        // The second row sits over the button below; the list takes the click.
        engine.Host.Click(UiFixture.Screen(0, 170 - 64 - 32));
        Assert.False(dropdown.IsOpen);
        Assert.Equal([1], seen);
        Assert.Equal((0, "two"), (belowClicks, dropdown.Caption.Text));

        engine.Host.Click(node);
        // A click away from both the list and the button closes the dropdown without choosing.
        engine.Host.Click(UiFixture.Screen(800, -400));
        engine.Host.Step();
        Assert.False(dropdown.IsOpen);
        Assert.Equal(0, belowClicks);
        // Option 1 is already chosen, so setting it again must add nothing to the list.
        dropdown.Value = 1;
        Assert.Equal([1], seen);
    }
}
