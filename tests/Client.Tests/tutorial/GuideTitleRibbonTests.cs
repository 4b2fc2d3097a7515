/*
 * Plays the guide title panel in and out for two battles in a row on a stepped client engine, and
 * checks that the ribbon comes to rest at one height both times and is fully transparent after
 * each play-out.
 */
using ThreeTemples.Client.Tests.Framework;
using ThreeTemples.Client.Tutorial;
using ThreeTemples.Engine.Rendering;

namespace ThreeTemples.Client.Tests.Tutorial;

[Collection("client engine")]
public sealed class GuideTitleRibbonTests : IDisposable
{
    private readonly ClientEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void Each_guide_battle_s_title_sweeps_in_at_the_same_place_and_is_gone_after_its_sweep_out()
    {
        var panel = _engine.Scene.Add(GuideTitlePanel.Template()).GetComponent<GuideTitlePanel>()!;
        var ribbon = panel.title.GetComponent<Group>()!;
        var places = new List<float>();
        // One round is not enough: a shift left over from the first sweep would show only in the
        // second resting place.
        for (var battle = 0; battle < 2; battle++)
        {
            panel.PlayIn();
            _engine.Host.StepSeconds(1);
            places.Add(panel.title.EnsureRect().AnchoredPosition.Y);
            Assert.Equal(1, ribbon.Alpha, 3);

            panel.PlayOut();
            _engine.Host.StepSeconds(1);
            Assert.Equal(0, ribbon.Alpha, 3);
        }
        Assert.Equal(places[0], places[1], 3);
    }
}
