/*
 * Runs the tasks screen by events: TaskService and the tab toggles dispatch UITask commands, and
 * ProcessMessage passes each to the daily or the battle pass tab. OnAwake hides both tabs and
 * registers the commands. OnOpen shows no tab directly; it switches on the first toggle, which
 * dispatches ShowTaskPanel, and that command comes back here to set the visible tab and the title.
 */
using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Client.Framework.UI;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Progression.Pass;

/// <summary>The tasks screen: the daily tab and the battle pass tab under one title bar.</summary>
public sealed partial class TaskPanel : UIBase
{
    public const string TypeName = "TaskPanel";
    public const string ClipHead = "HeadBG1";

    public Button CloseBtn = null!;
    public Node HeadBGImg = null!;

    /// <summary>The title bar's text: the name of the tab shown.</summary>
    public Label HeadTitleTxt = null!;
    public DailyTaskPanel dailyTaskPanel = null!;
    public ClipPlayer HeadTitleAnim = null!;
    public ActivityTaskPanel activityTaskPanel = null!;
    public TaskTypeToggleItem[] taskToggleArr = [];

    protected override void OnAwake()
    {
        UIShowType = EUIShowType.Reverse;
        IsNeedTransition = true;
        IsNeedHeadAnim = true;
        Node.SetActive(false);
        dailyTaskPanel.Node.SetActive(false);
        activityTaskPanel.Node.SetActive(false);
        CloseBtn.OnClick += OnCloseCallBack;
        // Only the commands listed here are registered for ProcessMessage, so a new case there
        // needs its command added to this list.
        RegisterEvent([UITask.UpdateAllTask, UITask.UpdateSingleTask, UITask.UpdateRefresh, UITask.ShowTaskItemFadeEffect,
            UITask.ShowTaskPanel, UITask.UpdateTaskLeftTime, UITask.ShowActivityUI], ProcessMessage);
    }

    public override void OnOpen()
    {
        base.OnOpen();
        HeadTitleAnim.Play(ClipHead);
        AudioManager.GetInst()?.PlayUI("main014");
        // The array is empty until the template has filled it, hence the length check.
        if (taskToggleArr.Length > 0) taskToggleArr[0].SetToggleOn(true);
    }

    public override void OnClose()
    {
        base.OnClose();
        AudioManager.GetInst()?.PlayUI("main017");
    }

    public void OnCloseCallBack() => UIMgr.GetInstance()?.Close(TypeName);

    /// <summary>
    /// Replaces only the vertical scale; X and Z keep their values.
    /// </summary>
    public void SetAnimInit(float scaleY) => HeadBGImg.LocalScale = HeadBGImg.LocalScale with { Y = scaleY };

    /// <summary>
    /// With both arguments false the tabs are hidden and the title keeps its last text. The pass
    /// tab is activated before InitPanel runs, and it is set up again on each showing.
    /// </summary>
    public void ShowTaskPanel(bool daily, bool battlePass)
    {
        dailyTaskPanel.Node.SetActive(daily);
        activityTaskPanel.Node.SetActive(battlePass);
        if (daily || battlePass) HeadTitleTxt.Text = TaskTexts.Get(battlePass ? TaskTexts.PassTab : TaskTexts.Title);
        if (battlePass) activityTaskPanel.InitPanel();
    }

    private void ProcessMessage(EventData data)
    {
        // Each case also checks the type of its arguments, so a command with a different payload
        // is dropped without an error.
        switch ((UITask)data.Cmd)
        {
            case UITask.UpdateAllTask when data.ParaList is [Dictionary<int, TaskInfo> tasks, ..]:
                dailyTaskPanel.InitAllTask(tasks);
                // Sent after the rows are filled, so the daily tab appears with its new tasks; a
                // full list brings that tab forward even if the other was showing.
                GameEventMgr.GetInstance().DispatchUIEvent(UITask.ShowTaskPanel, true, false);
                break;
            case UITask.UpdateSingleTask when data.ParaList is [TaskInfo task, ..]:
                // Slot 3, for example, updates an ordinary row, while 5 and 6 go to the first win
                // and arena boxes.
                if (task.taskIndex < TaskService.FirstWinIndex) dailyTaskPanel.UpdateTaskInfo(task);
                else dailyTaskPanel.InitSpecial(task);
                break;
            case UITask.UpdateRefresh when data.ParaList is [int count, ..]: dailyTaskPanel.UpdateRefresh(count); break;
            case UITask.ShowTaskPanel when data.ParaList is [bool daily, bool pass, ..]: ShowTaskPanel(daily, pass); break;
            case UITask.UpdateTaskLeftTime when data.ParaList is [int seconds, ..]: dailyTaskPanel.CountDownTime(seconds); break;
            case UITask.ShowActivityUI when data.ParaList is [ETaskActivityMode mode, ..]:
                // A week number counts only in WeekActivity mode and when a second int was sent;
                // otherwise the tab gets 0.
                activityTaskPanel.InitUI(mode == ETaskActivityMode.WeekActivity && data.ParaList is [_, int week, ..] ? week : 0);
                break;
        }
    }
}
