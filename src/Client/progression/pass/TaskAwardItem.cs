using System.Globalization;
using ThreeTemples.Client.Framework.Awards;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Progression.Pass;

/// <summary>One completed task of the award panel: its name, its reward and its target reached.</summary>
public sealed class TaskAwardItem : Component
{
    public Label TaskNameTxt = null!, TaskDetailTxt = null!, GoldCountTxt = null!, TaskProcessTxt = null!;
    public Image BadgeNormlImg = null!, BadgeAdvanceImg = null!, AwardImg = null!;

    /// <summary>A task whose rows are missing shows the missing-id line and no reward rather than stale text.</summary>
    public void InitItem(CompleteTaskInfo task)
    {
        var key = TaskTexts.Key(task.taskId);
        var missing = string.Format(CultureInfo.InvariantCulture, TaskTexts.MissingTask, task.taskId);
        TaskNameTxt.Text = TaskTexts.Cell(TaskTexts.QuestTextTable, key, "QuestName") ?? missing;
        TaskDetailTxt.Text = TaskTexts.Cell(TaskTexts.QuestTextTable, key, "QuestDetail") ?? "";
        var awardId = TaskTexts.Cell(TaskTexts.QuestTable, key, "AwardId") ?? "";
        GoldCountTxt.Text = TaskTexts.Cell(TaskTexts.AwardTable, awardId, "AwardArg") ?? "";
        AwardImg.Art = TaskItem.AwardArt(awardId);
        var target = TaskTexts.Cell(TaskTexts.QuestTable, key, "Value") ?? "";
        TaskProcessTxt.Text = string.Format(CultureInfo.InvariantCulture, TaskTexts.ProgressFormat, target, target);
    }

    public void ShowBadge()
    {
        var advanced = BattlePassData.Instance.BuyTicket;
        BadgeAdvanceImg.Node.SetActive(advanced);
        BadgeNormlImg.Node.SetActive(!advanced);
    }

    public void PlayInAnim() { }

    public void PlayOutAnim() { }
}
