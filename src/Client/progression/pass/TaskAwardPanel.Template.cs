/*
 * Builds the two node trees behind the award panel. Template makes the panel and its
 * TaskAwardItemRoot, the column that InitTaskAward fills with pooled rows. Row makes one such row
 * and hands its labels and images to TaskAwardItem, whose InitItem writes the task into them. The
 * row also carries the two clips that the panel's show and hide routines start by name.
 */
using ThreeTemples.Client.Look;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Text;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Progression.Pass;

public sealed partial class TaskAwardPanel
{
    /// <summary>
    /// RowPath ends in the pool's name, so the path InitTaskAward asks for and the pool it unloads
    /// before refilling come from one constant.
    /// </summary>
    public const string TemplatePath = TaskPanel.Folder + TypeName, RowPath = TaskPanel.Folder + RowPool;

    /// <summary>The completed tasks in a column under a bright title, over the dimmed result.</summary>
    public static Node Template() => Engine.Scenes.Template.Build<TaskAwardPanel>(p =>
    {
        var root = Ui.Fill(TypeName).With(Kit.Dim());
        var title = Kit.Title("Title", "", out var titleLabel, 1000).At(0.5f, 1, 0, -140);
        var crest = Kit.Art("Crest", "art/progression/seal", 120, 120).At(0.5f, 1, 0, -20);
        // InitTaskAward gives its rows no position, so the column has to place them. Three rows
        // take 3 × 176 + 2 × 20 = 568 of the 760 in height.
        p.TaskAwardItemRoot = Ui.Rect("TaskAwardItemRoot", TaskItem.Width, 760).At(0.5f, 1, 0, -240).With<Column>(c => c.Spacing = 20);
        ProgressionLook.Texts((titleLabel, PassTexts.TasksDone));
        return root.With(crest, title, p.TaskAwardItemRoot);
    });

    /// <summary>A completed task: the reward in its slot, the name and description, the target over the target.</summary>
    public static Node Row() => Engine.Scenes.Template.Build<TaskAwardItem>(t =>
    {
        var row = Kit.Dialog("TaskAwardItem", TaskItem.Width, TaskItem.Height, out var body).With<ClipPlayer>(out var clips);
        // The names are TaskItem's because the panel's routines play them by those constants.
        // HideTaskAwardItem switches the panel off 0.5 seconds after starting the fade-out, so a
        // longer clip would be cut short.
        clips.Add(Clips.FadeIn(TaskItem.ClipFadeIn)).Add(Clips.FadeOut(TaskItem.ClipFadeOut));
        // Both badges lie on the same spot and start hidden; ShowBadge turns on exactly one of
        // them.
        body.With(ProgressionLook.RewardSlot("Reward", 120, out t.AwardImg, out t.GoldCountTxt).At(0, 0.5f, 0, 0),
            Kit.Text("Name", "", out t.TaskNameTxt, TypeScale.Heading, FontRole.Title, Palette.Text, TextAlignment.Left, 560, 52).At(0, 1, 148, 8),
            Kit.Text("Detail", "", out t.TaskDetailTxt, TypeScale.Body, FontRole.Body, Palette.TextQuiet, TextAlignment.Left, 560, 44).At(0, 0, 148, 0),
            Kit.Art("BadgeNormal", "art/ui/star", 40, 40, out t.BadgeNormlImg).At(0, 1, 100, 0).Hidden(),
            Kit.Art("BadgeAdvance", "art/ui/pass", 40, 40, out t.BadgeAdvanceImg).At(0, 1, 100, 0).Hidden(),
            Kit.Art("Seal", "art/progression/seal", 72, 72).At(1, 0.5f, -200, 0),
            Kit.Text("Process", "", out t.TaskProcessTxt, TypeScale.Heading, FontRole.Title, Palette.Playable, TextAlignment.Center, 170, 56)
                .At(1, 0.5f, 0, 0));
        t.TaskNameTxt.ShrinkToFit = true;
        t.TaskDetailTxt.ShrinkToFit = true;
        return row;
    });
}
