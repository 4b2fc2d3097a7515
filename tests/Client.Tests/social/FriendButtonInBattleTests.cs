/*
 * Follows the common friend button through one battle: versus splash, opening hand, a turn, the
 * result screen, a reward box and the main screen. The test sets the battle's turn or opens a
 * panel, runs the rig so the button can react, then reads ActiveInHierarchy. The stages build on
 * each other, so their order matters.
 */
using ThreeTemples.Client.Data;
using ThreeTemples.Client.Data.Shared;
using ThreeTemples.Client.Framework.Awards;
using ThreeTemples.Client.Framework.Scenes;
using ThreeTemples.Client.Framework.UI;
using ThreeTemples.Client.Social;
using ThreeTemples.Client.Tests.BattlePlayback;
using ThreeTemples.Client.Tests.Data;

namespace ThreeTemples.Client.Tests.Social;

[Collection(ConfigCollection.Name)]
public sealed class FriendButtonInBattleTests
{
    [Fact]
    public void TheFriendButtonStandsOverTheBattlesTurnsOnlyAndComesBackOnTheMainScreen()
    {
        using var rig = new BattleRig().Begin();
        var loader = SceneLoaderMain.GetInst()!;
        var ui = UIMgr.GetInstance()!;
        // The hub's screen stays open beneath the battle, on the main canvas that the battle hides.
        ui.Open("MainPanel");
        loader.mainUICanvas.Node.SetActive(false);
        // The button hangs under guideUIRoot rather than the main canvas, so switching that canvas
        // off does not hide it.
        var button = ResourceLoader.LoadAssetAndInstantiate(FriendBtnCommonPanel.TemplatePath, loader.guideUIRoot)
            .GetComponent<FriendBtnCommonPanel>()!.buttonRoot;
        var bm = rig.Bm;
        bm.BattleTurn = BattleEnum.BattleTurn.None;
        bm.PlayVS();
        rig.Run(0.5f);
        Assert.False(button.ActiveInHierarchy, "over the versus splash");
        bm.BattleTurn = BattleEnum.BattleTurn.ChangeCard;
        rig.Run(7);
        Assert.False(button.ActiveInHierarchy, "over the opening hand");
        bm.BattleTurn = BattleEnum.BattleTurn.EnemyTurn;
        rig.Run(0.2f);
        Assert.True(button.ActiveInHierarchy, "friends cannot be asked to watch from the battle's turns");
        ui.Open("BattleResultPanel");
        rig.Run(0.2f);
        Assert.False(button.ActiveInHierarchy, "over the result screen");

        // The result screen is closed first, so that only the reward box can account for the
        // button being hidden next.
        ui.Close("BattleResultPanel");

        // The reward boxes after the result open from the award chain, outside the panel stack.
        loader.mainUICanvas.Node.SetActive(true);
        // InitialPanel comes before GetViewByType, which then yields the view to open.
        ui.InitialPanel(AwardPanelMgr.GetAwardUtilPanelType);
        var award = ui.GetViewByType(AwardPanelMgr.GetAwardUtilPanelType)!;
        award.Open();
        rig.Run(0.2f);
        Assert.False(button.ActiveInHierarchy, "over a reward box");

        // Back on the bare main screen, the button stands again.
        award.Close();
        rig.Run(0.2f);
        Assert.True(button.ActiveInHierarchy, "on the main screen after the battle");
    }
}
