namespace ThreeTemples.LocalServer.Battle;

/// <summary>
/// A side brought by a mode's run rather than a saved deck: the run's cards and slots for a role, or for a boss
/// its own deck, the cards it opens with and its hero's health.
/// </summary>
/// <param name="Opening">Cards put on top of the deck, so that the side draws them first.</param>
/// <param name="Health">The hero's health; null keeps the standard health.</param>
internal sealed record RunSide(IReadOnlyList<(string CardId, int Count)> Cards, IReadOnlyList<int> Elements, IReadOnlyList<string>? Opening = null, int? Health = null);
