namespace ThreeTemples.LocalServer.Progression;

/// <summary>The role's gold, diamonds, card pieces and packs after a battle-pass grant.</summary>
internal sealed record PassBalances(int Gold, int Diamonds, int CardPieces, int Packs);
