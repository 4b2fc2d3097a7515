/*
 * Follows the end of a season from the server message to the screens that come after it. Two tests
 * pass a payload to the battle pass service and record which main panel events it raises; a third
 * closes the level panel of the new season and looks for the request sent next. Season info and
 * queued awards sit in singletons, which Dispose resets.
 */
using ThreeTemples.Client.Framework;
using ThreeTemples.Client.Framework.Awards;
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Client.Framework.Overlays;
using ThreeTemples.Client.Modes;
using ThreeTemples.Client.Progression.Pass;
using ThreeTemples.Client.Tests.Framework;
using ThreeTemples.Engine.Hosting;

namespace ThreeTemples.Client.Tests.Modes;

[Collection("client engine")]
public sealed class LastSeasonTests : IDisposable
{
    private readonly ClientEngine _engine = new();

    public void Dispose()
    {
        AwardPanelMgr.GetInst().InitData();
        BattlePassData.Instance.SetLastSeasonInfo(null);
        _engine.Dispose();
    }

    /// <summary>
    /// Fields are read strictly in the order written. The ladder values 17 and 13 stand on either
    /// side of the drop in the message, but the event carries them as its first two arguments, with
    /// the drop list third.
    /// </summary>
    [Fact]
    public void A_season_end_without_pass_rewards_says_the_ladder_screen_follows_and_hands_over_the_ladder_values()
    {
        using var events = new Recorder(UIMainPanel.SetNextPanel, UIMainPanel.ShowLastSeason);
        new BattlePassService().ProcessMessage(null!, LadderRecordTests.Message(BattlePassService.LAST_SEASON_INFO_RES, b =>
        {
            b.writeBoolean(true);
            b.writeInt(7);
            b.writeInt(40);
            b.writeBoolean(true);
            b.writeByte(0);
            b.writeInt(17);
            b.writeByte(1);
            b.writeInt((int)ItemTypeEnum.GOLD);
            b.writeUTF("");
            b.writeInt(300);
            b.writeInt(0);
            b.writeInt(13);
        }));

        // SetNextPanel has to come first, so that the main panel knows what follows before it
        // shows the last season.
        Assert.Equal([(ushort)UIMainPanel.SetNextPanel, (ushort)UIMainPanel.ShowLastSeason], events.Seen.Select(e => e.Cmd));
        var shown = events.Seen[1];
        var drops = shown.Arg<List<DropItem>>(2);
        Assert.Equal((17, 13, 300), (shown.Arg<int>(0), shown.Arg<int>(1), drops.Single().count));
        Assert.Equal((7, 40, true), (BattlePassData.Instance.GetLastSeasonInfo()!.level, BattlePassData.Instance.GetLastSeasonInfo()!.currActivityPoint,
            BattlePassData.Instance.lastSeasonBuyTicket));
        // With no pass rewards in the message, no award panel may be queued.
        Assert.Equal(0, AwardPanelMgr.GetInst().Count);
    }

    [Fact]
    public void Closing_the_new_seasons_level_with_no_ladder_reward_asks_for_the_sign_in_at_once()
    {
        var sent = new List<string>();
        // The space after 6/3 keeps longer message numbers such as 6/30 from matching.
        void Listen(LogEntry e)
        {
            // Without a connection the request is logged as it is dropped, which shows that it went out.
            if (e.Message.StartsWith("command 6/3 ", StringComparison.Ordinal)) sent.Add(e.Message);
        }
        Log.AddListener(Listen);
        try
        {
            var node = SeasonTemplates.CurrentLevel();
            _engine.Scene.Add(node);
            var panel = node.GetComponent<CurrentLadderLevelShowPanel>()!;
            node.SetActive(true);
            GameEventMgr.GetInstance().DispatchUIEvent(UICurrentLadderLevelShowPanel.ShowPanel, 3);
            panel.CloseBtn.Press();
            // The request is expected once the closing clip is over, so the engine runs for the
            // clip's length and 0.2 seconds more.
            _engine.Host.StepSeconds(panel.anim.Length(CurrentLadderLevelShowPanel.Clip) + 0.2f);
            Assert.Single(sent);
            Assert.False(CoverPanel.IsUp);
        }
        finally
        {
            Log.RemoveListener(Listen);
        }
    }

    /// <summary>
    /// The payload ends after the false flag, so the service has to stop there: it raises neither
    /// event and leaves no season info behind.
    /// </summary>
    [Fact]
    public void No_season_end_starts_nothing()
    {
        using var events = new Recorder(UIMainPanel.SetNextPanel, UIMainPanel.ShowLastSeason);
        new BattlePassService().ProcessMessage(null!, LadderRecordTests.Message(BattlePassService.LAST_SEASON_INFO_RES, b => b.writeBoolean(false)));
        Assert.Empty(events.Seen);
        Assert.Null(BattlePassData.Instance.GetLastSeasonInfo());
    }
}
