/*
 * Carries the card count of one side's deck.
 */
namespace ThreeTemples.LocalServer.Battle.Events;

internal sealed record DeckCounted(int Side, int Count) : BattleEvent;
