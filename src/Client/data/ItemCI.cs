using System.Globalization;

namespace ThreeTemples.Client.Data;

/// <summary>The language rows and icon folders of reward items.</summary>
public static class ItemCI
{
    public const string TableName = "Lan_Item_Client";

    /// <summary>The first row, in file order, of the item type; an empty row when none matches.</summary>
    /// <exception cref="KeyNotFoundException">The table is not loaded.</exception>
    public static ConfigRow GetItemCfgData(int itemType)
    {
        var key = itemType.ToString(CultureInfo.InvariantCulture);
        foreach (var row in ConfigData.GetValue(TableName).m_Data.Values)
        {
            if (row.GetValue("ItemType") == key)
            {
                return row;
            }
        }
        return new ConfigRow();
    }

    /// <summary>
    /// The row of one reward: a card pack whose name is a pack type takes the row of that pack type, so a relic
    /// pack reads as one; any other reward takes the row of its type.
    /// </summary>
    public static ConfigRow GetDropItemCfgData(int itemType, string? name)
    {
        if (itemType == 4 && !string.IsNullOrEmpty(name))
        {
            var key = itemType.ToString(CultureInfo.InvariantCulture);
            foreach (var row in ConfigData.GetValue(TableName).m_Data.Values)
            {
                if (row.GetValue("ItemType") == key && row.GetValue("PackType") == name)
                {
                    return row;
                }
            }
        }
        return GetItemCfgData(itemType);
    }

    /// <summary>The icon folder of a reward type: card packs have their own.</summary>
    public static string GetDropItemRes(int dropType) => dropType == 4 ? "Texture/Card/CardPackage/" : "Texture/Item/";
}
