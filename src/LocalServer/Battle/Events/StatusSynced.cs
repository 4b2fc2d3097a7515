namespace ThreeTemples.LocalServer.Battle.Events;

/// <summary>A troop's yes-or-no status, by the message that carries it (flight, taunt, shield, can attack, ...).</summary>
internal sealed record StatusSynced(byte Message, int Uuid, bool Value) : BattleEvent;
