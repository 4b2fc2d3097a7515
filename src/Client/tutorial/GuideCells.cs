using System.Globalization;
using System.Numerics;
using ThreeTemples.Client.Data;

namespace ThreeTemples.Client.Tutorial;

/// <summary>How the guide tables' cells are read: numbers leniently unless strict, vectors as three numbers.</summary>
public static class GuideCells
{
    /// <summary>The cell's text; an absent column or row reads as empty here, where only emptiness matters.</summary>
    public static string Text(this ConfigRow? row, string column) => row?.GetValue(column) ?? "";

    /// <summary>A lenient number: an empty or malformed cell gives 0.</summary>
    public static float Number(this ConfigRow? row, string column) => Lenient(row.Text(column));

    /// <summary>A lenient integer: an empty or malformed cell gives 0.</summary>
    public static int Int(this ConfigRow? row, string column) =>
        int.TryParse(row.Text(column), NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) ? v : (int)Lenient(row.Text(column));

    public static float Lenient(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) ? v : 0;

    /// <summary>A strict number: empty gives 0, a malformed cell is a configuration error.</summary>
    /// <exception cref="FormatException">The cell holds text that is not a number.</exception>
    public static float Strict(this ConfigRow? row, string column)
    {
        var text = row.Text(column);
        if (text.Length == 0) return 0;
        if (float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var v)) return v;
        throw new FormatException($"Guide step {row?._rowData[0]}: {column} '{text}' is not a number");
    }

    /// <summary>The step's kind as a number; empty or malformed reads as 0, a dialog.</summary>
    public static int GuideType(this ConfigRow? row) => row.Int("GuideType");

    /// <summary>A vector cell "x,y,z"; null when it has not three parts.</summary>
    public static Vector3? Vector(this ConfigRow? row, string column)
    {
        var parts = ChangeFloatArr(row.Text(column));
        return parts.Length == 3 ? new Vector3(parts[0], parts[1], parts[2]) : null;
    }

    /// <summary>Parses comma-separated number texts leniently.</summary>
    public static float[] ChangeFloatArr(string text) =>
        text.Length == 0 ? [] : [.. text.Split(',').Select(p => Lenient(p.Trim()))];

    /// <summary>The framed note's anchor "x,y"; empty gives the centre.</summary>
    /// <exception cref="FormatException">The cell is not two numbers.</exception>
    public static Vector2 Anchor(this ConfigRow? row)
    {
        var text = row.Text("NoteAnchor");
        if (text.Length == 0) return new Vector2(0.5f, 0.5f);
        var parts = text.Split(',');
        if (parts.Length == 2
            && float.TryParse(parts[0], NumberStyles.Float, CultureInfo.InvariantCulture, out var x)
            && float.TryParse(parts[1], NumberStyles.Float, CultureInfo.InvariantCulture, out var y))
            return new Vector2(x, y);
        throw new FormatException($"Guide step {row?._rowData[0]}: NoteAnchor '{text}' is not two numbers");
    }
}
