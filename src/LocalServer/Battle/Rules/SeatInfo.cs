namespace ThreeTemples.LocalServer.Battle.Rules;

/// <summary>Who sits on a side: a role, or a robot when <paramref name="RoleId"/> is null.</summary>
/// <param name="Name">The hero's name; for a robot the row key of its name in the robot-name table.</param>
internal sealed record SeatInfo(string? RoleId, string? RobotId, string Name, string Head, int CardBack)
{
    public bool IsRobot => RoleId is null;

    /// <summary>The id sent as the player id: the role id, or the robot's id.</summary>
    public string PlayerId => RoleId ?? "robot" + RobotId;
}
