using ThreeTemples.LocalServer.Battle;
using ThreeTemples.LocalServer.Wire;

namespace ThreeTemples.LocalServer.Lobby;

/// <summary>
/// Seats matched roles in the battle assignments, so that their battle logins are let in. Replaced by the battle
/// hall once the stand-in plays battles; until then it says once that the seats lead to no battle yet.
/// </summary>
internal sealed class AssignmentSeating(BattleAssignments assignments, ServerLog log) : IBattleSeating
{
    private int _nextBattle;
    private int _warned;

    public void SeatPair(string roleA, int deckA, string roleB, int deckB, MatchKind kind)
    {
        var battle = Interlocked.Increment(ref _nextBattle);
        assignments.Assign(roleA, battle);
        assignments.Assign(roleB, battle);
        Warn();
    }

    public void SeatAgainstRobot(string roleId, int deckId, string robotId, MatchKind kind)
    {
        assignments.Assign(roleId, Interlocked.Increment(ref _nextBattle));
        Warn();
    }

    private void Warn()
    {
        if (Interlocked.Exchange(ref _warned, 1) == 0) log.Line("game: seats are assigned, but no battle is played on them yet");
    }
}
