using ThreeTemples.LocalServer.Battle.Rules;

namespace ThreeTemples.LocalServer.Battle;

/// <summary>
/// One computer opponent: its row id, head, the key of its name, its area elements and its deck, and whether the
/// robot list offers it (the others, such as the adventure's bosses, fight only where their run brings them).
/// </summary>
internal sealed record Robot(string Id, string Head, string NameKey, IReadOnlyList<int> Elements, IReadOnlyList<CardInfo> Deck, bool Offered = true);
