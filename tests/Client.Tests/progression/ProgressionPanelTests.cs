/*
 * Tests of the reward and task panels and the shop's buy panel, opened through UIMgr on a
 * FaceStage. Most queue entries in the AwardPanelMgr chain, start it with ShowUI and step the
 * clock while each panel hands over to the next. The drops of a battle travel beside the chain, in
 * static lists on ActivityGrowthPanel and TaskAwardPanel that are shown once and then cleared.
 * Chain, lists and pass data outlive a test, so the constructor and Dispose reset them.
 */
using System.Numerics;
using ThreeTemples.Client.App;
using ThreeTemples.Client.Cards;
using ThreeTemples.Client.Framework;
using ThreeTemples.Client.Framework.Awards;
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Client.Framework.Singletons;
using ThreeTemples.Client.Framework.UI;
using ThreeTemples.Client.Progression.Pass;
using ThreeTemples.Client.Progression.Store;
using ThreeTemples.Client.Tests.Cards;
using ThreeTemples.Client.Tests.Data;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Tests.Progression;

/// <summary>The growth display, the task panels and the shop's buy panel on a stage with the real templates and tables.</summary>
[Collection(ConfigCollection.Name)]
public sealed class ProgressionPanelTests : IDisposable
{
    private readonly FaceStage _stage = new(true, 1920, 1080);

    /// <summary>
    /// The chain is a singleton that other test classes fill too, so it starts out empty and
    /// without an end callback here.
    /// </summary>
    public ProgressionPanelTests()
    {
        AwardPanelMgr.GetInst().InitData();
        AwardPanelMgr.GetInst().callBack = null;
    }

    /// <summary>
    /// The two drop lists are static. One left over would be shown by the next test that ends a
    /// growth or a task panel.
    /// </summary>
    public void Dispose()
    {
        ActivityGrowthPanel.activityDropList = null;
        TaskAwardPanel.taskDropList = null;
        BattlePassData.Instance.ClearData();
        _stage.Dispose();
    }

    /// <summary>
    /// Creates the panel through UIMgr before asking for it, so a test can hold it before the chain
    /// shows it. The cast throws when the type string and T do not belong together.
    /// </summary>
    private static T Panel<T>(string type) where T : UIBase
    {
        UIMgr.GetInstance()!.InitialPanel(type);
        return (T)UIMgr.GetInstance()!.GetViewByType(type)!;
    }

    private static void Dispatch<T>(T id, params object[] args) where T : struct, Enum => GameEventMgr.GetInstance().DispatchUIEvent(id, args);

    private static DropItem Gold(int count) => new() { type = (int)ItemTypeEnum.GOLD, count = count };

    [Fact]
    public void A_sign_in_grant_waits_on_the_chain_and_its_growth_fills_once_then_hands_over_the_battle_s_drops_once()
    {
        // The second flag announces the growth that follows: from level 2 with 60 points to level
        // 4 with 30, and one drop.
        BattlePassTests.Reply(BattlePassService.SIGN_RES, b =>
        {
            b.writeBoolean(false);
            b.writeBoolean(true);
            b.writeBoolean(false);
            BattlePassTests.Growth(2, 60, 4, 30, 1)(b);
        });
        var chain = AwardPanelMgr.GetInst();
        // The growth and its drop are two links. They only wait: nothing shows until ShowUI is
        // called.
        Assert.Equal(2, chain.Count);
        var growth = Panel<ActivityGrowthPanel>(ActivityGrowthPanel.TypeName);
        Assert.False(growth.IsShow);

        // Set after the reply and before the chain starts, because the growth panel picks the list
        // up when it ends.
        ActivityGrowthPanel.activityDropList = [Gold(25)];
        var ended = 0;
        chain.callBack = () => ended++;
        chain.ShowUI();
        Assert.True(growth.IsShow);
        // Two levels gained show one level-up: the level reads the old one, the bar fills to full, then 0 to 30 points.
        Assert.Equal(("2", 0.6f, 1f), (growth.LevelTxt.Text, growth.currentValue, growth.targetValue));
        Assert.Equal(0.01f, growth.initSpeed);
        // Six seconds cover the fill from 0.6 to 1, the level-up and the second fill to 0.3, which
        // is 30 of 100 points.
        _stage.Host.StepSeconds(6);
        Assert.Equal("4", growth.LevelTxt.Text);
        Assert.Equal(0.3f, growth.alphaMat.Fill, 3);
        Assert.False(growth.IsShow);
        // The list is cleared on handing over, so the same drops cannot show twice.
        Assert.Null(ActivityGrowthPanel.activityDropList);
        var items = Panel<GetAwardUtilPanel>(AwardPanelMgr.GetAwardUtilPanelType);
        Assert.True(items.IsShow);
        // The 25 is the battle's gold. The drop from the reply was 40, so the battle's list comes
        // up ahead of the rest of the chain.
        Assert.Equal([25], items.m_dropList.Select(d => d.count));
    }

    [Fact]
    public void A_press_while_the_bar_rises_reaches_the_screen_under_it_and_ends_the_growth_at_its_last_value()
    {
        var growth = Panel<ActivityGrowthPanel>(ActivityGrowthPanel.TypeName);
        var under = Look.Kit.Button("Under", Look.ButtonKind.Main, "", out var button, 400, 200);
        _stage.Canvas.Add(under);
        // Attached to the canvas after the button, so the growth lies over it and the press has to
        // get through.
        growth.Node.SetParent(_stage.Canvas, keepWorld: false);
        var pressed = 0;
        button.OnClick += () => pressed++;
        AwardPanelMgr.GetInst().AnalysisActivityGrowth(2, 10, 3, 40);
        AwardPanelMgr.GetInst().ShowUI();
        // At 0.7 seconds the bar is still rising, which the two checks below confirm; a press
        // after the end would prove nothing.
        _stage.Host.StepSeconds(0.7f);
        Assert.True(growth.IsShow);
        Assert.True(growth.m_bShowProcess);

        // A quick tap: pressed and released within one frame.
        var at = Engine.Hosting.HeadlessHost.ScreenCentre(under);
        _stage.Host.PointerDown(at);
        _stage.Host.PointerUp(at);
        _stage.Host.StepSeconds(0.1f);
        Assert.Equal(1, pressed);
        // The press skips the animation to its result, level 3 and 40 of 100 points, and is also
        // counted by the button underneath.
        Assert.Equal(("3", 0.4f), (growth.LevelTxt.Text, growth.alphaMat.Fill));
        _stage.Host.StepSeconds(0.5f);
        Assert.False(growth.IsShow);
        // Three more seconds leave time for anything still running from the skipped animation to
        // bring the panel back.
        _stage.Host.StepSeconds(3);
        Assert.False(growth.IsShow);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(7)]
    public void Every_reward_icon_stands_inside_the_frame_however_long_the_list(int count)
    {
        var items = Panel<GetAwardUtilPanel>(AwardPanelMgr.GetAwardUtilPanelType);
        // The amounts 10, 20, 30 and so on differ, so each reward is an entry of its own. Seven of
        // them must fit the same frame as three.
        AwardPanelMgr.GetInst().AnalysisDropList([.. Enumerable.Range(1, count).Select(i => Gold(10 * i))], "30211");
        AwardPanelMgr.GetInst().ShowUI();
        _stage.Host.StepSeconds(1.5f);

        // Only active children count as icons; the root may hold inactive ones.
        var icons = items.ContentRoot.Children.Where(c => c.ActiveSelf).ToList();
        Assert.Equal(count, icons.Count);
        var (left, right) = Span(items.Node.FindDeep("Frame")!);
        Assert.All(icons, icon =>
        {
            var (l, r) = Span(icon);
            Assert.True(l >= left && r <= right, $"an icon spans {l} to {r}, the frame {left} to {right}");
        });
    }

    [Theory]
    [InlineData("", "Temple Pack", "art/ui/pack")]
    [InlineData("2", "Relic Pack", "art/ui/pack_relic")]
    public void A_bought_pack_s_reward_shows_the_icon_and_name_of_its_kind(string packType, string name, string art)
    {
        var items = Panel<GetAwardUtilPanel>(AwardPanelMgr.GetAwardUtilPanelType);
        // For a card pack the drop's name field carries the pack type, not a text to show: type 2
        // has to read Relic Pack.
        AwardPanelMgr.GetInst().AnalysisDropList([new DropItem { type = (int)ItemTypeEnum.CARD_PACK, name = packType, count = 1 }], "30214");
        AwardPanelMgr.GetInst().ShowUI();
        _stage.Host.StepSeconds(1.5f);

        var icon = Assert.Single(items.ContentRoot.Children, c => c.ActiveSelf).GetComponent<ItemIcon>()!;
        Assert.Equal((name, art), (icon.ItemNameTxt.Text, icon.ItemImg.Art));
    }

    [Fact]
    public void Equal_rewards_of_different_amounts_each_read_their_name_and_amount_side_by_side_under_their_icon()
    {
        var items = Panel<GetAwardUtilPanel>(AwardPanelMgr.GetAwardUtilPanelType);
        AwardPanelMgr.GetInst().AnalysisDropList([Gold(50), Gold(1200)], "30217");
        AwardPanelMgr.GetInst().ShowUI();
        _stage.Host.StepSeconds(1.5f);

        var icons = items.ContentRoot.Children.Where(c => c.ActiveSelf).Select(c => c.GetComponent<ItemIcon>()!).ToList();
        // Both rewards are gold, yet they stay two icons in the order given and are not added up
        // to 1250.
        Assert.Equal(["x50", "x1200"], icons.Select(i => i.ItemCountTxt.Text));
        Assert.All(icons, icon =>
        {
            var (name, count, tile) = (Span(icon.ItemNameTxt.Node), Span(icon.ItemCountTxt.Node), Span(icon.Node));
            Assert.NotEqual("", icon.ItemNameTxt.Text);
            Assert.True(name.Right <= count.Left, $"the amount ({count.Left} to {count.Right}) crosses the name ({name.Left} to {name.Right})");
            Assert.True(name.Left >= tile.Left && count.Right <= tile.Right, "the caption runs past its tile");
            // Name and amount are centred under the icon as one caption: the midpoint from the
            // name's left edge to the amount's right edge is the middle of the tile.
            Assert.Equal((tile.Left + tile.Right) / 2, (name.Left + count.Right) / 2, 1);
        });
    }

    /// <summary>
    /// Takes the left and right edges of a node's rectangle into world space, so nodes with
    /// different parents and scales can be compared.
    /// </summary>
    private static (float Left, float Right) Span(Node node)
    {
        var (x, _, w, _) = node.LocalRect;
        return (node.LocalToWorld(new Vector3(x, 0, 0)).X, node.LocalToWorld(new Vector3(x + w, 0, 0)).X);
    }

    /// <summary>
    /// Within one level the step grows with the points gained: 20 points give 0.003 and 40 give
    /// 0.008, with the target at the new points over 100. A gained level gives 0.01 and a target of
    /// 1, since the bar must fill before it restarts.
    /// </summary>
    [Theory]
    [InlineData(0, 20, 0, 40, 0.003f, 0.4f)]
    [InlineData(0, 20, 0, 60, 0.008f, 0.6f)]
    [InlineData(0, 10, 1, 0, 0.01f, 1f)]
    public void The_bar_s_base_step_follows_the_size_of_the_growth(int lo, int po, int ln, int pn, float speed, float target)
    {
        var growth = Panel<ActivityGrowthPanel>(ActivityGrowthPanel.TypeName);
        growth.InitProcess(lo, po, ln, pn);
        Assert.Equal((speed, target), (growth.initSpeed, growth.targetValue));
    }

    [Fact]
    public void Changed_tasks_show_one_after_another_in_the_lowest_row_s_place_and_the_panel_empties_itself_after_them()
    {
        var panel = Panel<ChangeTaskPanel>(ChangeTaskPanel.TypeName);
        // With no changed tasks set, the event must leave the panel closed.
        Dispatch(UIChangeTask.ShowPanel);
        Assert.False(panel.IsShow);

        ChangeTaskPanel.SetChangedTasks([(1, 1101, 1, 0), (2, 1102, 2, 1), (3, 1103, 0, 0), (4, 1104, 1, 0), (6, 1202, 1, 0)]);
        Dispatch(UIChangeTask.ShowPanel);
        Assert.True(panel.Node.ActiveSelf);
        var h = panel._gridLayout.CellSize.Y;
        var rows = panel._changeTaskObjList;
        Assert.Equal(5, rows.Count);
        // The rows are stacked in one place and all start inactive; they take turns instead of
        // forming a list.
        Assert.All(rows, r => Assert.Equal(h / 2 - 605, r.EnsureRect().AnchoredPosition.Y));
        // The last two rows are tasks 1102 and 1101, so the rows run in the reverse of the order
        // passed in.
        Assert.Equal(["Twin Victories", "Warm Up"], rows.Skip(3).Select(r => r.GetComponent<TaskItem>()!.TaskNameTxt.Text));
        Assert.All(rows, r => Assert.False(r.ActiveSelf));

        // Halfway through each row's turn that row alone stands in its place.
        var elapsed = 0f;
        for (var i = 0; i < rows.Count; i++)
        {
            // The middle of row i's turn: the initial delay, the full turns before it, its slide
            // in and half the time it is held.
            var middle = ChangeTaskPanel.FirstRowDelay + i * ChangeTaskPanel.RowSeconds + ChangeTaskPanel.RowIn + ChangeTaskPanel.RowHeld / 2;
            // The middles count from the start, so only the difference from the last one is
            // stepped.
            _stage.Host.StepSeconds(middle - elapsed);
            elapsed = middle;
            Assert.Equal([i], rows.Select((r, k) => (r, k)).Where(p => p.r.ActiveSelf).Select(p => p.k));
            Assert.Equal(ChangeTaskPanel.RowX, rows[i].EnsureRect().AnchoredPosition.X, 1);
        }
        Assert.True(panel.Node.ActiveSelf);
        // One more full turn from the middle of the last row runs past its end, where the panel
        // closes itself.
        _stage.Host.StepSeconds(ChangeTaskPanel.RowSeconds);
        Assert.False(panel.Node.ActiveSelf);
        // The same event that opened the panel now does nothing, because the finished run also
        // emptied the list of tasks.
        Dispatch(UIChangeTask.ShowPanel);
        Assert.False(panel.Node.ActiveSelf);
    }

    [Fact]
    public void Completed_tasks_show_their_target_reached_and_their_rewards_follow_once()
    {
        TaskAwardPanel.taskDropList = [Gold(80)];
        var chain = AwardPanelMgr.GetInst();
        // The completed task carries no progress of its own, yet its row has to read the full
        // target, 2/2.
        chain.AnalysisTask([new CompleteTaskInfo { taskIndex = 1, taskId = 1102 }]);
        chain.ShowUI();
        var panel = Panel<TaskAwardPanel>(TaskAwardPanel.TypeName);
        var row = Assert.Single(panel._taskItemList).GetComponent<TaskAwardItem>()!;
        Assert.Equal(("Twin Victories", "2/2", "80"), (row.TaskNameTxt.Text, row.TaskProcessTxt.Text, row.GoldCountTxt.Text));
        _stage.Host.StepSeconds(2);
        Assert.False(panel.Node.ActiveSelf);
        Assert.Null(TaskAwardPanel.taskDropList);
        // The battle's gold moves on to the item panel once the task panel has closed.
        Assert.Equal([80], Panel<GetAwardUtilPanel>(AwardPanelMgr.GetAwardUtilPanelType).m_dropList.Select(d => d.count));

        // A second filling replaces the rows of the first instead of piling them up.
        panel.InitTaskAward([new CompleteTaskInfo { taskId = 1101 }, new CompleteTaskInfo { taskId = 1102 }]);
        // A frame passes before the count, and destroyed rows are left out, so two remain and not
        // three.
        _stage.Host.Step();
        Assert.Equal(2, panel.TaskAwardItemRoot.Children.Count(c => !c.IsDestroyed));
    }

    [Fact]
    public void A_reward_chain_left_waiting_at_a_logout_shows_nothing_to_the_next_login()
    {
        var chain = AwardPanelMgr.GetInst();
        var ended = false;
        chain.callBack = () => ended = true;
        chain.AnalysisDropList([Gold(25), new DropItem { type = (int)ItemTypeEnum.CARD, name = "10001", count = 1 }], "30211");
        // The card has a panel of its own, so gold and card make two links and not one.
        Assert.Equal(2, chain.Count);

        // The chain is emptied by the general data clearing with the seams wired first, not by a
        // direct InitData.
        Seams.WireAll();
        DataManager.ClearData();

        Assert.Equal(0, chain.Count);
        // Moving on in an empty chain is where the end callback could run, so this shows that the
        // callback was dropped along with the links.
        chain.ShowNextUI();
        Assert.False(ended, "the last login's end callback ran");
        Assert.False(Panel<GetAwardUtilPanel>(AwardPanelMgr.GetAwardUtilPanelType).IsShow);
        Assert.False(Panel<CardAwardPanel>(AwardPanelMgr.CardAwardPanelType).IsShow);
    }

    [Fact]
    public void A_pack_type_selects_its_first_offer_and_hides_the_toggles_past_its_offers()
    {
        var buy = Panel<BuyPanel>(BuyPanel.TypeName);
        Dispatch(UIBuyPanel.ShowUI, "1");
        Assert.Equal((1, "x1", "100", true, false), (buy.m_selectPackID, buy.GoodsCountTxt.Text, buy.MoneyTxt.Text, buy.CoinImage.ActiveSelf,
            buy.DiamondImage.ActiveSelf));
        // Switching a toggle on selects its offer as a tap would. The first offer costs coins and
        // the third diamonds, so the price icon changes too.
        buy.ToggleArr[2].IsOn = true;
        Assert.Equal((3, "x12", "120", false, true), (buy.m_selectPackID, buy.GoodsCountTxt.Text, buy.MoneyTxt.Text, buy.CoinImage.ActiveSelf,
            buy.DiamondImage.ActiveSelf));
        Assert.All(buy.ToggleArr, t => Assert.True(t.Node.ActiveSelf));

        // A single offer leaves one toggle, and the selection moves from offer 3, which is gone,
        // to the first of the new list.
        buy.InitToggle([2]);
        Assert.Equal([true, false, false], buy.ToggleArr.Select(t => t.Node.ActiveSelf));
        Assert.Equal((2, "x5"), (buy.m_selectPackID, buy.GoodsCountTxt.Text));
    }
}
