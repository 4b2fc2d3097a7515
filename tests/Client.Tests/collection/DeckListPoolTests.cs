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
        var rows = node.Descendants().Where(n => n.Name is "CardGroupItem" or "NewCardGroupBtn").ToList();
        Assert.NotEmpty(rows);
        Assert.All(rows, n => Assert.Contains(n, PoolManager.PoolDic[n.Name].Spawnls));
        Node.DestroyNow(node);
        Assert.All(rows, n => Assert.True(n.IsDestroyed));
        Assert.All(rows, n => Assert.Empty(PoolManager.PoolDic[n.Name].Spawnls));
    }
}
