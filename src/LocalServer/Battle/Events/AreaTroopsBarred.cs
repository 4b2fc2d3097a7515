namespace ThreeTemples.LocalServer.Battle.Events;

/// <summary>Whether a side may play troops into one of its areas; only that side is told.</summary>
internal sealed record AreaTroopsBarred(int Side, int Area, bool CanPlay) : BattleEvent;
