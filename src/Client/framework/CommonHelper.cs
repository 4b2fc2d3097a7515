using ThreeTemples.Client.Data;

namespace ThreeTemples.Client.Framework;

/// <summary>Interface helpers shared by many screens.</summary>
public static partial class CommonHelper
{
    private const string TextInvalidCard = "30011";

    /// <summary>Puts the invalid-card line, bold title and its reason, before the first tooltip line.</summary>
    public static void InsertInvalidText(ref string[]? text)
    {
        var parts = (ConfigData.GetStaticText(TextInvalidCard) ?? "").Split(',');
        var line = $"<b>{parts[0]}</b>\n{(parts.Length > 1 ? parts[1] : "")}";
        if (text == null)
        {
            text = [line];
            return;
        }
        CommonFunction.InsertStringData(ref text, 0, line);
    }

    public static bool IsArrayContainString(string? key, IReadOnlyList<string>? strList) =>
        key != null && strList != null && strList.Contains(key);
}
