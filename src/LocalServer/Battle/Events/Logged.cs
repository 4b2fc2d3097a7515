/*
 * Wraps one log entry so that it travels as a battle event.
 */
using ThreeTemples.LocalServer.Battle.Rules;

namespace ThreeTemples.LocalServer.Battle.Events;

internal sealed record Logged(LogEntry Entry) : BattleEvent;
