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
            // A main scene left by another test would still name the roots the hub opens under.
            UIMgr.SetSceneRoots(null);
            // Opened without the fade, which a transition panel left by another test would run over several frames.
            using var events = new Recorder(UISettingBtnCommon.ShowUI, UIHeadPanel.ShowUI);
            UIMgr.GetInstance()!.Open(MainPanel.TypeName, 0, 0);
            stage.Host.Step();
            Assert.Empty(stage.Errors);
            // The hub's refresh ran: it always shows the currency bar.
            Assert.Contains(events.Seen, e => e.Cmd == (ushort)UIHeadPanel.ShowUI);
            Assert.Equal(friendBar, events.Seen.Any(e => e.Cmd == (ushort)UISettingBtnCommon.ShowUI));
        }
        finally
        {
            MainPanel.FriendBarShown = before;
        }
    }
}
