namespace ThreeTemples.LocalServer.Adventure;

/// <summary>What a card set is for: the face of a starting deck, its first set, its base sets, or an intensify offer.</summary>
internal enum CardSetKind
{
    Cover = 1,
    Init = 2,
    Base = 3,
    Intensify = 4,
}

/// <summary>A card set of the set tables: its kind, its elements and its cards with their copies, in row order.</summary>
internal sealed record CardSet(int Id, CardSetKind Kind, IReadOnlyList<int> Runes, IReadOnlyList<(string CardId, int Count)> Cards, string Name, string EnglishName);
