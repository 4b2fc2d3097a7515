using ThreeTemples.LocalServer.Battle;

namespace ThreeTemples.LocalServer.Lobby;

/// <summary>
/// The ladder's part of a battle's settlement: a ladder battle moves each player's stars in the same command; a relaxed
/// one, whose settlement carries the standings as well, leaves them as they are.
/// </summary>
internal static class LadderResults
{
    public static BattleResultsHandler For(LadderStore ladder) => (result, _, roleId) =>
    {
        if (result.Kind == BattleKind.Relaxed)
        {
            var standing = Of(ladder.Standing(roleId));
            return new BattleRewards([]) { Ladder = new LadderMove(standing, standing) };
        }
        if (result.Kind != BattleKind.Ladder) return BattleRewards.None;
        var (before, after) = ladder.Settle(roleId, won: result.WinnerRoleId == roleId);
        return new BattleRewards([]) { Ladder = new LadderMove(Of(before), Of(after)) };
    };

    private static (int, int, int, int) Of(LadderStanding s) => (s.Level, s.TotalStars, s.Mmr, s.Rank);
}
