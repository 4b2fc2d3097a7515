namespace ThreeTemples.Client.Cards;

/// <summary>The card the server last confirmed as crafted; the book opens on its page when the craft catalogue is left.</summary>
public static class CraftedCard
{
    public static string Id { get; set; } = "";

    /// <summary>A craft was confirmed since the book last returned from the catalogue.</summary>
    public static bool Pending { get; set; }
}
