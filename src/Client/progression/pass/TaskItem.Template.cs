/*
 * Builds the row that TaskItem drives: its texts and reward, an open and a finished state, the
 * refresh button and three clips on one ClipPlayer. The open and finished nodes share one place,
 * and TaskItem.InitItem shows one of them by the task's state. The fade-out clip does more than
 * move the row: the event at its end is what makes TaskItem bring in the next task.
 */
using ThreeTemples.Client.Look;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Text;

namespace ThreeTemples.Client.Progression.Pass;

public sealed partial class TaskItem
{
    public const string TemplatePath = TaskPanel.Folder + "TaskItem";
    /// <summary>
    /// The award panel's rows take this size too, and the daily tab derives its row step from
    /// Height, so a change here moves both.
    /// </summary>
    public const float Width = 1000, Height = 176;

    /// <summary>A task row: the reward in its slot, the name and description, then progress and refresh or the done seal.</summary>
    public static Node Template() => Engine.Scenes.Template.Build<TaskItem>(t =>
    {
        var row = Kit.Dialog("TaskItem", Width, Height, out var body).With<ClipPlayer>(out var clips);
        // FadeOutEnd fires at 0.35 seconds, the moment alpha reaches 0, so the texts can change
        // unseen. Without the event PlayFadeIn would not follow, and the row would stay invisible
        // with its old texts.
        clips.Add(new Clip(ClipFadeOut).Alpha((0, 1), (0.35f, 0), Ease.InQuad).Scale((0, 1), (0.35f, 0.96f), Ease.InQuad).At(0.35f, FadeOutEnd))
            .Add(new Clip(ClipFadeIn).Alpha((0, 0), (0.3f, 1)).Scale((0, 1.04f), (0.35f, 1), Ease.OutBack))
            .Add(Clips.RiseIn(ClipBorn));
        body.With(ProgressionLook.RewardSlot("Reward", 120, out t.AwardImg, out t.GoldCountTxt).At(0, 0.5f, 0, 0),
            Kit.Text("Name", "", out t.TaskNameTxt, TypeScale.Heading, FontRole.Title, Palette.Text, TextAlignment.Left, 440, 52).At(0, 1, 148, 8),
            Kit.Text("Detail", "", out t.TaskDetailTxt, TypeScale.Body, FontRole.Body, Palette.TextQuiet, TextAlignment.Left, 440, 44).At(0, 0, 148, 0),
            Kit.Art("BadgeNormal", "art/ui/star", 40, 40, out t.BadgeNormlImg).At(0, 1, 100, 0).Hidden(),
            Kit.Art("BadgeAdvance", "art/ui/pass", 40, 40, out t.BadgeAdvanceImg).At(0, 1, 100, 0).Hidden());
        t.TaskNameTxt.ShrinkToFit = true;
        t.TaskDetailTxt.ShrinkToFit = true;
        // The offset of -214 keeps this node clear of the refresh button, which is 200 wide and
        // sits at the right edge.
        var open = Ui.Rect("TaskNotFinishPnl", 170, Height - 80).At(1, 0.5f, -214, 0).With(
            Kit.Text("Process", "", out t.TaskProcessTxt, TypeScale.Heading, FontRole.Title, Palette.BrassLight, TextAlignment.Center, 170, 56)
                .At(0.5f, 0.5f, 0, 0));
        var refresh = Kit.Button("RefreshBtn", ButtonKind.Plain, "", out t.RefreshBtn, out var refreshCaption, 200, 60).At(1, 0.5f, 0, 0)
            .With(Kit.Art("Icon", "art/progression/refresh", 36, 36).At(0, 0.5f, 14, 0));
        // Moves the caption right to make room for the icon, which takes 14 to 50 of the button's
        // width.
        refreshCaption.Node.Offset(18, 0);
        var done = Ui.Rect("TaskFinishPnl", 170, Height - 80).At(1, 0.5f, -214, 0).With(
            Kit.Art("Seal", "art/progression/seal", 64, 64).At(0.5f, 1, 0, 4),
            Kit.Text("Done", "", out var doneLabel, TypeScale.Body, FontRole.Title, Palette.Playable, TextAlignment.Center, 170, 36).At(0.5f, 0, 0, -4))
            .Hidden();
        (t.TaskNotFinishPnl, t.TaskFinishPnl) = (open, done);
        // The button is a sibling of the two state nodes, not a child, so finishing a task does
        // not hide it; only the refresh count does.
        body.With(open, done, refresh);
        ProgressionLook.Texts((refreshCaption, TaskTexts.Refresh), (doneLabel, TaskTexts.Done));
        return row;
    });
}
