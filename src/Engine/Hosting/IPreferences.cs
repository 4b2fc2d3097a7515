namespace ThreeTemples.Engine.Hosting;

/// <summary>The player's key-value preferences; values are text, integers or floats under string keys.</summary>
public interface IPreferences
{
    /// <summary>Whether the key exists.</summary>
    bool HasKey(string key);

    /// <summary>The text of the key, or the fallback when absent.</summary>
    string GetString(string key, string fallback = "");

    /// <summary>The integer of the key, or the fallback when absent or not an integer.</summary>
    int GetInt(string key, int fallback = 0);

    /// <summary>The float of the key, or the fallback when absent or not a number.</summary>
    float GetFloat(string key, float fallback = 0);

    /// <summary>Stores text under the key.</summary>
    void SetString(string key, string value);

    /// <summary>Stores an integer under the key.</summary>
    void SetInt(string key, int value);

    /// <summary>Stores a float under the key.</summary>
    void SetFloat(string key, float value);

    /// <summary>Deletes the key; absent keys are ignored.</summary>
    void DeleteKey(string key);

    /// <summary>Writes pending changes to storage.</summary>
    void Save();
}
