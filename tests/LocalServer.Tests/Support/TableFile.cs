using System.Globalization;

namespace ThreeTemples.LocalServer.Tests.Support;

/// <summary>
/// A content table read straight from its file, apart from the stand-in's own reader, so that what a test expects
/// comes from the table as the designers wrote it.
/// </summary>
internal sealed class TableFile
{
    private readonly string _key;

    private TableFile(string key, IReadOnlyList<IReadOnlyDictionary<string, string>> rows) => (_key, Rows) = (key, rows);

    /// <summary>Each row in file order, by column name.</summary>
    public IReadOnlyList<IReadOnlyDictionary<string, string>> Rows { get; }

    public static TableFile Read(string name)
    {
        var lines = File.ReadAllLines(Path.Combine(StandInFixture.Content.Value.Folder, "tables", name + ".tsv")).Where(l => l.Length > 0).ToList();
        var header = lines[0].Split('\t');
        return new TableFile(header[0], [.. lines.Skip(1).Select(line =>
        {
            var cells = line.Split('\t');
            return (IReadOnlyDictionary<string, string>)header.Select((column, i) => (column, cell: i < cells.Length ? cells[i] : ""))
                .ToDictionary(c => c.column, c => c.cell, StringComparer.Ordinal);
        })]);
    }

    /// <summary>The row whose first column is the key.</summary>
    public IReadOnlyDictionary<string, string> Row(string key) => Rows.Single(r => r[_key] == key);

    public static int Number(string cell) => int.Parse(cell, CultureInfo.InvariantCulture);
}
