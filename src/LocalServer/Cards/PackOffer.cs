namespace ThreeTemples.LocalServer.Cards;

/// <summary>A shop offer: a number of card packs for a price in gold or diamonds.</summary>
internal sealed record PackOffer(int Id, int Packs, int Cost, PackCurrency Currency);
