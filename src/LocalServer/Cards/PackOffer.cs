namespace ThreeTemples.LocalServer.Cards;

/// <summary>A shop offer: a number of card packs of one kind for a price in gold or diamonds.</summary>
internal sealed record PackOffer(int Id, int Packs, int Cost, PackCurrency Currency, EntityType Entity = EntityType.Virtual)
{
    /// <summary>The pack kind whose packs hold physical cards; every other kind holds digital ones.</summary>
    public const string PhysicalPackType = "2";
}
