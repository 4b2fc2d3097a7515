/*
 * Names a destroyed card by its uuid, together with its type.
 */
using ThreeTemples.LocalServer.Battle.Rules;

namespace ThreeTemples.LocalServer.Battle.Events;

internal sealed record CardDestroyed(CardType Type, int Uuid) : BattleEvent;
