/*
 * Shows one task in its slot and swaps it for another with an animation. InitItem draws a task at
 * once. PlayFadeOut instead stores the new task and fades the old one out; the clip's end event
 * leads to PlayFadeIn, which announces the effect, then PlayFadeInDelay draws the stored task and
 * fades it in, and HideEffect ends the effect. All steps share m_taskInfo, which therefore runs
 * ahead of the visible texts during a swap.
 */
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Client.Framework.Singletons;
using ThreeTemples.Client.Net;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Progression.Pass;

/// <summary>One task row: name, description, reward, progress and, while refreshes are left, the refresh button.</summary>
public sealed partial class TaskItem : Component
{
    public const string ClipFadeOut = "TaskItem_fadeOut", ClipFadeIn = "TaskItem_fadeIn", ClipBorn = "TaskItem";
    public const string FadeOutEnd = "PlayFadeIn";

    public Node TaskFinishPnl = null!, TaskNotFinishPnl = null!;
    public Label TaskNameTxt = null!, TaskDetailTxt = null!, GoldCountTxt = null!;
    public Button RefreshBtn = null!;
    public Label TaskProcessTxt = null!;
    /// <summary>
    /// Null until InitItem or PlayFadeOut has run; until then OnRefresh sends nothing, and the
    /// effect events would carry slot 0.
    /// </summary>
    public TaskInfo? m_taskInfo;
    public ClipPlayer m_anim = null!;
    public Image BadgeNormlImg = null!, BadgeAdvanceImg = null!;
    public Image AwardImg = null!;

    protected override void OnCreate()
    {
        m_anim = GetComponent<ClipPlayer>()!;
        // The player reports the events of its clips by name, so anything but the fade-out's end
        // is ignored here.
        m_anim.EventFired += e =>
        {
            if (e == FadeOutEnd) PlayFadeIn();
        };
        RefreshBtn.OnClick += OnRefresh;
    }

    public void InitItem(TaskInfo task)
    {
        m_taskInfo = task;
        var key = TaskTexts.Key(task.taskId);
        var name = TaskTexts.Cell(TaskTexts.QuestTextTable, key, "QuestName");
        var detail = TaskTexts.Cell(TaskTexts.QuestTextTable, key, "QuestDetail");
        var missing = string.Format(System.Globalization.CultureInfo.InvariantCulture, TaskTexts.MissingTask, task.taskId);
        TaskNameTxt.Text = name ?? missing;
        // A missing name means the text row is absent, so both lines show the missing-id text; a
        // missing detail alone leaves its line empty.
        TaskDetailTxt.Text = name == null ? missing : detail ?? "";
        if (TaskTexts.Cell(TaskTexts.QuestTable, key, "AwardId") is { } awardId)
        {
            GoldCountTxt.Text = TaskTexts.Cell(TaskTexts.AwardTable, awardId, "AwardArg") ?? "";
            AwardImg.Art = AwardArt(awardId);
            TaskProcessTxt.Text = string.Format(System.Globalization.CultureInfo.InvariantCulture, TaskTexts.ProgressFormat,
                task.processVal, TaskTexts.Cell(TaskTexts.QuestTable, key, "Value") ?? "");
        }
        // Any state other than 0 counts as finished.
        TaskNotFinishPnl.SetActive(task.taskState == 0);
        TaskFinishPnl.SetActive(task.taskState != 0);
        // Reads the count itself, so a row drawn between two UpdateRefresh events still gets the
        // right button.
        RefreshBtn.Node.SetActive(RoleData.GetResLeftCount(ResTypeEnum.TaskRefreshCount) >= 1);
    }

    /// <summary>The picture of an award's item type.</summary>
    public static string AwardArt(string awardId)
    {
        var cell = TaskTexts.Cell(TaskTexts.AwardTable, awardId, "AwardType");
        // A missing or non-numeric cell becomes item type 0, and the icon is then looked up for
        // that type.
        var type = int.TryParse(cell, System.Globalization.CultureInfo.InvariantCulture, out var t) ? t : 0;
        return Framework.Awards.ItemIcon.IconArt(type, Data.ItemCI.GetItemCfgData(type)?.GetValue("ItemRes"));
    }

    public void OnRefresh()
    {
        if (m_taskInfo == null) return;
        // Sends only the slot, which ReadTask took from a single byte and so fits the cast. The
        // row itself does not change here; a new task arrives as an event.
        CommonCommand.ExecuteLongMain(Client2ServerList.GetInst().C2S_QUEST_REFRESH, [(byte)m_taskInfo.taskIndex]);
    }

    public void UpdateRefreshBtn(int count) => SetRefreshBtnActive(count > 0);

    public void SetRefreshBtnActive(bool shown) => RefreshBtn.Node.SetActive(shown);

    public void PlayFadeOut(TaskInfo task)
    {
        // Stored before the clip starts because PlayFadeInDelay, at the end of the chain, draws
        // whatever this field holds then.
        m_taskInfo = task;
        m_anim.Play(ClipFadeOut);
    }

    public void PlayFadeIn()
    {
        GameEventMgr.GetInstance().DispatchUIEvent(UITask.ShowTaskItemFadeEffect, true, m_taskInfo?.taskIndex ?? 0);
        // The row stays invisible for this half second while the effect announced above runs; the
        // effect ends 1.5 seconds after the fade-in starts, about 2 seconds in all.
        Call(PlayFadeInDelay, 0.5f);
    }

    public void PlayFadeInDelay()
    {
        CancelCall(PlayFadeInDelay);
        if (m_taskInfo != null) InitItem(m_taskInfo);
        m_anim.Play(ClipFadeIn);
        Call(HideEffect, 1.5f);
    }

    public void HideEffect()
    {
        CancelCall(HideEffect);
        GameEventMgr.GetInstance().DispatchUIEvent(UITask.ShowTaskItemFadeEffect, false, m_taskInfo?.taskIndex ?? 0);
    }

    /// <summary>
    /// InitItem leaves the badges alone and the template hides both, so neither shows until this is
    /// called, and a ticket bought later needs another call.
    /// </summary>
    public void ShowBadge()
    {
        var advanced = BattlePassData.Instance.BuyTicket;
        BadgeAdvanceImg.Node.SetActive(advanced);
        BadgeNormlImg.Node.SetActive(!advanced);
    }
}
