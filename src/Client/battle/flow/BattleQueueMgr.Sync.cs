/*
 * Brings the board in line with the values the server sends for heroes, areas, troops and
 * artifacts. Most entries apply one value at once through Now or Flag and cost no time. Hero
 * health and troop values also go through PausedSync, which adds a wait while an attack is paused.
 * A change of area level is the one play here with steps of its own, and it also updates which
 * areas can be upgraded.
 */
using ThreeTemples.Client.Battle.Board;
using ThreeTemples.Client.Data.Shared;
using ThreeTemples.Engine.Time;

namespace ThreeTemples.Client.Battle.Flow;

public sealed partial class BattleQueueMgr
{
    private void AddSyncPlays(Dictionary<int, Func<BattleRecord, IEnumerable<Wait?>>> t)
    {
        var troops = _bm.m_TroopCardMgr;
        t[BattleService.STACK_SYNC_HERO_HP] = r =>
        {
            // The value is applied when the play is called; the pause flag is read later, when the
            // queue advances PausedSync. The wait therefore follows the change and does not delay
            // it.
            _bm.m_HeroMgr.SyncHP(r.Bool(1), r.Int(2), r.Bool(3));
            return PausedSync();
        };
        t[BattleService.STACK_SYNC_HERO_CAN_BE_ATTACK] = Now(r => _bm.m_HeroMgr.SyncCanBeAttack(r.Int(1), r.Bool(2)));
        t[BattleService.STACK_AREA_CAN_PLAY_TROOP] = Now(r => _bm.m_AreaMgr.SetCanPlayTroop(r.Int(1), r.Bool(2)));
        t[BattleService.STACK_AREA_LEVEL_END] = PlayAreaLevel;
        t[BattleService.STACK_AREA_DESTROY] = Now(r => _bm.m_AreaMgr.DestoryArea(r.Bool(1), r.Int(2)));
        t[BattleService.STACK_SYNC_TROOP_VALUE] = r =>
        {
            troops.SyncValue(r.Int(1), r.Int(2), r.Int(3));
            return PausedSync();
        };
        t[BattleService.STACK_TROOP_SPLAH] = Now(r => troops.Require(r.Int(1)).SyncHP(r.Int(2), true));
        t[BattleService.STACK_TROOP_DEAD] = Now(r =>
        {
            // Element 1 is the count and the dead troops follow: a count of 2 reads elements 2 and
            // 3, and zero does nothing.
            for (var i = 0; i < r.Int(1); i++)
            {
                troops.TroopDead(r.Int(2 + i));
            }
        });

        // These entries share one record layout, the troop at 1 and the new state at 2. The ones
        // that carry a number instead of a bool are written out below.
        Flag(t, BattleService.STACK_SYNC_FLIGHT, troops.SyncFlight);
        Flag(t, BattleService.STACK_SYNC_TAUNT, troops.SyncTaunt);
        Flag(t, BattleService.STACK_SYNC_SLEEP, troops.SyncSleep);
        Flag(t, BattleService.STACK_SYNC_CAN_ATTACK, troops.SyncCanAttack);
        Flag(t, BattleService.STACK_SYNC_SHIELD, troops.SyncForceShiled);
        Flag(t, BattleService.STACK_SYNC_CONTROL, troops.SyncControl);
        Flag(t, BattleService.STACK_SYNC_SPEED, troops.SyncSpeed);
        Flag(t, BattleService.STACK_SYNC_LIFEDRAIN, troops.SyncLifedrain);
        Flag(t, BattleService.STACK_SYNC_CAN_BE_ATTACK, troops.SyncCanBeAttack);
        Flag(t, BattleService.STACK_SYNC_CAN_BE_ATTACK_BY_OPPO, troops.SyncCanBeAttackByOppo);
        Flag(t, BattleService.STACK_SYNC_INVINCIBLE, troops.SyncInvincible);
        Flag(t, BattleService.STACK_SYNC_BE_FORCE_ATK_HERO, troops.SyncBeForceAtkHero);
        Flag(t, BattleService.STACK_SYNC_AWAKE, troops.SyncAwake);
        Flag(t, BattleService.STACK_SYNC_ALREADY_BE_ATTACKED, troops.SyncAlreadyBeAttacked);
        Flag(t, BattleService.STACK_SYNC_ENCHANT, troops.SyncEnchant);
        Flag(t, BattleService.STACK_SYNC_BREACH, troops.SyncBreach);
        Flag(t, BattleService.STACK_SYNC_IGNORE_BLOCK, troops.SyncIgnoreBlockAttack);
        t[BattleService.STACK_SYNC_STUN] = Now(r => troops.SyncStun(r.Int(1), r.Int(2)));
        t[BattleService.STACK_SYNC_AMPLIFY] = Now(r => troops.SyncAmplify(r.Int(1), r.Int(2)));
        t[BattleService.STACK_SYNC_ONLY_ATTACK] = Now(r => troops.SyncOnlyAttack(r.Int(1), r.Int(2)));
        t[BattleService.STACK_SYNC_SPELL_BLOCK] = Now(r =>
        {
            // Only troops and artifacts are handled; a record with another card type changes
            // nothing.
            switch ((BattleEnum.CardType)r.Int(1))
            {
                case BattleEnum.CardType.Troop:
                    troops.SyncSleepBlock(r.Int(2), r.Bool(3));
                    break;
                case BattleEnum.CardType.Artifact:
                    _bm.m_ArtiTrapMgr.SyncSleepBlockArti(r.Int(2), r.Bool(3));
                    break;
            }
        });
        t[BattleService.STACK_SYNC_AUREOLE] = Now(r =>
        {
            // Unlike the spell block above, anything that is not a troop goes to the artifact and
            // trap manager.
            if ((BattleEnum.CardType)r.Int(1) == BattleEnum.CardType.Troop)
            {
                troops.SyncAureole(r.Int(2), r.Bool(3));
            }
            else
            {
                _bm.m_ArtiTrapMgr.SyncAureole(r.Int(2), r.Bool(3));
            }
        });
    }

    /// <summary>
    /// The sync method is bound when the table is built, so it stays tied to the troop manager of
    /// that moment.
    /// </summary>
    private static void Flag(Dictionary<int, Func<BattleRecord, IEnumerable<Wait?>>> t, int id, Action<int, bool> sync) =>
        t[id] = Now(r => sync(r.Int(1), r.Bool(2)));

    /// <summary>A level moving by more than one step shows the first step, then the final level a second later.</summary>
    private IEnumerable<Wait?> PlayAreaLevel(BattleRecord r)
    {
        var (bMine, area, level, upgraded, animate) = (r.Bool(1), r.Int(2), r.Int(3), r.Bool(4), r.Bool(5));
        var areas = _bm.m_AreaMgr;
        BoardIndex.CheckArea(area);
        // This asks whether it is the turn of the side named in the record, which may be the
        // enemy's.
        var ownTurn = IsTurnOf(bMine);
        if (ownTurn)
        {
            areas.SetCanUpgrade(bMine, !upgraded, area);
        }

        // The old level must be read before the first SetAreaLevel. From 1 to 3 diff is 2, so
        // level 2 shows, then 3 after 1 s; from 3 to 1 it shows 2, then 1. A diff of 1 takes one
        // call and no wait, and 0 takes none.
        var old = areas.GetAreaLevel(bMine, area);
        var diff = level - old;
        // Set for either side and only true for a rise, so a fall or an unchanged level clears it.
        _bm.AlreadyAreaUpgrade = diff > 0;
        if (diff != 0)
        {
            areas.SetAreaLevel(bMine, area, diff > 0 ? old + 1 : old - 1, animate);
            if (Math.Abs(diff) > 1)
            {
                yield return Wait.Seconds(1);
                areas.SetAreaLevel(bMine, area, level, animate);
            }
        }

        // The turn is asked for again because it may have changed during the wait above. This call
        // passes -1 in place of an area, and it also withholds the upgrade once that side's areas
        // are all temples.
        if (IsTurnOf(bMine))
        {
            areas.SetCanUpgrade(bMine, !upgraded && !areas.IsAllTemple(bMine), -1);
        }
    }

    /// <summary>
    /// With BattleTurn at None neither side has the turn, so the upgrade marks stay as they are.
    /// </summary>
    private bool IsTurnOf(bool bMine) =>
        (_bm.BattleTurn == BattleEnum.BattleTurn.MineTurn && bMine) || (_bm.BattleTurn == BattleEnum.BattleTurn.EnemyTurn && !bMine);
}
