using System.Text;

namespace ThreeTemples.LocalServer.Content;

/// <summary>Reads content tables and refuses anything the packed file could not carry faithfully.</summary>
internal static class TsvReader
{
    public static TsvTable ReadFile(string path) =>
        Read(Path.GetFileNameWithoutExtension(path), File.ReadAllText(path, new UTF8Encoding(false)), path);

    /// <exception cref="ContentException">A duplicate column or key, a ragged row, or a cell the format cannot hold.</exception>
    public static TsvTable Read(string name, string text, string source)
    {
        // A byte order mark left in the text would become part of the first column's name, and
        // lookups of that column would then find nothing.
        if (text.StartsWith('\uFEFF'))
        {
            text = text[1..];
        }
        var lines = text.Split('\n');
        var count = lines.Length;
        // A final line feed leaves an empty last piece: "a\tb\n1\t2\n" splits into three, and
        // count becomes 2. Just one such piece is dropped, so a further blank line is read as a
        // row with one empty cell. Empty text splits into one empty piece, which brings count to
        // 0.
        if (count > 0 && lines[^1].Length == 0)
        {
            count--;
        }
        if (count == 0)
        {
            throw new ContentException(source, 1, "no header row");
        }
        var columns = SplitLine(lines[0], source, 1);
        var seenColumns = new HashSet<string>(StringComparer.Ordinal);
        foreach (var column in columns)
        {
            if (!seenColumns.Add(column))
            {
                throw new ContentException(source, 1, $"duplicate column \"{column}\"");
            }
        }
        var rows = new List<IReadOnlyList<string>>(count - 1);
        var seenKeys = new HashSet<string>(StringComparer.Ordinal);
        // Index 0 is the header, so row i stands on line i + 1 of the source, the number given in
        // the errors.
        for (var i = 1; i < count; i++)
        {
            var cells = SplitLine(lines[i], source, i + 1);
            if (cells.Length != columns.Length)
            {
                throw new ContentException(source, i + 1, $"{cells.Length} cells where the header has {columns.Length}");
            }
            // TsvTable indexes rows by cell 0 and lets a later row replace an earlier one, so a
            // repeated key has to be stopped here. Keys compare by exact characters, case
            // included.
            if (!seenKeys.Add(cells[0]))
            {
                throw new ContentException(source, i + 1, $"duplicate key \"{cells[0]}\"");
            }
            rows.Add(cells);
        }
        if (rows.Count == 0)
        {
            // The packed format always reads one row line after the keys line.
            throw new ContentException(source, 2, "a table needs at least one row");
        }
        return new TsvTable(name, columns, rows);
    }

    private static string[] SplitLine(string line, string source, int lineNumber)
    {
        // Files with CRLF endings keep the carriage return after the split on line feeds. One is
        // cut from the end, and any other in the line is refused below.
        if (line.EndsWith('\r'))
        {
            line = line[..^1];
        }
        if (line.Contains(ConfigPacker.TableMarker, StringComparison.Ordinal) || line.Contains('\r'))
        {
            throw new ContentException(source, lineNumber, "a cell holds a table marker or a carriage return");
        }
        return line.Split('\t');
    }
}
