using ThreeTemples.LocalServer.Battle.Rules;

namespace ThreeTemples.LocalServer.Battle.Guide;

/// <summary>
/// One scripted guide battle: both sides' health, area levels and elements, the resource before the first turn,
/// both decks in the order they are dealt (the first three are the opening hand), who plays first, the guide id a
/// win leads to, and the opponent's moves by its turn (1 for its first).
/// </summary>
/// <param name="OpeningChange">The battle teaches the opening-hand exchange: the opening waits for one, or for a second ready.</param>
internal sealed record GuideBattle(
    int Id,
    bool PlayerFirst,
    string EnemyName,
    string EnemyHead,
    int OwnHealth,
    int EnemyHealth,
    IReadOnlyList<int> OwnAreas,
    IReadOnlyList<int> EnemyAreas,
    IReadOnlyList<int> OwnElements,
    IReadOnlyList<int> EnemyElements,
    int StartResource,
    bool OpeningChange,
    int Next,
    IReadOnlyList<CardInfo> OwnDeck,
    IReadOnlyList<CardInfo> EnemyDeck,
    IReadOnlyDictionary<int, IReadOnlyList<GuideMove>> Turns)
{
    /// <summary>The opponent's moves in its <paramref name="turn"/>-th turn; none once the script has run out.</summary>
    public IReadOnlyList<GuideMove> MovesOf(int turn) => Turns.GetValueOrDefault(turn) ?? [];
}
