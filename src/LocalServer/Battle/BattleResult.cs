namespace ThreeTemples.LocalServer.Battle;

/// <summary>How one battle ended, as the settlement writer hands it to the results handlers.</summary>
/// <param name="WinnerRoleId">The winning role, or null when the robot won.</param>
/// <param name="LoserRoleId">The losing role, or null when the robot lost.</param>
/// <param name="RobotId">The robot's row, for a battle against one.</param>
/// <param name="GaveUp">The loser surrendered or left the battle.</param>
internal sealed record BattleResult(
    int BattleId, BattleKind Kind, string? WinnerRoleId, string? LoserRoleId, string? RobotId, int Rounds, bool GaveUp);
