namespace ThreeTemples.LocalServer.Battle.Events;

/// <summary>A troop's numeric status, by the message that carries it (amplify, ...).</summary>
internal sealed record CountSynced(byte Message, int Uuid, int Value) : BattleEvent;
