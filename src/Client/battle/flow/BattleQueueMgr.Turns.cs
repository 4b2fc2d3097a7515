/*
 * Registers the plays for the start and finish of a round in the table keyed by record id, each
 * passing the record's flags on to BattleManager.
 */
using ThreeTemples.Client.Battle.Panels;
using ThreeTemples.Engine.Time;

namespace ThreeTemples.Client.Battle.Flow;

public sealed partial class BattleQueueMgr
{
    private const float RoundStartSeconds = 2;

    private void AddTurnPlays(Dictionary<int, Func<BattleRecord, IEnumerable<Wait?>>> t)
    {
        t[BattleService.ROUND_START_BEGIN] = Then(RoundStartSeconds, r =>
        {
            // Element 0 holds the record id, so the message's own fields start at 1.
            var (bMine, bTurboTime, bFirstTime) = (r.Bool(1), r.Bool(2), r.Bool(3));
            if (bFirstTime)
            {
                _bm.RoundStart(bMine, bTurboTime);
                BattleMainPanel.GetInst()?.ShowNextText(false);
            }
        });
        t[BattleService.ROUND_FINISH_END] = Now(r =>
        {
            if (r.Bool(2))
            {
                _bm.RoundFinish(r.Bool(1));
            }
        });
    }
}
