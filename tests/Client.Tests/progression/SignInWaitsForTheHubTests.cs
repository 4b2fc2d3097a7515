/*
 * Tests that a sign-in reply arriving while the hub is hidden is held back and not lost. The hub's
 * canvas is switched off before TaskService gets the message and on again later, with the rig's
 * clock run in between, and UIMgr tells whether the sign-in panel shows.
 */
using ThreeTemples.Client.Framework.Scenes;
using ThreeTemples.Client.Framework.UI;
using ThreeTemples.Client.Progression.Pass;
using ThreeTemples.Client.Tests.BattlePlayback;
using ThreeTemples.Client.Tests.Data;
using ThreeTemples.Client.Tests.Modes;

namespace ThreeTemples.Client.Tests.Progression;

[Collection(ConfigCollection.Name)]
public sealed class SignInWaitsForTheHubTests
{
    [Fact]
    public void TheSignInAnsweredWhileAnotherScreenStandsOverTheHubOpensOnlyWhenTheHubComesBack()
    {
        using var rig = new BattleRig().Begin();
        var loader = SceneLoaderMain.GetInst()!;
        var ui = UIMgr.GetInstance()!;
        ui.Open("MainPanel");
        rig.Run(0.2f);
        // The player has gone on before the answer came: the hub's canvas is hidden under the later screen.
        loader.mainUICanvas.Node.SetActive(false);
        var service = new TaskService();
        service.ProcessMessage(null!, LadderRecordTests.Message(TaskService.SIGNIN_INFO_SYNC, b =>
        {
            b.writeBoolean(true);
            b.writeInt(2);
            b.writeUTF("");
        }));
        // Running on gives the sign-in a chance to open too early; checking right after the
        // message would prove little.
        rig.Run(0.2f);
        Assert.False(ui.CheckUIIsShow(TaskService.SignInPanel), "the sign-in came up over a later screen");

        loader.mainUICanvas.Node.SetActive(true);
        rig.Run(0.2f);
        Assert.True(ui.CheckUIIsShow(TaskService.SignInPanel), "the sign-in never came once the hub was back");
        // The 2 sent in the message must survive the wait and reach the panel as its day.
        Assert.Equal(2, ((SignInTaskPanel)ui.GetViewByType(TaskService.SignInPanel)!).m_signInDay);
    }
}
