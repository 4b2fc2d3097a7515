namespace ThreeTemples.LocalServer.Battle.Guide;

/// <summary>
/// One scripted step of the opponent: the card it plays, casts or attacks with (by card id), the area it plays
/// into or raises, and its target: <see cref="Hero"/> for the player's hero, a card id for the player's card on
/// the board, empty for none.
/// </summary>
internal sealed record GuideMove(GuideMoveKind Kind, string CardId, int Area, string Target)
{
    public const string Hero = "hero";
}
