using System.Globalization;
using ThreeTemples.LocalServer.Content;

namespace ThreeTemples.LocalServer.Lobby;

/// <summary>What the server accepts as a head icon, a card back and a nickname, by the shared tables.</summary>
internal sealed class ProfileRules(IReadOnlyDictionary<string, TsvTable> tables)
{
    public const int MinNameLength = 2, MaxNameLength = 16;

    /// <summary>A head the picker offers: a row of the head table whose "IsShow" cell is empty.</summary>
    public bool IsHead(string headId) =>
        tables.TryGetValue("RoleHeadID_Client", out var heads) && heads.HasRow(headId) && heads.Get(headId, "IsShow") is "";

    public bool IsCardBack(int cardBack) =>
        cardBack is > 0 and <= 255 && tables.TryGetValue("CardBack_Client", out var backs)
        && backs.HasRow(cardBack.ToString(CultureInfo.InvariantCulture));

    public bool IsNameLength(string name) =>
        new StringInfo(name).LengthInTextElements is >= MinNameLength and <= MaxNameLength && LoginRules.IsName(name, 64);

    public bool IsSensitive(string name)
    {
        var lower = name.ToLowerInvariant();
        foreach (var table in new[] { "Lan_SensitiveWord_Client_EN", "Lan_SensitiveWord_Client_CN" })
        {
            if (!tables.TryGetValue(table, out var words)) continue;
            foreach (var row in words.Rows)
                foreach (var cell in row.Skip(1))
                    if (cell.Length > 0 && lower.Contains(cell.ToLowerInvariant(), StringComparison.Ordinal)) return true;
        }
        return false;
    }
}
