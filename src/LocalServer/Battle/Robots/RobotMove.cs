namespace ThreeTemples.LocalServer.Battle.Robots;

/// <summary>One action the robot takes, in the terms of the player's own commands.</summary>
internal sealed record RobotMove(RobotMoveKind Kind, int Uuid = 0, int Area = 0, int Slot = 0, string Target = "");
