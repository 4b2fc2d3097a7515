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
        // The opponent's hand too, with the opening cards it was dealt face down.
        if (BoardPicture.Difference(before, after) is { Length: > 0 } difference)
            throw new PlaythroughFailure($"the rebuilt board differs from the board before the drop: {difference}");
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
