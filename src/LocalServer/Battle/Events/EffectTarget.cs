/*
 * Holds one target's result from damage or healing, gathered into the list passed to Report.
 */
using ThreeTemples.LocalServer.Battle.Rules;

namespace ThreeTemples.LocalServer.Battle.Events;

internal sealed record EffectTarget(CardType Type, int Uuid, int Health);
