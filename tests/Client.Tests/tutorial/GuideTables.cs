using ThreeTemples.Client.Data;

namespace ThreeTemples.Client.Tests.Tutorial;

/// <summary>Puts a table written as TSV text into the loaded configuration, in place of the shipped one.</summary>
internal static class GuideTables
{
    public static void Put(string name, string tsv)
    {
        var lines = tsv.TrimEnd('\n').Split('\n');
        var table = new ConfigTable();
        foreach (var column in lines[0].Split('\t')) table.AddColKey(column);
        foreach (var line in lines.Skip(1))
        {
            var cells = line.Split('\t');
            var row = new ConfigRow();
            for (var i = 0; i < table._iColLength; i++) row.AddValue(i < cells.Length ? cells[i] : "");
            table.AddRow(cells[0], row);
        }
        ConfigData.m_ConfigData[name] = table;
    }

    /// <summary>Steps given as column=value pairs, one string per step: "id|col=value|col=value".</summary>
    public static void Steps(params string[] steps)
    {
        // The finish operation's column is always there: a table without it finishes steps without showing the next.
        var columns = steps.SelectMany(s => s.Split('|').Skip(1)).Select(p => p[..p.IndexOf('=')]).Append("FinishOperate").Distinct().ToList();
        var text = "ID\t" + string.Join('\t', columns) + "\n";
        foreach (var s in steps)
        {
            var parts = s.Split('|');
            var values = parts.Skip(1).ToDictionary(p => p[..p.IndexOf('=')], p => p[(p.IndexOf('=') + 1)..]);
            text += parts[0] + "\t" + string.Join('\t', columns.Select(c => values.GetValueOrDefault(c, ""))) + "\n";
        }
        Put("Guide_Common", text);
    }
}
