using System.Numerics;
using ThreeTemples.Client.Battle.Flow;
using ThreeTemples.Client.Battle.Panels;
using ThreeTemples.Client.Data;
using ThreeTemples.Client.Tutorial;
using ThreeTemples.Engine.Input;
using static ThreeTemples.Client.Data.Shared.BattleEnum;

namespace ThreeTemples.Client.Battle.Scene;

// A press answers the pick the battle waits for or shows the card; a drag of a troop that may attack aims the arrow.
public sealed partial class TroopCard : IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    public void OnPointerDown(PointerEventData e)
    {
        _vecMousePosBegin = e.Position;
        var bm = BattleManager.GetInst();
        if (bm == null)
            return;
        if (!(bm.BattleTurn == BattleTurn.MineTurn || AnswersOffTurn(bm)) || !Pick(bm))
            Preview(true);
    }

    /// <summary>
    /// A choice the server asks of this player in the opponent's turn (the deathcry of an own troop struck down
    /// then) is answered as in the own turn: the battle waits for it, so a press must be able to give it.
    /// </summary>
    internal static bool AnswersOffTurn(BattleManager bm) => bm.BattleTurn == BattleTurn.EnemyTurn && bm.BattleState == BattleState.ServerChoose;

    /// <summary>Answers the current pick; false when the press is only a look at the card.</summary>
    private bool Pick(BattleManager bm)
    {
        switch (bm.BattleState)
        {
            case BattleState.WarcryChooseUnit:
                if (IsUnderAttack)
                    BattlePicks.AnswerWarcry(bm, UUID);
                return true;
            case BattleState.WarcryChooseUncertain:
                if (IsUnderAttack)
                    MultiPick.Toggle(bm, this);
                return true;
            case BattleState.WarcryMove or BattleState.ServerMove:
                if (IsUnderAttack)
                    ToMove();
                return true;
            case BattleState.SpellChooseMuti or BattleState.SpellChooseDrowerDwarfInArea:
                if (IsUnderAttack)
                    MultiPick.PairPick(bm, this, bm.BattleState == BattleState.SpellChooseDrowerDwarfInArea);
                return true;
            case BattleState.ServerChoose:
                if (IsUnderAttack)
                    BattlePicks.AnswerServer(bm, UUID);
                return true;
            case BattleState.ReplaceTroop:
                if (IsUnderAttack && IsMine && AreaIndex == bm.ToPutAreaIndex)
                {
                    bm.HideUnderAttackLight();
                    HandCard.Lookup(bm.ToPlayHandUUID)?.PlayTroop(AreaIndex, CardIndex);
                }
                return true;
            case BattleState.SummonReplace:
                if (IsUnderAttack)
                {
                    bm.m_HandCardMgr.ForgetHandCard(bm.ToPlayHandUUID);
                    bm.HideUnderAttackLight();
                    bm.m_SmallHandCollider?.SetActive(true);
                    BattleCommands.Send(BattleCommands.List.C2S_BATTLE_SUMMON_REPLACE, UUID);
                }
                return true;
            default:
                return false;
        }
    }

    private void Preview(bool show)
    {
        var bm = BattleManager.GetInst();
        bm?.ShowHandCardInBattle(show, UUID, IsMine, AreaIndex, CardIndex, Node.Position, CardType.Troop);
        WhiteGlow?.SetActive(show);
    }

    public void OnDrag(PointerEventData e)
    {
        var bm = BattleManager.GetInst();
        if (bm == null)
            return;
        var far = Vector2.Distance(e.Position, _vecMousePosBegin) > ApplicationConst.fDragTroopDis;
        if (bm.BattleTurn != BattleTurn.MineTurn || !bm.CanOperate)
        {
            if (bm.BattleState == BattleState.Normal || bm.BattleTurn != BattleTurn.MineTurn)
                Preview(!far);
            return;
        }
        if (far)
        {
            Preview(false);
            if (bm.BattleState == BattleState.Normal && IsMine && !_bDragging && !_bRefusalShown && !IsDying && !(_bCanAttack || _bControl))
            {
                // A troop that may not attack says why once per drag, instead of simply not lifting.
                _bRefusalShown = true;
                BattleMsgPanel.ShowText(BattleText.Get(CannotAttackText), 2);
            }
            if (bm.BattleState == BattleState.Normal && (_bCanAttack || _bControl) && !IsDying && GuideAllowsAttack())
            {
                if (!_bDragging)
                {
                    bm.SetUnderAttackLight(this);
                    bm.m_TroopCardMgr.HideCanAttackBacklight();
                }
                bm.m_ArrowLine?.SetPosAndDirection(Node.Position, UUID, 2);
                _bDragging = true;
            }
        }
        if (!_bDragging)
            return;
        SetPosTween(OriPos + Vector3.UnitY * LiftHeight, LiftSeconds, 0, null);
        bm.m_ArrowLine?.SetPosAndDirection(Node.Position, UUID, 2);
    }

    private bool GuideAllowsAttack() =>
        !NewbieMgr.isGuiding || (NewbieMgr.CheckGuideType(EGuideType.AttackCard) && NewbieMgr.CheckGuideCondition(EGuideType.AttackCard, CardID, ""));

    /// <summary>The reason this troop may not attack now, as a battle text key.</summary>
    private string CannotAttackText =>
        Stun > 0 ? BattleTextKeys.StunnedCannotAttack
        : IsSleep ? BattleTextKeys.AsleepCannotAttack
        : ATK <= 0 ? BattleTextKeys.NoAttackCannotAttack
        : BattleTextKeys.AlreadyAttacked;

    public void OnPointerUp(PointerEventData e)
    {
        _bRefusalShown = false;
        Preview(false);
        var bm = BattleManager.GetInst();
        if (bm == null || bm.BattleTurn != BattleTurn.MineTurn || bm.BattleState != BattleState.Normal || !_bDragging)
        {
            _bDragging = false;
            return;
        }
        BackToPosTween(LiftSeconds);
        _bDragging = false;
        var hit = BattlePick.CardHit(e.Position);
        if (hit?.Node.GetComponentInParent<CardBase>() is TroopCard target && hit.Value.Node.Tag == BattlePick.TagTroopCard)
        {
            if (target.IsUnderAttack)
            {
                if (NewbieMgr.isGuiding && !NewbieMgr.CheckGuideCondition(EGuideType.AttackCard, CardID, target.CardID))
                    return;
                NewbieMgr.GuideCallBack(false);
                Attack(target.UUID);
            }
            else if (!target.IsMine)
            {
                BattleMsgPanel.ShowText(target.CannotAtkMsg is { Length: > 0 } why ? why : BattleText.Get(BattleTextKeys.NoValidTarget), 2);
            }
        }
        else if (hit?.Node.GetComponentInParent<CardBase>() is HeroCard hero)
        {
            if (hero.IsUnderAttack)
            {
                // A guide step that sends this troop at the hero ends with the attack, as one aimed at a troop does;
                // a step that points elsewhere keeps the attack back.
                if (!NewbieMgr.isGuiding || NewbieMgr.CheckGuideCondition(EGuideType.AttackCard, CardID, "hero"))
                {
                    NewbieMgr.GuideCallBack(false);
                    Attack(hero.UUID);
                }
            }
            else if (!hero.IsMine)
                BattleMsgPanel.ShowText(bm.m_HeroMgr.CannotAtkMsg is { Length: > 0 } why ? why : BattleText.Get(BattleTextKeys.HeroOutOfReach), 2);
        }
        bm.m_ArrowLine?.Hide(2);
        bm.HideUnderAttackLight();
        bm.m_TroopCardMgr.ShowCanAttackBacklight();
    }

    private void Attack(int targetUuid)
    {
        CanAttack = false;
        BattleCommands.Send(BattleCommands.List.C2S_BATTLE_ATTACK, UUID, targetUuid);
    }
}
