/*
 * Turns numbers and remaining times into short localised texts and offers small list and array
 * helpers. For a time, parseTimeSeconds splits the span into four numbers and GetTimer picks a
 * single text from them, testing from days down to seconds. The unit words come from ConfigData by
 * text id, and the numbers joined to them are written in the invariant culture. RandomSort and
 * ToIntArray leave their input alone, while InsertStringData replaces the caller's array through
 * its ref parameter.
 */
using System.Globalization;
using ThreeTemples.Client.Data;

namespace ThreeTemples.Client.Framework;

/// <summary>Text, time and list helpers shared by many screens.</summary>
public static partial class CommonFunction
{
    private const string TextMinutes = "30226";
    private const string TextDays = "30227";
    private const string TextWithinHours = "30225";
    private const string TextWithinDays = "30229";
    private const string TextTenThousands = "10900";
    private const string TextHundredMillions = "10901";

    /// <summary>Days, hours, minutes and seconds of a span of seconds, by truncating division.</summary>
    public static List<int> parseTimeSeconds(int seconds) =>
        [seconds / 86400, seconds % 86400 / 3600, seconds % 3600 / 60, seconds % 60];

    /// <summary>The remaining-time text of the four numbers of <see cref="parseTimeSeconds"/>.</summary>
    public static string GetTimer(IReadOnlyList<int> arr)
    {
        // Expects the order of parseTimeSeconds; a list with fewer than four numbers throws.
        var (days, hours, minutes, seconds) = (arr[0], arr[1], arr[2], arr[3]);
        // Only the largest unit is told: 90061 seconds splits into 1, 1, 1, 1 and reads as 1 day.
        if (days >= 1)
        {
            return Invariant(days) + Text(TextDays);
        }
        if (hours is >= 7 and <= 24)
        {
            return ConfigData.FormatStaticText(TextWithinDays, 1);
        }
        // One hour and some minutes belongs to the hours too, not to the minutes below it.
        if (hours is >= 1 and <= 6)
        {
            // 5400 seconds splits into 0, 1, 30, 0 and so gets the text with 6.
            return ConfigData.FormatStaticText(TextWithinHours, 6);
        }
        if (minutes is >= 31 and <= 60)
        {
            return ConfigData.FormatStaticText(TextWithinHours, 1);
        }
        if (minutes is >= 1 and <= 30)
        {
            return Invariant(minutes) + Text(TextMinutes);
        }
        // Under a minute, 45 seconds still reads as 1 and only a finished span as 0.
        return (seconds >= 1 ? "1" : "0") + Text(TextMinutes);
    }

    public static string FormatNumber(int num)
    {
        // Smaller numbers, negative ones included, are written in full. Above that the division
        // truncates: 123456 gives 12 and the ten-thousands word.
        if (num < 100000)
        {
            return Invariant(num);
        }
        return num <= 99999999
            ? Invariant(num / 10000) + Text(TextTenThousands)
            : Invariant(num / 100000000) + Text(TextHundredMillions);
    }

    public static string FormatNumber(string num)
    {
        // Text that is not a whole number comes back unchanged, as does a number below 100000.
        if (!long.TryParse(num, NumberStyles.Integer, CultureInfo.InvariantCulture, out var a) || a < 100000)
        {
            return num;
        }
        // Here the larger unit starts only above 999999999, so 150000000 reads as 15000 with the
        // ten-thousands word.
        return a > 999999999
            ? Invariant(a / 100000000) + Text(TextHundredMillions)
            : Invariant(a / 10000) + Text(TextTenThousands);
    }

    /// <summary>A new list holding the items in an order drawn uniformly from all orders.</summary>
    public static List<T> RandomSort<T>(IReadOnlyList<T> list)
    {
        var random = new Random();
        var result = new List<T>(list);
        for (var i = result.Count - 1; i > 0; i--)
        {
            // The upper bound is exclusive, so j runs from 0 to i and an item may stay where it
            // is; without that case the orders would not be equally likely.
            var j = random.Next(i + 1);
            (result[i], result[j]) = (result[j], result[i]);
        }
        return result;
    }

    public static void InsertStringData(ref string[] array, int index, string data)
    {
        // The index may run from 0 to the array's length, where it appends. Any other index throws
        // before the caller's variable is changed, and other holders of the old array do not see
        // the new entry.
        var grown = new string[array.Length + 1];
        Array.Copy(array, grown, index);
        grown[index] = data;
        Array.Copy(array, index, grown, index + 1, array.Length - index);
        array = grown;
    }

    /// <summary>
    /// One entry that is null or not a whole number in int range makes the whole call throw.
    /// </summary>
    public static int[] ToIntArray(string[] Content) =>
        Content.Select(s => int.Parse(s, NumberStyles.Integer, CultureInfo.InvariantCulture)).ToArray();

    private static string Text(string key) => ConfigData.GetStaticText(key) ?? "";

    private static string Invariant(long n) => n.ToString(CultureInfo.InvariantCulture);
}
