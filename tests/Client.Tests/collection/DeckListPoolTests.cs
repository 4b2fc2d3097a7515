/*
 * Builds the deck list panel on a real stage, fills it from the deck singleton and inspects the
 * nodes it spawns. One test follows the rows through the static pools: listed as spawned while the
 * panel lives, gone from there once it is destroyed. The other measures world positions through
 * Box to see that the button and its caption fit. Both clear the singleton first and step the
 * stage after InitScrollView, before they look at the rows.
 */
using ThreeTemples.Client.Cards;
using ThreeTemples.Client.Collection;
using ThreeTemples.Client.Framework.Pools;
using ThreeTemples.Client.Tests.Cards;
using ThreeTemples.Client.Tests.Data;
using ThreeTemples.Engine;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Tests.Collection;

/// <summary>The deck list's rows come from pools named after their templates, and go with the list.</summary>
[Collection(ConfigCollection.Name)]
public sealed class DeckListPoolTests
{
    [Fact]
    public void The_deck_rows_and_the_new_deck_button_go_with_the_list()
    {
        using var stage = new FaceStage(true, 1920, 1080, CardFixture.Tables());
        CardGroupData.GetInst().ClearData();
        CardGroupData.GetInst().SetCardGroupInfo(new CardGroupInfo { cardGroupId = 1, cardGroupName = "A" });
        var node = Game.Resources.Instantiate(MyCardGroupPanel.TemplatePath, stage.Canvas)!;
        var panel = node.GetComponent<MyCardGroupPanel>()!;
        node.SetActive(true);
        panel.InitScrollView();
        stage.Host.StepSeconds(0.2f);
        // The list is made at once because the nodes are still needed after the panel is
        // destroyed, when they can no longer be found below it.
        var rows = node.Descendants().Where(n => n.Name is "CardGroupItem" or "NewCardGroupBtn").ToList();
        Assert.NotEmpty(rows);
        // Each pool is looked up by the node's own name, so a spawned row has to keep the name of
        // its template.
        Assert.All(rows, n => Assert.Contains(n, PoolManager.PoolDic[n.Name].Spawnls));
        Node.DestroyNow(node);
        Assert.All(rows, n => Assert.True(n.IsDestroyed));
        Assert.All(rows, n => Assert.Empty(PoolManager.PoolDic[n.Name].Spawnls));
    }

    [Fact]
    public void Six_decks_and_the_new_deck_button_stand_whole_in_the_column_and_the_caption_on_its_plate()
    {
        // The content's own limit of nine decks, so that six leave room for the button.
        var tables = CardFixture.Tables().Select(t => t.Item1 == "InitValues_Common" ? (t.Item1, t.Item2 + "CARDGROUP_COUNT\t9\n") : t).ToArray();
        using var stage = new FaceStage(true, 1920, 1080, tables);
        CardGroupData.GetInst().ClearData();
        for (var id = 1; id <= 6; id++) CardGroupData.GetInst().SetCardGroupInfo(new CardGroupInfo { cardGroupId = id, cardGroupName = "Deck " + id });
        var node = Game.Resources.Instantiate(MyCardGroupPanel.TemplatePath, stage.Canvas)!;
        node.SetActive(true);
        node.GetComponent<MyCardGroupPanel>()!.InitScrollView();
        stage.Host.StepSeconds(0.5f);

        var view = Box(node.FindDeep("ScrollView")!);
        // Inactive buttons are passed over, since only one that is shown has a meaningful place in
        // the column.
        var button = node.Descendants().First(n => n.Name == "NewCardGroupBtn" && n.ActiveInHierarchy);
        var plate = Box(button.FindDeep("Plate")!);
        var caption = Box(button.FindDeep("Caption")!);
        // Half a unit of slack on either edge absorbs rounding in the layout.
        Assert.True(plate.Bottom >= view.Bottom - 0.5f && plate.Top <= view.Top + 0.5f, $"the button spans {plate.Bottom} to {plate.Top}, the column {view.Bottom} to {view.Top}");
        Assert.True(caption.Left >= plate.Left && caption.Right <= plate.Right, $"the caption spans {caption.Left} to {caption.Right}, its plate {plate.Left} to {plate.Right}");
        Node.DestroyNow(node);
    }

    /// <summary>
    /// Turns the lower left and upper right corners of the local rectangle into world space, so
    /// nodes with different parents can be compared. Y grows upwards, hence Bottom comes from the
    /// first corner. The result bounds the node only while it is not rotated.
    /// </summary>
    private static (float Left, float Right, float Bottom, float Top) Box(Node node)
    {
        var (x, y, w, h) = node.LocalRect;
        var (a, b) = (node.LocalToWorld(new System.Numerics.Vector3(x, y, 0)), node.LocalToWorld(new System.Numerics.Vector3(x + w, y + h, 0)));
        return (a.X, b.X, a.Y, b.Y);
    }
}
