namespace ThreeTemples.LocalServer.Battle.Robots;

internal enum RobotMoveKind
{
    Upgrade,
    PlayTableCard,
    PlaySpell,
    Attack,
    Find,
}
