/*
 * Turns TSV tables into the block text that ConfigFixture loads, and isolates tests from the card
 * singletons. The constructor redirects the error log and clears the stores; Content or Tables
 * then goes through Load, which returns the same object so that it can be chained in a using
 * statement. Dispose puts the old log back and clears the stores again; without it, later tests
 * would inherit the redirected log.
 */
using System.Text;
using ThreeTemples.Client.Cards;
using ThreeTemples.Client.Tests.Data;

namespace ThreeTemples.Client.Tests.Cards;

/// <summary>Loads card tables through the client's own reader: the shipped content, or small tables written inline.</summary>
internal sealed class CardTables : IDisposable
{
    public readonly List<string> Errors = new();
    private readonly ConfigFixture _config = new();
    /// <summary>
    /// Read before the constructor body swaps the sink, so it holds the previous one for Dispose.
    /// </summary>
    private readonly Action<string> _oldError = CardLog.ErrorSink;

    public CardTables()
    {
        CardLog.ErrorSink = Errors.Add;
        CardCI.ResetCache();
        CardData.GetInst().ClearData();
        CardGroupData.GetInst().ClearData();
        ConditionManager.GetInstance().ClearData();
    }

    /// <summary>
    /// Walks up from the running binaries until a folder contains content/tables, and throws once
    /// the root has been passed.
    /// </summary>
    public static string ContentDir
    {
        get
        {
            for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            {
                var tables = Path.Combine(dir.FullName, "content", "tables");
                if (Directory.Exists(tables))
                {
                    return tables;
                }
            }
            throw new DirectoryNotFoundException("content/tables");
        }
    }

    /// <summary>Every shipped table, in one language.</summary>
    public CardTables Content(bool english = true)
    {
        var tables = Directory.GetFiles(ContentDir, "*.tsv").Order(StringComparer.Ordinal)
            .Select(f => (Path.GetFileNameWithoutExtension(f), File.ReadAllText(f, Encoding.UTF8)));
        return Load(tables, english);
    }

    /// <summary>Tables given as TSV text, header row first.</summary>
    public CardTables Tables(params (string Name, string Tsv)[] tables) => Load(tables, english: true);

    public CardTables Load(IEnumerable<(string Name, string Tsv)> tables, bool english)
    {
        var sb = new StringBuilder();
        foreach (var (name, tsv) in tables)
        {
            // A final line feed left in place would make a row with an empty id. Trailing tabs are
            // kept, since they stand for empty cells.
            var lines = tsv.Replace("\r", "", StringComparison.Ordinal).TrimEnd('\n').Split('\n');
            var rows = lines.Skip(1).Select(l => l.Split('\t')).ToList();
            sb.Append("------@").Append(name).Append('\n').Append(lines[0]).Append('\n');
            // The ids go on one line of their own and the rows follow without them: the row "1,
            // badword" gives 1 on the id line and badword on a row line.
            sb.Append(string.Join('\t', rows.Select(r => r[0]))).Append('\n');
            foreach (var row in rows)
            {
                sb.Append(string.Join('\t', row.Skip(1))).Append('\n');
            }
        }
        _config.Load(sb.ToString(), english);
        // Drops what was cached under earlier tables, so lookups use the new ones.
        CardCI.ResetCache();
        return this;
    }

    public void Dispose()
    {
        CardLog.ErrorSink = _oldError;
        CardCI.ResetCache();
        CardData.GetInst().ClearData();
        CardGroupData.GetInst().ClearData();
        ConditionManager.GetInstance().ClearData();
        _config.Dispose();
    }
}
