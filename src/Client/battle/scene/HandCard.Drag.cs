/*
 * Runs the drag of an own hand card from the first frame to its cancelling. DragCard is called per
 * frame and dispatches on the battle state: in Normal it calls StartDrag, which sets a new state
 * by card type, and later frames follow that state to an area mark, an aiming arrow or plain
 * following. Spells choose their state through DragSpell, from the target key of their sub-skill.
 * CancelPlay returns the battle to its normal state and, through Recover or a new hand layout,
 * brings the card home. _lastPos carries the card's position between frames for the tilt.
 */
using System.Numerics;
using ThreeTemples.Client.Battle.Flow;
using ThreeTemples.Client.Battle.Panels;
using ThreeTemples.Client.Battle.Scene.Effects;
using ThreeTemples.Client.Tutorial;
using static ThreeTemples.Client.Data.Shared.BattleEnum;

namespace ThreeTemples.Client.Battle.Scene;

// Dragging a card out of the hand: the first frame decides the kind of play and the interaction state.
public sealed partial class HandCard
{
    public const float FollowDrop = 25;

    /// <summary>One drag frame outside the hand; false ends the drag.</summary>
    public bool DragCard()
    {
        // Checked on every frame, so a card that stops being playable in mid-drag ends the drag
        // with the message.
        if (!CanPlay)
        {
            BattleMsgPanel.ShowText(CannotPlayText, 2);
            return false;
        }
        var bm = Bm;
        // The guide decides whether a drag may begin. Once begun, a spell's drag step has already led on to its aim
        // step, which names a target and no card, so the aim is judged where the spell is let go.
        if (NewbieMgr.isGuiding && (bm == null || bm.BattleState == BattleState.Normal) && !NewbieMgr.CheckGuideCondition(EGuideType.DragPlaceCard, CardID, ""))
            return false;
        if (bm == null || bm.BattleTurn != BattleTurn.MineTurn)
            return false;
        switch (bm.BattleState)
        {
            case BattleState.Normal:
                StartDrag(bm);
                return true;
            case BattleState.TroopDragToArea:
                DragToArea(1);
                return true;
            case BattleState.TrapDragToArea or BattleState.ArtifactDragToArea:
                DragToArea(2);
                return true;
            case BattleState.SpellChooseUnit:
                DragArrow();
                return true;
            case BattleState.SpellChooseArea:
                DragSpellForArea();
                return true;
            case BattleState.SpellChooseNone or BattleState.SpellChooseMuti or BattleState.SpellChooseDrowerDwarfInArea:
                FollowMouse();
                return true;
            default:
                return false;
        }
    }

    private void StartDrag(BattleManager bm)
    {
        Audio?.PlayBattleCommon("handcard003");
        bm.EnableSaturation(false);
        if (_iPathfinderValue <= 2)
            bm.m_AreaMgr.ShowAreaPathfinderEffect(_iPathfinderValue);
        // The first FollowMouse measures its tilt from here; a position left from an earlier drag
        // would make the card jerk.
        _lastPos = Node.Position;
        switch (CardType)
        {
            case CardType.Troop:
                BeginAreaDrag(bm, 0, BattleState.TroopDragToArea);
                break;
            case CardType.Trap:
                BeginAreaDrag(bm, 1, BattleState.TrapDragToArea);
                break;
            case CardType.Artifact:
                BeginAreaDrag(bm, 1, BattleState.ArtifactDragToArea);
                break;
            case CardType.Spell:
                DragSpell();
                break;
        }
        // Only a drag that starts from the hand is reported to the server.
        if (IsInHand)
        {
            IsDragging = true;
            BattleCommands.SendNoCover(BattleCommands.List.C2S_BATTLE_OPERATE_SYNC, (byte)4, true, (int)CardType, UUID);
        }
    }

    /// <summary>
    /// Setting the state here is what sends the next DragCard frame to DragToArea instead of
    /// starting the drag again.
    /// </summary>
    private void BeginAreaDrag(BattleManager bm, int level, BattleState state)
    {
        SelfAnim?.Play(HandCardClips.Idle);
        bm.m_AreaMgr.SetAreaLightType(level, SkillGenius, _iPathfinderValue);
        bm.BattleState = state;
        bm.m_AreaMgr.ShowChooseArea(true, false, 0, 2, false, 0);
    }

    public void DragSpell()
    {
        // The tables are tried in order: unit, area, then no choice. A key found in none of them,
        // as for a spell without a targeted sub-skill, ends in SpellChooseNone.
        var key = SubSkillWithTarget?.Target ?? "";
        if (SpellTargets.Unit.TryGetValue(key, out var unit))
            SpellChooseUnit(unit);
        else if (SpellTargets.Area.TryGetValue(key, out var area))
            SpellChooseArea(area);
        else
            SpellNoChoose(SpellTargets.NoChoose.GetValueOrDefault(key, BattleState.SpellChooseNone));
    }

    /// <summary>
    /// A spell aimed at a unit does not follow the pointer. It shrinks near its home, stops taking
    /// picks and hides after 0.1 s, while DragArrow does the aiming. Recover undoes the layer,
    /// scale, collider and hiding, so a change added here needs its counterpart there.
    /// </summary>
    public void SpellChooseUnit(SkillTargetType target)
    {
        BattlePick.SetLayer(Node, BattlePick.LayerCardEx);
        Node.LocalPosition = _oriPos + new Vector3(0, 0, 2.5f);
        Node.LocalScale = new Vector3(0.65f);
        _boxCollider.Enabled = false;
        DisappearEffect();
        Call(HideAnim, 0.1f);
        Bm?.m_TroopCardMgr.HideCanAttackBacklight();
        Bm?.m_HandCardMgr.ResetHandCardsPosMine(false, 0.2f, HandIndex, false);
        SpellChoose(target, BattleState.SpellChooseUnit);
    }

    public void SpellChooseArea(SkillTargetType target)
    {
        SelfAnim?.Play(HandCardClips.Idle);
        SpellChoose(target, BattleState.SpellChooseArea);
    }

    public void SpellNoChoose(BattleState state)
    {
        SelfAnim?.Play(HandCardClips.Idle);
        SpellChoose(SkillTargetType.None, state);
        Bm?.m_AreaMgr.ShowChooseArea(true, false, -1, 2, false, 0);
    }

    /// <summary>
    /// The common end of the three spell paths. Without a battle it returns before any state is
    /// set; otherwise the state decides how DragCard treats the next frame, and the target type
    /// decides which lights go on.
    /// </summary>
    public void SpellChoose(SkillTargetType target, BattleState state)
    {
        var bm = Bm;
        if (bm == null)
            return;
        bm.m_HeroMgr.ShowSpellEffect(CardID);
        bm.BattleState = state;
        bm.SetUnderAttackLight(target, -1, -1, false);
    }

    public void DisappearEffect()
    {
        BattleEffects.Spawn("Effect/Hand/EftMagicCardCastOn", Node, 2);
        Audio?.PlaySpecialEffect("EftMagicCardCastOn");
    }

    public void DragToArea(int level)
    {
        FollowMouse();
        var bm = Bm;
        if (bm == null)
            return;
        // A hit node that belongs to no area gives a negative index and counts as a miss, so the
        // old mark is cleared.
        if (BattlePick.Hit(BattlePick.Pointer, BattlePick.LayerAreaChoice) is { } hit && BattlePick.AreaIndexOf(hit.Node) is var index and >= 0)
            bm.SetAreaChooseMark(index, hit.Node, level);
        else
            bm.HideAreaChooseMark(false);
    }

    public void DragArrow()
    {
        var bm = Bm;
        if (bm == null)
            return;
        // Moving the pointer back onto the hand is how the player calls the spell off, so this is
        // tested before the arrow is drawn.
        if (BattlePick.Hit(BattlePick.Pointer, BattlePick.LayerHandSmall) != null)
        {
            CancelPlay(true);
            bm.HideUnderAttackLight();
            return;
        }
        // The arrow starts at the own hero, not at the card, which is hidden by then.
        if (bm.m_HeroMgr.GetHeroCard(true) is { } hero)
            bm.m_ArrowLine?.SetPosAndDirection(hero.Node.Position, UUID, 1);
    }

    public void DragSpellForArea()
    {
        FollowMouse();
        var bm = Bm;
        if (bm == null)
            return;
        // The area is tested first and wins where both layers lie under the pointer; only a
        // pointer on the hand and on no area cancels.
        if (BattlePick.Hit(BattlePick.Pointer, BattlePick.LayerAreaChoice) is { } hit && BattlePick.AreaIndexOf(hit.Node) is var index and >= 0)
            bm.SetAreaChooseMark(index, hit.Node, 0);
        else if (BattlePick.Hit(BattlePick.Pointer, BattlePick.LayerHandSmall) != null)
            CancelPlay(true);
        else
            bm.HideAreaChooseMark(false);
    }

    /// <summary>
    /// When the pointer gives no ray or no drop point, the card stays where it is and that position
    /// is returned.
    /// </summary>
    public Vector3 FollowMousePos()
    {
        if (BattlePick.RayAt(BattlePick.Pointer) is { } ray && BattlePick.DropPoint(ray, FollowDrop) is { } point)
            Node.Position = point;
        return Node.Position;
    }

    public void FollowMouse()
    {
        var pos = FollowMousePos();
        var d = pos - _lastPos;
        // Tilts the card by its movement since the last frame, at 100 degrees per unit: 0.1 units
        // give 10 degrees, and from 0.3 on the limit of 30 holds. A card at rest gives zero and so
        // swings level again.
        SetRotTween(Math.Clamp(d.Z * 100, -30, 30), 0, Math.Clamp(d.X * -100, -30, 30), 0.2f);
        _lastPos = pos;
    }

    /// <summary>Ends a play attempt: the card goes back to its place, or the whole hand opens again.</summary>
    public void CancelPlay(bool bForceInhand)
    {
        NewbieMgr.RestoreInterrupStep(EGuideType.DragPlaceCard);
        var bm = Bm;
        bm?.m_HandCardMgr.SetCopyHand();
        bm?.ToNormalState();
        InHandCollider.GetInst()?.Reset();
        // False brings back this card alone; true lays out the whole own hand anew, as when the
        // pointer returns to it.
        if (!bForceInhand)
            Recover(0.2f);
        else
            bm?.m_HandCardMgr.ResetHandCardsPosMine(true, 0.2f, -1, false);
    }

    /// <summary>
    /// Resets whatever a drag may have changed, then brings the card home: as a tween for a
    /// positive time, at once for zero or less.
    /// </summary>
    public void Recover(float during)
    {
        // The hand copy keeps its own pick layer.
        if (CurState != HandCurState.Copy)
            BattlePick.SetLayer(Node, BattlePick.LayerCard);
        // Pending calls go first, or the delayed HideAnim of SpellChooseUnit could hide the card
        // again after it is reactivated below.
        CancelAllCalls();
        Node.SetActive(true);
        m_AnimTran.SetActive(true);
        StopAnim(0);
        // Must come before the tweens home start, both to spare them and to stop an older follow
        // tilt from pulling against them.
        KillTweens();
        BigShow(false);
        Node.LocalScale = Vector3.One;
        _boxCollider.Enabled = true;
        if (during > 0)
        {
            BackToOriPosTween(during);
            SetRotTween(_oriRot.X, _oriRot.Y, _oriRot.Z, during);
            return;
        }
        SetPosImmediately(_oriPos.X, _oriPos.Y, _oriPos.Z);
        // No tween runs on this path to mark the end of the move, so the flag is cleared by hand.
        IsMoving = false;
        Node.LocalEulerAngles = _oriRot;
    }
}
