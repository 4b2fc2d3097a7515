using System.Globalization;
using ThreeTemples.Client.Data;

namespace ThreeTemples.Client.Tutorial;

/// <summary>Lookups in the guide's step table and its trigger table.</summary>
public static class GuideCI
{
    public const string StepTable = "Guide_Common", PosTable = "GuidePos_Common", GateTable = "GuideGate_Common";
    public const string NoteTable = "Lan_GuideNote_Client";

    private static readonly string[] ParamColumns = ["param1", "param2", "param3", "param4"];

    /// <summary>The step's row, or null when the table has no such step.</summary>
    public static ConfigRow? GetGuideInfo(string stepID) => ConfigData.GetValue(StepTable).GetRow(stepID);

    /// <summary>The step of the last trigger row whose position id and four parameters all equal the arguments; empty when none does.</summary>
    public static string GetGuideStepByPos(string guidePosID, string param1, string param2, string param3, string param4) =>
        LastMatch(guidePosID, [param1, param2, param3, param4]);

    /// <summary>The step of the last trigger row whose four parameters equal the arguments, whatever its position id.</summary>
    public static string GetGuideStepByCondition(string param1, string param2, string param3, string param4) =>
        LastMatch(null, [param1, param2, param3, param4]);

    /// <summary>The own hero's portrait in a guide battle, a picture name; null when the gate table names none.</summary>
    public static string? GetGateIcon(int guideId) =>
        ConfigData.m_ConfigData.TryGetValue(GateTable, out var table) && table.GetValue(guideId.ToString(CultureInfo.InvariantCulture), "Icon") is { Length: > 0 } icon
            ? icon
            : null;

    /// <summary>The text of a guide note; a key without a row reads as empty.</summary>
    public static string GetNoteText(string key) =>
        ConfigData.m_ConfigData.TryGetValue(NoteTable, out var table) ? table.GetValue(key, "NoteContent") ?? "" : "";

    // A later matching row overrides an earlier one, so the whole table is scanned every time.
    private static string LastMatch(string? guidePosID, string[] values)
    {
        var found = "";
        foreach (var row in ConfigData.GetValue(PosTable).m_Data.Values)
        {
            if (guidePosID != null && row.GetValue("guidePosID") != guidePosID) continue;
            var match = true;
            for (var i = 0; i < ParamColumns.Length && match; i++)
                match = row.GetValue(ParamColumns[i]) == values[i];
            if (match) found = row.GetValue("guideStep") ?? "";
        }
        return found;
    }
}
