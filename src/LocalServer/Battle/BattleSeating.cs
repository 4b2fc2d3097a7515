namespace ThreeTemples.LocalServer.Battle;

/// <summary>A battle just created: the seats in the order the roles were given, and where the battle server listens.</summary>
internal sealed record BattleSeating(int BattleId, IReadOnlyList<BattleAssignment> Seats, string Host, int Port);
