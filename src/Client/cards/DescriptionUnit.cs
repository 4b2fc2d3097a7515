using System.Globalization;
using System.Text.Json;

namespace ThreeTemples.Client.Cards;

/// <summary>One unit of a rules text: a keyword key (empty for plain text) and a text, or for a condition key a sub-unit.</summary>
public sealed class DescriptionUnit
{
    public DescriptionUnit(string key, string value, DescriptionUnit? sub = null)
    {
        Key = key;
        Value = value;
        Sub = sub;
    }

    public string Key { get; }

    public string Value { get; }

    /// <summary>What the card does while a condition holds; set only on condition units.</summary>
    public DescriptionUnit? Sub { get; }

    /// <summary>Decodes a rules text cell; the units decoded before a malformed one are kept in <paramref name="units"/>.</summary>
    /// <exception cref="FormatException">The text is not an array of two-element arrays.</exception>
    public static void Decode(string json, List<DescriptionUnit> units)
    {
        JsonDocument doc;
        try
        {
            doc = JsonDocument.Parse(json);
        }
        catch (JsonException e)
        {
            throw new FormatException(e.Message, e);
        }
        using (doc)
        {
            if (doc.RootElement.ValueKind != JsonValueKind.Array)
            {
                throw new FormatException("rules text is not an array");
            }
            foreach (var element in doc.RootElement.EnumerateArray())
            {
                units.Add(ReadUnit(element));
            }
        }
    }

    public static List<DescriptionUnit> Decode(string json)
    {
        var units = new List<DescriptionUnit>();
        Decode(json, units);
        return units;
    }

    private static DescriptionUnit ReadUnit(JsonElement element)
    {
        if (element.ValueKind != JsonValueKind.Array || element.GetArrayLength() != 2)
        {
            throw new FormatException("a unit is not a two-element array");
        }
        var keyElement = element[0];
        if (keyElement.ValueKind != JsonValueKind.String)
        {
            throw new FormatException("a unit key is not a text");
        }
        var key = keyElement.GetString()!;
        var value = element[1];
        if (BattleCardDes.IsConditionKey(key))
        {
            return new DescriptionUnit(key, "", ReadUnit(value));
        }
        return new DescriptionUnit(key, ReadText(value));
    }

    private static string ReadText(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.String => value.GetString()!,
        JsonValueKind.Number => value.GetDecimal().ToString(CultureInfo.InvariantCulture),
        _ => throw new FormatException("a unit value is not a text"),
    };
}
