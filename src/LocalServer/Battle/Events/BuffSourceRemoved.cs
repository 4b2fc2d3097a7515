namespace ThreeTemples.LocalServer.Battle.Events;

/// <summary>A bonus that held only while its condition did has ended.</summary>
internal sealed record BuffSourceRemoved(int BuffedUuid, int SourceUuid) : BattleEvent;
