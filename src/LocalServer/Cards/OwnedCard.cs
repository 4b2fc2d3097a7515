namespace ThreeTemples.LocalServer.Cards;

/// <summary>Copies of one card that a role owns as one entity type.</summary>
internal sealed record OwnedCard(EntityType Entity, string CardId, int Count, bool IsNew);
