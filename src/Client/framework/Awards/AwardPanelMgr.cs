using ThreeTemples.Client.Data;
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Client.Framework.UI;

namespace ThreeTemples.Client.Framework.Awards;

/// <summary>The reward display chain: features stack reward panels, which open one after another, the last stacked first; an end callback runs after the last.</summary>
public sealed class AwardPanelMgr : SingletonClass<AwardPanelMgr>
{
    public const string CardAwardPanelType = "CardAwardPanel";
    public const string GetAwardUtilPanelType = "GetAwardUtilPanel";
    public const string ActivityGrowthPanelType = "ActivityGrowthPanel";
    public const string TaskAwardPanelType = "TaskAwardPanel";

    /// <summary>A stacked panel and the data it shows; each turn keeps its own list, handed over just before it opens.</summary>
    private sealed record Entry(UIBase Panel, Action? Deliver);

    private Stack<Entry> _staCurrent = new();

    public Action? callBack { get; set; }

    public static AwardPanelMgr GetInst() => Instance;

    public void InitData() => _staCurrent = new Stack<Entry>();

    /// <summary>Drops the panels still waiting and the end callback, so nothing of one login shows to the next.</summary>
    public void ClearData()
    {
        InitData();
        callBack = null;
    }

    /// <summary>How many panels wait in the chain.</summary>
    public int Count => _staCurrent.Count;

    public void AnalysisDropList(List<DropItem> dropList, string txtSource)
    {
        var cards = DropData.Instance.GetCardDropList(dropList);
        if (cards.Count > 0)
            Stack(CardAwardPanelType, () => Dispatch(UICardAwardPanel.InitData, cards));
        var items = DropData.Instance.GetItemDropList(dropList);
        if (items.Count > 0)
            Stack(GetAwardUtilPanelType, () => Dispatch(UIGetAwardUtil.InitScrollView, items, txtSource));
    }

    public void AnalysisActivityGrowth(int oldSeasonLevel, int oldActivity, int newSeasonLevel, int newActivity)
    {
        if (oldSeasonLevel == newSeasonLevel && oldActivity == newActivity) return;
        Stack(ActivityGrowthPanelType, () => Dispatch(UIActivityGrowth.InitData, oldSeasonLevel, oldActivity, newSeasonLevel, newActivity));
    }

    public void AnalysisTask(List<CompleteTaskInfo> completeTaskList)
    {
        if (completeTaskList.Count == 0) return;
        Stack(TaskAwardPanelType, () => Dispatch(UITaskAwardPanel.InitTaskAward, completeTaskList));
    }

    // A panel that cannot be made is not stacked; its data is still sent at once and reaches nobody.
    private void Stack(string uiType, Action deliver)
    {
        UIMgr.GetInstance()?.InitialPanel(uiType);
        if (!PushUI(uiType, deliver)) deliver();
    }

    public void PushUI(string uiType) => PushUI(uiType, null);

    private bool PushUI(string uiType, Action? deliver)
    {
        var panel = UIMgr.GetInstance()?.GetViewByType(uiType);
        if (panel == null) return false;
        _staCurrent.Push(new Entry(panel, deliver));
        return true;
    }

    public void PopUI()
    {
        if (_staCurrent.Count > 0) OpenTop();
    }

    public void ShowUI() => PopUI();

    public void ShowNextUI()
    {
        if (_staCurrent.Count > 0 && OpenTop()) return;
        var cb = callBack;
        callBack = null;
        cb?.Invoke();
    }

    // Panels destroyed with their scene while waiting are dropped and the next one is taken.
    private bool OpenTop()
    {
        while (_staCurrent.Count > 0)
        {
            var entry = _staCurrent.Pop();
            if (entry.Panel.IsDestroyed || entry.Panel.Panel is null or { IsDestroyed: true }) continue;
            entry.Deliver?.Invoke();
            entry.Panel.Open();
            return true;
        }
        return false;
    }

    private static void Dispatch<TId>(TId id, params object?[] args) where TId : struct, Enum =>
        GameEventMgr.GetInstance().DispatchUIEvent(id, args);
}
