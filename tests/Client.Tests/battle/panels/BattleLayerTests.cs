/*
 * Checks that a keyword tooltip on show disappears both when the battle layer is hidden and when
 * its interface is destroyed.
 */
using ThreeTemples.Client.App;
using ThreeTemples.Client.Battle.Panels;
using ThreeTemples.Client.Framework.Scenes;
using ThreeTemples.Client.Tests.Data;

namespace ThreeTemples.Client.Tests.BattlePanels;

[Collection(ConfigCollection.Name)]
public sealed class BattleLayerTests
{
    [Fact]
    public void NoKeywordTooltipOutlivesTheBattleLayerHiddenOrCleared()
    {
        using var stage = new BattleStage();
        Seams.WireAll();
        var main = SceneLoaderMain.GetInst()!;
        var tips = BattleTooltipsPanel.GetInst()!;
        // Each way of leaving gets the tooltip shown afresh, and the check before it proves there
        // was something to hide.
        foreach (var leave in new Action[] { main.HideBattleUIRoot, SceneLoaderMain.DestroyBattleUI })
        {
            tips.SetText(["Taunt: enemies must attack this troop first."], 550);
            tips.Show(true, 0);
            Assert.True(tips.Node.ActiveSelf);
            leave();
            Assert.False(tips.Node.ActiveSelf);
        }

        Assert.Empty(stage.Errors);
    }
}
