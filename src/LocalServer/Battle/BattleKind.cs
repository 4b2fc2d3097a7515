namespace ThreeTemples.LocalServer.Battle;

/// <summary>What a battle was started for; it decides the settlement message and what the results handlers write.</summary>
internal enum BattleKind
{
    Robot,
    Relaxed,
    Ladder,
    Friendly,
    Adventure,
    Arena,
    Guide,
}
