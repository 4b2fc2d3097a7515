using ThreeTemples.Client.Account;
using ThreeTemples.Client.Battle.Panels;
using ThreeTemples.Client.Tests.Data;
using ThreeTemples.Client.Tutorial;
using ThreeTemples.Engine;
using ThreeTemples.Engine.Hosting;

namespace ThreeTemples.Client.Tests.BattlePanels;

[Collection(ConfigCollection.Name)]
public sealed class SettingsMenuTests
{
    [Theory]
    [InlineData("en", true)]
    [InlineData("zh", false)]
    public void TheBattleMenuOffersSurrenderAndStoresTheAudioChoicesWhenItsSubPanelCloses(string language, bool english)
    {
        using var stage = new BattleStage(english);
        var menu = BattleSettingPanel.GetInst()!;
        menu.OpenPanel(false);
        Assert.True(menu.SurrenderBtn.Node.ActiveSelf);
        Assert.False(menu.QuitGuideBtn.Node.ActiveSelf || menu.LogoutBtn.Node.ActiveSelf || menu.CancelWatchBtn.Node.ActiveSelf);
        Assert.Equal((1f, 1f, true), (menu.MusicSlider.Value, menu.EffectSlider.Value, menu.allowWatchToggle.IsOn));
        stage.Run(0.5f);
        stage.Save(language, "46-battle-settings");
        menu.OnAudioSettings();
        menu.allowWatchToggle.IsOn = false;
        menu.MusicSlider.Value = 0.25f;
        menu.OnCloseAudioSettingsBg();
        Assert.Equal(0, Game.Host.Preferences.GetInt(BattleSettingPanel.AllowWatchKey, 1));
        Assert.Equal(0.25f, Game.Host.Preferences.GetFloat("musicVolume", 1), 3);
        menu.OnSurrender();
        Assert.Equal(ThreeTemples.Client.Battle.Scene.BattleCommands.List.C2S_BATTLE_SURRENDER, stage.Sent.Single().Command);
        stage.Run(0.5f);
        Assert.False(menu.Node.ActiveSelf);

        NewbieMgr.IsInGuide = true;
        try
        {
            menu.OpenPanel(false);
            Assert.True(menu.QuitGuideBtn.Node.ActiveSelf);
            Assert.False(menu.SurrenderBtn.Node.ActiveSelf);
        }
        finally
        {
            NewbieMgr.IsInGuide = false;
        }
    }

    [Fact]
    public void AMenuRowLightsItsMarkOnlyWhileItIsHeld()
    {
        using var stage = new BattleStage();
        var menu = BattleSettingPanel.GetInst()!;
        menu.OpenPanel(false);
        stage.Run(0.5f);
        var row = menu.AudioSettingsBtn.Node;
        var at = HeadlessHost.ScreenCentre(row);
        stage.Host.PointerDown(at);
        stage.Run(0.1f);
        Assert.True(menu.AudioSettingsSign.ActiveSelf);
        Assert.False(menu.FeedbackSign.ActiveSelf);
        stage.Host.PointerUp(at);
        stage.Run(0.1f);
        Assert.False(menu.AudioSettingsSign.ActiveSelf);
        Assert.All(menu.MenuFrame.GetComponentsInChildren<SettingPanelBtns>(), b => Assert.False(b.BtnSign.ActiveSelf));
        Assert.Equal(6, menu.MenuFrame.GetComponentsInChildren<SettingPanelBtns>().Count);
    }
}
