/*
 * Builds a FaceStage from the fixture tables and inspects the UI nodes on it. One test follows
 * visibility from the card area's root to its children; the other instantiates a DeriveInfoItem
 * from its template, calls InitInfo with a card id and reads back the panels, texts and art.
 */
using ThreeTemples.Client.Cards;
using ThreeTemples.Client.Tests.Data;
using ThreeTemples.Engine;

namespace ThreeTemples.Client.Tests.Cards;

/// <summary>The card area waits hidden until a screen shows it; a derived-card row fills the part that fits the card's type.</summary>
[Collection(ConfigCollection.Name)]
public sealed class CardRootsAndDerivedRowTests
{
    [Fact]
    public void TheCardAreaStartsHiddenUntilShown()
    {
        using var stage = new FaceStage(true, 1920, 1080, CardFixture.Tables());
        var roots = CardRootMgr.GetInst()!;
        Assert.False(roots.Node.ActiveSelf);
        Assert.All(new[] { roots.CardCollectRoot, roots.OpenCardRoot, roots.CardAwardRoot }, r => Assert.False(r.ActiveSelf));
        // Show turns on the area's node, but CardAwardRoot keeps its own flag off and so stays
        // hidden under a visible parent.
        roots.Show(true);
        Assert.True(roots.Node.ActiveSelf);
        Assert.False(roots.CardAwardRoot.ActiveInHierarchy);
    }

    [Theory]
    [InlineData("20001", false, "", "", "Gust")]
    [InlineData("10004", true, "7", "7", "Stone Giant")]
    public void ADerivedRowShowsThePartOfItsType(string id, bool troop, string attack, string hp, string name)
    {
        using var stage = new FaceStage(true, 1920, 1080, CardFixture.Tables());
        var row = Game.Resources.Instantiate(DeriveInfoItem.TemplatePath, stage.Canvas)!.GetComponent<DeriveInfoItem>()!;
        // Spell 20001 uses NormalPanel and leaves attack and health empty; troop 10004 uses
        // TroopPanel with 7 and 7.
        row.InitInfo(id);
        Assert.Equal((troop, !troop), (row.TroopPanel.ActiveSelf, row.NormalPanel.ActiveSelf));
        Assert.Equal((attack, hp, name), (row.AttackTxt.Text, row.HpTxt.Text, row.NameTxt.Text));
        Assert.Equal("art/cards/" + id, row.Pic.Art);
        Assert.True(row.Rect.Size.Y > 0);
    }
}
