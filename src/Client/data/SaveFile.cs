/*
 * Stores string maps under keys in one JSON file, and holds nothing in memory between calls. Each
 * operation reads the file afresh through Read, and SaveMap puts its one key into that result and
 * writes everything back, so the other keys survive.
 */
using System.Text.Json;
using ThreeTemples.Engine.Hosting;

namespace ThreeTemples.Client.Data;

/// <summary>A key-value save file kept as one JSON object; each save rewrites the file whole.</summary>
public sealed class SaveFile(string path) : IKeyValueSave
{
    public bool Exists(string key) => Read().ContainsKey(key);

    /// <summary>
    /// Throws KeyNotFoundException for an absent key, so ask Exists first; a stored JSON null gives
    /// an empty map.
    /// </summary>
    public Dictionary<string, string> LoadMap(string key) =>
        Read()[key].Deserialize<Dictionary<string, string>>() ?? new Dictionary<string, string>();

    public void SaveMap(string key, Dictionary<string, string> map)
    {
        var all = Read();
        all[key] = JsonSerializer.SerializeToElement(map);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var temp = path + ".tmp";
        File.WriteAllText(temp, JsonSerializer.Serialize(all));
        // The finished temp file replaces the old one in a single step, so a write that fails
        // halfway leaves the previous save intact.
        File.Move(temp, path, overwrite: true);
    }

    private Dictionary<string, JsonElement> Read()
    {
        if (!File.Exists(path))
        {
            return new Dictionary<string, JsonElement>(StringComparer.Ordinal);
        }
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(File.ReadAllText(path))
                ?? new Dictionary<string, JsonElement>(StringComparer.Ordinal);
        }
        catch (JsonException e)
        {
            // A damaged save only costs a fresh download of every listed file.
            Log.Error($"save file {Path.GetFileName(path)} unreadable: {e.Message}");
            return new Dictionary<string, JsonElement>(StringComparer.Ordinal);
        }
    }
}
