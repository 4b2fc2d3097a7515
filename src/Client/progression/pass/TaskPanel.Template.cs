/*
 * Builds the whole tasks screen and fills the fields that TaskPanel and DailyTaskPanel work with.
 * Template lays out the title bar, the back button and two tab toggles, then adds both tab
 * contents as children; TaskPanel.OnAwake hides them until a tab is chosen. DailyTab builds four
 * ordinary rows on the left and separate boxes for the first win and the arena task on the right.
 * Fixed captions start empty and are passed with their text keys to ProgressionLook.Texts once the
 * labels exist.
 */
using ThreeTemples.Client.Look;
using ThreeTemples.Client.Look.Skins;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Text;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Progression.Pass;

public sealed partial class TaskPanel
{
    /// <summary>
    /// TaskItem and TaskAwardPanel build their own template paths on this folder, so changing it
    /// moves their paths as well.
    /// </summary>
    public const string Folder = "PrefabUI/Main/Task/";
    public const string TemplatePath = Folder + TypeName;

    /// <summary>The full-screen tasks view: title bar, tabs on the left, the daily tab beside them.</summary>
    public static Node Template() => Engine.Scenes.Template.Build<TaskPanel>(p =>
    {
        var root = Ui.Fill(TypeName).With(ProgressionLook.Backdrop());
        var head = Ui.Rect("HeadBGImg", 760, 104).At(0.5f, 1, 0, -36).With<PillSkin>(_ => { }).With(out p.HeadTitleAnim);
        // The bar grows from 0.8 to full size in 0.35 seconds and is opaque after 0.2;
        // TaskPanel.OnOpen starts the clip by this name.
        p.HeadTitleAnim.Add(new Clip(ClipHead).Scale((0, 0.8f), (0.35f, 1), Ease.OutBack).Alpha((0, 0), (0.2f, 1)));
        head.With(Kit.Art("Icon", "art/ui/tasks", 72, 72).At(0, 0.5f, 28, 0),
            Kit.Title("Title", "", out p.HeadTitleTxt, 600).At(0.5f, 0.5f, 30, 0));
        p.HeadBGImg = head;
        var back = ProgressionLook.BackButton(out p.CloseBtn, out var backCaption);
        // The toggles are 100 high and their offsets, -230 and -350, lie 120 apart, which leaves a
        // gap of 20.
        var daily = ProgressionLook.TabToggle("DailyToggle", "art/ui/tasks", 300, 100, out var dailyToggle, out var dailyLabel).At(0, 1, TypeScale.Edge, -230);
        var pass = ProgressionLook.TabToggle("PassToggle", "art/ui/pass", 300, 100, out var passToggle, out var passLabel).At(0, 1, TypeScale.Edge, -350);
        // TaskTypeToggleItem has no code to switch the other tab off, so the two toggles depend on
        // this shared group for that.
        var group = root.AddComponent<ToggleGroup>();
        dailyToggle.Group = passToggle.Group = group;
        // The daily tab must stay first, because OnOpen switches on element 0. The toggle and
        // label are set in the initialiser, before the component is added, since its OnCreate uses
        // both.
        p.taskToggleArr =
        [
            daily.AddComponent(new TaskTypeToggleItem { toggleItem = dailyToggle, toggleTxt = dailyLabel, m_toggleType = ETaskType.DailyTask }),
            pass.AddComponent(new TaskTypeToggleItem { toggleItem = passToggle, toggleTxt = passLabel, m_toggleType = ETaskType.ActivityTask }),
        ];
        p.activityTaskPanel = ActivityTaskPanel.Template().GetComponent<ActivityTaskPanel>()!;
        p.dailyTaskPanel = DailyTab().GetComponent<DailyTaskPanel>()!;
        root.With(head, back, daily, pass, p.dailyTaskPanel.Node, p.activityTaskPanel.Node);
        ProgressionLook.Texts((p.HeadTitleTxt, TaskTexts.Title), (backCaption, ProgressionLook.BackKey), (dailyLabel, TaskTexts.DailyTab),
            (passLabel, TaskTexts.PassTab));
        return root;
    });

    private static Node DailyTab() => Engine.Scenes.Template.Build<DailyTaskPanel>(d =>
    {
        var tab = Ui.Rect("DailyTaskPanel", 1500, 820).At(1, 0, -TypeScale.Edge, TypeScale.Edge);
        // One row for each ordinary slot, 1 to 4; tasks from TaskService.FirstWinIndex on go to
        // the boxes built below.
        d.taskItemArr = new TaskItem[4];
        for (var i = 0; i < d.taskItemArr.Length; i++)
        {
            // Falls back to building the row in code when the resource path yields nothing, so the
            // array has no gaps.
            var row = Engine.Game.Resources.Instantiate(TaskItem.TemplatePath, null) ?? TaskItem.Template();
            // The step is 176 + 36 = 212, so the rows start at 0, -212, -424 and -636, and the
            // last one ends at 812 of the tab's 820.
            row.At(0, 1, 0, -i * (TaskItem.Height + 36));
            d.taskItemArr[i] = row.GetComponent<TaskItem>()!;
            tab.With(row);
        }
        var texts = new List<(Label, string)>();
        // This box hangs from the top right and the arena box stands 20 above the bottom: 430 +
        // 320 + 20 leaves 50 of the 820 between them.
        var firstWin = Kit.Dialog("FirstWinAwardTaskPanel", 440, 430, out var fwBody).At(1, 1, 0, 0);
        // The tip covers heights 10 to 120, the bar 64 to 90 and the time 0 to 54, so the tip and
        // the countdown have to be shown in turn. The caption is a child of the time label and so
        // appears and disappears with it.
        fwBody.With(Kit.Text("Name", "", out var fwName, TypeScale.Heading, FontRole.Title, Palette.BrassLight, TextAlignment.Center, 380, 56).At(0.5f, 1, 0, 0),
            // The slot ends above the countdown's caption, which stands above its bar and time.
            ProgressionLook.RewardSlot("Reward", 128, out d.FristWinImg, out d.FristWinCountTxt).At(0.5f, 1, 0, -62),
            Kit.Text("Tip", "", out d.FristWinTipsTxt, TypeScale.Body, FontRole.Body, Palette.TextQuiet, TextAlignment.Center, 360, 110).At(0.5f, 0, 0, 10),
            Ui.Rect("CountDownTimeProcess", 340, 26).At(0.5f, 0, 0, 64).With(out d.CountDownTimeProcess),
            Kit.Text("CountDown", "", out d.CountDownTxt, TypeScale.Heading, FontRole.Title, Palette.Text, TextAlignment.Center, 360, 54).At(0.5f, 0, 0, 0)
                .With(Kit.Text("NextLabel", "", out var nextLabel, TypeScale.Small, FontRole.Body, Palette.TextQuiet, TextAlignment.Center, 360, 36)
                    .At(0.5f, 1, 0, 92)));
        // The tip is a sentence in a box 360 wide and 110 high, so it breaks into lines instead of
        // running past the edge.
        d.FristWinTipsTxt.Wrap = true;
        texts.Add((fwName, TaskTexts.FirstWin));
        texts.Add((d.FristWinTipsTxt, TaskTexts.FirstWinTip));
        texts.Add((nextLabel, TaskTexts.NextFirstWin));
        var arena = Kit.Dialog("ArenaAwardTaskPanel", 440, 320, out var arBody).At(1, 0, 0, 20);
        arBody.With(Kit.Text("Name", "", out var arName, TypeScale.Heading, FontRole.Title, Palette.BrassLight, TextAlignment.Center, 380, 56).At(0.5f, 1, 0, 0),
            ProgressionLook.RewardSlot("Reward", 130, out d.ArenaTaskImg, out d.ArenaTaskCountTxt).At(0, 0, 20, 10),
            Kit.Text("Process", "", out d.ArenaTaskProcess, TypeScale.Heading, FontRole.Title, Palette.Text, TextAlignment.Center, 180, 60).At(1, 0, -20, 40),
            Kit.Text("AwardCount", "", out d.ArenaAwardCountTxt, TypeScale.Small).Hidden());
        texts.Add((arName, TaskTexts.ArenaTask));
        (d.FirstWinAwardTaskPanel, d.ArenaAwardTaskPanel) = (firstWin, arena);
        tab.With(firstWin, arena);
        ProgressionLook.Texts([.. texts]);
        return tab;
    });
}
