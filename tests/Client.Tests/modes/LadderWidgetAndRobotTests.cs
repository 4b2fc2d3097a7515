/*
 * Tests the ladder widget and the list of robot opponents against small in-memory tables. The
 * widget tests set the shared current standing, call InitLadderInfo and read texts, active panels
 * and star nodes back from the tree. The robot tests load a Robot_Common table, let the singleton
 * build its list and, in one case, show an entry in a row. Tables must be loaded before either
 * side is asked for its data.
 */
using ThreeTemples.Client.Modes;
using ThreeTemples.Client.Tests.Cards;
using ThreeTemples.Client.Tests.Framework;
using ThreeTemples.Engine.Hosting;

namespace ThreeTemples.Client.Tests.Modes;

[Collection("client engine")]
public sealed class LadderWidgetAndRobotTests : IDisposable
{
    private readonly ClientEngine _engine = new();

    public void Dispose()
    {
        LadderData.ClearData();
        // The singleton keeps its robot list between tests, so it is emptied before another test
        // loads a different table.
        PVERobotData.Instance.m_robotItemDataList.Clear();
        _engine.Dispose();
    }

    /// <summary>
    /// The star template is registered under its path before the panel exists, so that
    /// InitLadderInfo can create stars from it.
    /// </summary>
    private LadderInfoPanel Widget()
    {
        Engine.Game.Resources.RegisterTemplate(LadderInfoPanel.StarPath, LadderInfoPanel.Star);
        var node = LadderInfoPanel.Template();
        _engine.Scene.Add(node);
        return node.GetComponent<LadderInfoPanel>()!;
    }

    /// <summary>
    /// A star counts as lit only if its slot is active too, so an inactive slot with a lit child
    /// adds nothing.
    /// </summary>
    private static int LitStars(LadderInfoPanel w) =>
        w.StarRoot.Children.Count(s => s.Name == LadderInfoPanel.StarPool && s.ActiveSelf && s.FindChild(LadderInfoPanel.LitStar)!.ActiveSelf);

    private static int Slots(LadderInfoPanel w) => w.StarRoot.Children.Count(s => s.Name == LadderInfoPanel.StarPool && s.ActiveSelf);

    /// <summary>
    /// Four stars at level 2 leave 4 - 3 = 1 lit of three slots. Legend starts at level 5, the
    /// table's MAX_LADDERID, and also holds for level 6, which has no row. Rank 10000 is still
    /// printed as a number, while 10001 gives the plain word.
    /// </summary>
    [Theory]
    [InlineData(2, 4, 0, false, "Pilgrim III", 3, 1)]
    [InlineData(3, 6, 0, false, "Pilgrim II", 0, 0)]
    [InlineData(5, 6, 10000, true, " RANK10000", 0, 0)]
    [InlineData(6, 6, 10001, true, "Legend", 0, 0)]
    public void The_widget_shows_the_level_with_its_stars_or_the_legend_rank(int level, int total, int rank, bool legend, string text, int slots, int lit)
    {
        using var tables = LadderTables.Load();
        var widget = Widget();
        LadderData.currLadderInfo = LadderInfo.Of(level, total, 1000, rank);
        widget.InitLadderInfo();
        Assert.Equal((legend, !legend), (widget.LegendPanel.ActiveSelf, widget.LadderPanel.ActiveSelf));
        Assert.Equal(text, legend ? widget.RankTxt.Text : widget.LadderDisplayNameTxt.Text);
        Assert.Equal((slots, lit), (Slots(widget), LitStars(widget)));
    }

    [Fact]
    public void Before_the_first_standing_the_widget_says_unranked()
    {
        using var tables = LadderTables.Load();
        var widget = Widget();
        // A standing with stars is shown first, so that the unranked state has three slots to
        // remove and an icon to replace.
        LadderData.currLadderInfo = LadderInfo.Of(2, 5, 1000);
        widget.InitLadderInfo();
        LadderData.ClearData();
        widget.InitLadderInfo();
        // The earlier stars go at the end of the frame, as every destroyed node does.
        _engine.Host.Step();
        Assert.Equal(("Unranked", 0), (widget.LadderDisplayNameTxt.Text, Slots(widget)));
        Assert.Equal(LadderCI.IconFolder + "unranked", widget.NormalImage.Art);
    }

    [Fact]
    public void Robots_are_listed_by_keys_counted_up_to_the_row_count()
    {
        using var tables = new CardTables().Tables(("Robot_Common",
            "ID\tRobotHeadId\tRobotName\tElement\tShowAI\n1\t1\t1\t1\t0\n2\t2\t2\t2\t1\n4\t4\t4\t4\t0"));
        var robots = PVERobotData.Instance.GetAllRobotItemData();
        // Keys run from 1 to 3: row 2 is not listed, row 3 does not exist and row 4 is never reached.
        Assert.Equal(["1"], robots.Select(r => r.cfgData.GetValue("ID")));
        // The number is a position in the list: 5 lies outside the single entry and has to pass
        // without an exception, while 0 checks the first robot.
        PVERobotData.Instance.SetItemData(5, true);
        PVERobotData.Instance.SetItemData(0, true);
        Assert.True(robots[0].mChecked);
    }

    /// <summary>
    /// The row has three element slots. Four elements fill them and leave one over, which must give
    /// one warning; two elements fit and give none.
    /// </summary>
    [Theory]
    [InlineData("2,3", 2)]
    [InlineData("1,2,3,4", 3)]
    public void A_robot_row_shows_as_many_elements_as_it_has_slots_and_says_when_some_are_left_out(string elements, int shown)
    {
        using var tables = new CardTables().Tables(("Robot_Common", $"ID\tRobotHeadId\tRobotName\tElement\tShowAI\n1\t1\t1\t{elements}\t0"));
        var warnings = new List<string>();
        // The log is shared, so the listener keeps warnings only, and it is removed in the finally
        // block even when an assertion fails.
        void Listen(LogEntry e)
        {
            if (e.Kind == LogKind.Warning) warnings.Add(e.Message);
        }
        Log.AddListener(Listen);
        try
        {
            var item = RobotSelectPanel.Item();
            _engine.Scene.Add(item);
            var robot = item.GetComponent<RobotItem>()!;
            robot.Init();
            robot.InitRobot(PVERobotData.Instance.GetAllRobotItemData()[0], 0);
            Assert.Equal(shown, robot.ElementRawImg.Count(i => i.Node.ActiveSelf));
            Assert.Equal(shown == robot.ElementRawImg.Length && elements.Split(',').Length > shown ? 1 : 0,
                warnings.Count(w => w.Contains("robot 1 names", StringComparison.Ordinal)));
        }
        finally
        {
            Log.RemoveListener(Listen);
        }
    }

    /// <summary>
    /// Keys stop at the row count, so this fails if the shipped table gets a gap in its ids or a
    /// hidden robot.
    /// </summary>
    [Fact]
    public void The_shipped_robots_are_all_listed_with_the_ids_the_server_knows()
    {
        using var tables = new CardTables().Content();
        Assert.Equal(["1", "2", "3", "4"], PVERobotData.Instance.GetAllRobotItemData().Select(r => r.cfgData.GetValue("ID")));
    }
}
