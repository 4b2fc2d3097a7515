/*
 * Fills the daily tab from the server's task list and runs the first-win countdown. InitAllTask
 * sends low slots to the task rows and the others to InitSpecial, which picks the first-win or
 * arena panel from configuration. UpdateTaskInfo later replaces a single row, and UpdateRefresh
 * passes the refresh count to the rows. CountDownTime stores a start time and a length, and
 * _CountDown works out the remainder from them every second until it reaches zero and the tip
 * takes the clock's place.
 */
using System.Diagnostics;
using System.Globalization;
using ThreeTemples.Client.Framework;
using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Client.Look.Skins;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Progression.Pass;

/// <summary>The daily tab: four task rows, the first win with its countdown and the arena task.</summary>
public sealed class DailyTaskPanel : Component
{
    /// <summary>
    /// A float, so dividing whole seconds by it keeps the fraction: 21600 seconds fill the bar to
    /// 0.25.
    /// </summary>
    public const float DaySeconds = 86400;

    public Node ArenaAwardTaskPanel = null!, FirstWinAwardTaskPanel = null!;
    public Label ArenaAwardCountTxt = null!, ArenaTaskProcess = null!;
    public Image ArenaTaskImg = null!;
    public Label ArenaTaskCountTxt = null!;
    public Image FristWinImg = null!;
    public Label FristWinCountTxt = null!, FristWinTipsTxt = null!;
    public ProgressBarSkin CountDownTimeProcess = null!;
    public Label CountDownTxt = null!;
    /// <summary>
    /// Row i shows slot i + 1, because the server counts slots from 1.
    /// </summary>
    public TaskItem[] taskItemArr = [];
    /// <summary>
    /// Reading of Now when the countdown began, in seconds. It has meaning only against another
    /// reading of Now, not as a date.
    /// </summary>
    public long _lCountdownBeginTime;
    public int _leftTime;

    /// <summary>Whole seconds of a clock that only moves forward, so that a change of the wall clock cannot jump the countdown.</summary>
    public static Func<long> Now { get; set; } = () => Stopwatch.GetTimestamp() / Stopwatch.Frequency;

    /// <summary>
    /// Hides both special panels, so one whose task is missing from the new list does not keep
    /// showing the old one.
    /// </summary>
    public void InitPanel()
    {
        ArenaAwardTaskPanel.SetActive(false);
        FirstWinAwardTaskPanel.SetActive(false);
    }

    public void InitAllTask(Dictionary<int, TaskInfo> tasks)
    {
        InitPanel();
        foreach (var task in tasks.Values)
        {
            // The index is the server's byte; a slot below 1 names no row.
            if (task.taskIndex < 1) continue;
            if (task.taskIndex < TaskService.FirstWinIndex)
            {
                // Slot 1 goes to row 0. A slot beyond the rows present is skipped instead of
                // overrunning the array.
                if (task.taskIndex <= taskItemArr.Length) taskItemArr[task.taskIndex - 1].InitItem(task);
            }
            else
            {
                InitSpecial(task);
            }
        }
    }

    /// <summary>A task of slot 5 or above, shown by the kind its configuration row names.</summary>
    public void InitSpecial(TaskInfo task)
    {
        // The kind is taken from the Level cell and not from the slot number, so the two special
        // tasks may come in either order. Another value, or none, shows nothing.
        switch (TaskTexts.Cell(TaskTexts.QuestTable, TaskTexts.Key(task.taskId), "Level"))
        {
            case TaskTexts.FirstWinLevel: InitFirstWinTask(task); break;
            case TaskTexts.ArenaLevel: InitArenaTask(task); break;
        }
    }

    public void InitFirstWinTask(TaskInfo task)
    {
        FirstWinAwardTaskPanel.SetActive(true);
        // Two lookups: the quest row gives the award's key, and the award row gives the amount.
        // The picture is chosen from the same key.
        var awardId = TaskTexts.Cell(TaskTexts.QuestTable, TaskTexts.Key(task.taskId), "AwardId") ?? "";
        FristWinImg.Art = TaskItem.AwardArt(awardId);
        FristWinCountTxt.Text = TaskTexts.Cell(TaskTexts.AwardTable, awardId, "AwardArg") ?? "";
    }

    public void InitArenaTask(TaskInfo task)
    {
        ArenaAwardTaskPanel.SetActive(true);
        var key = TaskTexts.Key(task.taskId);
        // Progress comes from the server and the target from the quest's Value cell; without that
        // cell the target part stays blank.
        ArenaTaskProcess.Text = string.Format(CultureInfo.InvariantCulture, TaskTexts.ProgressFormat, task.processVal,
            TaskTexts.Cell(TaskTexts.QuestTable, key, "Value") ?? "");
        var awardId = TaskTexts.Cell(TaskTexts.QuestTable, key, "AwardId") ?? "";
        ArenaTaskImg.Art = TaskItem.AwardArt(awardId);
        ArenaTaskCountTxt.Text = TaskTexts.Cell(TaskTexts.AwardTable, awardId, "AwardArg") ?? "";
    }

    public void UpdateTaskInfo(TaskInfo task)
    {
        // Only the array bounds are checked here, so slots without a row, such as those of the
        // special panels, are ignored.
        if (task.taskIndex >= 1 && taskItemArr.Length >= task.taskIndex) taskItemArr[task.taskIndex - 1].PlayFadeOut(task);
    }

    public void UpdateRefresh(int count)
    {
        AudioManager.GetInst()?.PlayUI("quest001");
        foreach (var item in taskItemArr) item.UpdateRefreshBtn(count);
    }

    /// <summary>
    /// Starts the countdown with the seconds left; zero or less shows the tip at once. The first
    /// text and bar are set here because the first tick comes a second later.
    /// </summary>
    public void CountDownTime(int seconds)
    {
        if (seconds <= 0)
        {
            ShowTip(true);
            return;
        }
        ShowTip(false);
        _leftTime = seconds;
        _lCountdownBeginTime = Now();
        CountDownTimeProcess.Fill = seconds / DaySeconds;
        CountDownTxt.Text = Clock(seconds);
        Call(_CountDown, 1, 1);
    }

    public void _CountDown()
    {
        // Taken from the elapsed time, not by subtracting one per tick, so late or missed ticks do
        // not add up. From 3600, a tick 10 seconds after the start gives 3590; Max stops it at 0.
        var remaining = (int)Math.Max(0, _leftTime - (Now() - _lCountdownBeginTime));
        CountDownTxt.Text = Clock(remaining);
        if (remaining < 1)
        {
            // Ends the repeating tick, and with it every other call scheduled on this component.
            // The bar is still set below, so it finishes empty.
            CancelAllCalls();
            ShowTip(true);
        }
        CountDownTimeProcess.Fill = remaining / DaySeconds;
    }

    /// <summary>Hours within the day, minutes and seconds; whole days are dropped.</summary>
    public static string Clock(int seconds)
    {
        // Part 0, the days, is left out: 90061 seconds is one day, one hour, one minute and one
        // second and reads 01:01:01.
        var parts = CommonFunction.parseTimeSeconds(seconds);
        return string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}:{2:D2}", parts[1], parts[2], parts[3]);
    }

    /// <summary>
    /// The tip and the clock with its bar exclude each other, so all three are switched together.
    /// </summary>
    private void ShowTip(bool tip)
    {
        FristWinTipsTxt.Node.SetActive(tip);
        CountDownTxt.Node.SetActive(!tip);
        CountDownTimeProcess.Node.SetActive(!tip);
    }
}
