/*
 * Checks the settings menu on a headless stage: which rows it offers, when choices are stored, how
 * a pressed row lights up and where the sound panel's parts stand. OpenPanel picks the rows,
 * OnAudioSettings opens the sound panel over them, and closing that panel writes the preferences.
 * Layout tests run half a second before measuring, and WorldRect gives them the rectangles to
 * compare. The tutorial flag is static and is reset after use.
 */
using System.Numerics;
using ThreeTemples.Client.Account;
using ThreeTemples.Client.Battle.Panels;
using ThreeTemples.Client.Tests.Data;
using ThreeTemples.Client.Tutorial;
using ThreeTemples.Engine;
using ThreeTemples.Engine.Hosting;
using ThreeTemples.Engine.Scenes;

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
        // False opens the menu as seen from a battle, true as seen from the main screen.
        menu.OpenPanel(false);
        Assert.True(menu.SurrenderBtn.Node.ActiveSelf);
        Assert.False(menu.QuitGuideBtn.Node.ActiveSelf || menu.LogoutBtn.Node.ActiveSelf || menu.CancelWatchBtn.Node.ActiveSelf);
        // The starting state is full volume and watching allowed, so each value stored below
        // differs from it.
        Assert.Equal((1f, 1f, true), (menu.MusicSlider.Value, menu.EffectSlider.Value, menu.allowWatchToggle.IsOn));
        stage.Run(0.5f);
        stage.Save(language, "46-battle-settings");
        menu.OnAudioSettings();
        menu.allowWatchToggle.IsOn = false;
        menu.MusicSlider.Value = 0.25f;
        menu.OnCloseAudioSettingsBg();
        // The fallback is 1, the opposite of the expected 0, so a choice that was never stored
        // fails here. The volume check below works in the same way.
        Assert.Equal(0, Game.Host.Preferences.GetInt(BattleSettingPanel.AllowWatchKey, 1));
        Assert.Equal(0.25f, Game.Host.Preferences.GetFloat("musicVolume", 1), 3);
        menu.OnSurrender();
        // Single also shows that the audio choices stayed on this machine and sent no command.
        Assert.Equal(ThreeTemples.Client.Battle.Scene.BattleCommands.List.C2S_BATTLE_SURRENDER, stage.Sent.Single().Command);
        stage.Run(0.5f);
        Assert.False(menu.Node.ActiveSelf);

        // The menu reads this flag when it opens, so it is set before OpenPanel. The flag outlives
        // the stage, and the finally block keeps a failed check from leaving it on for later
        // tests.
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
        // Presses at the row's place on the screen, so that the input goes through the host and
        // not straight to a handler.
        var at = HeadlessHost.ScreenCentre(row);
        stage.Host.PointerDown(at);
        stage.Run(0.1f);
        Assert.True(menu.AudioSettingsSign.ActiveSelf);
        Assert.False(menu.FeedbackSign.ActiveSelf);
        stage.Host.PointerUp(at);
        // The release takes effect when frames run, as the press did.
        stage.Run(0.1f);
        Assert.False(menu.AudioSettingsSign.ActiveSelf);
        // Checks the whole menu, since a mark left lit on another row would be as wrong as one
        // left on this row.
        Assert.All(menu.MenuFrame.GetComponentsInChildren<SettingPanelBtns>(), b => Assert.False(b.BtnSign.ActiveSelf));
        Assert.Equal(6, menu.MenuFrame.GetComponentsInChildren<SettingPanelBtns>().Count);
    }

    [Fact]
    public void TheVolumeBarsStayInsideTheirPanelAndTheirFillFollowsTheHandle()
    {
        using var stage = new BattleStage(true);
        var menu = BattleSettingPanel.GetInst()!;
        menu.OpenPanel(false);
        menu.OnAudioSettings();
        stage.Run(0.5f);
        // Measured once, after the opening has had half a second to settle.
        var panel = WorldRect(menu.AudioSettingsBg);
        foreach (var slider in new[] { menu.MusicSlider, menu.EffectSlider })
        {
            var track = WorldRect(slider.Node);
            Assert.True(track.Min.X >= panel.Min.X && track.Max.X <= panel.Max.X, $"the bar spans {track.Min.X}..{track.Max.X}, its panel {panel.Min.X}..{panel.Max.X}");
            // Both ends and a point between them: an error in the offset shows at 0, one in the
            // scale at 1.
            foreach (var value in new[] { 0f, 0.3f, 1f })
            {
                slider.Value = value;
                stage.Run(0.1f);
                var (fill, knob) = (WorldRect(slider.Fill!), WorldRect(slider.Handle!));
                Assert.Equal(track.Min.X, fill.Min.X, 1);
                // The fill ends at the left edge plus the value's share of the width: on a track
                // 200 wide, 0.3 ends it 60 from the left. The handle's centre must sit on that
                // same point.
                Assert.Equal(track.Min.X + value * (track.Max.X - track.Min.X), fill.Max.X, 1);
                Assert.Equal(fill.Max.X, (knob.Min.X + knob.Max.X) / 2, 1);
                Assert.Equal((track.Min.Y, track.Max.Y), (fill.Min.Y, fill.Max.Y));
            }
        }
    }

    /// <summary>
    /// Both ways of opening are tried, because the rows behind the sound panel depend on them.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheSoundPanelsRowsStandClearOfDoneAndItCoversTheMenuBehindIt(bool fromMainScreen)
    {
        using var stage = new BattleStage(true);
        var menu = BattleSettingPanel.GetInst()!;
        menu.OpenPanel(fromMainScreen);
        menu.OnAudioSettings();
        stage.Run(0.5f);
        var done = WorldRect(menu.CloseAudioSettingsBgBtn.Node);
        // The toggle is only part of its row, so the parent is measured.
        var watch = WorldRect(menu.allowWatchToggle.Node.Parent!);
        // Y grows upward, so the gap runs from the top of Done to the bottom of the last row and
        // must be at least 16 units.
        Assert.True(watch.Min.Y - done.Max.Y >= 16, $"the last row ends at {watch.Min.Y}, Done begins at {done.Max.Y}");
        var (sound, behind) = (WorldRect(menu.AudioSettingsBg), WorldRect(menu.MenuFrame));
        // Only the vertical span is compared; the width is not checked here.
        Assert.True(sound.Min.Y <= behind.Min.Y && sound.Max.Y >= behind.Max.Y, $"the sound panel spans {sound.Min.Y}..{sound.Max.Y}, the menu {behind.Min.Y}..{behind.Max.Y}");
    }

    /// <summary>
    /// Turns a node's local rectangle into world coordinates and sorts the corners, so Min stays
    /// below Max under a negative scale. No canvas position is taken off, because the nodes
    /// compared belong to the same menu.
    /// </summary>
    private static (Vector2 Min, Vector2 Max) WorldRect(Node node)
    {
        var (x, y, w, h) = node.LocalRect;
        var a = node.LocalToWorld(new Vector3(x, y, 0));
        var b = node.LocalToWorld(new Vector3(x + w, y + h, 0));
        return (new Vector2(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y)), new Vector2(MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y)));
    }
}
