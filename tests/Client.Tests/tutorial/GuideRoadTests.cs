/*
 * Exercises the screens around the guide battles: the form with the nationality list, the story
 * that turns its pages by time or press, and the lesson list. Make puts a panel template on a
 * FaceStage canvas, and SetTable places a small table in the static ConfigData, which has to
 * happen before the panel that reads it is created. The tests then step the host's clock or call
 * the panels' handlers directly and read the panels back.
 */
using ThreeTemples.Client.Data;
using ThreeTemples.Client.Tests.Cards;
using ThreeTemples.Client.Tests.Data;
using ThreeTemples.Client.Tutorial;
using ThreeTemples.Engine;

namespace ThreeTemples.Client.Tests.Tutorial;

/// <summary>The naming form's options, the intro story's pages and the lesson list, on a stage with the shipped tables.</summary>
[Collection(ConfigCollection.Name)]
public sealed class GuideRoadTests
{
    private static T Make<T>(FaceStage stage, string path) where T : Engine.Scenes.Component =>
        Game.Resources.Instantiate(path, stage.Canvas)!.GetComponent<T>()!;

    // A table as the configuration reader builds it: the first cell of a row is its key.
    private static void SetTable(string name, string header, params string[] rows)
    {
        // Split keeps empty cells, so a row such as page 3, with nothing but tabs after its id,
        // still has a cell under each column. The id is added as a cell too, so the ID column
        // reads the same as the key.
        var table = new ConfigTable();
        foreach (var column in header.Split('\t')) table.AddColKey(column);
        foreach (var line in rows)
        {
            var row = new ConfigRow();
            foreach (var cell in line.Split('\t')) row.AddValue(cell);
            table.AddRow(line.Split('\t')[0], row);
        }
        ConfigData.m_ConfigData[name] = table;
    }

    /// <summary>
    /// Only the first colon counts, and the number has to stand right before it: "Item 7: Sky: far"
    /// gives 7. Without a colon, or without a number in front of it, the result is null.
    /// </summary>
    [Theory]
    [InlineData("3: Japan", 3)]
    [InlineData("10:Elsewhere", 10)]
    [InlineData("Item 7: Sky: far", 7)]
    [InlineData("Item", null)]
    [InlineData(": nothing", null)]
    [InlineData("x: y", null)]
    public void A_list_row_reads_its_option_from_the_number_before_its_first_colon(string name, int? index) =>
        Assert.Equal(index, NationItem.IndexOf(name));

    [Fact]
    public void The_form_offers_every_nationality_in_order_and_sends_the_chosen_position()
    {
        using var stage = new FaceStage();
        var form = Make<PlayerInitPanel>(stage, PlayerInitPanel.TemplatePath);
        form.Show();
        // GetOptionData counts from 0, so 14 is the last of the 15 options and 15 gives null.
        // OptionIndex counts from 1: the dropdown's Value 2 is option 3.
        Assert.Equal(15, form.NationDP.Options.Count);
        Assert.Equal(1, form.OptionIndex);
        Assert.Equal("Indonesia", form.GetOptionData(10)!.Label);
        Assert.Equal("art/Texture/Flag/1", form.GetOptionData(0)!.Art);
        Assert.Null(form.GetOptionData(14)!.Art);
        Assert.Null(form.GetOptionData(15));

        form.NationDP.Value = 2;
        Assert.Equal(3, form.OptionIndex);
        // SetData returns the form to the first option, which is Value 0 and so OptionIndex 1.
        form.SetData();
        Assert.Equal((1, 0), (form.OptionIndex, form.NationDP.Value));

        // A row of the open list shows its own option, and one beyond the list stays as it was.
        var row = NationItem.Row().GetComponent<NationItem>()!;
        row.SetData(3);
        Assert.Equal("Japan", row.countryName.Text);
        row.SetData(40);
        Assert.Equal("Japan", row.countryName.Text);
    }

    [Fact]
    public void A_page_shows_its_next_button_and_turns_by_itself_unless_pressed_first()
    {
        using var stage = new FaceStage();
        // Page 1 shows its button after 2 s and turns after 5 s. Page 3 has no times, and page 6
        // is left out on purpose although a page 7 follows.
        SetTable(PreGuidePanel.StoryTable, "ID\tTextIndex\tVoice\tManualSkipTime\tAutoSkipTime",
            "1\t1\t\t2\t5", "2\t2\t\t2\t5", "3\t\t\t\t", "4\t4\t\t\t0.5", "5\t5\t\t\t0.5", "7\t7\t\t\t1");
        var panel = Make<PreGuidePanel>(stage, PreGuidePanel.TemplatePath);
        panel.StartStory();
        // The checks fall at 1.1, 3.1 and 6.1 s after the start: the page is up, its button has
        // come, and the page has turned.
        stage.Host.StepSeconds(1.1f);
        Assert.Equal(1, panel.ShownStep);
        Assert.NotEqual("", panel.GuideTxt.Text);
        stage.Host.StepSeconds(2);
        Assert.True(panel.NextBtn.Node.ActiveSelf);
        stage.Host.StepSeconds(3);
        Assert.Equal(2, panel.ShownStep);

        // Pressed at once, page 2 goes on to page 3; its own pending turn does not skip page 3 later.
        panel.NextBtn.Node.SetActive(true);
        panel.Next();
        // Longer than the 5 s turn that page 2 had pending when it was left.
        stage.Host.StepSeconds(6);
        Assert.Equal(3, panel.ShownStep);
        Assert.Equal("", panel.GuideTxt.Text);

        // Page 3 waits for the player; pages 4 and 5 turn themselves, and the missing page 6 ends the story.
        panel.Next();
        // Pages 4 and 5 take 0.5 s each, which fits into 1.2 s. ShownStep reaches 6 although that
        // page has no row, and page 7 is not looked for.
        stage.Host.StepSeconds(1.2f);
        Assert.Equal(6, panel.ShownStep);
        Assert.False(panel.WakeUpRoot.ActiveSelf);
        Assert.True(panel.MaskDisEffect.ActiveSelf);
        Assert.False(panel.NextBtn.Node.ActiveSelf);
    }

    /// <summary>
    /// The number of entries is fixed at 8. Five rows leave three entries that cannot be pressed
    /// and show the LessonSoon text; of ten rows only the first eight find an entry.
    /// </summary>
    [Theory]
    [InlineData(5, 5)]
    [InlineData(10, 8)]
    public void The_lesson_list_holds_eight_entries_and_only_the_rows_it_has_act(int rows, int acting)
    {
        using var stage = new FaceStage();
        // Ids start at 101, so the 103 pressed below is the third lesson in both cases.
        SetTable(BasicMovePanel.LessonTable, "ID\tNameId", [.. Enumerable.Range(0, rows).Select(i => $"{101 + i}\t30150")]);
        var list = Game.Resources.Instantiate("PrefabUI/Common/Guide/TutorialPanel", stage.Canvas)!.GetComponentInChildren<BasicMovePanel>()!;
        Assert.Equal(8, list.entries.Length);
        Assert.Equal(acting, list.entries.Count(e => e.Interactable));
        Assert.All(list.entries.Skip(acting), e => Assert.Equal(GuideRoadTexts.Get(GuideRoadTexts.LessonSoon), e.Node.Find("Label")!.GetComponent<Engine.Ui.Label>()!.Text));

        var (inGuide, lesson, guide) = (NewbieMgr.IsInGuide, NewbieMgr.indieGuideId, NewbieMgr.currGuideId);
        try
        {
            list.OnToggleClick(103);
            Assert.Equal((true, 103, 103), (NewbieMgr.IsInGuide, NewbieMgr.indieGuideId, NewbieMgr.currGuideId));
        }
        finally
        {
            (NewbieMgr.IsInGuide, NewbieMgr.indieGuideId, NewbieMgr.currGuideId) = (inGuide, lesson, guide);
            // Cancels the message the click may have left waiting, so it cannot go out after the
            // flags are restored.
            list.CancelCall(list.SendMsg);
        }
    }
}
