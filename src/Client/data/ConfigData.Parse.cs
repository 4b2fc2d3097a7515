using System.Text;
using ThreeTemples.Engine.Hosting;

namespace ThreeTemples.Client.Data;

public partial class ConfigData
{
    /// <summary>Bytes of the head and of the tail that the packed file's scramble mixes.</summary>
    public const int ConfigEncryptLen = 32;

    private const string TableMarker = "------@";

    /// <summary>Counts the parses, so that holders of a table can tell when theirs was replaced.</summary>
    internal static int ParseCount { get; private set; }

    /// <summary>Descrambles the file in place and replaces every table with the file's, in the player's language.</summary>
    /// <exception cref="InvalidDataException">The bytes are missing or do not hold a bzip2 stream.</exception>
    public static void ParseConfig(byte[]? bConfig) => ParseConfig(bConfig, ApplicationConst.bEnglish);

    /// <summary>Descrambles the file in place and replaces every table of the registry with the file's tables.</summary>
    /// <param name="bEnglish">Which copy of each language table to load: English when true, Chinese otherwise.</param>
    /// <exception cref="InvalidDataException">The bytes are missing or do not hold a bzip2 stream.</exception>
    public static void ParseConfig(byte[]? bConfig, bool bEnglish)
    {
        m_ConfigData.Clear();
        ParseCount++;
        if (bConfig == null || bConfig.Length == 0)
        {
            throw new InvalidDataException("the configuration file is missing or empty");
        }
        EncryptTool.Decrypt(bConfig, ConfigEncryptLen, 0);
        ParseText(Decompress(bConfig), bEnglish);
    }

    /// <summary>Decompresses a bzip2 stream and decodes it as UTF-8, without a leading byte-order mark.</summary>
    public static string Decompress(byte[] buffer)
    {
        var bytes = Bzip2.Decompress(buffer);
        var span = bytes.AsSpan();
        if (span.StartsWith("\uFEFF"u8))
        {
            span = span[3..];
        }
        return Encoding.UTF8.GetString(span);
    }

    /// <summary>The cell at the cursor on the line ending at refNPos; clears bFlag when it was the line's last.</summary>
    public static string GetNextValue(ref int refPos, ref int refNPos, ref bool bFlag, string sConfig)
    {
        var start = refPos;
        var tab = sConfig.IndexOf('\t', start, refNPos - start);
        if (tab >= 0)
        {
            refPos = tab + 1;
            return sConfig.Substring(start, tab - start);
        }
        refPos = refNPos + 1;
        bFlag = false;
        return sConfig.Substring(start, refNPos - start);
    }

    internal static void ParseText(string text, bool bEnglish)
    {
        var p = 0;
        while (true)
        {
            var marker = text.IndexOf(TableMarker, p, StringComparison.Ordinal);
            if (marker < 0)
            {
                return;
            }
            var nameStart = marker + TableMarker.Length;
            var nameEnd = text.IndexOf('\n', nameStart);
            if (nameEnd < 0)
            {
                Log.Error($"A configuration table name has no end.配置表名:{text[nameStart..]}");
                return;
            }
            var name = text.Substring(nameStart, nameEnd - nameStart);
            p = nameEnd + 1;
            if (!ChooseLanguage(ref name, bEnglish))
            {
                continue;
            }
            var table = new ConfigTable { Name = name };
            if (!m_ConfigData.TryAdd(name, table))
            {
                Log.Error($"{ConfigTable.DuplicateKeyMessage(name)}.配置表名:{name}");
                continue;
            }
            p = ParseTable(text, p, name, table);
        }
    }

    /// <summary>Applies the language suffix rule; false when this copy belongs to the other language.</summary>
    private static bool ChooseLanguage(ref string name, bool bEnglish)
    {
        if (!name.Contains("Lan_", StringComparison.Ordinal))
        {
            return true;
        }
        if (name.Contains("_CN", StringComparison.Ordinal))
        {
            if (bEnglish)
            {
                return false;
            }
            name = name.Replace("_CN", "", StringComparison.Ordinal);
            return true;
        }
        if (!bEnglish)
        {
            return false;
        }
        name = name.Replace("_EN", "", StringComparison.Ordinal);
        return true;
    }

    /// <summary>Reads the header, keys and row lines from pos; returns where the next marker search starts.</summary>
    private static int ParseTable(string text, int pos, string name, ConfigTable table)
    {
        var furthest = pos;
        try
        {
            var headerEnd = LineEnd(text, pos);
            var more = true;
            while (more)
            {
                var col = GetNextValue(ref pos, ref headerEnd, ref more, text);
                try
                {
                    table.AddColKey(col);
                }
                catch (ConfigDuplicateException e)
                {
                    Log.Error($"{e.Message} 表名：{name}");
                }
            }
            furthest = pos;
            var keysEnd = LineEnd(text, pos);
            var rowCursor = keysEnd + 1;
            furthest = rowCursor;
            var moreKeys = true;
            while (moreKeys)
            {
                var key = GetNextValue(ref pos, ref keysEnd, ref moreKeys, text);
                var row = new ConfigRow(table._iColLength);
                row.AddValue(key);
                var rowEnd = LineEnd(text, rowCursor);
                var moreCells = true;
                while (moreCells)
                {
                    var cell = GetNextValue(ref rowCursor, ref rowEnd, ref moreCells, text);
                    row.AddValue(cell.Contains("#r", StringComparison.Ordinal) ? cell.Replace("#r", "\n", StringComparison.Ordinal) : cell);
                }
                furthest = rowCursor;
                try
                {
                    table.AddRow(key, row);
                }
                catch (ConfigDuplicateException e)
                {
                    Log.Error($"{e.Message}.配置表名:{name}");
                    return rowCursor;
                }
            }
            return rowCursor;
        }
        catch (InvalidDataException e)
        {
            Log.Error($"{e.Message}.配置表名:{name}");
            return furthest;
        }
    }

    private static int LineEnd(string text, int pos)
    {
        var end = pos <= text.Length ? text.IndexOf('\n', pos) : -1;
        if (end < 0)
        {
            throw new InvalidDataException("a table row has no line end");
        }
        return end;
    }
}
