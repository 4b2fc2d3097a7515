namespace ThreeTemples.LocalServer.Social;

/// <summary>What a bot friend says back: it repeats the start of the line, so a player sees the line arrived.</summary>
internal static class BotReplies
{
    private const int Quoted = 40;

    public static string To(string line)
    {
        // The cut never splits a surrogate pair.
        var cut = line.Length > Quoted && char.IsHighSurrogate(line[Quoted - 1]) ? Quoted - 1 : Quoted;
        return $"\u201C{(line.Length > Quoted ? line[..cut] + "\u2026" : line)}\u201D \u2014 see you on the islands!";
    }
}
