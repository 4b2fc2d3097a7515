/*
 * Casts a released spell by sending its UUID with an empty pick, an area or the UUID of the card
 * hit. Spells that move a unit and the two-pick spells send nothing here; they put the manager in
 * a further state and switch on the cancel collider. Most misses go through RefuseRelease, which
 * decides between a silent return and a message.
 */
using ThreeTemples.Client.Battle.Panels;
using ThreeTemples.Client.Tutorial;
using static ThreeTemples.Client.Data.Shared.BattleEnum;

namespace ThreeTemples.Client.Battle.Scene;

// The release of a dragged spell: sent with its target, or a further pick on the board.
public sealed partial class HandCard
{
    public void PlaySpellForChooseNone()
    {
        if (BattlePick.Area(BattlePick.Pointer) < 0)
            RefuseRelease(BattleTextKeys.SpellOnOwnAreas);
        else
            BattleCommands.Send(BattleCommands.List.C2S_BATTLE_PLAY_SPELL, UUID, "");
    }

    public void PlaySpellForArea()
    {
        var area = BattlePick.Area(BattlePick.Pointer);
        if (area < 0)
            RefuseRelease(BattleTextKeys.SpellOnLitArea);
        else
            BattleCommands.Send(BattleCommands.List.C2S_BATTLE_PLAY_SPELL, UUID, BattlePicks.Of(area));
    }

    public void PlaySpellForUnit()
    {
        var hit = BattlePick.CardHit(BattlePick.Pointer);
        // The ray may hit a child node, so the card is looked up among its parents.
        var card = hit?.Node.GetComponentInParent<CardBase>();
        switch (card)
        {
            case TroopCard troop:
                _PlaySpellForUnit(troop, true);
                return;
            case TrapCard trap:
                _PlaySpellForUnit(trap, false);
                return;
            case ArtifactCard artifact:
                _PlaySpellForUnit(artifact, false);
                return;
            // An unlit hero falls through to the refusal below; table cards get the same check in
            // _PlaySpellForUnit.
            case HeroCard { IsUnderAttack: true } hero:
                if (NewbieMgr.isGuiding && !NewbieMgr.CheckGuideCondition(EGuideType.AttackCard, "", "hero"))
                {
                    CancelPlay(true);
                    return;
                }
                NewbieMgr.GuideCallBack(false);
                BattleCommands.Send(BattleCommands.List.C2S_BATTLE_PLAY_SPELL, UUID, BattlePicks.Of(hero.UUID));
                return;
            default:
                RefuseRelease(BattleTextKeys.SpellOnLitTarget);
                return;
        }
    }

    /// <summary>
    /// A spell let go where it cannot be cast goes back to the hand and says where it is cast; let go over the hand,
    /// it was simply put back.
    /// </summary>
    private void RefuseRelease(string textKey)
    {
        if (BattlePick.Hit(BattlePick.Pointer, BattlePick.LayerHandSmall) != null)
            CancelPlay(true);
        else
            Refuse(textKey, true);
    }

    public void _PlaySpellForUnit(TableCard card, bool bCheckGuid)
    {
        // The light marks a valid target, so an unlit card is refused before the guide or the
        // server hears of it.
        if (!card.IsUnderAttack)
        {
            RefuseRelease(BattleTextKeys.SpellOnLitTarget);
            return;
        }
        var bm = Bm;
        if (SubSkillWithTarget?.Type == "Move")
        {
            card.ToMove();
            if (bm == null)
                return;
            // The manager remembers this spell, because its command can only be sent once a
            // destination is picked.
            bm.ToPlayHandUUID = UUID;
            bm.m_ArrowLine?.Hide(0);
            bm.ShowCancelCollider(true);
            bm.BattleState = BattleState.SpellMove;
            return;
        }
        // Only troops ask for the guide check. While a guide runs, the card must be the one its
        // step expects.
        if (bCheckGuid && NewbieMgr.isGuiding && !NewbieMgr.CheckGuideCondition(EGuideType.AttackCard, "", card.CardID))
        {
            CancelPlay(true);
            return;
        }
        if (bCheckGuid)
            NewbieMgr.GuideCallBack(false);
        BattleCommands.Send(BattleCommands.List.C2S_BATTLE_PLAY_SPELL, UUID, BattlePicks.Of(card.UUID));
    }

    public void PlaySpellForChooseMuti() => PlayTwoPickSpell(BattleState.SpellChooseMuti, SkillTargetType.HeroTroopE, -1);

    public void PlaySpellForChooseDrowerDwarfInArea() => PlayTwoPickSpell(BattleState.SpellChooseDrowerDwarfInArea, SkillTargetType.TroopDrowerWithDwarfM, -2);

    private void PlayTwoPickSpell(BattleState state, SkillTargetType targets, int area)
    {
        var bm = Bm;
        if (bm == null || BattlePick.Area(BattlePick.Pointer) < 0)
        {
            CancelPlay(true);
            return;
        }
        // A spell has no area or slot of its own, hence -1 for both. The select state is entered
        // before the targets are lit, and the card hides last, its UUID already handed over.
        bm.ToSelectState(UUID, -1, -1, state);
        bm.m_AreaMgr.HideChooseArea();
        bm.ShowCancelCollider(true);
        bm.SetUnderAttackLight(targets, area, -1, false);
        Hide(0);
    }
}
