namespace ThreeTemples.LocalServer.Cards;

/// <summary>What a pack offer is paid with, as the shop table writes it.</summary>
internal enum PackCurrency
{
    Gold = 0,
    Diamond = 1,
}
