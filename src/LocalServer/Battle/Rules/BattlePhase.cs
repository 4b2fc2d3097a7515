namespace ThreeTemples.LocalServer.Battle.Rules;

/// <summary>Where a battle stands.</summary>
internal enum BattlePhase
{
    Waiting,
    Opening,
    Playing,
    Over,
}
