namespace ThreeTemples.LocalServer.Battle.Events;

/// <summary>Whether the side has a temple to take a trap or an artifact; only that side is told.</summary>
internal sealed record CanPlayArtiTrapSynced(int Side, bool CanPlay) : BattleEvent;
