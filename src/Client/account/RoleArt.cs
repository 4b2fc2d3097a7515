using ThreeTemples.Client.Data;

namespace ThreeTemples.Client.Account;

/// <summary>The pictures of head icons and card backs by their configuration rows.</summary>
public static class RoleArt
{
    public const string HeadTable = "RoleHeadID_Client", CardBackTable = "CardBack_Client";

    /// <summary>Shown for a head id without a row (before the profile arrives): the temples' emblem, never a blank box.</summary>
    public const string NoHead = "art/logo/logo";

    /// <summary>The head icon's art path; the emblem for an id without a row.</summary>
    public static string HeadIcon(string? headId) => Cell(HeadTable, headId, "HeadIcon") is { Length: > 0 } name ? "art/heads/" + name : NoHead;

    public static string? CardBack(string? cardBackId) =>
        Cell(CardBackTable, cardBackId, "CardBackPic") is { Length: > 0 } name ? "art/cardbacks/" + name : null;

    private static string? Cell(string table, string? key, string column) =>
        key != null && ConfigData.m_ConfigData.TryGetValue(table, out var t) && t.FindRow(key) is { } row ? row.GetValue(column) : null;
}
