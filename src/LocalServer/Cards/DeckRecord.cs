namespace ThreeTemples.LocalServer.Cards;

/// <summary>A stored deck's header: what the deck list shows of it.</summary>
internal sealed record DeckRecord(int Id, int Head, string Name, IReadOnlyList<int> Slots, bool Usable);
