namespace ThreeTemples.Client.Cards;

/// <summary>The deck item widget heading the deck editor and the deck list.</summary>
public class CardGroupItem
{
    /// <summary>The name typed on the item; empty when the player typed none.</summary>
    public string? CardGroupName { get; set; }
}
