/*
 * Checks the battle's main display, its log strip, the message line and the area banners by
 * letting measured time pass on a headless stage. Log entries take one of two ways: through the
 * main panel they are queued and released one a second, while through the strip itself they appear
 * at once. The message and banner tests check just before and just after a time limit. ScreenRect
 * turns interface nodes into comparable rectangles for the overlap test.
 */
using System.Numerics;
using ThreeTemples.Client.Battle.Panels;
using ThreeTemples.Client.Data;
using ThreeTemples.Client.Framework.Scenes;
using ThreeTemples.Client.Social;
using ThreeTemples.Client.Tests.Data;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Tests.BattlePanels;

[Collection(ConfigCollection.Name)]
public sealed class HudAndMessageTests
{
    [Fact]
    public void ResourcesShowGreenAboveTheMaximumAndHitOnlyTheCounterThatChanged()
    {
        using var stage = new BattleStage();
        var hud = BattleMainPanel.GetInst()!;
        // The first values, both zero, must set the counters without playing a hit clip.
        hud.SetResourceM(0, 0);
        Assert.Null(hud.ResourceCurAnimM.Current);
        Assert.Null(hud.ResourceMaxAnimM.Current);

        hud.SetResourceM(3, 3);
        Assert.Equal(("3", "3"), (hud.ResourseCurM.Text, hud.ResourseMaxM.Text));
        // Lets the clips started by 3 and 3 run out, so that the checks below see only what the
        // next call starts.
        stage.Run(1);
        // 5 is above the maximum of 3, hence the green tag; the maximum stays 3, so its counter
        // must not play.
        hud.SetResourceM(5, 3);
        Assert.Equal("<color=#00ff00ff>5</color>", hud.ResourseCurM.Text);
        Assert.True(hud.ResourceCurAnimM.IsPlayingClip(BattleMainPanel.CurHitClip));
        Assert.False(hud.ResourceMaxAnimM.IsPlaying);
    }

    [Fact]
    public void LogEntriesReachTheStripOneASecondAndTheFeedRestartsWhenEmpty()
    {
        using var stage = new BattleStage();
        var hud = BattleMainPanel.GetInst()!;
        // An entry is a list read by position. The third value is the card id, which the strip
        // keeps in _sMainCardId.
        List<object> Entry(string id) => [true, 1, id, 0, 0, new Dictionary<int, List<List<object>>>()];
        int Shown() => hud.LogPanel._lstShowBattleLogItem.Count;

        hud.SetBattleLog(Entry("10001"));
        hud.SetBattleLog(Entry("10002"));
        hud.SetBattleLog(Entry("10003"));
        // The first entry shows at once and the other two wait: two are up after 1.05 seconds and
        // three after 2.05.
        Assert.Equal(1, Shown());
        stage.Run(1.05f);
        Assert.Equal(2, Shown());
        stage.Run(1);
        Assert.Equal(3, Shown());
        // The queue runs empty in this pause, so the next entry must show at once and start the
        // feed again.
        stage.Run(1.5f);
        hud.SetBattleLog(Entry("10004"));
        Assert.Equal(4, Shown());
    }

    [Fact]
    public void TheSeventhLogEntryFadesTheFirstAndTheEighthReusesItsIcon()
    {
        using var stage = new BattleStage();
        var strip = BattleMainPanel.GetInst()!.LogPanel;
        List<object> Entry(int i) => [i % 2 == 0, 1, "1000" + i, 0, 0, new Dictionary<int, List<List<object>>>()];
        // These go straight to the strip and skip the one-second queue, so no time has to pass
        // between them.
        for (var i = 1; i <= 6; i++) strip.SetBattleLog(Entry(i));
        var first = strip._lstShowBattleLogItem[0];
        strip.SetBattleLog(Entry(7));
        // The list runs from oldest to newest: entry 7 pushes out index 0 and the count stays at
        // MaxShown.
        Assert.DoesNotContain(first, strip._lstShowBattleLogItem);
        Assert.Equal(BattleLogPanel.MaxShown, strip._lstShowBattleLogItem.Count);
        strip.SetBattleLog(Entry(8));
        // Icon objects are reused, so a reference kept after an icon has faded may later stand for
        // another card: here the icon of entry 1 now carries 10008.
        Assert.Same(first, strip._lstShowBattleLogItem[^1]);
        Assert.Equal("10008", first._sMainCardId);
    }

    [Fact]
    public void IconsRebuiltAfterAReconnectAndNewOnesStandInOneColumn()
    {
        using var stage = new BattleStage();
        var strip = BattleMainPanel.GetInst()!.LogPanel;
        List<object> Entry(int i) => [i % 2 == 0, 1, "1000" + i, 0, 0, new Dictionary<int, List<List<object>>>()];
        strip.ResumeBattleLog([Entry(3), Entry(2), Entry(1)]);
        strip.SetBattleLog(Entry(4));
        // The fifth entry follows the fourth after only 0.2 seconds, and the column must still
        // come out evenly spaced.
        stage.Run(0.2f);
        strip.SetBattleLog(Entry(5));
        stage.Run(1);
        var places = strip._lstShowBattleLogItem.Select(i => i.Node.LocalPosition).ToList();
        Assert.Equal(5, places.Count);
        // The newest icon, last in the list, stands at height 0 and older ones hang below it: of
        // five, index 4 is at 0 and index 0 at four steps down.
        for (var i = 0; i < places.Count; i++)
            Assert.Equal(new System.Numerics.Vector3(0, -BattleLogPanel.Step * (places.Count - 1 - i), 0), places[i]);
    }

    [Fact]
    public void ASecondMessageReplacesTheFirstAndOneDuringTheCloseCancelsTheHide()
    {
        using var stage = new BattleStage();
        var line = BattleMsgPanel.GetInst()!;
        line.Show("one", 2);
        stage.Run(1.5f);
        line.Show("two", 2);
        // Three seconds after "one" and 1.5 after "two": the line would be gone by now if the
        // first message's two seconds still counted.
        stage.Run(1.5f);
        Assert.True(line.Node.ActiveSelf);
        Assert.Equal("two", line.Description.Text);
        stage.Run(0.7f);
        Assert.True(line._Anim.IsPlayingClip(BattleMsgPanel.CloseClip));
        // Arrives while the close clip plays. The line must stay up past the end of that close and
        // hide only when its own second is over.
        line.Show("three", 1);
        stage.Run(0.6f);
        Assert.True(line.Node.ActiveSelf);
        stage.Run(1);
        Assert.False(line.Node.ActiveSelf);
        Assert.False(line.IsShowing);
    }

    /// <summary>
    /// The enemy's row stands at height 150 and the own row at -150. The last value is how many
    /// seconds the text stays hidden before it appears.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 3, 1, -540, 150, 3.2f)]
    [InlineData(true, 2, 3, 2, 567, -150, 1.8f)]
    public void AreaBannersStandOverTheirAreaAndWaitForTheIsland(bool mine, int area, int element, int level, float x, float y, float delay)
    {
        using var stage = new BattleStage();
        BattleFloatMsgPanel.Show(mine, area, element, level);
        // Show hands nothing back here, so the banner is looked up among the nodes of the scene.
        var banner = stage.Scene.Roots.SelectMany(r => r.Descendants()).Select(n => n.GetComponent<BattleFloatMsgPanel>()).First(b => b != null)!;
        Assert.Equal((x, y), (banner.Node.Rect!.AnchoredPosition.X, banner.Node.Rect.AnchoredPosition.Y));
        // The text is checked 0.1 seconds before and 0.1 after the delay, which pins its start to
        // a window of 0.2 seconds.
        stage.Run(delay - 0.1f);
        Assert.False(banner.Description.ActiveSelf);
        stage.Run(0.2f);
        Assert.True(banner.Description.ActiveSelf);
        stage.Run(2.1f);
        Assert.True(banner.IsDestroyed);
    }

    [Fact]
    public void NoAreaBannerRunsUnderTheFriendButtonThatStandsOverTheBattle()
    {
        using var stage = new BattleStage();
        var loader = SceneLoaderMain.GetInst()!;
        loader.mainUICanvas.Node.SetActive(false);
        var button = ResourceLoader.LoadAssetAndInstantiate(FriendBtnCommonPanel.TemplatePath, loader.guideUIRoot).GetComponent<FriendBtnCommonPanel>()!.FriendBtn.Node;
        // Three areas on two sides give the six banners counted below.
        for (var area = 0; area < 3; area++)
            foreach (var mine in new[] { true, false })
                BattleFloatMsgPanel.Show(mine, area, 1, 2);
        var banners = stage.Scene.Roots.SelectMany(r => r.Descendants()).Select(n => n.GetComponent<BattleFloatMsgPanel>()).OfType<BattleFloatMsgPanel>().ToList();
        Assert.Equal(6, banners.Count);
        var seen = 0;
        // Samples the drawn rectangles every 0.1 seconds, since a banner that is clear at rest
        // could still reach the button while it moves.
        for (var t = 0f; t < 4.5f; t += 0.1f)
        {
            stage.Run(0.1f);
            Assert.True(button.ActiveInHierarchy);
            foreach (var banner in banners.Where(b => !b.IsDestroyed && b.Description.ActiveInHierarchy))
            {
                seen++;
                var (a, b) = (ScreenRect(banner.Description), ScreenRect(button));
                // Two rectangles overlap only if their spans cross on both axes; edges that merely
                // touch do not count.
                Assert.False(a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y,
                    $"the banner over {banner.Node.Rect!.AnchoredPosition} reaches {a.Min}..{a.Max}, under the button at {b.Min}..{b.Max}");
            }
        }
        // Without this the test would pass even if no banner text had ever been visible.
        Assert.True(seen > 0);
    }

    /// <summary>An interface node's rectangle on the reference screen, as it is drawn this frame.</summary>
    private static (Vector2 Min, Vector2 Max) ScreenRect(Node node)
    {
        // The button and the banners may sit under different canvases, so the position of the
        // outermost canvas is taken off to make their coordinates comparable.
        var origin = Engine.Rendering.Canvas.Outermost(node.GetComponentInParent<Engine.Rendering.Canvas>()!).Node.WorldMatrix.Translation;
        var (x, y, w, h) = node.LocalRect;
        var a = node.LocalToWorld(new Vector3(x, y, 0)) - origin;
        var b = node.LocalToWorld(new Vector3(x + w, y + h, 0)) - origin;
        // Sorting the two corners keeps Min below Max even under a negative scale. Two corners
        // describe the rectangle only while the node is not rotated.
        return (new Vector2(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y)), new Vector2(MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y)));
    }
}
