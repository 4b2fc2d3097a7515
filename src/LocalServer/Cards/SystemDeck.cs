namespace ThreeTemples.LocalServer.Cards;

/// <summary>A ready deck that every new role starts with, named in both languages.</summary>
internal sealed record SystemDeck(string EnglishName, string ChineseName, IReadOnlyList<int> Slots, IReadOnlyList<DeckEntry> Entries);
