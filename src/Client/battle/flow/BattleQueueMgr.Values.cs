/*
 * Registers the plays that bring battle values up to date from queued records: log, resources,
 * pacts, traps, buffs, lights and deck counts. Each play reads its fields by position, starting at
 * element 1 because element 0 is the record id, and hands them to the object that keeps the value.
 * The state changes when the record is played, not when its message is decoded, so these updates
 * keep their order with the records queued before them.
 */
using ThreeTemples.Client.Battle.Panels;
using ThreeTemples.Engine.Time;

namespace ThreeTemples.Client.Battle.Flow;

public sealed partial class BattleQueueMgr
{
    /// <summary>The kinds of a global value: the four pacts and amplify.</summary>
    private const int FirePact = 1, EarthPact = 2, WaterPact = 3, AirPact = 4, Amplify = 5;

    private void AddValuePlays(Dictionary<int, Func<BattleRecord, IEnumerable<Wait?>>> t)
    {
        t[BattleService.STACK_BATTLE_LOG] = Now(r => BattleMainPanel.GetInst()?.SetBattleLog(BattleService.LogEntry(r.List(1))));
        t[BattleService.STACK_SYNC_RESOURCE] = Now(r => _bm.m_CostMgr.SetResource(r.Bool(1), r.Int(2), r.Int(3)));
        t[BattleService.STACK_SYNC_GLOBAL_VALUE] = Now(r => SetGlobalValue(r.Bool(1), r.Int(2), r.Int(3)));
        t[BattleService.STACK_SYNC_DRAW_BUTTON] = Now(r => _bm.m_AreaMgr.SetDrawBtnState(r.Bool(1), r.Int(2)));
        t[BattleService.STACK_SYNC_CAN_PLAY_ARTI_TRAP] = Now(r => _bm.CanPlayArtiTrap = r.Bool(1));
        t[BattleService.STACK_TRAP_ENEMY_SHOW] = Now(r =>
        {
            var n = r.Int(1);
            for (var i = 0; i < n; i++)
            {
                // The traps follow the count one by one as nested lists: with n = 2 they sit at
                // elements 2 and 3.
                var trap = r.List(2 + i);
                _bm.m_ArtiTrapMgr.ShowEnemyTrap(trap.Int(0), trap.Str(1));
            }
        });
        t[BattleService.STACK_TRAP_ENEMY_UNSHOW] = Now(_ => _bm.m_ArtiTrapMgr.UnShowAllEnemyTrap());
        t[BattleService.STACK_BUFF_SOURCE] = Now(r =>
        {
            foreach (var buff in r.From<BattleValues>(1))
            {
                BuffMgr.AddBuff(buff.Int(0), buff.Int(1), buff.Int(2));
            }
        });
        t[BattleService.STACK_BUFF_SOURCE_REMOVE] = Now(r =>
        {
            foreach (var buff in r.From<BattleValues>(1))
            {
                BuffMgr.RemoveBuff(buff.Int(0), buff.Int(1));
            }
        });
        t[BattleService.STACK_SYNC_EXTRA_TURN] = Now(r => _bm.SetExtraTurnLight(true, r.Bool(1)));
        t[BattleService.STACK_SERVER_LOCK] = Now(_ =>
        {
            _bm.m_HandCardMgr.ResetHandCardsPosMine(false, 0.2f, -1, false);
            _bm.m_SmallHandCollider?.SetActive(false);
        });
        t[BattleService.STACK_DECK_CARD_COUNT] = Now(r => _bm.m_DeckMgr.SetCount(r.Bool(1), r.Int(2)));
    }

    /// <summary>
    /// Sets one side's value of the given kind. The guarded case must stand before the plain one of
    /// its kind: kind 3 with bMine false fails the WaterPact guard and goes on to the next case,
    /// which sets WaterpactE. A kind outside 1 to 5 changes nothing.
    /// </summary>
    private void SetGlobalValue(bool bMine, int kind, int value)
    {
        switch (kind)
        {
            case FirePact when bMine: _bm.FirepactM = value; break;
            case FirePact: _bm.FirepactE = value; break;
            case EarthPact when bMine: _bm.EarthpactM = value; break;
            case EarthPact: _bm.EarthpactE = value; break;
            case WaterPact when bMine: _bm.WaterpactM = value; break;
            case WaterPact: _bm.WaterpactE = value; break;
            case AirPact when bMine: _bm.AirpactM = value; break;
            case AirPact: _bm.AirpactE = value; break;
            case Amplify when bMine: _bm.AmplifyM = value; break;
            case Amplify: _bm.AmplifyE = value; break;
        }
    }
}
