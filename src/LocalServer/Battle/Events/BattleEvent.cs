namespace ThreeTemples.LocalServer.Battle.Events;

/// <summary>One thing the rules decided; the writer turns it into messages for each side.</summary>
internal abstract record BattleEvent;
