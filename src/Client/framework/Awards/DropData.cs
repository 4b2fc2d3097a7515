using ThreeTemples.Client.Data;

namespace ThreeTemples.Client.Framework.Awards;

/// <summary>Splits reward lists into their cards and their other items, keeping the order.</summary>
public sealed class DropData : SingletonClass<DropData>
{
    public List<DropItem> GetCardDropList(List<DropItem> dropList) => [.. dropList.Where(d => d.type == (int)ItemTypeEnum.CARD)];

    public List<DropItem> GetItemDropList(List<DropItem> dropList) => [.. dropList.Where(d => d.type != (int)ItemTypeEnum.CARD)];
}
