/*
 * Drives CardDetailPanel through crafting, selling, undoing and the keyword column. Show builds a
 * FaceStage with a small card table, sets the owned copies and pieces, and opens the panel through
 * the ShowUI event. The tests then call the panel's handlers directly and call SetSalePanelInfo to
 * refresh the buttons before checking them. Column stands in for the shared tooltip column and
 * records what the panel sends to it.
 */
using System.Numerics;
using ThreeTemples.Client.Cards;
using ThreeTemples.Client.Collection;
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Client.Framework.Singletons;
using ThreeTemples.Client.Tests.Cards;
using ThreeTemples.Client.Tests.Data;
using ThreeTemples.Engine;

namespace ThreeTemples.Client.Tests.Collection;

/// <summary>Crafts and sales are staged against the local pieces and the card's limit, undone one at a time, and a basic card offers neither.</summary>
[Collection(ConfigCollection.Name)]
public sealed class CardDetailTests
{
    private const string Header = "ID\tIsShow\tCost\tAttack\tHp\tQuality\tRune\tSubtype\tKeywords\tDeriveID\tLimit\tBase\tBuyPrice\tSellPrice";

    /// <summary>
    /// The fixture's troop table is dropped so that its name occurs once. In its place, 10001 is a
    /// basic card with no prices, and 10004 has a limit of 2, costs 100 pieces and sells for 20.
    /// </summary>
    private static (string, string)[] Tables(string keywords, string derived) =>
    [
        .. CardFixture.Tables().Where(t => t.Item1 != "TroopCard_Common"),
        ("TroopCard_Common", Header + $"\n10001\t1\t2\t15\t5\t1\t1\tFirepact\tSPEED\t\t2\t1\t0\t0\n10004\t1\t7\t7\t7\t4\t1,2\tEarthpact\t{keywords}\t{derived}\t2\t0\t100\t20\n"),
    ];

    private static (FaceStage, CardDetailPanel) Show(string cardId, int owned, int pieces, string keywords = "TAUNT")
    {
        // Empty keywords also empty the derived card, so one argument switches off both reasons
        // for showing the column.
        var stage = new FaceStage(true, 1920, 1080, Tables(keywords, keywords == "" ? "" : "10001"));
        var panel = Game.Resources.Instantiate(CardDetailPanel.TemplatePath, stage.Canvas)!.GetComponent<CardDetailPanel>()!;
        panel.Show(true);
        // Owned cards and pieces must be in place before the event, since the panel takes its
        // starting numbers from them. The caller disposes the returned stage.
        CardData.GetInst().ClearData();
        if (owned > 0) CardData.GetInst().AddCard(CardEnum.CardEntityType.VirtualCard, cardId, owned, false);
        RoleData.CardPiece = pieces;
        GameEventMgr.GetInstance().DispatchUIEvent(UICardDetail.ShowUI, cardId, CardEnum.CardEntityType.VirtualCard, Vector3.Zero, true);
        return (stage, panel);
    }

    [Fact]
    public void CraftingUpToTheLimitLocksCraftAndPiecesThatRunShortStopIt()
    {
        var (stage, panel) = Show("10004", 1, 150);
        using var _ = stage;
        Assert.True(panel.BuyBtn.Interactable && panel.SellBtn.Interactable);
        Assert.Equal(("-100", "+20", "150"), (panel.BuyPieceText.Text, panel.SellPieceText.Text, panel.PieceCountText.Text));

        panel.OnBuy();
        panel.SetSalePanelInfo(false);
        // One craft takes 150 pieces to 50 and 1 copy to 2. That reaches the limit and also leaves
        // less than the price of 100, so craft locks.
        Assert.Equal((50, 2, 1), (panel.m_currRolePiece, panel.m_curHaveCount, panel.m_operateBuyCount));
        Assert.False(panel.BuyBtn.Interactable);
        Assert.Equal(CardDetailPanel.cannotBuyColor, panel.txtBuy.Color);
        Assert.Equal((true, false), (panel.RevokeBuyBtn.Node.ActiveSelf, panel.SellBtn.Node.ActiveSelf));

        // Calling the handler directly bypasses the locked button, so the handler itself has to
        // refuse.
        panel.OnBuy();
        Assert.Equal((50, 2, 1), (panel.m_currRolePiece, panel.m_curHaveCount, panel.m_operateBuyCount));

        // The undo gives back the 100 pieces and takes the copy away, and with nothing staged the
        // sell button returns.
        panel.OnRevokeBuy();
        panel.SetSalePanelInfo(false);
        Assert.Equal((150, 1, 0), (panel.m_currRolePiece, panel.m_curHaveCount, panel.m_operateBuyCount));
        Assert.True(panel.BuyBtn.Interactable && panel.SellBtn.Node.ActiveSelf);
        Assert.Equal(CardDetailPanel.canBuyColor, panel.txtBuy.Color);
    }

    [Fact]
    public void SellingTheLastCopyLeavesOnlyCraftAndItsUndoRestoresTheCopy()
    {
        var (stage, panel) = Show("10004", 1, 0);
        using var _ = stage;
        panel.OnSell();
        panel.SetSalePanelInfo(false);
        // Selling the one copy adds 20 pieces. While the sale is staged the craft button is
        // hidden, so its undo is the way back.
        Assert.Equal((20, 0, 1), (panel.m_currRolePiece, panel.m_curHaveCount, panel.m_operateSellCount));
        Assert.Equal((false, true, false), (panel.SellBtn.Interactable, panel.RevokeSellBtn.Node.ActiveSelf, panel.BuyBtn.Node.ActiveSelf));

        panel.OnRevokeSell();
        panel.SetSalePanelInfo(false);
        Assert.Equal((0, 1, 0), (panel.m_currRolePiece, panel.m_curHaveCount, panel.m_operateSellCount));
    }

    /// <summary>The keyword column as the detail fills it.</summary>
    private sealed class Column : IKeywordTooltips, IDisposable
    {
        /// <summary>
        /// Field initializers run before the constructor body, so this holds the previous provider,
        /// which Dispose puts back.
        /// </summary>
        private readonly Func<IKeywordTooltips?> _was = KeywordTooltips.Column;
        public string[]? Texts;
        public float Width;
        public string? Derive;
        public readonly List<(bool, float)> Shows = [];
        public (Vector2, float, float)? Pos;

        public Column() => KeywordTooltips.Column = () => this;

        public void SetText(string[] texts, float width) => (Texts, Width) = (texts, width);

        public void SetDeriveInfoItem(string cardIds) => Derive = cardIds;

        public void Show(bool bShow, float delay) => Shows.Add((bShow, delay));

        public void SetPos(Vector3 screenPoint, float offsetX, float offsetY) => Pos = (new Vector2(screenPoint.X, screenPoint.Y), offsetX, offsetY);

        public void Dispose() => KeywordTooltips.Column = _was;
    }

    [Fact]
    public void ABasicCardShowsTheNoticeInsteadOfCraftAndSellAndItsKeywordsInTheSharedColumn()
    {
        // The column is installed before the panel opens, because opening already fills it.
        // Declared first, it is also disposed last, after the stage.
        using var column = new Column();
        var (stage, panel) = Show("10001", 2, 500);
        using var _ = stage;
        Assert.False(panel.SellBGPanel.ActiveSelf);
        Assert.True(panel.popTips.ActiveSelf);
        // The text comes from the SPEED keyword in the row of 10001.
        Assert.Equal(["Can attack at once."], column.Texts!);
        // That row names no derived card, so Derive stays null.
        Assert.Equal((550f, null), (column.Width, column.Derive));
        Assert.Equal((true, 0.2f), column.Shows[^1]);
        // Right of the enlarged card, at the card's place on the screen.
        var card = Engine.Ui.UiGeometry.LocalToScreen(panel.CardRoot, Vector2.Zero);
        Assert.Equal((card, 350f, 400f), column.Pos);
    }

    [Fact]
    public void ADerivedCardGoesToTheColumnAndClosingHidesIt()
    {
        using var column = new Column();
        var (stage, panel) = Show("10004", 1, 0);
        using var _ = stage;
        Assert.Equal(["Attack this first."], column.Texts!);
        Assert.Equal("10001", column.Derive);
        panel.OnClose();
        Assert.Equal((false, 0f), column.Shows[^1]);
    }

    [Fact]
    public void ACardWithNeitherKeywordNorDerivedCardShowsNoColumn()
    {
        using var column = new Column();
        var (stage, _) = Show("10004", 1, 0, keywords: "");
        using var __ = stage;
        // Calls that hide the column are allowed; just a call that shows it would fail.
        Assert.DoesNotContain(column.Shows, s => s.Item1);
    }
}
