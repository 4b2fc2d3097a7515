namespace ThreeTemples.LocalServer.Lobby;

/// <summary>Builds the game server's matchmaker from its context: its seats, its robot and the battle server's port.</summary>
internal static class Matchmaking
{
    public const string RobotTable = "Robot_Common", DefaultRobot = "1";

    public static Matchmaker For(LobbyContext context) =>
        new(new HallSeating(context.Battles ?? throw new InvalidOperationException("matchmaking needs the battle hall"), context.Log),
            () => LoneRobot(context), context.Log)
        {
            LoneWait = context.LoneWait,
        };

    /// <summary>The first robot the robot list offers, who also meets a player that waited alone.</summary>
    internal static string LoneRobot(LobbyContext context)
    {
        if (!context.Tables.TryGetValue(RobotTable, out var robots)) return DefaultRobot;
        foreach (var row in robots.Rows)
            if (robots.Get(row[0], "ShowAI") == "0" && robots.Get(row[0], "ID") is { Length: > 0 } id) return id;
        return DefaultRobot;
    }
}
