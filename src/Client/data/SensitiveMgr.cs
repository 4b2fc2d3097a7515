using ThreeTemples.Engine;
using ThreeTemples.Engine.Hosting;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Data;

/// <summary>The words the channel settings add; kept for the life of the process.</summary>
public static class SensitiveMgr
{
    public static readonly List<string> sensitiveList = new();

    /// <summary>Appends every comma-separated piece, empty ones included.</summary>
    public static void ProcessServerConfig(string? text)
    {
        if (string.IsNullOrEmpty(text))
        {
            return;
        }
        sensitiveList.AddRange(text.Split(','));
    }

    /// <summary>Adds the words of the built-in word list "Text/sensitive".</summary>
    public static void Start() => Read(sensitiveList, Game.Resources.ReadText("Text/sensitive"));

    /// <summary>Appends every non-empty line of a word list resource; nothing when it is missing.</summary>
    public static void Read(List<string> sensitiveList, string? m_textasset)
    {
        if (m_textasset == null)
        {
            return;
        }
        sensitiveList.AddRange(m_textasset.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries));
    }

    /// <summary>True when the text holds, exactly as written, a non-empty word of the list.</summary>
    public static bool CheckSensitive(string t) =>
        sensitiveList.Any(word => word.Length > 0 && t.Contains(word, StringComparison.Ordinal));

    /// <summary>Masks in the field every word of the list that the text holds, a "*" for each of its characters, in list order.</summary>
    public static void CheckSensitive(string t, TextField field)
    {
        foreach (var word in sensitiveList)
        {
            if (word.Length == 0 || !t.Contains(word, StringComparison.Ordinal)) continue;
            Log.Info("包含敏感词汇:" + word + ",需要进行替换");
            var masked = field.Text.Replace(word, new string('*', word.Length), StringComparison.Ordinal);
            Log.Info(masked);
            field.Text = masked;
        }
    }
}
