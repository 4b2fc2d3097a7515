using ThreeTemples.Engine;

namespace ThreeTemples.Client.Data;

/// <summary>One configuration table: rows in file order and one column index shared by every row.</summary>
public class ConfigTable
{
    /// <summary>The table's name, under which a row asked for and not found is recorded as missing; unnamed tables record none.</summary>
    public string Name { get; init; } = "";

    public readonly OrderedDictionary<string, ConfigRow> m_Data = new(StringComparer.Ordinal);
    public readonly Dictionary<string, int> m_dicColKeys = new(StringComparer.Ordinal);
    public int _iColLength;

    /// <summary>Gives the column the next index; a repeated name still takes its place in the count.</summary>
    public void AddColKey(string colKey)
    {
        var index = _iColLength++;
        if (!m_dicColKeys.TryAdd(colKey, index))
        {
            throw new ConfigDuplicateException($"{DuplicateKeyMessage(colKey)}\n配置表列名重复.列名:{colKey}");
        }
    }

    public void AddRow(string rowKey, ConfigRow rowData)
    {
        rowData.SetColKeys(m_dicColKeys);
        if (!m_Data.TryAdd(rowKey, rowData))
        {
            throw new ConfigDuplicateException($"{DuplicateKeyMessage(rowKey)}.行名:{rowKey}");
        }
    }

    /// <summary>The row of a key; a key with no row is recorded as missing ("row:Table/key"), since the caller needed it.</summary>
    public ConfigRow? GetRow(string rowKey)
    {
        if (m_Data.TryGetValue(rowKey, out var row))
        {
            return row;
        }

        if (Name.Length > 0)
        {
            Game.Resources.ReportMissing($"row:{Name}/{rowKey}");
        }

        return null;
    }

    /// <summary>The row of a key, or null without recording anything: for lookups where a key with no row is an answer.</summary>
    public ConfigRow? FindRow(string rowKey) => m_Data.TryGetValue(rowKey, out var row) ? row : null;

    public string? GetValue(string rowKey, string colKey) => GetRow(rowKey)?.GetValue(colKey);

    public bool HasRow(string rowKey) => m_Data.ContainsKey(rowKey);

    internal static string DuplicateKeyMessage(string key) =>
        $"An item with the same key has already been added. Key: {key}";
}
