namespace ThreeTemples.Client.Data;

/// <summary>The key-value save file that keeps what the update check downloaded.</summary>
public interface IKeyValueSave
{
    bool Exists(string key);

    /// <exception cref="KeyNotFoundException">The key was never saved.</exception>
    Dictionary<string, string> LoadMap(string key);

    void SaveMap(string key, Dictionary<string, string> map);
}
