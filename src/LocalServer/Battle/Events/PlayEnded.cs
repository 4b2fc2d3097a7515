/*
 * Marks that a side's play is over, with the card type.
 */
namespace ThreeTemples.LocalServer.Battle.Events;

internal sealed record PlayEnded(int Side, Rules.CardType Type) : BattleEvent;
