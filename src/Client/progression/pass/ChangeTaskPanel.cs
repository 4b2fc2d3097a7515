using System.Numerics;
using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Client.Framework.Pools;
using ThreeTemples.Client.Framework.UI;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Time;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Progression.Pass;

/// <summary>
/// The daily tasks a battle moved: back on the main screen their rows slide in one after another at the foot of the
/// screen, each in the place of the one before, so that however many there are they cover no more than one row does;
/// the panel closes after five seconds, or once the last row has been shown.
/// </summary>
public sealed partial class ChangeTaskPanel : UIBase
{
    public const string TypeName = "ChangeTaskPanel", RowPool = "ChangeTaskItem";
    public const float RowX = 400, RowBase = -605, StartX = 1600;

    /// <summary>Seconds each row is on the screen: sliding in, held, sliding out.</summary>
    public const float RowIn = 0.4f, RowHeld = 0.8f, RowOut = 0.3f, RowSeconds = RowIn + RowHeld + RowOut;

    /// <summary>The panel's opening waits this long before the first row, and closes no sooner than ShownSeconds after it opened.</summary>
    public const float FirstRowDelay = 1, ShownSeconds = 5;

    public string _taskItem = RowPath;
    public Node _contentRoot = null!;
    public List<TaskInfo> _changeTaskList = [];
    public List<Node> _changeTaskObjList = [];
    public Grid _gridLayout = null!;

    /// <summary>The battle's end hands over the tasks it moved; the panel keeps them until the way back to the main screen.</summary>
    public static void SetChangedTasks(IReadOnlyList<(int Index, int TaskId, int Progress, int State)> tasks) =>
        GameEventMgr.GetInstance().DispatchUIEvent(UIChangeTask.SetChangeTaskList,
            tasks.Select(t => new TaskInfo { taskIndex = t.Index, taskId = t.TaskId, processVal = t.Progress, taskState = t.State }).ToList());

    protected override void OnAwake()
    {
        UIShowType = EUIShowType.Normal;
        IsNeedTransition = false;
        Node.SetActive(false);
        RegisterEvent([UIChangeTask.SetChangeTaskList, UIChangeTask.ShowPanel, UIChangeTask.HidePanel], ProcessMessage);
    }

    private void ProcessMessage(EventData data)
    {
        switch ((UIChangeTask)data.Cmd)
        {
            case UIChangeTask.SetChangeTaskList when data.ParaList is [List<TaskInfo> tasks, ..]: _changeTaskList = tasks; break;
            case UIChangeTask.ShowPanel when _changeTaskList.Count > 0:
                Node.SetAsLastSibling();
                Node.SetActive(true);
                InitAllTask();
                Call(InitBornAnim, FirstRowDelay);
                Call(CloseTaskPanel, Math.Max(ShownSeconds, FirstRowDelay + _changeTaskObjList.Count * RowSeconds + 0.2f));
                break;
            case UIChangeTask.HidePanel:
                _changeTaskList.Clear();
                Node.SetActive(false);
                break;
        }
    }

    /// <summary>The rows in the order they are shown (the last task first), all in the lowest row's place, waiting off to the right.</summary>
    public void InitAllTask()
    {
        PoolManager.UnLoadPoolObject(RowPool);
        _changeTaskObjList = [];
        var h = _gridLayout.CellSize.Y;
        var n = _changeTaskList.Count;
        for (var k = 0; k < n; k++)
        {
            var row = PoolManager.GetPrefabFromCachePool(_taskItem, _contentRoot);
            if (row == null) continue;
            row.SetParent(_contentRoot, keepWorld: false);
            row.LocalScale = Vector3.One;
            row.EnsureRect().AnchoredPosition = new Vector2(StartX, h * 0.5f + RowBase);
            var item = row.GetComponent<TaskItem>()!;
            item.InitItem(_changeTaskList[n - 1 - k]);
            item.SetRefreshBtnActive(false);
            row.SetActive(false);
            _changeTaskObjList.Add(row);
        }
    }

    public void InitBornAnim() => StartRoutine(ShowChangeTaskItem());

    private IEnumerator<Wait?> ShowChangeTaskItem()
    {
        foreach (var row in _changeTaskObjList.ToList())
        {
            if (row.IsDestroyed) continue;
            row.SetActive(true);
            var rect = row.EnsureRect();
            rect.AnchoredPosition = rect.AnchoredPosition with { X = StartX };
            row.TweenAnchoredPosition(rect.AnchoredPosition with { X = RowX }, RowIn).SetEase(Ease.OutBack);
            yield return Wait.EndOfFrame;
            AudioManager.GetInst()?.PlayBattleCommon("gameend013");
            row.GetComponent<ClipPlayer>()?.Play(TaskItem.ClipBorn);
            yield return Wait.Seconds(RowIn + RowHeld);
            if (row.IsDestroyed) continue;
            row.TweenAnchoredPosition(rect.AnchoredPosition with { X = StartX }, RowOut).SetEase(Ease.InQuad);
            yield return Wait.Seconds(RowOut);
            if (!row.IsDestroyed) row.SetActive(false);
        }
    }

    public void CloseTaskPanel()
    {
        CancelCall(CloseTaskPanel);
        _changeTaskList.Clear();
        Node.SetActive(false);
        PoolManager.UnLoadPool(RowPool);
    }
}
