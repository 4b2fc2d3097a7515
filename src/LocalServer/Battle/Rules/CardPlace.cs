namespace ThreeTemples.LocalServer.Battle.Rules;

/// <summary>Where a card of a battle is now.</summary>
internal enum CardPlace
{
    Deck,
    Hand,
    Board,
    Gone,
}
