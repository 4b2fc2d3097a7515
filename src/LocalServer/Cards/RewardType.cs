namespace ThreeTemples.LocalServer.Cards;

/// <summary>The kinds of reward the client's award chain tells apart, as they travel in reward messages.</summary>
internal enum RewardType
{
    Drop = 0,
    Card = 1,
    Gold = 2,
    CardPiece = 3,
    CardPack = 4,
}
