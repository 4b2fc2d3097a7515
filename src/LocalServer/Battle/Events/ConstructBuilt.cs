using ThreeTemples.LocalServer.Battle.Rules;

namespace ThreeTemples.LocalServer.Battle.Events;

/// <summary>The built trap: put onto the board, or into the hand, or torn up over the hand limit (burnt).</summary>
internal sealed record ConstructBuilt(int Side, BattleCard Card, bool Put, bool Burnt) : BattleEvent;
