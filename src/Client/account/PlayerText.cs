namespace ThreeTemples.Client.Account;

/// <summary>Text that other players wrote, made safe for labels whose own texts use markup.</summary>
public static class PlayerText
{
    // A zero-width space after every '<' keeps the text as typed while no tag can form.
    public static string Neutralise(string text) => text.Replace("<", "<\u200B", StringComparison.Ordinal);

    /// <summary>Fills {0}, {1}… with the arguments there are; a placeholder without one is left empty and a missing format shows the arguments.</summary>
    public static string Format(string? format, IReadOnlyList<string> args)
    {
        if (string.IsNullOrEmpty(format)) return string.Join(" ", args);
        var text = new System.Text.StringBuilder(format.Length);
        for (var i = 0; i < format.Length; i++)
        {
            var close = format[i] == '{' ? format.IndexOf('}', i) : -1;
            if (close > i && int.TryParse(format.AsSpan(i + 1, close - i - 1), System.Globalization.NumberStyles.None,
                    System.Globalization.CultureInfo.InvariantCulture, out var n))
            {
                if (n < args.Count) text.Append(args[n]);
                i = close;
                continue;
            }
            text.Append(format[i]);
        }
        return text.ToString();
    }
}
