/*
 * Tests of the battle pass from server reply to screen. Replies are built byte by byte and handed
 * to BattlePassService, which fills the BattlePassData singleton and may queue rewards in
 * AwardPanelMgr; the panel tests put ActivityTaskPanel in the scene, set records on that same
 * singleton and read the nodes back. Reply and Growth also serve ProgressionPanelTests. Both
 * singletons outlive a test, so Dispose empties them before the engine goes. A last theory checks
 * the phone number rule of SignInFinishPanel without any scene.
 */
using ThreeTemples.Client.Framework.Awards;
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Client.Net;
using ThreeTemples.Client.Progression.Pass;
using ThreeTemples.Client.Tests.Cards;
using ThreeTemples.Client.Tests.Framework;
using ThreeTemples.Client.Tests.Modes;

namespace ThreeTemples.Client.Tests.Progression;

/// <summary>
/// xUnit runs the classes of one collection one after another. They share process-wide singletons,
/// so running beside each other would mix their records.
/// </summary>
[Collection("client engine")]
public sealed class BattlePassTests : IDisposable
{
    private readonly ClientEngine _engine = new();

    /// <summary>
    /// xUnit builds a new instance for each test case and disposes it afterwards, so a ticket, week
    /// or queued reward set by one case does not reach the next.
    /// </summary>
    public void Dispose()
    {
        BattlePassData.Instance.ClearData();
        AwardPanelMgr.GetInst().InitData();
        _engine.Dispose();
    }

    /// <summary>
    /// Feeds a finished message straight into a new service. The first argument is null, so the
    /// handlers reached here have to work without it.
    /// </summary>
    internal static void Reply(int message, Action<ByteBuffer> fields) => new BattlePassService().ProcessMessage(null!, LadderRecordTests.Message(message, fields));

    /// <summary>
    /// Returns a writer for the growth block: level and points before, level and points after, then
    /// a byte with the number of drops and the drops themselves. The order is the wire order, so
    /// moving a write shifts every later value.
    /// </summary>
    internal static Action<ByteBuffer> Growth(int lo, int po, int ln, int pn, int drops = 0) => b =>
    {
        foreach (var v in new[] { lo, po, ln, pn }) b.writeInt(v);
        b.writeByte((byte)drops);
        // With drops at 0 only the zero count goes out and the block ends there. Each drop is int,
        // string, int, int.
        for (var i = 0; i < drops; i++)
        {
            b.writeInt(2);
            b.writeUTF("");
            b.writeInt(40);
            b.writeInt(0);
        }
    };

    [Fact]
    public void Replies_fill_the_record_a_reported_week_replaces_only_itself_and_a_sign_without_growth_queues_nothing()
    {
        using var tables = new CardTables().Content();
        using var events = new Recorder(UITask.ShowActivityUI);
        // Week 1 arrives twice: its level goes from 2 to 3 while week 2, reported in between,
        // keeps 5.
        foreach (var (week, level) in new[] { (1, 2), (2, 5), (1, 3) })
        {
            Reply(BattlePassService.WEEK_INFO_RES, b =>
            {
                // The current week comes before the reported one. It stays 2 in all three replies,
                // so CurrWeekIndex must read 2 although the last reply is about week 1.
                b.writeInt(2);
                b.writeInt(week);
                b.writeInt(level);
                b.writeInt(40);
                b.writeBoolean(false);
            });
        }
        var data = BattlePassData.Instance;
        Assert.Equal((3, 5, 2), (data.GetWeekInfoByIndex(1)!.level, data.GetWeekInfoByIndex(2)!.level, data.CurrWeekIndex));
        // Each of the three replies raises one ShowActivityUI event with the week mode as its
        // first argument, the repeated week included.
        Assert.Equal([ETaskActivityMode.WeekActivity, ETaskActivityMode.WeekActivity, ETaskActivityMode.WeekActivity],
            events.Seen.Select(e => e.Arg<ETaskActivityMode>(0)));

        // The second flag is false and no growth block follows, so nothing may be queued. The
        // sign-in test in ProgressionPanelTests sends true there and appends a growth.
        Reply(BattlePassService.SIGN_RES, b =>
        {
            b.writeBoolean(true);
            b.writeBoolean(false);
            b.writeBoolean(true);
        });
        Assert.Equal((true, 0), (data.BuyTicket, AwardPanelMgr.GetInst().Count));

        // The ticket's reply replaces the season even when the level stays.
        data.SetSeasonInfo(new BattlePassSeason { level = 4, currActivityPoint = 10 });
        // Old and new values are equal, so there is no gain to show, yet the stored 10 points have
        // to become 30.
        Reply(BattlePassService.BUY_SEASON_TICKET_RES, b =>
        {
            b.writeBoolean(true);
            Growth(4, 30, 4, 30)(b);
        });
        Assert.Equal((4, 30), (data.GetSeasonInfo()!.level, data.GetSeasonInfo()!.currActivityPoint));
    }

    /// <summary>
    /// Builds the panel from its template without UIMgr, so the tests decide which of its setup
    /// methods run and in what order.
    /// </summary>
    private ActivityTaskPanel Tab()
    {
        var node = ActivityTaskPanel.Template();
        _engine.Scene.Add(node);
        return node.GetComponent<ActivityTaskPanel>()!;
    }

    /// <summary>
    /// The middle case sits exactly on the limit and must not count as wide; only the third passes
    /// it.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, false)]
    [InlineData(2352, 1125, false)]
    [InlineData(2560, 1080, true)]
    public void Only_a_screen_wider_than_2352_by_1125_narrows_the_strip_and_moves_it_right(float w, float h, bool wide)
    {
        using var tables = new CardTables().Content();
        var tab = Tab();
        // Size and position are read first because FitWideScreen changes them in place. A wide
        // screen takes 220 off the width and adds 175 to x; the others leave both alone.
        var (size, at) = (tab.mLoopScroll.Size, tab.mLoopScroll.EnsureRect().AnchoredPosition);
        tab.FitWideScreen(new System.Numerics.Vector2(w, h));
        Assert.Equal(wide, ActivityTaskPanel.IsWide(new System.Numerics.Vector2(w, h)));
        Assert.Equal(wide ? size.X - 220 : size.X, tab.mLoopScroll.Size.X, 3);
        Assert.Equal(wide ? at.X + 175 : at.X, tab.mLoopScroll.EnsureRect().AnchoredPosition.X, 3);
    }

    // Week 1 has ten levels; the season's last level carries an advanced award, so the season's strip starts at its start.
    [Theory]
    [InlineData(false, 0, 0)]
    [InlineData(false, 3, 0)]
    [InlineData(false, 4, -1)]
    [InlineData(false, 5, -2)]
    [InlineData(false, 7, -4)]
    [InlineData(false, 10, -4)]
    [InlineData(true, 20, 0)]
    public void The_strip_keeps_the_start_for_low_levels_the_end_near_the_top_and_the_player_third_between(bool season, int level, int columns)
    {
        using var tables = new CardTables().Content();
        var tab = Tab();
        var week = season ? ETaskActivityMode.SeasonActivity : ETaskActivityMode.WeekActivity;
        // RefreshAwardScrollView is called without InitUI, so the mode, the week, the record and
        // the rows it reads must all be in place beforehand.
        tab.m_eTaskActivityMode = week;
        tab.m_currWeekIndex = 1;
        // Week and season get the same level, so the case holds whichever record the mode selects.
        BattlePassData.Instance.SetWeekInfo(1, new BattlePassWeek { weekIndex = 1, level = level });
        BattlePassData.Instance.SetSeasonInfo(new BattlePassSeason { level = level });
        tab.m_cfgData = week == ETaskActivityMode.WeekActivity ? BattlePassCI.GetWeekCommonByWeekIndex(1) : BattlePassCI.GetSeasonCommon();
        tab.RefreshAwardScrollView();
        // Between the ends the shift is level minus 3 columns: level 4 moves one column and stands
        // third, level 5 moves two. Level 7 moves four, and level 10 would need seven but stops at
        // the same four, where the row ends.
        Assert.Equal(columns * (ActivityTaskPanel.ColumnWidth - ActivityTaskPanel.Overlap), tab.root.EnsureRect().AnchoredPosition.X, 3);
        Assert.Equal(tab.m_cfgData.Count, tab.root.Children.Count(c => c.ActiveSelf));
    }

    [Fact]
    public void A_reported_week_shows_its_own_awards_a_missing_record_reads_level_zero_and_the_arrows_follow_the_week()
    {
        using var tables = new CardTables().Content();
        var tab = Tab();
        tab.InitPanel();
        // No record has been set yet, so the panel has to read a missing one as zeros instead of
        // failing.
        Assert.Equal((0, 0), tab.ShownRecord());
        tab.InitUI(3);
        Assert.All(tab.m_cfgData, row => Assert.Equal("3", row.GetValue("WeekIndex")));
        Assert.Equal((true, true, "Week 3"), (tab.PreBtn.Node.ActiveSelf, tab.NextBtn.Node.ActiveSelf, tab.WeekTxt.Text));
        // Week 4 is the last, so only the way back remains; week 5 below lies outside the range
        // and loses both arrows.
        tab.InitUI(4);
        Assert.Equal((true, false), (tab.PreBtn.Node.ActiveSelf, tab.NextBtn.Node.ActiveSelf));
        tab.m_currWeekIndex = 5;
        tab.SetWeekPanel();
        Assert.Equal((false, false), (tab.PreBtn.Node.ActiveSelf, tab.NextBtn.Node.ActiveSelf));
        tab.InitUI(1);
        Assert.Equal((false, true), (tab.PreBtn.Node.ActiveSelf, tab.NextBtn.Node.ActiveSelf));

        var advanced = tab.root.Children.First(c => c.ActiveSelf).Find(ActivityTaskPanel.AdvancedItem)!.GetComponent<BattlePassAwardItem>()!;
        Assert.True(advanced.LockSign.ActiveSelf);
        // The ticket is set on the data only, so InitUI has to run again before the buttons are
        // read.
        BattlePassData.Instance.BuyTicket = true;
        tab.InitUI(1);
        Assert.False(tab.LevelUpBtn.Node.ActiveSelf);
        Assert.False(tab.BuyLevelBtn.Node.ActiveSelf);
    }

    [Theory]
    [InlineData(false, true, false)]
    [InlineData(true, true, true)]
    public void A_reached_advanced_award_is_marked_taken_only_with_the_ticket(bool ticket, bool normalTaken, bool advancedTaken)
    {
        using var tables = new CardTables().Content();
        var tab = Tab();
        tab.m_eTaskActivityMode = ETaskActivityMode.WeekActivity;
        tab.m_currWeekIndex = 1;
        BattlePassData.Instance.BuyTicket = ticket;
        // At level 5 the first column is already reached, so the ticket alone decides whether its
        // advanced award is taken or locked.
        BattlePassData.Instance.SetWeekInfo(1, new BattlePassWeek { weekIndex = 1, level = 5 });
        tab.m_cfgData = BattlePassCI.GetWeekCommonByWeekIndex(1);
        tab.RefreshAwardScrollView();
        var column = tab.root.Children.First(c => c.ActiveSelf);
        var normal = column.Find(ActivityTaskPanel.NormalItem)!.GetComponent<BattlePassAwardItem>()!;
        var advanced = column.Find(ActivityTaskPanel.AdvancedItem)!.GetComponent<BattlePassAwardItem>()!;
        Assert.Equal((normalTaken, advancedTaken, !ticket), (normal.GetSign.ActiveSelf, advanced.GetSign.ActiveSelf, advanced.LockSign.ActiveSelf));
    }

    /// <summary>
    /// The rejected texts each break one rule: a second digit of 2, ten digits only, text after a
    /// full number, and an eleventh character that is an Arabic-Indic digit. The last would pass a
    /// check that accepts any Unicode digit.
    /// </summary>
    [Theory]
    [InlineData("13812345678", true)]
    [InlineData("19912345678", true)]
    [InlineData("12812345678", false)]
    [InlineData("1381234567", false)]
    [InlineData("13812345678 and more", false)]
    [InlineData("1381234567\u0668", false)]
    public void A_phone_number_is_the_whole_text_in_ascii_digits(string text, bool valid) => Assert.Equal(valid, SignInFinishPanel.IsPhoneNum(text));
}
