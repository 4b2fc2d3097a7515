namespace ThreeTemples.LocalServer.Content;

/// <summary>One content table read from a tab-separated file: a header row, then one row per key.</summary>
internal sealed class TsvTable
{
    public TsvTable(string name, IReadOnlyList<string> columns, IReadOnlyList<IReadOnlyList<string>> rows)
    {
        Name = name;
        Columns = columns;
        Rows = rows;
        var index = new Dictionary<string, int>(StringComparer.Ordinal);
        for (var i = 0; i < columns.Count; i++)
        {
            index[columns[i]] = i;
        }
        _columnIndex = index;
        var keys = new Dictionary<string, IReadOnlyList<string>>(StringComparer.Ordinal);
        foreach (var row in rows)
        {
            keys[row[0]] = row;
        }
        _rowsByKey = keys;
    }

    private readonly Dictionary<string, int> _columnIndex;
    private readonly Dictionary<string, IReadOnlyList<string>> _rowsByKey;

    /// <summary>The table's name as the packed file carries it: the file name without ".tsv".</summary>
    public string Name { get; }

    public IReadOnlyList<string> Columns { get; }

    /// <summary>Every row in file order; cell 0 is the key.</summary>
    public IReadOnlyList<IReadOnlyList<string>> Rows { get; }

    public bool HasRow(string key) => _rowsByKey.ContainsKey(key);

    /// <summary>The cell of a row and column, or null when either is absent.</summary>
    public string? Get(string key, string column) =>
        _rowsByKey.TryGetValue(key, out var row) && _columnIndex.TryGetValue(column, out var i) ? row[i] : null;
}
