using System.Globalization;
using ThreeTemples.Client.Data;

namespace ThreeTemples.Client.Collection;

/// <summary>The two deck tunables: copies of a finished deck and the most decks a player keeps.</summary>
public static class DeckRules
{
    public const string DeckSizeKey = "CARDGROUP_EQUIPCARDCOUNT", DeckCountKey = "CARDGROUP_COUNT";

    public static int DeckSize => Read(DeckSizeKey);

    public static int DeckCount => Read(DeckCountKey);

    private static int Read(string row) =>
        int.TryParse(ConfigData.GetValue("InitValues_Common", row, "Value"), NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) ? v : 0;
}
