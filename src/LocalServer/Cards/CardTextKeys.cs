namespace ThreeTemples.LocalServer.Cards;

/// <summary>Static-text keys of the card refusals that the server shows in a message box.</summary>
internal static class CardTextKeys
{
    /// <summary>"A deck holds at most {0} cards."</summary>
    public const int DeckTooLarge = 15101;

    /// <summary>"A deck may hold at most {0} copies of one card."</summary>
    public const int TooManyCopies = 15102;

    public const int UnknownCard = 15103;
    public const int BadDeckName = 15104;

    /// <summary>"You can keep at most {0} decks."</summary>
    public const int TooManyDecks = 15105;

    public const int UnknownDeck = 15106;
    public const int MalformedDeck = 15107;
    public const int CannotCraft = 15108;
    public const int CraftLimit = 15109;
    public const int NotEnoughPieces = 15110;
    public const int CannotSell = 15111;
    public const int NotEnoughCopies = 15112;
    public const int NoCardPack = 15113;
    public const int NothingToDraw = 15114;
    public const int UnknownOffer = 15115;
    public const int NotEnoughGold = 15116;
    public const int NotEnoughDiamonds = 15117;

    /// <summary>"You can hold at most {0} relic packs."</summary>
    public const int TooManyPhysicalPacks = 15118;
}
