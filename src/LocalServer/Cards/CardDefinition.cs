namespace ThreeTemples.LocalServer.Cards;

/// <summary>What the server needs of one card row: its runes, how many a player may own, and its prices.</summary>
/// <param name="Runes">The element of each rune; 0 marks a neutral card.</param>
/// <param name="IsBase">A basic card, which cannot be crafted or disenchanted.</param>
/// <param name="BuyPrice">Card pieces that crafting one copy costs.</param>
/// <param name="SellPrice">Card pieces that disenchanting one copy gives.</param>
/// <param name="IsShow">Whether the card is collectable, and so can come from a pack.</param>
internal sealed record CardDefinition(
    string Id, IReadOnlyList<int> Runes, int Limit, bool IsBase, int BuyPrice, int SellPrice, bool IsShow);
