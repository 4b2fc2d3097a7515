namespace ThreeTemples.Client.Data;

/// <summary>One configuration table: rows in file order and one column index shared by every row.</summary>
public class ConfigTable
{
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

    public ConfigRow? GetRow(string rowKey) => m_Data.TryGetValue(rowKey, out var row) ? row : null;

    public string? GetValue(string rowKey, string colKey) => GetRow(rowKey)?.GetValue(colKey);

    public bool HasRow(string rowKey) => m_Data.ContainsKey(rowKey);

    internal static string DuplicateKeyMessage(string key) =>
        $"An item with the same key has already been added. Key: {key}";
}
