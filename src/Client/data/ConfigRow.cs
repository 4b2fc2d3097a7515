namespace ThreeTemples.Client.Data;

/// <summary>One configuration row: cell 0 is the row key, cell i belongs to the header's i-th column.</summary>
public class ConfigRow
{
    public readonly List<string> _rowData;
    public Dictionary<string, int>? _colKeys;

    public ConfigRow()
    {
        _rowData = new List<string>();
    }

    internal ConfigRow(int capacity)
    {
        _rowData = new List<string>(capacity);
    }

    public void AddValue(string value) => _rowData.Add(value);

    public void SetColKeys(Dictionary<string, int> colKeys) => _colKeys = colKeys;

    /// <summary>The cell of the named column, or null when the row has no such column.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The row line was shorter than its header.</exception>
    public string? GetValue(string colKey)
    {
        if (_colKeys == null || !_colKeys.TryGetValue(colKey, out var index))
        {
            return null;
        }
        return _rowData[index];
    }
}
