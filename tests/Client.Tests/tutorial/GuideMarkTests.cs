/*
 * Checks that the frames named Mark in the guide effects lie over the resource counters of the
 * battle HUD. Frame and counter are found under different roots, so Centre turns each into an
 * offset from its own outermost canvas before the distance is taken.
 */
using System.Numerics;
using ThreeTemples.Client.Battle.Panels;
using ThreeTemples.Client.Framework.Scenes;
using ThreeTemples.Client.Tests.BattlePanels;
using ThreeTemples.Client.Tests.Data;
using ThreeTemples.Client.Tutorial;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Tests.Tutorial;

[Collection(ConfigCollection.Name)]
public sealed class GuideMarkTests
{
    /// <summary>
    /// The number picks among the children named Mark: in the two-frame effect, 0 belongs to
    /// ResourceM and 1 to ResourceE.
    /// </summary>
    [Theory]
    [InlineData("EftGuideResource", 0, "ResourceM")]
    [InlineData("EftGuideResourceTwo", 0, "ResourceM")]
    [InlineData("EftGuideResourceTwo", 1, "ResourceE")]
    public void TheGuidesResourceFrameStandsOnTheResourceCounter(string effect, int mark, string counter)
    {
        using var stage = new BattleStage();
        var hud = BattleMainPanel.GetInst()!;
        var guide = SceneLoaderMain.GetInst()!.guideUIRoot;
        var frame = guide.Add(GuideEffectTemplates.Effect(effect)).Children.Where(c => c.Name == "Mark").ElementAt(mark);
        stage.Run(0.1f);
        var target = hud.Node.Descendants().Single(n => n.Name == counter);
        var (a, b) = (Centre(frame), Centre(target));
        Assert.True(Vector2.Distance(a, b) < 12, $"the frame's centre {a} is {Vector2.Distance(a, b):0} px from the counter's {b}");
    }

    /// <summary>
    /// Uses the middle of the local rectangle, so an off-centre pivot does not shift the result: x
    /// = -20 with width 100 gives 30. The node must have a canvas above it.
    /// </summary>
    private static Vector2 Centre(Node node)
    {
        var origin = Engine.Rendering.Canvas.Outermost(node.GetComponentInParent<Engine.Rendering.Canvas>()!).Node.WorldMatrix.Translation;
        var (x, y, w, h) = node.LocalRect;
        var c = node.LocalToWorld(new Vector3(x + w / 2, y + h / 2, 0)) - origin;
        return new Vector2(c.X, c.Y);
    }
}
