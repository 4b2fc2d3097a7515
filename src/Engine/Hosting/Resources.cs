using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Engine.Hosting;

/// <summary>Resources by path inside the content set: templates registered in code, built-in texts and files. Remembers every path asked for and missing.</summary>
public sealed class Resources(string contentFolder)
{
    private readonly Dictionary<string, Func<Node>> _templates = new(StringComparer.Ordinal);
    private readonly HashSet<string> _missing = [];
    private readonly object _gate = new();

    /// <summary>The shipped-content folder every path is relative to.</summary>
    public string ContentFolder { get; } = contentFolder;

    /// <summary>Every resource asked for and not found, as "kind:path".</summary>
    public IReadOnlyCollection<string> Missing
    {
        get
        {
            lock (_gate) return [.. _missing];
        }
    }

    /// <summary>Records a resource that was asked for and is missing.</summary>
    public void ReportMissing(string what)
    {
        lock (_gate) _missing.Add(what);
    }

    /// <summary>Registers the function that builds the template at a path.</summary>
    public void RegisterTemplate(string path, Func<Node> build) => _templates[path] = build;

    /// <summary>Whether a template is registered at the path.</summary>
    public bool HasTemplate(string path) => _templates.ContainsKey(path);

    /// <summary>Builds the template at a path under a parent (or as a root of the active scene); null when unknown, which is recorded.</summary>
    public Node? Instantiate(string path, Node? parent)
    {
        if (!_templates.TryGetValue(path, out var build))
        {
            ReportMissing($"template:{path}");
            return null;
        }
        Template.PendingParent = parent;
        Node node;
        try
        {
            node = build();
        }
        finally
        {
            Template.PendingParent = null;
        }
        if (parent == null) Game.Scenes.Active?.Add(node);
        else if (node.Parent != parent) parent.Add(node);
        return node;
    }

    /// <summary>The full path of a file inside the content folder, or null when it is absent or outside the folder.</summary>
    public string? FindFile(string relative, params string[] extensions)
    {
        var root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(ContentFolder));
        foreach (var ext in extensions.Length == 0 ? [""] : extensions)
        {
            var full = Path.GetFullPath(Path.Combine(root, relative + ext));
            if (!full.StartsWith(root + Path.DirectorySeparatorChar, StringComparison.Ordinal)) return null;
            if (File.Exists(full)) return full;
        }
        return null;
    }

    private readonly Dictionary<string, string> _textOverrides = new(StringComparer.Ordinal);

    /// <summary>Replaces a built-in text resource for this run (a test pointing the client at its own servers).</summary>
    public void OverrideText(string path, string text) => _textOverrides[path] = text;

    /// <summary>A built-in text resource ("Text/StaticInfo" is builtin/Text/StaticInfo.json or .txt), or null when missing (recorded).</summary>
    public string? ReadText(string path)
    {
        if (_textOverrides.TryGetValue(path, out var overridden)) return overridden;
        var file = FindFile(Path.Combine("builtin", path), ".json", ".txt", "");
        if (file == null)
        {
            ReportMissing($"text:{path}");
            return null;
        }
        return File.ReadAllText(file);
    }

    /// <summary>The bytes of a content file by its path under the content folder, or null when missing (recorded).</summary>
    public byte[]? ReadBytes(string relative)
    {
        var file = FindFile(relative);
        if (file == null)
        {
            ReportMissing($"file:{relative}");
            return null;
        }
        return File.ReadAllBytes(file);
    }
}
