namespace ThreeTemples.Client.Progression.Store;

/// <summary>The areas of the shop, numbered as the tab table's `Type` column numbers them.</summary>
public enum ShopTypeEnum
{
    None = 0,
    CardPackType = 1,
    Diamond = 2,
}
