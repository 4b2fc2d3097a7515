namespace ThreeTemples.Client.Data;

/// <summary>Paths of the download folder, the shipped-content folder and language-bound pictures.</summary>
public static class PathManager
{
    /// <summary>The application's persistent data folder, given by the host at start-up.</summary>
    public static string PersistentDataPath { get; set; } = "";

    /// <summary>The application's shipped-content folder, given by the host at start-up.</summary>
    public static string StreamingAssetsPath { get; set; } = "";

    public static string GetPersistentPath() => $"{PersistentDataPath}/NotBackup";

    public static string GetStreamingPath() => $"{StreamingAssetsPath}/UpdatePkg";

    public static string GetLanTexture(string path, bool bEnglish) =>
        $"Texture/Language/{(bEnglish ? "English" : "Chinese")}/{path}";
}
