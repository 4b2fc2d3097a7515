/*
 * Tests what the back key does at each depth of open interface. InputManager handles the key, and
 * the Entry component supplies the root under which its quit box is made, so both are added to the
 * stage before a key is pressed. Back presses the key and lets the stage run, and QuitBox then
 * looks for a live message box. Each press should undo one layer, and the quit question comes only
 * when none is left.
 */
using ThreeTemples.Client.Battle.Panels;
using ThreeTemples.Client.Framework.Platform;
using ThreeTemples.Client.Framework.Popups;
using ThreeTemples.Client.Framework.Startup;
using ThreeTemples.Client.Look;
using ThreeTemples.Client.Tests.BattlePanels;
using ThreeTemples.Client.Tests.Data;
using ThreeTemples.Engine.Input;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Tests.Framework;

[Collection(ConfigCollection.Name)]
public sealed class BackKeyTests
{
    [Fact]
    public void TheBackKeyClosesTheTopmostPanelFirstAndAsksAboutQuittingOnlyWithNoneOpen()
    {
        using var stage = new BattleStage(true);
        var entry = stage.Scene.Add(new Node("Entry")).AddComponent<Entry>();
        // The quit box needs this root; First throws at once if the stage has no such node.
        entry.uiRoot = stage.Scene.Roots.SelectMany(r => r.Descendants()).First(n => n.Name == "TopUIRoot");
        stage.Scene.Add(new Node("Input")).AddComponent<InputManager>();
        var menu = BattleSettingPanel.GetInst()!;
        menu.OpenPanel(false);
        // The audio page opens inside the menu, which gives two layers for the key to close one at
        // a time.
        menu.OnAudioSettings();
        stage.Run(0.5f);

        Back(stage);
        Assert.False(menu.AudioSettingsBg.ActiveSelf);
        Assert.True(menu.Node.ActiveSelf);
        Assert.Null(QuitBox(stage));

        Back(stage);
        Assert.False(menu.Node.ActiveSelf);
        Assert.Null(QuitBox(stage));

        Back(stage);
        Assert.NotNull(QuitBox(stage));
        // The mark in this list records that the quit box is open, and it must go when the box
        // does, as checked below.
        Assert.Contains(InputManager.ExitMark, MsgBoxPanel.lstMsgBox);

        // A second press closes the quit box, as its cancel would.
        Back(stage);
        Assert.Null(QuitBox(stage));
        Assert.DoesNotContain(InputManager.ExitMark, MsgBoxPanel.lstMsgBox);
        Assert.Empty(stage.Errors);
    }

    [Fact]
    public void TheBackKeyPressesAFullScreensWayBackBeforeAskingAboutQuitting()
    {
        using var stage = new BattleStage(true);
        var entry = stage.Scene.Add(new Node("Entry")).AddComponent<Entry>();
        entry.uiRoot = stage.Scene.Roots.SelectMany(r => r.Descendants()).First(n => n.Name == "TopUIRoot");
        stage.Scene.Add(new Node("Input")).AddComponent<InputManager>();
        var screen = Ui.Fill("DeckChoice").With(Kit.BackButton(out var back, out _));
        screen.SetParent(entry.uiRoot, false);
        // The key has no knowledge of this screen; it can only close it by triggering its back
        // button, so the handler makes that press visible.
        back.OnClick += () => screen.SetActive(false);
        stage.Run(0.2f);

        Back(stage);
        Assert.False(screen.ActiveSelf);
        Assert.Null(QuitBox(stage));

        Back(stage);
        Assert.NotNull(QuitBox(stage));
        Assert.Empty(stage.Errors);
    }

    // The entry names the root the quit box is made under; quitting itself is not wanted here.
    private sealed class Entry : ApplicationEntryBase
    {
        /// <summary>
        /// This override and the two below fail the test if called, so a key press that goes too
        /// far is not missed.
        /// </summary>
        public override void OnConfigLoadEnd() => Assert.Fail("no tables are loaded here");

        protected override void Exit() => Assert.Fail("the back key never quits without the box's OK");

        protected override void LeaveToLoginScene() => Assert.Fail("the back key never logs out");
    }

    private static void Back(BattleStage stage)
    {
        stage.Host.Press(Key.Escape);
        // Running for a second lets the key be handled and closing animations end before the
        // caller looks.
        stage.Run(1);
    }

    /// <summary>
    /// The box may be in the stage's scene or in another loaded one, so both are searched. A scene
    /// met twice does no harm, as the first match is enough. Destroyed or hidden boxes do not count
    /// as open.
    /// </summary>
    private static MsgBoxPanel? QuitBox(BattleStage stage) =>
        stage.Scene.Roots.Concat(Engine.Game.Scenes.Loaded.SelectMany(s => s.Roots)).SelectMany(r => r.Descendants())
            .Select(n => n.GetComponent<MsgBoxPanel>()).FirstOrDefault(b => b is { IsDestroyed: false, Node.ActiveInHierarchy: true });
}
