using ThreeTemples.Client.Battle.Flow;
using ThreeTemples.Playthroughs.Harness;

namespace ThreeTemples.Playthroughs.Battle;

/// <summary>
/// A robot battle whose battle connection drops twice, in the own turn and while the robot plays: each time the
/// client reconnects on its own, the server's snapshot rebuilds the board, and the battle plays on to its result.
/// </summary>
public sealed class ReconnectBattlePlaythrough : RobotBattleWalk
{
    protected override void Run()
    {
        var bm = StartRobotBattle();
        Click("OKBtn");
        WaitUntilReal(() => OwnTurnReady(bm), "the own turn", 60);
        Idle(0.5f);

        // Nothing moves in the own turn while the player waits, so the rebuilt board must be the same board.
        var before = BoardPicture.Of(bm);
        Shot("reconnect-own-turn-before");
        DropAndRebuild(bm);
        WaitUntilReal(() => OwnTurnReady(bm), "the own turn after the reconnect", 20);
        Idle(1.5f);
        var after = BoardPicture.Of(bm);
        if (BoardPicture.Difference(Shown(before), Shown(after)) is { Length: > 0 } difference)
            throw new PlaythroughFailure($"the rebuilt board differs from the board before the drop: {difference}");
        // The stand-in does not report the opponent's opening hand yet, so the snapshot may bring cards the client
        // never saw; every card it did see must still be there, in its order.
        if (!IsSubsequence(EnemyHand(before), EnemyHand(after)))
            throw new PlaythroughFailure($"the rebuilt opponent's hand lost cards: {string.Join(' ', EnemyHand(before))} became {string.Join(' ', EnemyHand(after))}");
        Shot("reconnect-own-turn-after");

        // The rebuild's own records may still hold the board a moment, so the clock is pressed as a turn's end is.
        EndTurn(bm);
        WaitUntilReal(() => bm.m_BattleQueueMgr.bExcuting || bm.m_BattleQueueMgr.Count > 0, "the robot's first move", 20);
        Shot("reconnect-robot-turn-before");
        DropAndRebuild(bm);
        WaitUntilReal(() => OwnTurnReady(bm), "the own turn after the robot's, across the drop", 90);
        Idle(1.5f);
        Shot("reconnect-robot-turn-after");
        CheckConsistent(bm);

        SurrenderToResult("reconnect-result");
    }

    private static List<string> Shown(List<string> picture) => [.. picture.Where(l => !l.StartsWith(BoardPicture.EnemyHandLine, StringComparison.Ordinal))];

    private static List<string> EnemyHand(List<string> picture) =>
        [.. picture.Single(l => l.StartsWith(BoardPicture.EnemyHandLine, StringComparison.Ordinal))[BoardPicture.EnemyHandLine.Length..].Split(' ', StringSplitOptions.RemoveEmptyEntries)];

    private static bool IsSubsequence(List<string> part, List<string> whole)
    {
        var at = 0;
        foreach (var item in whole)
        {
            if (at < part.Count && part[at] == item)
                at++;
        }

        return at == part.Count;
    }

    private static void CheckConsistent(BattleManager bm)
    {
        var picture = BoardPicture.Of(bm);
        var uuids = picture.Where(l => l.Contains(" troop ", StringComparison.Ordinal) || l.Contains("Card ", StringComparison.Ordinal))
            .Select(l => l.Split(' ')[2]).ToList();
        if (uuids.Count != uuids.Distinct().Count())
            throw new PlaythroughFailure($"a card stands in two places after the reconnect: {string.Join("; ", picture)}");
        for (var area = 0; area < 3; area++)
        {
            if (bm.m_TroopCardMgr.GetTroopCountInArea(true, area) > 3 || bm.m_TroopCardMgr.GetTroopCountInArea(false, area) > 3)
                throw new PlaythroughFailure($"area {area} holds more than three troops after the reconnect");
        }
    }
}
