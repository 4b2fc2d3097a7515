/*
 * Passes matched roles to the battle hall and turns its answer into a MatchSeat. Both seating
 * methods translate the match kind and run their hall call through Seat, which handles refusals in
 * one place.
 */
using ThreeTemples.LocalServer.Battle;
using ThreeTemples.LocalServer.Battle.Rules;
using ThreeTemples.LocalServer.Wire;

namespace ThreeTemples.LocalServer.Lobby;

/// <summary>Seats matched roles in the battle hall, a relaxed match as a relaxed battle and a ladder match as a ladder one.</summary>
internal sealed class HallSeating(BattleHall hall, ServerLog log) : IBattleSeating
{
    public Task<MatchSeat> SeatPairAsync(string roleA, int deckA, string roleB, int deckB, MatchKind kind) =>
        Seat(() => hall.SeatPair(roleA, deckA, roleB, deckB, KindOf(kind)));

    public Task<MatchSeat> SeatAgainstRobotAsync(string roleId, int deckId, string robotId, MatchKind kind) =>
        Seat(() => hall.SeatAgainstRobot(roleId, deckId, robotId, KindOf(kind)));

    /// <summary>
    /// Every kind other than Ladder becomes a relaxed battle.
    /// </summary>
    public static BattleKind KindOf(MatchKind kind) => kind == MatchKind.Ladder ? BattleKind.Ladder : BattleKind.Relaxed;

    /// <summary>
    /// Takes the call as a delegate so that it starts inside the try, where a BattleRefusal is
    /// caught even if thrown before a task is returned. Other exceptions pass on to the caller.
    /// </summary>
    private async Task<MatchSeat> Seat(Func<Task<BattleSeating>> open)
    {
        try
        {
            var seating = await open();
            return new MatchSeat((seating.Host, seating.Port));
        }
        catch (BattleRefusal refusal)
        {
            log.Line($"game: matched battle refused, {refusal.Message}");
            // No address, but the role named by the refusal is handed on to the caller.
            return new MatchSeat(null, refusal.SeatedRole);
        }
    }
}
