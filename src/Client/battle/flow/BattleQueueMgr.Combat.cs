/*
 * Fills the playback table with the handlers for triggers, attacks, summons, transforms and
 * smashes. Simple records call one troop or trap manager method; longer ones are iterators that
 * start an animation, yield its length and then apply the result, so numbers change after the blow
 * is seen. _bAttackPause is shared between the attack records: a pause sets it, and a cancel or a
 * return clears it. PlaySummonReplace instead leaves BattleManager in a state that waits for the
 * player's pick.
 */
using ThreeTemples.Client.Battle.Board;
using ThreeTemples.Client.Data.Shared;
using ThreeTemples.Engine.Time;

namespace ThreeTemples.Client.Battle.Flow;

public sealed partial class BattleQueueMgr
{
    private void AddCombatPlays(Dictionary<int, Func<BattleRecord, IEnumerable<Wait?>>> t)
    {
        // Captured once, when the table is built, whereas the other managers are read as a record
        // plays. BattleManager adds the queue manager before the troop manager, so calling this
        // before the latter exists would leave null in these handlers.
        var troops = _bm.m_TroopCardMgr;
        t[BattleService.STACK_UNAWAKE] = Now(r => troops.PlayUnawake(r.Int(1)));
        t[BattleService.STACK_AWAKE] = Now(r => troops.PlayAwake(r.Int(1)));
        t[BattleService.STACK_TROOP_TRIGGER] = Then(1, r => troops.PlayTrigger(r.Int(1)));
        t[BattleService.STACK_DEATHCRY] = Now(r => troops.PlayDeathcry(r.Int(1)));
        t[BattleService.STACK_ENCHANT] = Now(r => troops.PlayEnchant(r.Int(1)));
        t[BattleService.STACK_LIFEDRAIN] = Then(1, r => troops.Require(r.Int(1)).TriggerEffect());
        t[BattleService.STACK_TRAP_TRIGGER] = Then(0.5f, r => _bm.m_ArtiTrapMgr.TrapActive(r.Int(1)));
        t[BattleService.STACK_ARTIFACT_TRIGGER] = For(r => _bm.m_ArtiTrapMgr.ArtiTriggerEffect(r.Int(1)));
        t[BattleService.STACK_WARCRY] = Now(r =>
        {
            if ((BattleEnum.CardType)r.Int(1) == BattleEnum.CardType.Troop)
            {
                troops.PlayWarcry(r.Int(2));
            }
        });
        // Not an iterator: the flag is set and AttackPause starts as soon as the handler is
        // called, and just the returned seconds are left to wait for.
        t[BattleService.STACK_ATTACK_PAUSE] = r =>
        {
            _bAttackPause = true;
            return [Wait.Seconds(troops.AttackPause(r.Int(1), r.Int(2), r.Int(3)))];
        };
        t[BattleService.STACK_ATTACK_CANCEL] = r =>
        {
            _bAttackPause = false;
            return [Wait.Seconds(troops.Require(r.Int(1)).AttackBack())];
        };
        t[BattleService.STACK_ATTACK_RETURN] = PlayAttackReturn;
        t[BattleService.STACK_SUMMON] = PlaySummon;
        t[BattleService.STACK_TROOP_SUMMON_REPLACE] = Now(PlaySummonReplace);
        t[BattleService.STACK_TROOP_TRANSFORM] = PlayTransform;
        t[BattleService.STACK_SMASH] = PlaySmash;
    }

    private const string IdleClip = "Idle";

    private IEnumerable<Wait?> PlayAttackReturn(BattleRecord r)
    {
        var (attacker, attackerHp, defender, defenderHp, level) = (r.Int(1), r.Int(2), r.Int(3), r.Int(4), r.Int(5));
        _bAttackPause = false;
        // Set for an attack by either side, since the record is not asked whose it is; RoundStart
        // clears it when the player's turn begins.
        _bm.AlreadyAttack = true;
        yield return Wait.Seconds(_bm.m_TroopCardMgr.Attack(attacker, defender, level));
        // The record carries the hit points left after the fight, so they are set, not subtracted.
        // A troop that is no longer found is passed over without an error.
        _bm.m_TroopCardMgr.GetCard(attacker)?.SyncHP(attackerHp, true);
        if (HeroMgr.IsHeroUuid(defender))
        {
            _bm.m_HeroMgr.SyncHP(defender, defenderHp, false);
        }
        else
        {
            _bm.m_TroopCardMgr.GetCard(defender)?.SyncHP(defenderHp, true);
        }
    }

    private IEnumerable<Wait?> PlaySummon(BattleRecord r)
    {
        var (bMine, type, uuid, cardId, area, slot) = (r.Bool(1), (BattleEnum.CardType)r.Int(2), r.Int(3), r.Str(4), r.Int(5), r.Int(6));
        // Each kind gets its board card here, and fields 7 and 8 are read for troops alone. A type
        // not listed shows nothing and takes no time.
        switch (type)
        {
            case BattleEnum.CardType.Troop:
                _bm.m_HandCardMgr.CreateSummonHandCard(bMine, uuid, cardId, type);
                var troop = _bm.m_TroopCardMgr.CreateTroopCard(bMine, uuid, cardId, area, slot, r.Int(7), r.Int(8), BattleEnum.CardBornType.Summon, false);
                // A troop is the one kind that can hold up playback, for the length of its own
                // summon animation; otherwise the next record follows at once.
                if (IsWaitSummon())
                {
                    yield return Wait.Seconds(troop.SummonAniSec);
                }

                break;
            case BattleEnum.CardType.Artifact:
                _bm.m_HandCardMgr.CreateSummonHandCard(bMine, uuid, cardId, type);
                _bm.m_ArtiTrapMgr.CreateArtifact(bMine, uuid, cardId, area, slot, BattleEnum.CardBornType.Put);
                break;
            case BattleEnum.CardType.Trap:
                // The opponent's trap gets no hand card from its card id, unlike the opponent's
                // troops and artifacts above.
                if (bMine)
                {
                    _bm.m_HandCardMgr.CreateSummonHandCard(bMine, uuid, cardId, type);
                }

                _bm.m_ArtiTrapMgr.CreateTrap(bMine, uuid, cardId, area, slot, BattleEnum.CardBornType.Put);
                break;
        }
    }

    /// <summary>The player's summon finds the area full: the card waits above it while an own troop there is picked.</summary>
    private void PlaySummonReplace(BattleRecord r)
    {
        var (area, type, uuid, cardId, cost, pathfinder) = (r.Int(1), (BattleEnum.CardType)r.Int(2), r.Int(3), r.Str(4), r.Int(5), r.Int(6));
        var card = _bm.m_HandCardMgr.CreateHandCardAndHide(type, uuid, cardId, cost, pathfinder);
        card.FollowMouse();
        card.PlayAnim(IdleClip, null, card.Anim);
        card.CancelHide();
        HandCardMgr.SetLayer(card.Node, HandCardMgr.RaisedLayer);
        var p = PositionMgr.GetAreaPos(true, area);
        // Takes just the X of the area, with fixed height and depth, so the card hovers in line
        // with the area it is meant for.
        card.SetPosTween(new System.Numerics.Vector3(p.X, 1, 1), 0.3f, 0, null);
        card.SetRotImmediately(0, 0, 0);
        _bm.ToPlayHandUUID = uuid;
        _bm.ToPutAreaIndex = area;
        _bm.ToPutCardIndex = BoardIndex.TrapSlot;
        // Must be set before ShowBattleWarning, which chooses its text by the state: SummonReplace
        // gives the replace-troop text, while another state could show the card's own target
        // description.
        _bm.BattleState = BattleEnum.BattleState.SummonReplace;
        _bm.ShowBattleWarning(uuid);
        _bm.m_TroopCardMgr.SetUnderAttackArea(true, area, -1);
        _bm.m_HandCardMgr.ResetHandCardsPosMine(false, 0.2f, -1, false);
        _bm.m_SmallHandCollider?.SetActive(false);
    }

    /// <summary>
    /// The old troop plays its effect under uuid from, and half a second later TransformTroop swaps
    /// it for uuid to with the record's card id, attack and hit points.
    /// </summary>
    private IEnumerable<Wait?> PlayTransform(BattleRecord r)
    {
        var (bMine, from, to, cardId, atk, hp) = (r.Bool(1), r.Int(2), r.Int(3), r.Str(4), r.Int(5), r.Int(6));
        _bm.m_TroopCardMgr.PlayTransform(from);
        yield return Wait.Seconds(0.5f);
        _bm.m_TroopCardMgr.TransformTroop(bMine, from, to, cardId, atk, hp);
    }

    private IEnumerable<Wait?> PlaySmash(BattleRecord r)
    {
        var (troop, lost) = (r.Int(1), r.Int(2));
        var hero = _bm.m_TroopCardMgr.PlaySmash(troop);
        yield return Wait.Seconds(0.4f);
        // PlaySmash returns the hero that was struck, or null, in which case no hit points change.
        if (hero != null)
        {
            // This record carries the loss, not the new total, so it is taken off what the hero
            // has after the wait: 20 with a loss of 3 is synced as 17.
            hero.SyncHP(hero.HP - lost, false);
            hero.SmashEffect();
        }
    }
}
