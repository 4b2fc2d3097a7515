using ThreeTemples.Client.Account;
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Client.Framework.UI;
using ThreeTemples.Client.Tests.Cards;
using ThreeTemples.Client.Tests.Data;
using ThreeTemples.Client.Tests.Modes;

namespace ThreeTemples.Client.Tests.Account;

[Collection(ConfigCollection.Name)]
public sealed class SettingsButtonTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheHubShowsTheSettingsButtonOnlyBesideTheFriendsButton(bool friendBar)
    {
        var before = MainPanel.FriendBarShown;
        MainPanel.FriendBarShown = () => friendBar;
        try
        {
            using var stage = new FaceStage();
            using var events = new Recorder(UISettingBtnCommon.ShowUI);
            UIMgr.GetInstance()!.Open(MainPanel.TypeName);
            stage.Host.Step();
            Assert.Equal(friendBar, events.Seen.Count > 0);
        }
        finally
        {
            MainPanel.FriendBarShown = before;
        }
    }
}
