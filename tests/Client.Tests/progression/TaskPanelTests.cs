/*
 * Tests of the daily task panel, the first-win countdown and what a logout clears. Server messages
 * are built by hand and given to TaskService, which passes them to the panel; the checks then read
 * texts and active nodes in the scene. The countdown reads the static DailyTaskPanel.Now, which
 * one test replaces with its own clock and Dispose restores. The refresh count in RoleData and the
 * pass and pack data are shared as well.
 */
using ThreeTemples.Client.Cards;
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Client.Framework.Singletons;
using ThreeTemples.Client.Progression.Pass;
using ThreeTemples.Client.Tests.Cards;
using ThreeTemples.Client.Tests.Framework;
using ThreeTemples.Client.Tests.Modes;

namespace ThreeTemples.Client.Tests.Progression;

[Collection("client engine")]
public sealed class TaskPanelTests : IDisposable
{
    private readonly ClientEngine _engine = new();
    /// <summary>
    /// Field initialisers run before each test, so this keeps the real clock before a test can
    /// replace it.
    /// </summary>
    private readonly Func<long> _clock = DailyTaskPanel.Now;

    public void Dispose()
    {
        DailyTaskPanel.Now = _clock;
        // The refresh count is static and one test raises it to 2, so it goes back to 0 for the
        // next.
        RoleData.SetResLeftCount(ResTypeEnum.TaskRefreshCount, 0);
        _engine.Dispose();
    }

    private DailyTaskPanel Panel()
    {
        // The template of a task row is registered first, so that the rows can be found by path
        // when they are needed.
        Engine.Game.Resources.RegisterTemplate(TaskItem.TemplatePath, TaskItem.Template);
        var node = TaskPanel.Template();
        _engine.Scene.Add(node);
        // The panel shows as the UI manager opens it; rows animate only while shown.
        node.SetActive(true);
        return node.GetComponent<TaskPanel>()!.dailyTaskPanel;
    }

    /// <summary>
    /// Builds the full list: a count byte, then slot, task id, progress and state for each task.
    /// </summary>
    private static Client.Net.ByteBuffer TaskList(params (byte Index, int Id, int Progress, byte State, long Seconds)[] tasks) =>
        LadderRecordTests.Message(TaskService.QUEST_INFO_SYNC, b =>
        {
            b.writeByte((byte)tasks.Length);
            foreach (var t in tasks)
            {
                b.writeByte(t.Index);
                b.writeInt(t.Id);
                b.writeInt(t.Progress);
                b.writeByte(t.State);
                // Only the first-win slot carries the remaining seconds. Writing them for another
                // slot would shift everything after it.
                if (t.Index == TaskService.FirstWinIndex) b.writeLong(t.Seconds);
            }
        });

    [Fact]
    public void The_task_list_fills_the_rows_and_special_blocks_and_a_slot_zero_is_ignored()
    {
        using var tables = new CardTables().Content();
        var daily = Panel();
        // Set before the list arrives; the row checked below shows its refresh button with these
        // two refreshes left.
        RoleData.SetResLeftCount(ResTypeEnum.TaskRefreshCount, 2);
        using var events = new Recorder(UITask.UpdateTaskLeftTime, UITask.UpdateAllTask);

        // Slots 0 and 1 hold the same task with progress 0 and 2, so the first row reading 2/3
        // shows that slot 0 was not used. Slot 2 is finished, slot 3 names a task missing from the
        // tables, and slots 5 and 6 feed the first-win and arena blocks.
        new TaskService().ProcessMessage(null!, TaskList((0, 1101, 0, 0, 0), (1, 1101, 2, 0, 0), (2, 1104, 1, 1, 0), (3, 9999, 0, 0, 0),
            (5, 1201, 0, 0, 7200), (6, 1202, 1, 0, 0)));

        // Both events come once each, the time left before the tasks.
        Assert.Equal([(ushort)UITask.UpdateTaskLeftTime, (ushort)UITask.UpdateAllTask], events.Seen.Select(e => e.Cmd));
        var rows = daily.taskItemArr;
        Assert.Equal(("Warm Up", "2/3", "50", true), (rows[0].TaskNameTxt.Text, rows[0].TaskProcessTxt.Text, rows[0].GoldCountTxt.Text,
            rows[0].RefreshBtn.Node.ActiveSelf));
        Assert.Equal((true, false), (rows[1].TaskFinishPnl.ActiveSelf, rows[1].TaskNotFinishPnl.ActiveSelf));
        Assert.Equal(("找不到ID: 9999", "找不到ID: 9999"), (rows[2].TaskNameTxt.Text, rows[2].TaskDetailTxt.Text));
        Assert.True(daily.Node.ActiveSelf);
        Assert.Equal((true, true), (daily.FirstWinAwardTaskPanel.ActiveSelf, daily.ArenaAwardTaskPanel.ActiveSelf));
        Assert.Equal(("1/3", "1"), (daily.ArenaTaskProcess.Text, daily.ArenaTaskCountTxt.Text));
        Assert.Equal(("02:00:00", true, false), (daily.CountDownTxt.Text, daily.CountDownTxt.Node.ActiveSelf, daily.FristWinTipsTxt.Node.ActiveSelf));
    }

    [Fact]
    public void The_title_names_the_tab_shown_and_the_first_win_block_lays_its_parts_apart()
    {
        using var tables = new CardTables().Content();
        var daily = Panel();
        var panel = daily.Node.Parent!.GetComponent<TaskPanel>()!;
        panel.ShowTaskPanel(false, true);
        Assert.Equal(TaskTexts.Get(TaskTexts.PassTab), panel.HeadTitleTxt.Text);
        panel.ShowTaskPanel(true, false);
        Assert.Equal(TaskTexts.Get(TaskTexts.Title), panel.HeadTitleTxt.Text);

        // A running countdown puts its text on show, and one step lets the layout settle before
        // the rectangles are measured.
        daily.CountDownTime(7200);
        _engine.Host.Step();
        var block = daily.FirstWinAwardTaskPanel;
        var parts = new[] { "Name", "Reward", "NextLabel", "CountDownTimeProcess", "CountDown" }
            .Select(name => (name, Rect: WorldRect(block.Descendants().First(n => n.Name == name)))).ToList();
        var frame = WorldRect(block);
        foreach (var (name, rect) in parts)
            Assert.True(rect.Min.Y >= frame.Min.Y && rect.Max.Y <= frame.Max.Y, $"{name} leaves the block");
        // Listed from the top down, each part ends above the next one's top (the time stands inside its own caption's parent).
        for (var i = 0; i + 1 < parts.Count - 1; i++)
            Assert.True(parts[i].Rect.Min.Y >= parts[i + 1].Rect.Max.Y, $"{parts[i].name} reaches down over {parts[i + 1].name}");
        // The bar and the time may stand either way round as long as they do not overlap; the
        // small tolerance allows for rounding.
        Assert.True(parts[3].Rect.Min.Y >= parts[4].Rect.Max.Y - 1e-3f || parts[3].Rect.Max.Y <= parts[4].Rect.Min.Y);
    }

    /// <summary>
    /// Transforms two opposite corners and sorts them, so Min stays the lower left even if a scale
    /// flips the node.
    /// </summary>
    private static (System.Numerics.Vector2 Min, System.Numerics.Vector2 Max) WorldRect(Engine.Scenes.Node node)
    {
        var (x, y, w, h) = node.LocalRect;
        var a = node.LocalToWorld(new System.Numerics.Vector3(x, y, 0));
        var b = node.LocalToWorld(new System.Numerics.Vector3(x + w, y + h, 0));
        return (new(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y)), new(MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y)));
    }

    [Fact]
    public void The_first_win_countdown_follows_the_monotonic_clock_and_ends_on_the_tip()
    {
        using var tables = new CardTables().Content();
        var daily = Panel();
        var now = 1000L;
        DailyTaskPanel.Now = () => now;

        // Whole days are dropped from the text.
        daily.CountDownTime(90061);
        Assert.Equal("01:01:01", daily.CountDownTxt.Text);
        daily.CountDownTime(3661);
        // The clock counts in seconds: 3661 less 61 leaves 3600, shown as 01:00:00 and as an
        // hour's share of the day on the bar.
        now += 61;
        daily._CountDown();
        Assert.Equal("01:00:00", daily.CountDownTxt.Text);
        Assert.Equal(3600 / DailyTaskPanel.DaySeconds, daily.CountDownTimeProcess.Fill, 4);
        // 4000 seconds are more than the 3600 left, so the countdown must stop at zero and give
        // way to the tip.
        now += 4000;
        daily._CountDown();
        Assert.Equal(("00:00:00", false, true), (daily.CountDownTxt.Text, daily.CountDownTxt.Node.ActiveSelf, daily.FristWinTipsTxt.Node.ActiveSelf));

        // Starting at zero goes straight to the tip without waiting for a tick.
        daily.CountDownTime(0);
        Assert.True(daily.FristWinTipsTxt.Node.ActiveSelf);
    }

    [Fact]
    public void A_refreshed_task_fades_out_takes_the_new_task_and_fades_back_in()
    {
        using var tables = new CardTables().Content();
        var daily = Panel();
        new TaskService().ProcessMessage(null!, TaskList((1, 1101, 2, 0, 0)));
        // The single-task message has no count byte; it names slot 1 and gives it another task.
        new TaskService().ProcessMessage(null!, LadderRecordTests.Message(TaskService.QUEST_INFO_SINGLE_SYNC, b =>
        {
            b.writeByte(1);
            b.writeInt(1106);
            b.writeInt(0);
            b.writeByte(0);
        }));
        var row = daily.taskItemArr[0];
        // Right after the message the row still shows the old task, since the texts change only
        // once it has faded out. After 1.2 seconds the new one is in place.
        Assert.Equal("Warm Up", row.TaskNameTxt.Text);
        _engine.Host.StepSeconds(1.2f);
        Assert.Equal(("Triple Triumph", "0/3"), (row.TaskNameTxt.Text, row.TaskProcessTxt.Text));
    }

    [Fact]
    public void Logging_out_forgets_the_pass_ticket_and_the_pack_counts()
    {
        // Each value is set away from its empty state first, so the final check can tell clearing
        // from never having been filled.
        BattlePassData.Instance.BuyTicket = true;
        BattlePassData.Instance.SetLastSeasonInfo(new BattlePassSeason { level = 4 });
        CardPackageData.GetInst().SetCardPackCount("1", 3);
        Client.App.Seams.WireAll();
        Client.App.ApplicationEntry.ClearCache();
        Assert.Equal((false, null, 0), (BattlePassData.Instance.BuyTicket, BattlePassData.Instance.GetLastSeasonInfo(),
            CardPackageData.GetInst().GetCardPackCount("1")));
    }
}
