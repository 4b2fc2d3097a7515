using System.Numerics;
using ThreeTemples.Client.Framework;
using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Client.Framework.Awards;
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Client.Framework.Pools;
using ThreeTemples.Client.Framework.UI;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Time;

namespace ThreeTemples.Client.Progression.Pass;

/// <summary>The tasks a battle completed, each with its reward, on the award chain; their rewards follow it.</summary>
public sealed partial class TaskAwardPanel : UIBase
{
    public const string TypeName = AwardPanelMgr.TaskAwardPanelType, RowPool = "TaskAwardItem";

    /// <summary>The rewards of the completed tasks, queued when the panel closes; the battle's end sets them.</summary>
    public static List<DropItem>? taskDropList;

    public string TaskAwardItem = RowPath;
    public Node TaskAwardItemRoot = null!;
    public List<Node> _taskItemList = [];

    protected override void OnAwake()
    {
        UIShowType = EUIShowType.Reverse;
        IsNeedTransition = false;
        IsNeedHeadAnim = false;
        Node.SetActive(false);
        RegisterEvent([UITaskAwardPanel.InitTaskAward, UITaskAwardPanel.ShowPanel, UITaskAwardPanel.HidePanel], ProcessMessage);
    }

    public override void OnOpen()
    {
        base.OnOpen();
        StartRoutine(ShowTaskAwardItem());
    }

    private void ProcessMessage(EventData data)
    {
        if ((UITaskAwardPanel)data.Cmd == UITaskAwardPanel.InitTaskAward && data.ParaList is [List<CompleteTaskInfo> tasks, ..]) InitTaskAward(tasks);
    }

    /// <summary>New rows for the list; an earlier filling's rows are destroyed rather than left to pile up.</summary>
    public void InitTaskAward(List<CompleteTaskInfo> tasks)
    {
        PoolManager.UnLoadPoolObject(RowPool);
        _taskItemList = [];
        foreach (var task in tasks)
        {
            var row = PoolManager.GetPrefabFromCachePool(TaskAwardItem, TaskAwardItemRoot);
            if (row == null) continue;
            row.SetParent(TaskAwardItemRoot, keepWorld: false);
            row.LocalScale = Vector3.One;
            row.SetActive(true);
            row.GetComponent<TaskAwardItem>()?.InitItem(task);
            _taskItemList.Add(row);
        }
    }

    public void InitBornAnim() => StartRoutine(ShowTaskAwardItem());

    public void CloseAnim() => StartRoutine(HideTaskAwardItem());

    private IEnumerator<Wait?> ShowTaskAwardItem()
    {
        foreach (var row in _taskItemList)
        {
            AudioManager.GetInst()?.PlayBattleCommon("gameend011");
            row.GetComponent<ClipPlayer>()?.Play(Pass.TaskItem.ClipFadeIn);
        }
        yield return Wait.Seconds(1);
        StartRoutine(HideTaskAwardItem());
    }

    private IEnumerator<Wait?> HideTaskAwardItem()
    {
        foreach (var row in _taskItemList) row.GetComponent<ClipPlayer>()?.Play(Pass.TaskItem.ClipFadeOut);
        yield return Wait.Seconds(0.5f);
        Node.SetActive(false);
        foreach (var row in _taskItemList) row.SetActive(false);
        // Queued once: a later task award panel must not show these rewards again.
        if (taskDropList is { } drops)
        {
            taskDropList = null;
            AwardPanelMgr.GetInst().AnalysisDropList(drops, TaskTexts.TaskRewards);
        }
        AwardPanelMgr.GetInst().ShowNextUI();
    }
}
