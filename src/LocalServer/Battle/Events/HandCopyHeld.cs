using ThreeTemples.LocalServer.Battle.Rules;

namespace ThreeTemples.LocalServer.Battle.Events;

/// <summary>A free copy of a hand card is held up for its player to play at once; only that player sees it.</summary>
internal sealed record HandCopyHeld(int Side, BattleCard Card) : BattleEvent;
