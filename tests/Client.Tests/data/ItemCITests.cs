/*
 * Checks how an item type leads to its table row and how a reward type leads to its icon folder.
 */
using ThreeTemples.Client.Data;

namespace ThreeTemples.Client.Tests.Data;

[Collection(ConfigCollection.Name)]
public sealed class ItemCITests
{
    [Fact]
    public void ItemRowIsFoundByItsTypeAndTheFirstOneWins()
    {
        using var fx = new ConfigFixture();
        // Types and row keys differ on purpose: type 4 is found in rows 1 and 3, and the first
        // wins. Key 3 exists but type 3 does not, and the result is still a row object, whose
        // cells read as null.
        fx.Load("------@Lan_Item_Client_CN\nID\tItemType\tItemName\tItemRes\n1\t2\t3\n4\tPack\tp\n2\tGold\tg\n4\tLater\tl\n");
        Assert.Equal("Pack", ItemCI.GetItemCfgData(4).GetValue("ItemName"));
        Assert.Equal("g", ItemCI.GetItemCfgData(2).GetValue("ItemRes"));
        Assert.Null(ItemCI.GetItemCfgData(3).GetValue("ItemName"));
    }

    [Theory]
    [InlineData(4, "Texture/Card/CardPackage/")]
    [InlineData(-1, "Texture/Item/")]
    [InlineData(0, "Texture/Item/")]
    [InlineData(3, "Texture/Item/")]
    public void IconFolderOfARewardType(int type, string folder)
    {
        Assert.Equal(folder, ItemCI.GetDropItemRes(type));
    }
}
