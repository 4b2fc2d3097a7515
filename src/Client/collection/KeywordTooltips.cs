using System.Numerics;
using ThreeTemples.Client.Data;

namespace ThreeTemples.Client.Collection;

/// <summary>
/// The keyword column shared with the battle, beside a card of the collection screens. Its offsets place the
/// column's top-left corner from a screen point, in reference pixels.
/// </summary>
public interface IKeywordTooltips
{
    void SetText(string[] texts, float width);

    void SetDeriveInfoItem(string cardIds);

    void Show(bool bShow, float delay);

    void SetPos(Vector3 screenPoint, float offsetX, float offsetY);
}

/// <summary>Where the collection screens find the keyword column; the battle's panels own it.</summary>
public static class KeywordTooltips
{
    public const float Width = 550, Delay = 0.2f;

    public static Func<IKeywordTooltips?> Column { get; set; } =
        Unfilled.Func<IKeywordTooltips?>(nameof(Column), "the battle's keyword column", null);

    /// <summary>Fills and shows the column for a card at a screen point; false when there is nothing to say.</summary>
    public static bool ShowFor(IReadOnlyList<string> lines, string deriveIds, Vector3 screenPoint, float offsetX, float offsetY)
    {
        if (lines.Count == 0 && deriveIds.Length == 0) return false;
        if (Column() is not { } column) return false;
        column.Show(false, 0);
        if (lines.Count > 0) column.SetText([.. lines], Width);
        if (deriveIds.Length > 0) column.SetDeriveInfoItem(deriveIds);
        column.Show(true, Delay);
        column.SetPos(screenPoint, offsetX, offsetY);
        return true;
    }

    public static void Hide() => Column()?.Show(false, 0);
}
