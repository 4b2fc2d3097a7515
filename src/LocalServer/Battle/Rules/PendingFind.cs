namespace ThreeTemples.LocalServer.Battle.Rules;

/// <summary>A pick the server waits for: the side chooses one of the offered cards of its deck.</summary>
internal sealed record PendingFind(int Side, int SourceUuid, IReadOnlyList<BattleCard> Offered);
