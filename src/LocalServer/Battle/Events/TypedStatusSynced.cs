using ThreeTemples.LocalServer.Battle.Rules;

namespace ThreeTemples.LocalServer.Battle.Events;

/// <summary>A yes-or-no status of a board card of any type (troop, trap or artifact), by the message that carries it.</summary>
internal sealed record TypedStatusSynced(byte Message, CardType Type, int Uuid, bool Value) : BattleEvent;
