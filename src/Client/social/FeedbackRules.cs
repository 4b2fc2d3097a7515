namespace ThreeTemples.Client.Social;

/// <summary>What the feedback form refuses: emoji, and a text outside its length bounds.</summary>
public static class FeedbackRules
{
    /// <summary>Whether the text holds an emoji, by the exact ranges the form has always refused.</summary>
    public static bool ContainsEmoji(string text)
    {
        for (var i = 0; i < text.Length; i++)
        {
            var u = text[i];
            var hasNext = i + 1 < text.Length;
            if (u >= 0xD801 && u <= 0xDBFF)
            {
                if (!hasNext) continue;
                var c = (u - 0xD800) * 0x400 + (text[i + 1] - 0xDC00) + 0x10000;
                if (c >= 0x1D001 && c <= 0x1F77F) return true;
                continue;
            }
            if (IsSymbol(u)) return true;
            if (hasNext && text[i + 1] == 0x20E3) return true;
        }
        return false;
    }

    private static bool IsSymbol(char u) =>
        u >= 0x2100 && u <= 0x27FF && u != 0x263B
        || u >= 0x2B05 && u <= 0x2B07
        || u >= 0x2934 && u <= 0x2935
        || u >= 0x3297 && u <= 0x3299
        || u is '\u00A9' or '\u00AE' or '\u231A' or '\u2B1B' or '\u2B1C' or '\u2B50' or '\u2B55' or '\u3030' or '\u303D';
}
