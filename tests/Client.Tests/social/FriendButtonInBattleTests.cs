using ThreeTemples.Client.Battle.Flow;
using ThreeTemples.Client.Data;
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
    public void TheFriendButtonStandsOnlyOverTheBattlesTurnsNotItsSplashOpeningOrResult()
    {
        using var rig = new BattleRig().Begin();
        var loader = SceneLoaderMain.GetInst()!;
        // The hub's screen stays open beneath the battle, on the main canvas that the battle hides.
        UIMgr.GetInstance()!.Open("MainPanel");
        loader.mainUICanvas.Node.SetActive(false);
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
        UIMgr.GetInstance()!.Open("BattleResultPanel");
        Assert.True(UIMgr.GetInstance()!.CheckUIIsShow("BattleResultPanel"));
        rig.Run(0.2f);
        Assert.False(button.ActiveInHierarchy, "over the result screen");
    }
}
