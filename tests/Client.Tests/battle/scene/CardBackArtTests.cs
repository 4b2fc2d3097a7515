using ThreeTemples.Client.Data;
using ThreeTemples.Client.Look.Skins.Cards;
using ThreeTemples.Client.Tests.BattlePanels;
using ThreeTemples.Client.Tests.Data;
using ThreeTemples.Engine.Rendering;

namespace ThreeTemples.Client.Tests.BattleScene;

/// <summary>The card backs a player may pick: each names a picture for the cards in hand and one for the deck pile, and both are drawn.</summary>
[Collection(ConfigCollection.Name)]
public sealed class CardBackArtTests
{
    [Fact]
    public void EveryCardBackHasAHandPictureAndAPilePictureThatExist()
    {
        using var stage = new BattleStage();
        var table = ConfigData.GetValue("CardBack_Client");
        Assert.NotEmpty(table.m_Data);
        var faults = new List<string>();
        foreach (var id in table.m_Data.Keys)
            foreach (var column in new[] { "CardBackPic", "CardDeckPic" })
            {
                var pic = table.GetValue(id, column);
                if (string.IsNullOrEmpty(pic)) faults.Add($"{id} has no {column}");
                else if (!ArtCache.Exists(CardArt.PathOf(CardArt.BackFolder + pic))) faults.Add($"{id} {column} {pic} is not among the art");
            }
        Assert.Empty(faults);
    }
}
