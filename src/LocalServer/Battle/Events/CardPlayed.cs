using ThreeTemples.LocalServer.Battle.Rules;

namespace ThreeTemples.LocalServer.Battle.Events;

/// <summary>A card played from its owner's hand: a troop, trap or artifact onto the board, or a spell cast.</summary>
internal sealed record CardPlayed(BattleCard Card) : BattleEvent;
