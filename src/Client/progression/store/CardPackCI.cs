using System.Globalization;
using ThreeTemples.Client.Data;

namespace ThreeTemples.Client.Progression.Store;

/// <summary>The pack offers of the shop: each row sells a number of packs of one type for gold or diamonds.</summary>
public static class CardPackCI
{
    public const string ShopTable = "CardPackShop_Common", DescTable = "Lan_CardPackShop_Client";

    public static ConfigRow? GetPackInfo(int packId) =>
        Table(ShopTable)?.GetRow(packId.ToString(CultureInfo.InvariantCulture));

    /// <summary>The offer ids of one pack type, in table order.</summary>
    public static List<int> GetCardPackList(string packType) =>
        [.. Rows(ShopTable).Where(r => r.Value.GetValue("CardPackType") == packType).Select(r => Id(r.Key))];

    /// <summary>Each pack type with the id of its first offer, in order of first appearance.</summary>
    public static Dictionary<string, int> GetCardPackType()
    {
        var types = new Dictionary<string, int>(StringComparer.Ordinal);
        foreach (var (key, row) in Rows(ShopTable))
        {
            if (row.GetValue("CardPackType") is { } type) types.TryAdd(type, Id(key));
        }
        return types;
    }

    public static string GetPackNameRes(string packType) =>
        Rows(ShopTable).Select(r => r.Value).FirstOrDefault(r => r.GetValue("CardPackType") == packType)?.GetValue("CardPackNameRes") ?? "";

    public static string GetPackDesc(string packType) =>
        Rows(DescTable).Select(r => r.Value).FirstOrDefault(r => r.GetValue("CardPackType") == packType)?.GetValue("Desc") ?? "";

    private static int Id(string key) => int.TryParse(key, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id) ? id : 0;

    private static ConfigTable? Table(string name) => ConfigData.m_ConfigData.GetValueOrDefault(name);

    private static IEnumerable<KeyValuePair<string, ConfigRow>> Rows(string name) => Table(name)?.m_Data ?? [];
}
