using System.Globalization;

namespace ThreeTemples.Client.Battle.Scene;

/// <summary>The target strings the battle server reads: uuids or area indexes in decimal, joined by "|".</summary>
public static class BattlePicks
{
    public static string Join(IEnumerable<int> values) => string.Join('|', values.Select(v => v.ToString(CultureInfo.InvariantCulture)));

    public static string Of(int value) => value.ToString(CultureInfo.InvariantCulture);
}
