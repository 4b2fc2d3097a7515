namespace ThreeTemples.LocalServer.Cards;

/// <summary>One line of a deck: copies of a card held as one entity type.</summary>
internal readonly record struct DeckEntry(EntityType Entity, string CardId, int Count);
