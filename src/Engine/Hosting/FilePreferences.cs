/*
 * Keeps settings as strings in a dictionary that is read from disk once, at construction, and
 * answers later reads from memory. Numbers are converted to and from text in the invariant
 * culture, so a file reads the same under any system language. Setters change the dictionary under
 * its lock and then call Save, which rewrites the whole file.
 */
using System.Globalization;
using System.Text.Json;

namespace ThreeTemples.Engine.Hosting;

/// <summary>Preferences kept in a JSON file, written on every change; a damaged file is logged and starts empty.</summary>
public sealed class FilePreferences : IPreferences
{
    private readonly string? _path;
    /// <summary>
    /// Also serves as the lock object for reads, changes and serialization.
    /// </summary>
    private readonly Dictionary<string, string> _values;

    /// <summary>Opens the preferences at a file path, or in memory only when the path is null.</summary>
    public FilePreferences(string? path)
    {
        _path = path;
        _values = Load(path);
    }

    /// <summary>
    /// A missing file, a null path and a file holding JSON null all give an empty store without a
    /// warning.
    /// </summary>
    private static Dictionary<string, string> Load(string? path)
    {
        if (path == null || !File.Exists(path)) return [];
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(path)) ?? [];
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            // The unreadable file stays on disk until the next save replaces it.
            Log.Warning($"preferences unreadable, starting empty: {e.Message}");
            return [];
        }
    }

    /// <inheritdoc />
    public bool HasKey(string key)
    {
        lock (_values) return _values.ContainsKey(key);
    }

    /// <inheritdoc />
    public string GetString(string key, string fallback = "")
    {
        // The number getters pass an empty fallback here, so a missing key fails to parse just as
        // malformed text does, and both return the caller's number.
        lock (_values) return _values.GetValueOrDefault(key, fallback);
    }

    /// <inheritdoc />
    public int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key, ""), NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) ? v : fallback;

    /// <inheritdoc />
    public float GetFloat(string key, float fallback = 0) =>
        float.TryParse(GetString(key, ""), NumberStyles.Float, CultureInfo.InvariantCulture, out var v) ? v : fallback;

    /// <inheritdoc />
    public void SetString(string key, string value)
    {
        lock (_values) _values[key] = value;
        Save();
    }

    /// <inheritdoc />
    public void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    /// <inheritdoc />
    public void SetFloat(string key, float value) => SetString(key, value.ToString("R", CultureInfo.InvariantCulture));

    /// <inheritdoc />
    public void DeleteKey(string key)
    {
        // Removing an absent key returns early and leaves the file unwritten.
        lock (_values)
            if (!_values.Remove(key)) return;
        Save();
    }

    /// <inheritdoc />
    public void Save()
    {
        if (_path == null) return;
        string json;
        // The lock covers only the snapshot, so readers do not wait for the disk.
        lock (_values) json = JsonSerializer.Serialize(_values);
        try
        {
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(_path)!);
            // Writing beside the target and then moving over it means a write that fails halfway
            // leaves the previous file intact.
            var temp = _path + ".tmp";
            File.WriteAllText(temp, json);
            File.Move(temp, _path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The change stays in memory, and the next successful save includes it because the
            // whole dictionary is written.
            Log.Error($"preferences not saved: {e.Message}");
        }
    }
}
