namespace ThreeTemples.LocalServer.Content;

/// <summary>Every table of the content folder, read once, and the packed configuration file made from them.</summary>
internal sealed class ContentSet
{
    private ContentSet(string folder, IReadOnlyList<TsvTable> tables)
    {
        Folder = folder;
        Tables = tables.ToDictionary(t => t.Name, StringComparer.Ordinal);
        PackedConfig = ConfigPacker.Pack(tables);
    }

    /// <summary>The content folder, the one that holds "tables".</summary>
    public string Folder { get; }

    public IReadOnlyDictionary<string, TsvTable> Tables { get; }

    public byte[] PackedConfig { get; }

    /// <exception cref="ContentException">A table the packed file cannot carry.</exception>
    public static ContentSet Load(string contentFolder)
    {
        var tableFolder = Path.Combine(contentFolder, "tables");
        var files = Directory.GetFiles(tableFolder, "*.tsv");
        Array.Sort(files, StringComparer.Ordinal);
        return new ContentSet(contentFolder, files.Select(TsvReader.ReadFile).ToList());
    }

    /// <summary>The content folder: the one given, else the first folder above the program that holds "content/tables".</summary>
    public static string FindFolder(string? given)
    {
        if (!string.IsNullOrEmpty(given))
        {
            return Path.GetFullPath(given);
        }
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "content");
            if (Directory.Exists(Path.Combine(candidate, "tables")))
            {
                return candidate;
            }
        }
        throw new DirectoryNotFoundException("no content/tables folder above " + AppContext.BaseDirectory);
    }
}
