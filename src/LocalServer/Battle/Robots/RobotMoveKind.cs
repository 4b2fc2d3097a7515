namespace ThreeTemples.LocalServer.Battle.Robots;

internal enum RobotMoveKind
{
    Upgrade,
    PlayTableCard,
    PlaySpell,
    Attack,
    Find,

    /// <summary>Makes the pending choice as the rules' own modest answer would.</summary>
    Answer,

    /// <summary>Presses the upright draw button beside its deck.</summary>
    DrawButton,
}
