using ThreeTemples.Client.Data;

namespace ThreeTemples.Client.Progression.Store;

/// <summary>The shop's tab table.</summary>
public static class ShopCI
{
    public const string ShopTypeTable = "ShopType_Client", ShopTypeTextTable = "Lan_ShopType_Client";
    public const string PayShopTable = "PayShop_Common", PayShopTextTable = "Lan_PayShop_Client";

    /// <summary>The tab rows by their key, in table order; empty when the table is missing.</summary>
    public static IReadOnlyDictionary<string, ConfigRow> GetShopType() =>
        ConfigData.m_ConfigData.TryGetValue(ShopTypeTable, out var table) ? table.m_Data : new Dictionary<string, ConfigRow>();
}
