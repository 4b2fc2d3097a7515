/*
 * Checks when a Toggle reports a change, and how a ToggleGroup holds its members to one that is
 * on. Each test collects the reported events in a list and compares the whole list, so missing,
 * extra and misplaced events all fail.
 */
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Engine.Tests.Ui;

[Collection("engine")]
public sealed class ToggleTests
{
    [Fact]
    public void ChangesAreReportedOnlyWhenRealByClickOrCode()
    {
        using var engine = new EngineFixture();
        var node = engine.Canvas().Box("Toggle", 80, 80);
        var toggle = node.AddComponent<Toggle>();
        var mark = node.AddChild("Mark");
        toggle.Mark = mark;
        Assert.False(mark.ActiveSelf);
        var seen = new List<bool>();
        toggle.OnValueChanged += seen.Add;

        toggle.IsOn = false;
        toggle.IsOn = true;
        toggle.IsOn = true;
        engine.Host.Click(node);
        // Turns the mark back on but adds nothing to the list, which therefore ends with the
        // click's false.
        toggle.SetIsOnWithoutNotify(true);
        Assert.Equal([true, false], seen);
        Assert.True(mark.ActiveSelf);
    }

    [Fact]
    public void GroupKeepsOneOnAndReportsEachRealChange()
    {
        using var engine = new EngineFixture();
        var canvas = engine.Canvas();
        var group = canvas.AddComponent<ToggleGroup>();
        var toggles = Enumerable.Range(0, 3).Select(i =>
        {
            var t = canvas.Box($"T{i}", 80, 80, i * 100).AddComponent<Toggle>();
            t.Group = group;
            return t;
        }).ToArray();
        var log = new List<string>();
        for (var i = 0; i < 3; i++)
        {
            // A copy per pass: the handlers would otherwise share the loop variable and log 3.
            var n = i;
            toggles[i].OnValueChanged += on => log.Add($"{n}:{on}");
        }

        toggles[0].IsOn = true;
        engine.Host.Click(toggles[2].Node);
        engine.Host.Click(toggles[2].Node);
        // The old toggle goes off before the new one reports, and clicking the active toggle again
        // changes nothing.
        Assert.Equal(["0:True", "0:False", "2:True"], log);
        Assert.Same(toggles[2], group.ActiveToggle);

        group.AllowSwitchOff = true;
        engine.Host.Click(toggles[2].Node);
        Assert.Null(group.ActiveToggle);
    }
}
