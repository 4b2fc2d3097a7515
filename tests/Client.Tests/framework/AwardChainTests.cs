/*
 * Drives the reward chain by hand: AnalysisDropList turns a drop list into waiting panels, and
 * ShowUI or ShowNextUI brings them up. The chain is a single shared object, so each chain test
 * starts from Stage, which empties it. Tests set the callback after filling the chain and then
 * count or flag its call. The closing tests let the host run real time and click the buttons, to
 * cover the animations and the clean-up, and the last one covers the separate arena reward box.
 */
using ThreeTemples.Client.Cards;
using ThreeTemples.Client.Framework;
using ThreeTemples.Client.Framework.Awards;
using ThreeTemples.Client.Framework.UI;
using ThreeTemples.Client.Tests.Cards;
using ThreeTemples.Client.Tests.Data;

namespace ThreeTemples.Client.Tests.Framework;

/// <summary>The award chain opens the stacked panels last first, each with its own rewards, and runs the end callback once after the last.</summary>
[Collection(ConfigCollection.Name)]
public sealed class AwardChainTests
{
    /// <summary>
    /// For a card the name carries the card id; for the other kinds the tests use the count to tell
    /// items apart.
    /// </summary>
    private static DropItem Item(ItemTypeEnum type, int count = 1, string name = "") => new() { type = (int)type, count = count, name = name };

    private static FaceStage Stage()
    {
        // The stage is made before the chain is touched, and the callback is cleared because an
        // earlier test may have left one behind.
        var stage = new FaceStage(true, 1920, 1080);
        var chain = AwardPanelMgr.GetInst();
        chain.InitData();
        chain.callBack = null;
        return stage;
    }

    /// <summary>
    /// Throws if the panel was never created or has another type, so it also checks that the chain
    /// made it.
    /// </summary>
    private static T Panel<T>(string type) where T : UIBase => (T)UIMgr.GetInstance()!.GetViewByType(type)!;

    [Fact]
    public void ItemsShowBeforeTheCardsOfOneList()
    {
        using var stage = Stage();
        var chain = AwardPanelMgr.GetInst();
        chain.AnalysisDropList([Item(ItemTypeEnum.GOLD, 5), Item(ItemTypeEnum.CARD, 1, "10001"), Item(ItemTypeEnum.CARD_PIECE, 7)], "30214");
        // One list gives two entries, one for the gold and the piece together and one for the
        // card. The items' entry must lie on top to be shown first.
        Assert.Equal(2, chain.Count);
        chain.ShowUI();
        var items = Panel<GetAwardUtilPanel>(AwardPanelMgr.GetAwardUtilPanelType);
        Assert.True(items.IsShow);
        Assert.Equal([5, 7], items.m_dropList.Select(d => d.count));
        // The id passed with the list selects the source text shown on the panel.
        Assert.Equal("Packs Bought", items.txtSource.Text);
        chain.ShowNextUI();
        var cards = Panel<CardAwardPanel>(AwardPanelMgr.CardAwardPanelType);
        Assert.True(cards.IsShow);
        Assert.Equal(["10001"], cards.Cards.Select(c => c.GetComponent<CardCommonUI>()!.CardID));
    }

    [Fact]
    public void TwoListsOfOneKindEachShowTheirOwnItemsInTurn()
    {
        using var stage = Stage();
        var chain = AwardPanelMgr.GetInst();
        var ended = 0;
        chain.AnalysisDropList([Item(ItemTypeEnum.GOLD, 100)], "30208");
        chain.AnalysisDropList([Item(ItemTypeEnum.CARD_PIECE, 3), Item(ItemTypeEnum.GOLD, 9)], "30209");
        chain.callBack = () => ended++;
        var items = Panel<GetAwardUtilPanel>(AwardPanelMgr.GetAwardUtilPanelType);
        chain.ShowNextUI();
        // Both entries use the same panel, so each must carry its own items; if the panel were
        // filled when the lists are added, one list would be shown twice.
        Assert.Equal([3, 9], items.m_dropList.Select(d => d.count));
        Assert.Equal("Task Rewards", items.txtSource.Text);
        chain.ShowNextUI();
        Assert.Equal([100], items.m_dropList.Select(d => d.count));
        Assert.Equal("Battle Pass Rewards", items.txtSource.Text);
        Assert.Equal(0, ended);
        // The first call finds nothing left and ends the chain; the second must not run the
        // callback again.
        chain.ShowNextUI();
        chain.ShowNextUI();
        Assert.Equal(1, ended);
    }

    [Fact]
    public void AnEmptyChainKeepsItsCallbackForTheNextChainThatEnds()
    {
        using var stage = Stage();
        var chain = AwardPanelMgr.GetInst();
        chain.AnalysisDropList([], "30213");
        Assert.Equal(0, chain.Count);
        var ended = 0;
        chain.callBack = () => ended++;
        // Showing an empty chain is not the end of one, so the callback stays set and fires only
        // after the gold below has been shown.
        chain.ShowUI();
        Assert.Equal(0, ended);
        chain.AnalysisDropList([Item(ItemTypeEnum.GOLD)], "30213");
        chain.ShowNextUI();
        chain.ShowNextUI();
        Assert.Equal(1, ended);
        chain.ShowNextUI();
        Assert.Equal(1, ended);
    }

    [Fact]
    public void APanelDestroyedWhileWaitingIsSkipped()
    {
        using var stage = Stage();
        var chain = AwardPanelMgr.GetInst();
        var ended = false;
        chain.AnalysisDropList([Item(ItemTypeEnum.GOLD)], "30213");
        // The entry stays in the chain while its panel is gone, so the next step has to pass over
        // it and reach the end.
        Engine.Scenes.Node.DestroyNow(Panel<GetAwardUtilPanel>(AwardPanelMgr.GetAwardUtilPanelType).Node);
        chain.callBack = () => ended = true;
        chain.ShowNextUI();
        Assert.True(ended);
    }

    [Theory]
    [InlineData(1, new[] { 1 }, new[] { 0f })]
    [InlineData(3, new[] { 1, 2, 3 }, new[] { -2f, 0, 2 })]
    [InlineData(6, new[] { 1, 2, 3, 1, 1, 2 }, new[] { -5f, -3, -1, 1, 3, 5 })]
    public void CardsDrawInTurnAndRestInACentredRow(int n, int[] clips, float[] xs)
    {
        // The clips are not a plain cycle of three: the fourth and the fifth card both use clip 1.
        Assert.Equal(clips, Enumerable.Range(0, n).Select(CardAwardPanel.DrawIndex));
        // Cards stand 2 apart around zero, at 2 * i - (n - 1): the first of six is at -5 and the
        // last at 5.
        Assert.Equal(xs, Enumerable.Range(0, n).Select(i => CardAwardPanel.RowX(i, n)));
    }

    [Fact]
    public void DismissedCardsAreDestroyedAndTheChainGoesOn()
    {
        using var stage = Stage();
        var chain = AwardPanelMgr.GetInst();
        var ended = false;
        chain.AnalysisDropList([Item(ItemTypeEnum.CARD, 1, "10001"), Item(ItemTypeEnum.CARD, 1, "20001"), Item(ItemTypeEnum.CARD, 1, "30001")], "30214");
        chain.callBack = () => ended = true;
        chain.ShowNextUI();
        var panel = Panel<CardAwardPanel>(AwardPanelMgr.CardAwardPanelType);
        stage.Canvas.Add(panel.Node);
        // Two seconds let the three cards finish drawing, so their resting places can be compared.
        stage.Host.StepSeconds(2);
        Assert.Equal([-2f, 0, 2], panel.Cards.Select(c => MathF.Round(c.LocalPosition.X, 2)));
        // The list is copied before closing, so the card nodes can still be examined if the panel
        // empties its own.
        var shown = panel.Cards.ToList();
        stage.Host.Click(panel.CloseBtn.Node);
        stage.Host.StepSeconds(0.5f);
        Assert.True(ended);
        Assert.False(panel.IsShow);
        Assert.All(shown, c => Assert.True(c.IsDestroyed));
        Assert.Empty(CardRootMgr.GetInst()!.CardAwardRoot.Children);
        Assert.False(Client.Framework.Overlays.CoverPanel.IsUp);
    }

    [Fact]
    public void TheArenaRewardBoxShowsOnlyWhenAskedAndGoesAwayWhenTapped()
    {
        using var stage = Stage();
        var box = AwardBoxPanel.GetInst()!;
        Assert.Same(box, AwardBoxPanel.GetInst());
        stage.Canvas.Add(box.Node);
        box.Show(true);
        // Show(false) does not hide the box: it stays open after Show(true) until its button is
        // clicked.
        box.Show(false);
        Assert.True(box.Node.ActiveSelf);
        stage.Host.StepSeconds(0.4f);
        stage.Host.Click(box.GetAwardBtn.Node);
        stage.Host.StepSeconds(0.3f);
        Assert.False(box.Node.ActiveSelf);
    }
}
