namespace ThreeTemples.LocalServer.Adventure;

/// <summary>A boss of the boss table: the robot that plays it, its deck sets, the buff cards it opens with and its health.</summary>
internal sealed record AdventureBoss(int Id, string RobotId, IReadOnlyList<int> DeckSets, IReadOnlyList<string> Buffs, int Health);
