namespace ThreeTemples.LocalServer.Social;

/// <summary>Two friends choosing their decks for a friendly match; a deck id is set once that side is ready.</summary>
internal sealed class FriendlyMatch(string first, string second)
{
    public string First { get; } = first;

    public string Second { get; } = second;

    public int? FirstDeck { get; set; }

    public int? SecondDeck { get; set; }

    public string PeerOf(string roleId) => roleId == First ? Second : First;

    public void SetDeck(string roleId, int? deck)
    {
        if (roleId == First) FirstDeck = deck;
        else SecondDeck = deck;
    }
}
