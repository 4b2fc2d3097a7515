namespace ThreeTemples.LocalServer.Progression;

/// <summary>One day of the sign-in cycle: gold, or card pieces, or a card.</summary>
internal sealed record SignInDay(int Gold, int CardPiece, string CardId);
