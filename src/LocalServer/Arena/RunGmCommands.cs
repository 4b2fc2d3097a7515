using ThreeTemples.LocalServer.Battle;
using ThreeTemples.LocalServer.Lobby;

namespace ThreeTemples.LocalServer.Arena;

/// <summary>The runs' GM command: the robot a game master is fighting gives up, so a run's win can be played through.</summary>
internal static class RunGmCommands
{
    public const int RobotGivesUp = 11;

    public static IEnumerable<KeyValuePair<int, GmCommand>> For(BattleHall? hall) =>
        hall is null ? [] : [new(RobotGivesUp, (session, _, _) => Task.FromResult(GiveUp(hall, session.RoleId)))];

    private static bool GiveUp(BattleHall hall, string? roleId)
    {
        if (roleId is null || hall.Find(roleId) is not { } battle || battle.SideOf(roleId) is not (0 or 1))
        {
            return false;
        }
        var robot = battle.State.Opponent(battle.SideOf(roleId));
        if (!robot.Seat.IsRobot)
        {
            return false;
        }
        battle.Surrender(robot.Index);
        return true;
    }
}
