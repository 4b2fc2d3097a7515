using ThreeTemples.Engine;

namespace ThreeTemples.Client.Data;

/// <summary>Paths of the download folder, the shipped-content folder and language-bound pictures.</summary>
public static class PathManager
{
    private static string? _persistentDataPath;
    private static string? _streamingAssetsPath;

    /// <summary>The application's persistent data folder: the host's, unless set.</summary>
    public static string PersistentDataPath
    {
        get => _persistentDataPath ?? Game.Host.PersistentFolder;
        set => _persistentDataPath = value;
    }

    /// <summary>The application's shipped-content folder: the host's, unless set.</summary>
    public static string StreamingAssetsPath
    {
        get => _streamingAssetsPath ?? Game.Host.ContentFolder;
        set => _streamingAssetsPath = value;
    }

    public static string GetPersistentPath() => $"{PersistentDataPath}/NotBackup";

    public static string GetStreamingPath() => $"{StreamingAssetsPath}/UpdatePkg";

    public static string GetLanTexture(string path) => GetLanTexture(path, ApplicationConst.bEnglish);

    public static string GetLanTexture(string path, bool bEnglish) =>
        $"Texture/Language/{(bEnglish ? "English" : "Chinese")}/{path}";
}
