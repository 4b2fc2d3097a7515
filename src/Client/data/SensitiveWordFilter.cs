using System.Text;

namespace ThreeTemples.Client.Data;

/// <summary>Tests names and masks chat lines against the forbidden words of the player's language.</summary>
public static class SensitiveWordFilter
{
    public const string TableName = "Lan_SensitiveWord_Client";

    private static ConfigTable? _table;
    private static int _tableParse = -1;
    private static readonly StringBuilder _strb = new();

    /// <summary>Takes the word table of the latest configuration parse.</summary>
    /// <exception cref="KeyNotFoundException">The table is not loaded.</exception>
    public static void InitConfig()
    {
        if (_table == null || _tableParse != ConfigData.ParseCount)
        {
            _table = ConfigData.GetValue(TableName);
            _tableParse = ConfigData.ParseCount;
        }
    }

    /// <summary>True when the text, lower-cased and without spaces and "&amp;", holds a forbidden word.</summary>
    public static bool IsSensitive(string str)
    {
        InitConfig();
        var text = Normalise(str);
        return Words().Any(word => text.Contains(word, StringComparison.Ordinal));
    }

    /// <summary>The text as typed with its forbidden words masked; unchanged when it holds none.</summary>
    public static string Process(string str)
    {
        InitConfig();
        var normalised = Normalise(str);
        var masked = str;
        var matched = new List<string>();
        foreach (var word in Words())
        {
            if (!normalised.Contains(word, StringComparison.Ordinal))
            {
                continue;
            }
            var mask = Mask(word.Length);
            normalised = normalised.Replace(word, mask, StringComparison.Ordinal);
            masked = masked.Replace(word, mask, StringComparison.OrdinalIgnoreCase);
            matched.Add(word);
        }
        if (matched.Count == 0)
        {
            return str;
        }
        // A word spread over removed spaces or "&" cannot be masked in the typed text.
        var check = Normalise(masked);
        return matched.Any(word => check.Contains(word, StringComparison.Ordinal)) ? normalised : masked;
    }

    private static IEnumerable<string> Words()
    {
        var count = _table!.m_Data.Count;
        for (var k = 1; k <= count; k++)
        {
            var word = _table.GetValue(k.ToString(System.Globalization.CultureInfo.InvariantCulture), "Word");
            if (!string.IsNullOrEmpty(word))
            {
                yield return word.ToLowerInvariant();
            }
        }
    }

    private static string Normalise(string str) =>
        str.ToLowerInvariant().Replace(" ", "", StringComparison.Ordinal).Replace("&", "", StringComparison.Ordinal).Trim();

    private static string Mask(int length)
    {
        _strb.Clear();
        return _strb.Append('*', length).ToString();
    }
}
