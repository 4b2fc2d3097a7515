/*
 * Checks the turn countdown and the turn banner by stepping time and looking at which clip plays
 * and whether the node is active. The banner depends on more than its own timer: it waits for an
 * area banner to finish, stays below an open settings menu and is held back by the tutorial's
 * static flags.
 */
using ThreeTemples.Client.Battle.Panels;
using ThreeTemples.Client.Tests.Data;
using ThreeTemples.Client.Tutorial;

namespace ThreeTemples.Client.Tests.BattlePanels;

[Collection(ConfigCollection.Name)]
public sealed class TurnAndCountdownTests
{
    /// <summary>
    /// The seconds shown are not always the count passed in: 2 runs for 8 seconds and 3 for 15,
    /// each with the start clip that belongs to its length.
    /// </summary>
    [Theory]
    [InlineData(15, 15, "BattleCountdownPanel1")]
    [InlineData(2, 8, "BattleCountdownPanel3")]
    [InlineData(3, 15, "BattleCountdownPanel1")]
    public void TheCountdownTicksFromFiveLeftToZeroAndThenHides(int count, int limit, string startClip)
    {
        using var stage = new BattleStage();
        var clock = BattleCountdownPanel.GetInst()!;
        stage.Run(0.5f);
        clock.Countdown(count);
        Assert.True(clock._anim.IsPlayingClip(startClip));
        var ticks = 0;
        // Goes one second past the limit, so that the hiding after zero is seen as well.
        for (var second = 1; second <= limit + 1; second++)
        {
            stage.Run(1);
            // A tick counts only when its clip has just started, so a clip still running from
            // earlier is not counted again. The ticks at 5, 4, 3, 2, 1 and 0 left make six.
            if (clock._anim.IsPlayingClip(BattleCountdownPanel.TickClip) && clock._anim.Time < 0.1f) ticks++;
            if (second <= limit) Assert.True(clock.Node.ActiveSelf, $"second {second}");
        }
        Assert.Equal(6, ticks);
        Assert.False(clock.Node.ActiveSelf);
    }

    [Fact]
    public void YourTurnWaitsForTheOpponentsAreaBannerToBeRead()
    {
        using var stage = new BattleStage();
        var turn = BattleTurnPanel.GetInst()!;
        // Hidden first, so that a visible banner can only come from the call under test.
        turn.Node.SetActive(false);
        BattleFloatMsgPanel.Show(false, 1, 3, 1);
        var banner = stage.Scene.Roots.SelectMany(r => r.Descendants()).Select(n => n.GetComponent<BattleFloatMsgPanel>()).OfType<BattleFloatMsgPanel>().Single();
        stage.Run(1);
        // Called while the area banner is one second into its run, so the turn banner has
        // something to wait for.
        turn.ShowAfterAreaBanners(false);
        var bannerSeen = false;
        while (!banner.IsDestroyed)
        {
            bannerSeen |= banner.Description.ActiveInHierarchy;
            Assert.False(turn.Node.ActiveSelf, "your turn shows while the area banner plays");
            stage.Run(0.1f);
        }
        // Proves that the area banner's text was really visible during the wait, and that the loop
        // did not pass over an empty one.
        Assert.True(bannerSeen);
        stage.Run(0.2f);
        Assert.True(turn.Node.ActiveSelf, "your turn never shows after the banner");
        Assert.Equal(BattleText.Get(BattleTextKeys.YourTurn), turn.YourTurn.Text);
    }

    [Fact]
    public void ACountAboveFifteenStopsARunningCountdown()
    {
        using var stage = new BattleStage();
        var clock = BattleCountdownPanel.GetInst()!;
        clock.Countdown(15);
        // 16 is above the range and acts as a stop. The three seconds that follow show that
        // nothing left from the first countdown brings the clock back.
        clock.Countdown(16);
        Assert.False(clock.Node.ActiveSelf);
        stage.Run(3);
        Assert.False(clock.Node.ActiveSelf);
    }

    /// <summary>
    /// An ordinary turn shows for 2 seconds and a turbo turn for 3, checked 0.1 seconds on either
    /// side.
    /// </summary>
    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 3)]
    public void TheTurnBannerShowsForItsSeconds(bool turbo, float seconds)
    {
        using var stage = new BattleStage();
        var banner = BattleTurnPanel.GetInst()!;
        banner.Show(turbo);
        stage.Run(seconds - 0.1f);
        Assert.True(banner.Node.ActiveSelf);
        stage.Run(0.2f);
        Assert.False(banner.Node.ActiveSelf);
    }

    [Fact]
    public void ABannerFirstBuiltWhileTheSettingsMenuIsOpenStaysUnderTheMenu()
    {
        using var stage = new BattleStage();
        var menu = BattleSettingPanel.GetInst()!;
        menu.OpenPanel(false);
        // Built after the menu on purpose: a newly added child normally comes last among its
        // siblings and would be drawn over the menu.
        var banner = BattleTurnPanel.GetInst()!;
        banner.Show(false);
        Assert.Same(menu.Node.Parent, banner.Node.Parent);
        // Among siblings the lower index is drawn first, and so lies underneath.
        Assert.True(banner.Node.SiblingIndex < menu.Node.SiblingIndex);
    }

    [Fact]
    public void AGuideThatBlocksTheBannerKeepsItHidden()
    {
        using var stage = new BattleStage();
        (NewbieMgr.IsInGuide, NewbieMgr.IsBlockYouTurn) = (true, true);
        // Both flags are static and outlive the stage, so they are reset even when the check
        // fails; otherwise later tests would find the banner blocked.
        try
        {
            var banner = BattleTurnPanel.GetInst()!;
            banner.Show(false);
            Assert.False(banner.Node.ActiveSelf);
        }
        finally
        {
            (NewbieMgr.IsInGuide, NewbieMgr.IsBlockYouTurn) = (false, false);
        }
    }
}
